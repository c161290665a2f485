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

    /// <summary>Ends the routine. Called from inside it, the routine still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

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
