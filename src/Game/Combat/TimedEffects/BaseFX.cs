namespace Brightport.Game.Combat;

/// <summary>An effect that is started and ends by itself.</summary>
public class BaseFX : Component
{
    /// <summary>In seconds; with 0 it runs until it is stopped.</summary>
    public float EffectDuration = 5;

    /// <summary>Starting it again adds to the time left instead of restarting it.</summary>
    public bool StackableDuration;

    private float? timeToStop;

    public bool IsActive { get; protected set; }

    public virtual void StartEffect()
    {
        IsActive = true;
        timeToStop = (StackableDuration ? timeToStop ?? Clock.Time : Clock.Time) + EffectDuration;
    }

    public virtual void StopEffect() => (IsActive, timeToStop) = (false, null);

    public virtual void ActivateFX() { }

    public virtual void DeactivateFX() { }

    public void CheckAutoStop()
    {
        if (EffectDuration != 0 && Clock.Time >= timeToStop)
            StopEffect();
    }

    protected override void OnStep() => CheckAutoStop();
}
