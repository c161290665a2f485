namespace Brightport.Engine.Animation;

/// <summary>
/// Runs a <see cref="StateMachine"/> on the objects below it. Disabled, it keeps its place and leaves the pose
/// alone; when its object is deactivated it starts over.
/// </summary>
public sealed partial class Animator : Animated
{
    private LayerRun[]? runs;

    /// <summary>
    /// The runs of each machine that it has run, kept to start over with: a pooled figure starts over at every take,
    /// and may be given another machine in between.
    /// </summary>
    private readonly Dictionary<StateMachine, LayerRun[]> keptRuns = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many times it has started over, so that a start-over in the middle of a frame is noticed.</summary>
    private int starts;

    /// <summary>Another machine starts from its first states, with its parameters at their initial values.</summary>
    public StateMachine? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            StartOver();
        }
    }

    public bool IsInitialized => Controller is not null && Object.IsActive;

    private LayerRun[] Runs => runs ??= StartLayers();

    /// <summary>The state a layer is in, or is fading to.</summary>
    public StateInfo CurrentState(int layer = 0) =>
        layer < Runs.Length && Runs[layer].Fade.Current is { } current ? current.Info : new("", 0, null);

    /// <summary>Whether a layer is in the state, or anywhere in the group, of that name.</summary>
    public bool IsIn(string name, int layer = 0)
    {
        StateNode? node = layer < Runs.Length ? Runs[layer].Fade.Current?.State : null;
        while (node is not null && node.Name != name)
            node = node.Group;
        return node is not null;
    }

    public bool IsFading(int layer = 0) => layer < Runs.Length && Runs[layer].Fade.IsFading;

    public void SetLayerWeight(int layer, float weight) => Runs[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>Goes to a state without a transition.</summary>
    public void Play(string state, float fadeSeconds = 0, float phase = 0, int layer = 0) =>
        Runs[layer].GoTo(state, fadeSeconds, phase);

    /// <summary>
    /// Makes its runs and the behaviours of its states, and finds the bones of every clip that its machine may play, so
    /// that its first frames make nothing: a pooled figure is made long before it first walks into view. It then starts
    /// over, as at a take.
    /// </summary>
    public void Prepare()
    {
        if (Controller is not { } machine)
            return;
        foreach (var run in Runs)
            run.MakeBehaviours();
        foreach (var layer in machine.Layers)
        {
            foreach (var node in layer.Nodes)
            {
                if (node is State { Motion: { } motion })
                    foreach (var clip in motion.Clips)
                        Rig.Bind(clip);
            }
        }
        StartOver();
    }

    /// <summary>Starts over, and looks for the bones anew after the tree has changed.</summary>
    public void Rebind()
    {
        Rig.Rebind();
        StartOver();
    }

    public override void Advance(float seconds)
    {
        var (layers, start) = (Runs, starts);
        if (layers.Length == 0)
            return;
        for (var i = 0; i < layers.Length && !IsInterrupted(start); i++)
            layers[i].Advance(seconds * Speed);
        if (IsInterrupted(start))
            return;

        WritePose(layers);
        MoveRoot(layers[0].Fade.Travel(), seconds);
        SolveGoals();
        for (var i = 0; i < layers.Length && !IsInterrupted(start); i++)
            layers[i].Report();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (!Object.IsActive)
            StartOver();
    }

    /// <summary>Game code that was called along the way may have made the animator start over.</summary>
    private bool IsInterrupted(int start) => starts != start;

    private void StartOver() => (runs, hasValues, starts) = (null, false, starts + 1);

    private LayerRun[] StartLayers()
    {
        if (Controller is not { } machine)
            return [];
        if (!keptRuns.TryGetValue(machine, out var kept))
            return keptRuns[machine] = NewRuns(machine);
        // The values are read first, so that the runs begin with the initial ones, as new runs would.
        _ = Values;
        foreach (var run in kept)
            run.Restart();
        return kept;
    }

    private LayerRun[] NewRuns(StateMachine machine) =>
        [.. machine.Layers.Select(layer => new LayerRun(this, machine, layer, Values))];

    private void WritePose(LayerRun[] layers)
    {
        Rig.BeginPose();
        foreach (var run in layers)
        {
            run.Fade.AddPose(Rig);
            Rig.EndLayer(run.Layer.Mask, run.Weight);
        }
        Rig.Write();

        foreach (var run in layers)
        {
            if (run.Fade.Current is { MainClip: { } clip } current)
                Rig.WriteValues(clip, current.Phase);
        }
    }
}
