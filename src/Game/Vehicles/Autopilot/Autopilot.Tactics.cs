namespace Brightport.Game.Vehicles;

// Where the autopilot wants to go.
public partial class Autopilot
{
    // In metres.
    private const float CheckDistance = 10;
    private const float CheckChaseDistance = 2;
    private const float NavigatorToUseDistance = 30;
    private const float TargetForwardShift = 5;
    private const float ExitPathLookAhead = 50;

    /// <summary>A tank holds this far off, inside its gun's range, since its barrel cannot dip to a car alongside.</summary>
    private const float TankStandOff = 10;

    // In metres a second.
    private const float MaxTargetVelocityToDrop = 5 / Utils.MsecToKmh;
    private const float MaxSpeedToDrop = 5;

    /// <summary>In seconds.</summary>
    private const float ExitBlockedCheckFreq = 2;

    private const float TurningRoundSpeedShare = 0.1f;

    private const string WaterAreaName = "Water";

    public LayerMask DropPassengersBlockingLayer;

    /// <summary>The vehicle pulls up this near to a hero who stands still.</summary>
    public float MaxDistanceToDrop = 20;

    private static readonly int waterMask = (int)Enum.Parse<NavigationArea>(WaterAreaName);

    private IReadOnlyList<SceneObject> waypoints = [];
    private int waypointIndex;
    private Navigator navigator = null!;

    /// <summary>Seconds until the driver may next try to get out.</summary>
    private float exitBlockTime;

    private bool MayLetDriverOut =>
        Vehicle is not (DrivableTank or { DeepInWater: true })
        && !Vehicle.IsDoorBlockedOffset(DropPassengersBlockingLayer, Vehicle.Object, out _)
        && PathGoesOnOverLand();

    /// <summary>The way ahead is sampled, so that nobody is let out on a bridge's end or into the harbour.</summary>
    private bool PathGoesOnOverLand() =>
        Agent?.LookAhead(ExitPathLookAhead) is not { } outlook
        || (!outlook.StopsShort && ((int)outlook.Area & waterMask) == 0);

    private void Chase()
    {
        var target = HeroBody;
        var distance = (target.Position - Root.Position).Flat.Length();
        if (Vehicle is DrivableTank && distance < TankStandOff)
            HoldOff(target);
        else if (distance < MaxDistanceToDrop && target.Velocity.Length() < MaxTargetVelocityToDrop)
            StopBeside(target);
        else
            ChaseTowards(target, distance);
        if (exitBlockTime > 0)
            exitBlockTime -= Clock.Delta;
    }

    private void ChaseTowards(Body target, float distance)
    {
        var aim = target.Position + target.Object.Forward * TargetForwardShift;
        var direction = distance > NavigatorToUseDistance ? navigator.CourseTo(aim, Vehicle) : aim - Root.Position;
        var wantedSpeed =
            (aim - Root.Position.Flat).Length() < CheckChaseDistance ? 0
            : IsBehind(direction) ? cruiseVel * TurningRoundSpeedShare
            : cruiseVel;
        var (throttle, steer) = (0f, SteerTowards(direction));
        ProceedSensors(ref throttle, ref steer, wantedSpeed);
        ProceedStack(ref throttle, ref steer);
        ThrottleFixedUpdate(throttle);
        SteeringFixedUpdate(steer);
    }

    private void HoldOff(Body target)
    {
        var (throttle, steer) = (0f, SteerTowards(target.Position - Root.Position));
        ProceedSensors(ref throttle, ref steer, 0);
        ThrottleFixedUpdate(throttle);
        SteeringFixedUpdate(steer);
    }

    /// <summary>Lies alongside the hero who has stopped, and lets the driver out when he can be.</summary>
    private void StopBeside(Body target)
    {
        var (throttle, steer) = (0f, Vehicle.Object.DirectionToLocal(target.Object.Forward).X);
        ProceedSensors(ref throttle, ref steer, 0);
        if (Vehicle.ForwardSpeed < MaxSpeedToDrop && exitBlockTime <= 0)
        {
            exitBlockTime = ExitBlockedCheckFreq;
            if (MayLetDriverOut)
            {
                // A robot's car may be gone once its driver is out.
                DropPassangers();
                return;
            }
        }
        ThrottleFixedUpdate(throttle);
        SteeringFixedUpdate(steer);
    }

    private void Tour()
    {
        if (waypoints.Count == 0)
            return;
        if (Vector3.Distance(waypoints[waypointIndex].Position, Root.Position) < CheckDistance)
        {
            waypointIndex = (waypointIndex + 1) % waypoints.Count;
            SetDestination(waypoints[waypointIndex].Position, Navigator.DestinationTimeOut);
        }
        var direction = navigator.CourseTo(waypoints[waypointIndex].Position, Vehicle);
        var (throttle, steer) = (0f, SteerTowards(direction));
        ProceedSensors(ref throttle, ref steer, cruiseVel);
        ProceedStack(ref throttle, ref steer);
        ThrottleFixedUpdate(throttle);
        SteeringFixedUpdate(steer);
    }

    /// <summary>Gives the navigation agent a new destination, unless it had one less than timeOut seconds ago.</summary>
    private void SetDestination(Vector3 point, float timeOut) => navigator.SetDestination(point, timeOut);

    private bool IsBehind(Vector3 direction) => Vector3.Dot(direction, Vehicle.Object.Forward) < 0;

    private float SteerTowards(Vector3 direction)
    {
        var sideways = Vehicle.Object.DirectionToLocal(direction.Normalized).X;
        return IsBehind(direction) ? Scalar.Sign(sideways) : sideways;
    }
}
