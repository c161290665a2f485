namespace Brightport.Engine.Timing;

/// <summary>A procedure that waits over frames. It ends when its component's object is deactivated.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> body;
    private Wait wait;
    private int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> body) => (Owner, this.body) = (owner, body);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>In the list that the loop resumes. A stopped routine leaves it at the end of the frame.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Ends the routine. Called from inside it, the routine still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>
    /// Runs the routine again from its start, at once up to its first wait, as a new one would. Its body must be able
    /// to go back to its start: a routine that is started over and over can so keep its body and make no garbage.
    /// </summary>
    public void Restart() => Routines.Restart(this);

    internal void Rewind()
    {
        body.Reset();
        (IsRunning, wait) = (true, default);
    }

    internal void Advance()
    {
        if (!body.MoveNext())
            Stop();
        else
            (wait, waitingSinceFrame) = (body.Current, Clock.FrameCount);
    }

    internal bool IsDue(ResumePoint point) =>
        IsRunning
        && wait.Point == point
        && (point != ResumePoint.Frame || waitingSinceFrame != Clock.FrameCount)
        && wait.IsOver();
}
