namespace Brightport.Game.Characters;

// What the hero does to his own body to get into and out of vehicles.
public sealed partial class Player
{
    /// <summary>The template of the hit box that takes shots for him while he drives.</summary>
    public SceneObject DriverStatusPrefab = null!;

    /// <summary>True on getting in.</summary>
    public event PlayerGetInOutVehicle? PlayerGetInOutVehicleEvent;

    public DriverStatus? InitiatedDriverStatus { get; private set; }

    private SceneObject? initiatedDriverStatusGO => InitiatedDriverStatus.OrNull()?.Object;

    /// <param name="isInOut">True to get in.</param>
    /// <param name="force">He throws a living driver out.</param>
    /// <param name="crash">He gets out with no animation.</param>
    public void GetInOutVehicle(bool isInOut, bool force, DrivableVehicle vehicle, bool crash = false)
    {
        SetOnFoot(!isInOut);
        if (isInOut)
            GetIn(vehicle, force);
        else
            GetOut(vehicle, crash);
        WeaponController.CheckReloadOnWakeUp();
        PlayerGetInOutVehicleEvent?.Invoke(isInOut);
    }

    public void EnterToVehicleInstantly(DrivableVehicle vehicle)
    {
        vehicle.AnimateGetInOut = AnimController.MainAnimator.Enabled = false;
        if (!IsTransformer)
            Object.SetPose(
                vehicle.VehiclePoints.Entry(VehiclePointsContainer.DriverDoor).Position,
                Quaternion.Identity
            );
        if (vehicle.IsControlsPlayerAnimations())
            return;
        AnimController.SetGetInTrigger(vehicle);
        Vehicles.MoveCharacterToSitPosition(1);
    }

    public void ForcedOutOfTheVehicle(Vector3 offset, DrivableVehicle vehicle)
    {
        Object.SetParent(null);
        AnimController.MainAnimator.Rebind();
        Enabled = true;
        PlaceAt(vehicle.Object.Position + offset);
        AnimController.ExitAnimStart();
        AnimController.ExitAnimEnd();
    }

    /// <summary>Puts his hit box on the vehicle, or takes it off.</summary>
    public void ProceedDriverStatus(DrivableVehicle vehicle, bool isGettingIn, float delayedActivateTime = 0)
    {
        PoolManager.Instance.ReturnToPool(InitiatedDriverStatus);
        if (!isGettingIn)
            return;

        var rig = vehicle.VehicleSpecificPrefab;
        var proxy = Fittings.Attach(DriverStatusPrefab, vehicle.Object).Require<DriverStatus>();
        proxy.Object.SetLocalPose(
            rig.PlayerDriverStatusPosition,
            Quaternion.FromAngles(rig.PlayerDriverStatusRotation)
        );
        proxy.DamageEvent += vehicle.OnDriverStatusDamageEvent;
        proxy.Init(Object, vehicle.DriverIsVulnerable);
        InitiatedDriverStatus = vehicle.CurrentDriver = proxy;
        PoolManager.Instance.AddBeforeReturnEvent(
            proxy,
            _ =>
            {
                proxy.DamageEvent -= vehicle.OnDriverStatusDamageEvent;
                InitiatedDriverStatus = null;
            }
        );

        if (delayedActivateTime <= 0)
            return;
        proxy.Object.SetActive(false);
        CallLater(DelayedDriverStatusActivator, delayedActivateTime);
    }

    public void DelayedDriverStatusActivator() => initiatedDriverStatusGO?.SetActive(true);

    /// <summary>Stands him upright.</summary>
    public void ResetRotation() => Object.Angles = new Vector3(0, Object.Angles.Y, 0);

    public void ShowWeapon() => WeaponController.CurrentWeapon?.Object.SetActive(true);

    /// <summary>Moves him at the end of this frame.</summary>
    public void ApplyOffset(Vector3 offset)
    {
        if (Object.IsActive)
            StartRoutine(Shift());

        IEnumerator<Wait> Shift()
        {
            yield return Wait.EndOfFrame;
            PlaceAt(Object.Position + offset);
        }
    }

    private void SetOnFoot(bool onFoot)
    {
        AnimController.Enabled = Collider.Enabled = DontGoThroughThings.Enabled = onFoot;
        CharacterSensor.Object.SetActive(onFoot);
        if (!IsTransformer)
            Rigidbody.IsKinematic = !onFoot;
        // Carried in the seat he took the vehicle's speed, and would slide on with it along its side and into its
        // tail while the vehicle, stopped for him, stands still.
        if (onFoot && !IsTransformer)
            Rigidbody.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        DontGoThroughThings.SetPrevPostion(Object.Position);
    }

    /// <summary>The tunnelling guard would otherwise take the jump for a flight through the vehicle's side.</summary>
    private void PlaceAt(Vector3 position)
    {
        Object.Position = position;
        DontGoThroughThings.SetPrevPostion(position);
    }

    private void GetIn(DrivableVehicle vehicle, bool force)
    {
        Enabled = false;
        WaterEffect?.Stop();
        WeaponController.HideWeapon();
        if (MoveToCarTimer >= MoveToCarTimeout || !vehicle.HasEnterAnimation())
        {
            EnterToVehicleInstantly(vehicle);
            return;
        }
        vehicle.AnimateGetInOut = true;
        AnimController.GetInOutVehicle(
            vehicle.GetVehicleType(),
            true,
            force,
            vehicle.PointOnTheLeft(Object.Position),
            false,
            false
        );
    }

    private void GetOut(DrivableVehicle vehicle, bool crash)
    {
        AnimController.MainAnimator.Enabled = true;
        var blocked = vehicle.IsDoorBlockedOffset(BlockedLayerMask, Object, out var offset, false);
        if (blocked || crash || !vehicle.HasExitAnimation())
            ForcedOutOfTheVehicle(offset, vehicle);
        else
        {
            vehicle.AnimateGetInOut = true;
            var left = vehicle.PointOnTheLeft(Object.Position + offset);
            if (!IsTransformer)
                PlaceAt(vehicle.GetExitPosition(left));
            AnimController.GetInOutVehicle(vehicle.GetVehicleType(), false, false, left, false, false);
        }
        vehicle.ResetDriver();
    }
}
