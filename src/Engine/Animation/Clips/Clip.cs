namespace Brightport.Engine.Animation;

/// <summary>Movement of named objects over time. A phase is a time as a fraction of the length.</summary>
public sealed class Clip : Motion
{
    public required float Length { get; init; }
    public bool Loops { get; init; }
    public Track[] Tracks { get; init; } = [];
    public ValueTrack[] Values { get; init; } = [];
    public ClipEvent[] Events { get; init; } = [];
    public RootPath? Root { get; init; }

    public override IEnumerable<Clip> Clips => [this];

    /// <summary>Puts a tree, live or template, into the pose the clip has after some seconds.</summary>
    public void Pose(SceneObject root, float seconds = 0) => new Rig(root).Show(this, seconds / Length);

    /// <summary>The root motion between two unwrapped phases, in the axes the root had at the first.</summary>
    public RootStep Travel(float from, float to) => Root?.Between(from, to, Loops) ?? default;

    internal float Wrap(float phase) => Loops ? phase - MathF.Floor(phase) : Scalar.Clamp01(phase);

    internal override void Weigh(ParameterValues values, float weight, List<WeightedClip> into) =>
        into.Add(new(this, weight));

    internal void SendEvents(SceneObject receiver, float from, float to)
    {
        foreach (var cue in Events)
        {
            if (IsPassed(cue.Time / Length, from, to) && !receiver.Send(cue.Method, cue.Argument) && receiver.IsActive)
                Log.Warning($"Nothing on {receiver} receives \"{cue.Method}\" from the clip {this}");
        }
    }

    private bool IsPassed(float phase, float from, float to)
    {
        if (to < from)
            (phase, from, to) = (-phase, -from, -to);
        return Loops ? MathF.Ceiling(to - phase) > MathF.Ceiling(from - phase) : from <= phase && phase < to;
    }
}

/// <summary>Calls a method by name on the animated object, <paramref name="Time"/> seconds into the clip.</summary>
public readonly record struct ClipEvent(float Time, string Method, object? Argument = null);
