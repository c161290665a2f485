namespace Brightport.Engine.Animation;

/// <summary>One visit to a state: how far it has played, and how much of it is seen.</summary>
internal sealed class Playhead
{
    private const float EmptyStateLength = 1;

    /// <summary>Room for the clips of a blend, so that the first visit to one makes nothing.</summary>
    private const int BlendRoom = 8;

    private readonly List<WeightedClip> clips = new(BlendRoom);
    private float previousPhase;

    public State State { get; private set; } = null!;
    public float Phase { get; private set; }

    /// <summary>Passes played in either direction, which is what exit times wait for.</summary>
    public float Played { get; private set; }
    public float Weight { get; set; }
    public Clip? MainClip { get; private set; }
    public StateInfo Info => new(State.Name, Phase, MainClip);

    public void Start(State state, float phase, ParameterValues values)
    {
        (State, Played) = (state, phase);
        Weigh(values);
        previousPhase = Phase = SpeedOf(values) < 0 && MainClip is { Loops: false } ? 1 - phase : phase;
    }

    public void Advance(float seconds, ParameterValues values)
    {
        Weigh(values);
        var passesPerSecond = clips.Count == 0 ? 1 / EmptyStateLength : 0;
        foreach (var (clip, weight) in clips)
            passesPerSecond += weight / clip.Length;

        var step = seconds * SpeedOf(values) * passesPerSecond;
        (previousPhase, Phase, Played) = (Phase, Phase + step, Played + MathF.Abs(step));
    }

    public void AddPose(Rig rig)
    {
        foreach (var (clip, weight) in clips)
            rig.Add(clip, Phase, weight * Weight);
    }

    public RootStep AddTravel(RootStep sum)
    {
        foreach (var (clip, weight) in clips)
            sum = sum.Plus(clip.Travel(previousPhase, Phase), weight * Weight);
        return sum;
    }

    public void SendEvents(SceneObject receiver) => MainClip?.SendEvents(receiver, previousPhase, Phase);

    private float SpeedOf(ParameterValues values) =>
        State.Speed * (State.SpeedParameter is { } parameter ? values[parameter] : 1);

    private void Weigh(ParameterValues values)
    {
        clips.Clear();
        State.Motion?.Weigh(values, 1, clips);
        var main = default(WeightedClip);
        foreach (var clip in clips)
            main = clip.Weight > main.Weight ? clip : main;
        MainClip = main.Clip;
    }
}
