namespace Brightport.Game.Core;

/// <summary>Deactivates its object some seconds after each time that it is enabled.</summary>
public abstract class TimedDeactivator : Component
{
    private float shownAt;

    protected abstract float Seconds { get; }

    protected override void OnEnable() => shownAt = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.Time - shownAt >= Seconds)
            Object.SetActive(false);
    }
}

/// <summary>For effects.</summary>
public sealed class DelayedDisableObject : TimedDeactivator
{
    public float Delay;

    protected override float Seconds => Delay;
}

/// <summary>For notices.</summary>
public sealed class TurnOffIn10sec : TimedDeactivator
{
    public float TimeDelay = 5;

    protected override float Seconds => TimeDelay;
}
