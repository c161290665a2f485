namespace Brightport.Game.Vehicles;

/// <summary>Once a car has crawled for long enough in all, backs it out and drives it on at another angle.</summary>
internal sealed class StuckRecovery
{
    /// <summary>In km/h.</summary>
    private const float StackVelocity = 3;
    private const float StackTimeToAction = 3;

    /// <summary>The seconds of driving forward at the end.</summary>
    private const float OneWayTime = 1;

    private float stackTimer;
    private int stackSteerSign;

    public bool IsStacked { get; private set; }

    public void Watch(float kmh)
    {
        if (IsStacked || kmh >= StackVelocity)
            return;
        stackTimer += Clock.Delta;
        IsStacked = stackTimer > StackTimeToAction;
    }

    public (float Throttle, float Steer) Proceed(float wantedSteer)
    {
        if (stackTimer > 0)
            stackTimer -= Clock.Delta;
        else
            (IsStacked, stackSteerSign) = (false, 0);
        if (stackSteerSign == 0)
            stackSteerSign = -(int)Scalar.Sign(wantedSteer);
        return stackTimer <= OneWayTime ? (1, -stackSteerSign) : (-1, stackSteerSign);
    }
}
