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

    public LayerMask DropPassengersBlockingLayer;

    /// <summary>The vehicle pulls up this near to a hero who stands still.</summary>
    public float MaxDistanceToDrop = 20;

    private IReadOnlyList<SceneObject> waypoints = [];
    private int waypointIndex;
    private Navigator navigator = null!;
    private float exitBlockedUntil;

    private bool MayLetDriverOut =>
        Vehicle is not (DrivableTank or { DeepInWater: true })
        && !Vehicle.IsDoorBlockedOffset(DropPassengersBlockingLayer, Vehicle.Object, out _)
        && Agent?.LookAhead(ExitPathLookAhead) is not ({ StopsShort: true } or { Area: NavigationArea.Water });

    private void Chase()
    {
        var target = HeroBody;
        var distance = (target.Position - Root.Position).Flat.Length();
        if (Vehicle is DrivableTank && distance < TankStandOff)
        {
            Drive(SteerTowards(target.Position - Root.Position), wantedSpeed: 0);
            return;
        }
        if (distance < MaxDistanceToDrop && target.Velocity.Length() < MaxTargetVelocityToDrop)
        {
            StopBeside(target);
            return;
        }

        var aim = target.Position + target.Object.Forward * TargetForwardShift;
        var (direction, safeSpeed) =
            distance > NavigatorToUseDistance ? navigator.CourseTo(aim, Vehicle) : (aim - Root.Position, cruiseVel);
        var wantedSpeed =
            (aim - Root.Position).Flat.Length() < CheckChaseDistance ? 0
            : IsBehind(direction) ? cruiseVel * TurningRoundSpeedShare
            : MathF.Min(cruiseVel, safeSpeed);
        DriveOrRecover(SteerTowards(direction), wantedSpeed);
    }

    private void StopBeside(Body target)
    {
        Drive(Vehicle.Object.DirectionToLocal(target.Object.Forward).X, wantedSpeed: 0);
        if (Vehicle.ForwardSpeed >= MaxSpeedToDrop || Clock.Time < exitBlockedUntil)
            return;
        exitBlockedUntil = Clock.Time + ExitBlockedCheckFreq;
        if (MayLetDriverOut)
            DropPassangers();
    }

    private void Tour()
    {
        if (waypoints.Count == 0)
            return;
        if (Vector3.Distance(waypoints[waypointIndex].Position, Root.Position) < CheckDistance)
            waypointIndex = (waypointIndex + 1) % waypoints.Count;
        var (direction, safeSpeed) = navigator.CourseTo(waypoints[waypointIndex].Position, Vehicle);
        DriveOrRecover(SteerTowards(direction), MathF.Min(cruiseVel, safeSpeed));
    }

    private bool IsBehind(Vector3 direction) => Vector3.Dot(direction, Vehicle.Object.Forward) < 0;

    private float SteerTowards(Vector3 direction)
    {
        var sideways = Vehicle.Object.DirectionToLocal(direction.Normalized).X;
        return IsBehind(direction) ? Scalar.Sign(sideways) : sideways;
    }
}
