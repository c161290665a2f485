namespace Brightport.Game.Vehicles;

/// <summary>Once a car has crawled for long enough in all, backs it out and drives it on at another angle.</summary>
internal sealed class StuckRecovery
{
    /// <summary>In km/h.</summary>
    private const float StackVelocity = 3;
    private const float StackTimeToAction = 3;

    /// <summary>The seconds of driving forward at the end.</summary>
    private const float OneWayTime = 1;

    private float timer;
    private float backingSteer;

    public bool IsStuck { get; private set; }

    public void Watch(float kmh)
    {
        if (IsStuck || kmh >= StackVelocity)
            return;
        timer += Clock.Delta;
        IsStuck = timer > StackTimeToAction;
    }

    public (float Throttle, float Steer) Proceed(float wantedSteer)
    {
        if (timer > 0)
            timer -= Clock.Delta;
        else
            (IsStuck, backingSteer) = (false, 0);
        if (backingSteer == 0)
            backingSteer = -Scalar.Sign(wantedSteer);
        return timer <= OneWayTime ? (1, -backingSteer) : (-1, backingSteer);
    }
}
