namespace Brightport.Game.Characters;

public sealed partial class PlayerInteractionsManager
{
    // From these speeds, in metres a second, the hero jumps; from the last he also tumbles off a motorbike.
    private const float DropFromSpeedCar = 15;
    private const float DropFromSpeedMoto = 7;
    private const float DropFromSpeedFastMoto = 20;

    private const float JumpOutFromCarAnimationLenght = 1.05f;
    private const float JumpOutFromMotoAnimationLenght = 0.2f;
    private const int OnFootPanel = 0;

    private static CameraManager Cameras => CameraManager.Instance;

    /// <summary>Settled in the seat, or at once from a vehicle on fire, which must never hold him in it.</summary>
    public bool IsPossibleGetOut() =>
        LastDrivableVehicle.Exists() && InVehicle && (!Motion.TweakStart || IsOnFire) && !MovePlayerToVehicle;

    /// <summary>The vehicle he sits in burns.</summary>
    private bool IsOnFire => InVehicle && LastDrivableVehicle is { VehStatus.Burned: true };

    /// <param name="isRaggdol">He has been thrown off, and the camera stays with his ragdoll.</param>
    public void GetOutFromVehicle(bool isRaggdol = false)
    {
        if (!IsPossibleGetOut() || LastDrivableVehicle is not { } vehicle)
            return;
        // Out of a burning vehicle before the seat's pose is done, he leaves it as he is.
        if (Motion.TweakStart)
            StopTweakingSkeleton();
        ReclaimBody(vehicle);
        if (vehicle.DeepInWater)
            StepOut(vehicle, crash: true);
        else if (vehicle.GetVehicleType() == VehicleType.Car)
            LeaveCar(vehicle);
        else if (vehicle.GetVehicleType() == VehicleType.Motorbike)
            LeaveMotorbike(vehicle, isRaggdol);
        else if (vehicle is DrivableHelicopter { IsGrounded: false })
            Player.JumpOutFromVehicle(
                new JumpOut(HelicopterController.JumpOutFromHelicopterAnimationLenght)
                {
                    InAir = true,
                    TurnsRound = true,
                },
                vehicle
            );
        else
            StepOut(vehicle);
        HandOver(vehicle, followHero: !isRaggdol);
    }

    public void DieInCar()
    {
        if (!InVehicle || LastDrivableVehicle is not { } vehicle)
            return;
        PlayerDieManager.Instance.DieInCar = true;
        PlayerDieManager.Instance.OnPlayerDie();
        if (Player.IsTransformer)
            InstantExitVehicle(false);
        else
            FallOutDead(vehicle);
        Cameras.SetMode(CameraModeType.Dead, false);
    }

    /// <summary>Returns the vehicle that he has left.</summary>
    public DrivableVehicle? InstantExitVehicle(bool isTransformer)
    {
        if (Player.Object.Parent?.Get<DrivableVehicle>() is not { } vehicle)
            return null;
        LastDrivableVehicle = vehicle;
        vehicle.Controller?.StopVehicle(inMoment: true);
        ReclaimBody(vehicle);
        StepOut(vehicle, crash: true);
        HandOver(vehicle);
        Controls.SetControlsByType(ControlsType.Character);
        return vehicle;
    }

    /// <summary>The vehicle explodes while the hero is in it, or not yet clear of it.</summary>
    /// <param name="push">The force on each of his limbs.</param>
    public void BlowOutOfVehicle(Vector3 side, float push)
    {
        var hero = Player;
        if (!InVehicle)
            hero.Object.SetParent(null);
        hero.Die(null, DamageType.Explosion);

        // A hero whom nothing kills must still not go to the pool with the vehicle.
        if (InVehicle)
            InstantExitVehicle(false);
        hero.Object.SetParent(null);
        hero.Object.Position += side;
        hero.EndJumpOut();

        if (!hero.IsTransformer && hero.CurrentRagdoll.Exists())
            hero.CurrentRagdoll.GetAllBelow<Body>().ForEach(limb => limb.AddForce(side * push));
        ResetGetInOutButtons();
    }

    private static float SpeedOf(DrivableVehicle vehicle) => vehicle.MainRigidbody.Velocity.Length();

    private void StepOut(DrivableVehicle vehicle, bool crash = false)
    {
        Player.GetInOutVehicle(false, false, vehicle, crash);
        Player.ResetRotation();
    }

    private void LeaveCar(DrivableVehicle car)
    {
        if (SpeedOf(car) >= DropFromSpeedCar && car.HasExitAnimation())
        {
            Player.JumpOutFromVehicle(new JumpOut(JumpOutFromCarAnimationLenght) { Tumbles = true }, car);
            return;
        }
        var crash = car.Controller?.EnabledToExit() != true;
        car.Controller?.StopVehicle(inMoment: true);
        StepOut(car, crash);
    }

    private void LeaveMotorbike(DrivableVehicle bike, bool isRaggdol)
    {
        var speed = SpeedOf(bike);
        if (speed < DropFromSpeedMoto || isRaggdol)
        {
            bike.StopVehicle();
            StepOut(bike, crash: isRaggdol);
            return;
        }
        Player.Object.SetParent(null);
        Player.ResetRotation();
        Player.JumpOutFromVehicle(
            new JumpOut(JumpOutFromMotoAnimationLenght) { Tumbles = speed >= DropFromSpeedFastMoto },
            bike
        );
        bike.ConstraintsSetup(false);
    }

    private void FallOutDead(DrivableVehicle vehicle)
    {
        var kind = vehicle.GetVehicleType();
        ReclaimBody(vehicle);
        if (kind == VehicleType.Car)
        {
            if (SpeedOf(vehicle) < DropFromSpeedCar)
                vehicle.Controller?.StopVehicle(inMoment: true);
            Player.JumpOutFromVehicle(
                new JumpOut(vehicle.HasExitAnimation() ? JumpOutFromCarAnimationLenght : 0) { Tumbles = true },
                vehicle
            );
        }
        else
            StepOut(vehicle, crash: true);

        HandOver(vehicle);
        if (kind is VehicleType.Motorbike or VehicleType.Bicycle or VehicleType.Copter)
            Player.ReplaceOnRagdoll(canWakeUp: false);
    }

    /// <summary>Gives the camera, the controls and the map back to the hero on foot.</summary>
    private void HandOver(DrivableVehicle vehicle, bool followHero = true)
    {
        if (vehicle.VehicleSpecificPrefab.HasRadio)
            RadioManager.Instance?.DisableRadio();
        Cameras.GetCurrentCameraMode()?.SetCameraConfigMode("Default");
        Cameras.ResetCameraMode();
        Cameras.GetCurrentCameraMode()?.SetCameraConfigMode("Default");
        if (followHero)
            Cameras.SetCameraTarget(Player.Object);
        Controls.SetControlsSubPanel(ControlsType.Character, OnFootPanel);
        MiniMap.Instance.ResetTarget();

        vehicle.GetOut();
        if (!Player.Dead)
            vehicle.Object.GetBelow<VehicleStatus>()?.LetTheHeroGetClear();
        Player.ProceedDriverStatus(vehicle, false);
        InVehicle = SitInVehicle = false;
        SwitchInOutVehicleButtons(vehicle.IsAbleToEnter(), false, true);
        GameEventManager.Instance.RefreshQwestArrow();
    }
}
