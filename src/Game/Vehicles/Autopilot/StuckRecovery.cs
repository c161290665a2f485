namespace Brightport.Game.Vehicles;

/// <summary>Once a car has crawled for long enough in all, backs it out and drives it on at another angle.</summary>
internal sealed class StuckRecovery
{
    /// <summary>In km/h.</summary>
    private const float StackVelocity = 3;
    private const float StackTimeToAction = 3;

    /// <summary>The seconds of driving forward at the end.</summary>
    private const float OneWayTime = 1;

    /// <summary>
    /// Backing out more slowly than this, in m/s, for this many seconds, the car is held by its own wheels: turned the
    /// one way they swing its nose into what it struck, a post at the corner it was turning round, so it turns them
    /// the other way.
    /// </summary>
    private const float HeldSpeed = 0.5f;
    private const float HeldTime = 0.5f;

    private float stackTimer;
    private int stackSteerSign;
    private float heldTimer;
    private bool turnedAway;

    public bool IsStacked { get; private set; }

    public void Watch(float kmh)
    {
        if (IsStacked || kmh >= StackVelocity)
            return;
        stackTimer += Clock.Delta;
        IsStacked = stackTimer > StackTimeToAction;
        (heldTimer, turnedAway) = (0, false);
    }

    /// <param name="speed">In m/s along the car's forward axis, negative when it reverses.</param>
    public (float Throttle, float Steer) Proceed(float wantedSteer, float speed)
    {
        if (stackTimer > 0)
            stackTimer -= Clock.Delta;
        else
            (IsStacked, stackSteerSign) = (false, 0);
        if (stackSteerSign == 0)
            stackSteerSign = -(int)Scalar.Sign(wantedSteer);
        if (stackTimer <= OneWayTime)
            return (1, -stackSteerSign);
        if (!turnedAway && speed > -HeldSpeed && (heldTimer += Clock.Delta) > HeldTime)
            (stackSteerSign, turnedAway) = (-stackSteerSign, true);
        return (-1, stackSteerSign);
    }
}
