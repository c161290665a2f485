namespace Brightport.Engine.Animation;

/// <summary>A component that poses objects once a frame, after the frame hooks and before the after-frame hooks.</summary>
public abstract class Animated : Component
{
    private static readonly List<Animated> Running = [];
    private static readonly List<Animated> Due = [];

    public float Speed = 1;

    /// <summary>Plays on while the game is paused or slowed.</summary>
    public bool InRealTime;

    private protected Rig Rig => field ??= new(Object);

    /// <summary>Plays some seconds and writes the pose. The loop does this for every running component.</summary>
    public abstract void Advance(float seconds);

    internal static void AdvanceAll()
    {
        Due.AddRange(Running);
        foreach (var animated in Due)
        {
            if (animated.IsRunning)
                Log.Guard(animated, static due => due.Advance(due.InRealTime ? Clock.RealDelta : Clock.Delta));
        }
        Due.Clear();
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
