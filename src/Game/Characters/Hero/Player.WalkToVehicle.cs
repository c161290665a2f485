namespace Brightport.Game.Characters;

public sealed partial class Player
{
    /// <summary>After this many seconds of walking he is put into the vehicle at once.</summary>
    public const float MoveToCarTimeout = 10;

    /// <summary>The walk's time does not run while the vehicle is faster than this.</summary>
    private const float BlocketMoveToCarSpeed = 7;

    private const float RangeToStop = 15;
    private const float SqrRangeToStop = RangeToStop * RangeToStop;

    /// <summary>Compared with a squared distance.</summary>
    private const float DistanceForDoor = 0.5f;

    /// <summary>Metres past his capsule within which he counts as against the body of the vehicle he walks to.</summary>
    private const float BodyContact = 0.1f;

    /// <summary>The layers that block a vehicle's door.</summary>
    public LayerMask BlockedLayerMask;

    private readonly InputFilter velocityFilter = new(10, 1);

    public bool MoveToCar { get; internal set; }

    /// <summary>The entry point that he walks to.</summary>
    public SceneObject? CarToMove { get; internal set; }

    public float MoveToCarTimer { get; internal set; }

    /// <summary>The movement of this step: towards the chosen vehicle, or else as the player steers.</summary>
    private Vector3 MoveToCarFunction(Vector2 moveInput)
    {
        if (!MoveToCar)
        {
            (MoveToCarTimer, Agent.Enabled) = (0, false);
            return MoveRelativeToCamera(moveInput);
        }
        if (Vehicles.LastDrivableVehicle.OrNull() is not { } vehicle || !CarToMove.Exists())
            return StopWalking();

        MoveToCarTimer =
            vehicle.MainRigidbody.Velocity.Length() > BlocketMoveToCarSpeed ? 0 : MoveToCarTimer + Clock.Delta;
        if (MoveToCarTimer >= MoveToCarTimeout && Vehicles.IsAbleToInteractWithVehicle())
            return Board();
        if (Vector3.DistanceSquared(vehicle.Object.Position, Object.Position) > SqrRangeToStop)
            return StopWalking();
        if (moveInput != Vector2.Zero)
        {
            Vehicles.RemoveObstacles();
            return StopWalking();
        }

        // A driver who sees him come for the door waits, or he would walk on after a car that pulls away from him.
        vehicle.Object.GetBelow<TrafficDriver>()?.WaitForSomeoneAtTheDoor();
        Agent.Enabled = true;
        Agent.SetDestination(CarToMove.Position);
        return IsAtDoorOf(vehicle, Agent.HasPath ? Agent.PathEnd : CarToMove.Position)
            ? Board()
            : velocityFilter.SmoothHeading(Agent.SteeringPoint - Object.Position);
    }

    /// <summary>
    /// Walking to a vehicle's door he may start pressed on its body, as after running into it, and his stride carries
    /// on the way he faced: what of his pace goes into the body, over its own, is taken out, and he turns along it to the door. Each
    /// step would otherwise shove it on, and a parked car, which stands on no more than a light brake, rolls off out of
    /// his reach.
    /// </summary>
    private void KeepOffTheVehicle()
    {
        if (!MoveToCar || Vehicles.LastDrivableVehicle.OrNull() is not { } vehicle)
            return;
        var body = vehicle.GetVehicleSource().SourceCollider;
        var away = (Object.Position - body.ClosestPoint(Object.Position)).Flat;
        if (away.Length() > Collider.Radius + BodyContact)
            return;
        var face = away.Length() > 0 ? away.Normalized : (Object.Position - body.WorldCentre).Flat.Normalized;
        // Against its own way, so that he still keeps up with a car that rolls on as he walks beside it.
        var into = Vector3.Dot(Rigidbody.Velocity - vehicle.MainRigidbody.Velocity, face);
        if (into < 0)
            Rigidbody.Velocity -= face * into;
    }

    private bool IsAtDoorOf(DrivableVehicle vehicle, Vector3 door) =>
        Vector3.DistanceSquared(door, Object.Position) <= DistanceForDoor
        && Vehicles.IsAbleToInteractWithVehicle()
        && !vehicle.IsDoorBlockedOffset(BlockedLayerMask, Object, out _, true);

    private Vector3 Board()
    {
        (MoveToCar, Agent.Enabled) = (false, false);
        Vehicles.InteractionWithVehicle();
        return Vector3.Zero;
    }

    private Vector3 StopWalking()
    {
        (MoveToCar, Agent.Enabled) = (false, false);
        return Vector3.Zero;
    }
}
