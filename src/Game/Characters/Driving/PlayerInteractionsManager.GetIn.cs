/*
 * Takes the hero from the get-in button to the driver's seat. GetIntoVehicle checks that he may
 * enter, readies the vehicle by its type and either sends him walking to an entry point or, for a
 * tank or mech, seats him at once. InteractionWithVehicle and InstantEnterVehicle both end in
 * Seat, which hands over the vehicle, his body, his hit box, the buttons and the map. Seat reads
 * forceEnter, so each caller sets it first.
 */
namespace Brightport.Game.Characters;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>The seconds that it takes to pull a rider off; the hero cannot be shot meanwhile.</summary>
    private const float GetInMotorcycleAnimationLength = 2;

    /// <summary>A motorbike whose up axis rises no more than this is lying on its side.</summary>
    private const float LyingUprightness = 0.2f;

    /// <summary>A living driver is being thrown out.</summary>
    private bool forceEnter;

    /// <summary>
    /// Seat sets InVehicle, and MovePlayerToVehicle when he slides to the seat, so a second press
    /// during boarding is refused here.
    /// </summary>
    private bool MayGetIn =>
        !Motion.TweakStart
        && !InVehicle
        && !MovePlayerToVehicle
        && !SuperKick.IsInKickState
        && Motion.AnimOnGround
        && Player.IsRunning;

    /// <summary>The get-in button's action.</summary>
    public void GetIntoVehicle()
    {
        if (LastDrivableVehicle is not { IsRunning: true } vehicle || !MayGetIn || !IsOffered(vehicle))
            return;
        // A type without a case, or a copter that touches water, leaves the press without effect.
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Car:
                WalkTo(vehicle);
                break;
            // The bike is righted before WalkTo, which picks the side to walk to from how the bike
            // then stands.
            case VehicleType.Motorbike:
                PickUpMotorbike(vehicle);
                WalkTo(vehicle);
                break;
            case VehicleType.Bicycle:
                vehicle.MainRigidbody.Locks = RotationLocks.Z;
                TakeOutRoll(vehicle);
                WalkTo(vehicle);
                break;
            case VehicleType.Copter when !vehicle.TouchesWater:
                TakeOutRoll(vehicle);
                WalkTo(vehicle);
                break;
            // No walk and no entry point: he is seated in the same call.
            case VehicleType.Tank or VehicleType.Mech:
                InteractionWithVehicle();
                break;
        }
    }

    /// <summary>
    /// The offer is chosen a few times a second, and a car may pick up speed in between: the key does what the button
    /// shows, and the driver waits for him.
    /// </summary>
    private bool IsOffered(DrivableVehicle vehicle) =>
        IsTakeable(vehicle) || (GetInVehicleButton is { Object.IsActive: true } && vehicle.IsAbleToEnter());

    /// <summary>Seats the hero in <see cref="LastDrivableVehicle"/>, and throws its driver out.</summary>
    public void InteractionWithVehicle()
    {
        // Runs ahead of the checks, so it happens even when the entry is then refused. WalkTo adds
        // an obstacle for the vehicle he heads for.
        RemoveObstacles();
        if (!InteractionsAllowed || LastDrivableVehicle is not { IsRunning: true } vehicle)
            return;
        var dummy = vehicle.DummyDriver;
        // False for no driver, an unseated one or a dead one; he then gets in without the
        // throwing-out animation.
        forceEnter = dummy is { IsSeated: true, DriverDead: false };
        // The delay depends on there being a rider at all, not on forceEnter, so a dead one also
        // keeps the hit box off for two seconds.
        Seat(
            vehicle,
            slides: true,
            vehicle is DrivableMotorcycle && dummy.Exists() ? GetInMotorcycleAnimationLength : 0
        );
        vehicle.Controller?.Animate(vehicle);
        dummy?.InitOutOfVehicle(forceEnter, Player, IsReplaceOnRagdollAfterAnimation());
    }

    /// <param name="isTransformer">The hero has become the vehicle, and needs no seat.</param>
    public void InstantEnterVehicle(DrivableVehicle vehicle, bool isTransformer)
    {
        (LastDrivableVehicle, forceEnter) = (vehicle, false);
        // forceEnter was cleared above because the value from an earlier entry would otherwise
        // carry over. With no delay the hit box is active at once.
        Seat(vehicle, slides: !isTransformer, proxyDelay: 0);
    }

    /// <summary>
    /// False too when there is no last vehicle, since null equals no type.
    /// </summary>
    public bool IsReplaceOnRagdollAfterAnimation() => LastDrivableVehicle?.GetVehicleType() == VehicleType.Motorbike;

    /// <summary>
    /// Only the roll is cleared; pitch and heading stay.
    /// </summary>
    private static void TakeOutRoll(DrivableVehicle vehicle) =>
        vehicle.Object.Angles = vehicle.Object.Angles with { Z = 0 };

    private static void PickUpMotorbike(DrivableVehicle bike)
    {
        // Up.Y is the cosine of the tilt: 1 upright, 0 flat on its side, so 0.2 means about 78
        // degrees or more. Such a bike is lifted first, to leave room for its wheels when it is
        // turned upright.
        if (bike.Object.Up.Y <= LyingUprightness)
            bike.Object.Position += Vector3.Up;
        foreach (var wheel in bike.Object.GetAllBelow<SimpleWheelController>())
            wheel.ResetWheelCollider();
        // Looking along its own forward axis drops the roll and keeps the heading.
        bike.Object.Rotation = Quaternion.Look(bike.Object.Forward);
        (bike.MainRigidbody.Locks, bike.MainRigidbody.Velocity) = (RotationLocks.Z, Vector3.Zero);
    }

    /// <summary>
    /// Only sets the goal on the player; nobody is seated here.
    /// </summary>
    private void WalkTo(DrivableVehicle vehicle)
    {
        (Player.MoveToCar, Player.CarToMove) = (true, EntryPointOf(vehicle, dragsDriverOut: false));
        AddObstacle(vehicle);
    }

    /// <summary>
    /// A motorbike is mounted from the side he stands on, whatever dragsDriverOut says. Other
    /// vehicles have one point for dragging a driver out and one for plain entry.
    /// </summary>
    private SceneObject EntryPointOf(DrivableVehicle vehicle, bool dragsDriverOut)
    {
        if (vehicle.GetVehicleType() == VehicleType.Motorbike)
            return vehicle.VehiclePoints.Entry(
                vehicle.PointOnTheLeft(Player.Object.Position)
                    ? VehiclePointsContainer.DriverDoor
                    : VehiclePointsContainer.OtherDoor
            );
        return vehicle.VehiclePoints.Entry(
            dragsDriverOut ? VehiclePointsContainer.Dragging : VehiclePointsContainer.DriverDoor
        );
    }

    /// <summary>
    /// Shared last step of both entries. With slides false, he is not moved towards the seat
    /// afterwards.
    /// </summary>
    private void Seat(DrivableVehicle vehicle, bool slides, float proxyDelay)
    {
        var rig = vehicle.VehicleSpecificPrefab;
        if (rig.HasRadio)
            RadioManager.Instance?.EnableRadio();
        MovePlayerToVehicle = slides;
        vehicle.Drive(Player);
        vehicle.VehStatus.GiveTheDriverTime();

        FindSkeletons(vehicle);
        Player.Object.SetParent(vehicle.Object);
        // Turns off his own collider and walking, and hides his weapon.
        Player.GetInOutVehicle(true, forceEnter, vehicle);
        // His own collider is off by now, so this box on the vehicle takes the hits; a positive
        // proxyDelay keeps it inactive that many seconds.
        Player.ProceedDriverStatus(vehicle, true, proxyDelay);
        if (vehicle.GetVehicleType() is VehicleType.Tank or VehicleType.Mech)
            HideModel();

        InVehicle = true;
        nearestVehicles.Clear();
        // Asks for the way out with a wait, so its button appears after five seconds, or sooner if
        // the vehicle burns.
        SwitchInOutVehicleButtons(false, true, true);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.SitInCar, Captions.Of(rig.Name));
        MiniMap.Instance.SetTarget(vehicle.Bearing);
        GameEventManager.Instance.RefreshQwestArrow();
    }
}
