namespace Brightport.Game.Vehicles;

// Who sits at the wheel, and the hero's controller.
public partial class DrivableVehicle
{
    /// <summary>In metres a second.</summary>
    private const float MaxSpeedToEnter = 20;

    /// <summary>The share of the way to the seat pose that the hero's bones go in a frame.</summary>
    public float ToSitPositionLerpTic = 0.15f;

    /// <summary>The controller that is still playing its exit.</summary>
    private VehicleController? oldController;

    /// <summary>Made with the car, since the pool is asked for it at every seating: its first take makes nothing.</summary>
    private readonly PoolEventProcessor.PoolEvent forgetDummyDriver;

    public DrivableVehicle() => forgetDummyDriver = _ => DummyDriver = null;

    /// <summary>Set while the hero drives.</summary>
    public VehicleController? Controller { get; private set; }
    public DriverStatus? CurrentDriver { get; internal set; }
    public DummyDriver? DummyDriver { get; private set; }
    public bool AnimateGetInOut { get; internal set; } = true;

    public virtual bool HasEnterAnimation() => true;

    public virtual bool HasExitAnimation() => true;

    public virtual bool IsControlsPlayerAnimations() => false;

    public virtual bool IsAbleToEnter() =>
        MainRigidbody.Velocity.Length() < MaxSpeedToEnter && !Get<CarTransformer>().Exists();

    public virtual void Drive(Player driver)
    {
        if (!VehicleControllerPrefab.Exists() || Controller.Exists())
            return;
        oldController?.FinishExit();
        DismissComputerDriver();
        ChangeSubstrate(false);
        VehStatus.SetCameraIgnoreCollision();
        VehStatus.Faction = driver.Faction;
        MainRigidbody.Velocity = Vector3.Zero;
        AnimateGetInOut = true;

        Controller = Fittings.Attach(VehicleControllerPrefab, Object).Require<VehicleController>();
        Controller.Init(this);
        SimpleModel?.SetActive(false);
        GameEventManager.Instance.Event.GetIntoVehicleEvent(this);
    }

    public virtual void GetOut()
    {
        ResetDriver();
        VehStatus.RemoveCameraIgnoreCollision();
        if (Controller is not { } leaving)
            return;
        (oldController, Controller) = (leaving, null);
        leaving.DeInit(Park);
    }

    public virtual void SetDummyDriver(DummyDriver? driver)
    {
        if (!driver.Exists())
            return;
        (DummyDriver, CurrentDriver) = (driver, driver.DriverStatus);
        PoolManager.Instance.AddBeforeReturnEvent(driver, forgetDummyDriver);
    }

    public virtual void OnDriverStatusDamageEvent(float damage, HitEntity? owner) { }

    public void ResetDriver() => (CurrentDriver, VehStatus.Faction) = (null, Faction.NoneFaction);

    /// <summary>Takes the traffic's or the autopilot's hands off the wheel.</summary>
    internal void DismissComputerDriver()
    {
        PoolManager.Instance.ReturnToPool(Object.GetBelow<TrafficDriver>());
        Object.GetBelow<Autopilot>()?.Halt();
    }

    /// <summary>Takes the detailed model from the pool, in this vehicle's colour.</summary>
    internal VehicleSpecific AttachRig(SceneObject parent)
    {
        var rig = Fittings.Attach(VehicleSpecificPrefab, parent);
        rig.Object.LocalScale = Vector3.One;
        if (rig is CarSpecific car)
            ChangeColor(car.Renderers);
        return rig;
    }

    private void Park()
    {
        ChangeSubstrate(true);
        Fittings.Return(ref oldController);
        SimpleModel?.SetActive(true);
        GameEventManager.Instance.Event.GetOutVehicleEvent(this);
    }
}
