namespace Brightport.Engine.Scenes;

public enum LoadMode
{
    /// <summary>The scene replaces all loaded scenes.</summary>
    Single,

    /// <summary>The scene joins the loaded scenes.</summary>
    Additive,
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to take effect.</summary>
    public const float Built = 0.9f;

    private readonly Action<Scene>[] steps;
    private readonly bool inBackground;
    private readonly TimeSpan frameShare;
    private int stepsDone;

    internal SceneLoad(string name, Action<Scene>[] steps, LoadMode mode, bool inBackground, TimeSpan frameShare) =>
        (Scene, this.steps, Mode, this.inBackground, this.frameShare) = (
            new Scene(name),
            steps,
            mode,
            inBackground,
            frameShare
        );

    public Scene Scene { get; }
    public LoadMode Mode { get; }
    public bool IsDone { get; internal set; }

    /// <summary>While set, the built scene waits instead of taking effect.</summary>
    public bool Hold { get; set; }

    public float Progress => IsDone ? 1 : Built * stepsDone / Math.Max(1, steps.Length);

    /// <summary>Does this frame's share of the building, and tells whether the scene may take effect now.</summary>
    internal bool Advance()
    {
        if (inBackground && stepsDone < steps.Length)
        {
            var started = Clock.Source.GetTimestamp();
            do BuildNext();
            while (stepsDone < steps.Length && Clock.Source.GetElapsedTime(started) < frameShare);
            // A scene whose building ends within the frame's share takes effect in the same frame.
            return stepsDone == steps.Length && !Hold && Clock.Source.GetElapsedTime(started) < frameShare;
        }
        while (stepsDone < steps.Length)
            BuildNext();
        return !Hold;
    }

    private void BuildNext() => Log.Guard(Scene, steps[stepsDone++]);
}
