namespace Brightport.Engine.Animation;

/// <summary>The newest state fading in over all that were still seen when it began, so that no change makes a jump.</summary>
internal sealed class CrossFade
{
    /// <summary>Playheads made with the fade, enough for a change of state during a change of state.</summary>
    private const int FirstPlayheads = 4;

    private readonly ParameterValues values;
    private readonly List<Playhead> playing = new(FirstPlayheads);
    private readonly Stack<Playhead> spare = new(FirstPlayheads);
    private float length;
    private float elapsed;

    public CrossFade(ParameterValues values)
    {
        this.values = values;
        for (var i = 0; i < FirstPlayheads; i++)
            spare.Push(new());
    }

    public Playhead? Current => playing.Count > 0 ? playing[^1] : null;
    public bool IsFading => playing.Count > 1;

    public void Begin(State state, float seconds, float phase)
    {
        var head = spare.TryPop(out var used) ? used : new();
        head.Start(state, phase, values);
        head.Weight = playing.Count == 0 ? 1 : 0;
        (length, elapsed) = (seconds, 0);
        playing.Add(head);
    }

    /// <summary>Nothing plays any more; the playheads are kept for the next states.</summary>
    public void Clear()
    {
        foreach (var head in playing)
            spare.Push(head);
        playing.Clear();
        (length, elapsed) = (0, 0);
    }

    public void Advance(float seconds)
    {
        elapsed += MathF.Abs(seconds);
        if (IsFading)
            ShiftWeight(elapsed >= length ? 1 : Scalar.Ease(elapsed / length));
        foreach (var head in playing)
            head.Advance(seconds, values);
    }

    public void AddPose(Rig rig)
    {
        foreach (var head in playing)
            head.AddPose(rig);
    }

    public RootStep Travel()
    {
        var sum = default(RootStep);
        foreach (var head in playing)
            sum = head.AddTravel(sum);
        return sum;
    }

    private void ShiftWeight(float weight)
    {
        var kept = weight < 1 ? (1 - weight) / (1 - playing[^1].Weight) : 0;
        playing[^1].Weight = weight;
        for (var i = playing.Count - 2; i >= 0; i--)
        {
            if ((playing[i].Weight *= kept) > 0)
                continue;
            spare.Push(playing[i]);
            playing.RemoveAt(i);
        }
    }
}
