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

    /// <summary>
    /// Stuck again within this many metres of where it first got stuck, a car is caught in the same corner, and the
    /// way out that brought it back there is not taken again.
    /// </summary>
    private const float SameCornerReach = 5;

    private float stackTimer;
    private int stackSteerSign;
    private float heldTimer;
    private bool turnedAway;

    /// <summary>Where the car got stuck first, of the times that it has been stuck here.</summary>
    private Vector3? corner;

    /// <summary>
    /// Stuck again in the same corner, a car that backs out on the other lock drives on with its wheels turned the way
    /// it wanted to go: driving on round, away from it, ran its nose into a railing or a wall, whence it backed into
    /// the same corner again.
    /// </summary>
    private bool comesBack;

    public bool IsStacked { get; private set; }

    public void Watch(float kmh, Vector3 position)
    {
        if (IsStacked || kmh >= StackVelocity)
            return;
        stackTimer += Clock.Delta;
        IsStacked = stackTimer > StackTimeToAction;
        (heldTimer, turnedAway) = (0, false);
        if (!IsStacked)
            return;
        comesBack = corner is { } first && Vector3.Distance(first, position) < SameCornerReach;
        if (!comesBack)
            corner = position;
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
            return (1, turnedAway && !comesBack ? stackSteerSign : -stackSteerSign);
        if (!turnedAway && speed > -HeldSpeed && (heldTimer += Clock.Delta) > HeldTime)
            turnedAway = true;
        return (-1, turnedAway ? -stackSteerSign : stackSteerSign);
    }
}
