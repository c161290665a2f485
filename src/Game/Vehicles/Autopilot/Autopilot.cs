namespace Brightport.Game.Vehicles;

/// <summary>Drives a vehicle after the hero, or round a loop of waypoints. This file starts and stops it.</summary>
public partial class Autopilot : Component
{
    /// <summary>In km/h.</summary>
    private const float SpeedLimit = 100;
    private const float BrakeTorque = 10;
    private const float SensorResizePeriod = 0.5f;

    // A tour keeps to a random percentage of the top speed.
    private const int SlowestTour = 20;
    private const int FastestTour = 69;

    /// <summary>The parent of the sensor boxes.</summary>
    public SceneObject Triggers = null!;

    /// <summary>On a child object. It only plans the way.</summary>
    public NavigationAgent? Agent;

    private readonly List<IAutopilotAddOn> addOns = [];
    private ObstacleSensors sensors = null!;
    private SlowUpdateProc sensorResize = null!;
    private StuckRecovery recovery = new();
    private SteeringWheels? steeringWheels;
    private Tactic tactic;
    private float cruiseVel;
    private HitEntity? instanceDriver;

    /// <summary>A chase has begun.</summary>
    public event Action? m_OnInit;
    public event Action? m_DeInit;

    public enum Tactic
    {
        Chase,
        WaypointTour,
    }

    /// <summary>Meaningful from <see cref="Init"/> to <see cref="DeInit"/>.</summary>
    public DrivableVehicle Vehicle { get; private set; } = null!;
    public Body Root => Vehicle.MainRigidbody;
    public bool IsWorking { get; private set; }
    public bool DriverExit { get; protected set; }
    public bool DriverWasKilled { get; private set; }
    public bool IsManned => !DriverExit && Vehicle.OrNull()?.DummyDriver is { IsSeated: true, DriverDead: false };

    /// <summary>The body that the hero moves with just now.</summary>
    internal static Body HeroBody =>
        PlayerInteractionsManager.Instance is var hub && hub.IsDrivingAVehicle()
            ? hub.LastDrivableVehicle!.MainRigidbody
            : hub.Player.Rigidbody;

    /// <summary>The vehicle enters the scene at speed.</summary>
    public void InitChase(Body vehicleBody)
    {
        Init(Tactic.Chase, vehicleBody);
        cruiseVel = Vehicle.MaxSpeed;
        Root.Velocity = Vehicle.Object.Forward * MathF.Min(cruiseVel, SpeedLimit) / Utils.MsecToKmh;
        Vehicle.Object.GetAllBelow(into: addOns);
        addOns.ForEach(addOn => addOn.Setup(this));
        m_OnInit?.Invoke();
    }

    public void InitWaypointTour(IReadOnlyList<SceneObject> tour, Body vehicleBody)
    {
        Init(Tactic.WaypointTour, vehicleBody);
        cruiseVel = MathF.Min(Vehicle.MaxSpeed * Dice.Range(SlowestTour, FastestTour + 1) / 100, SpeedLimit);
        (waypoints, waypointIndex) = (tour, 0);
        if (tour.Count <= 1)
            return;
        waypointIndex = tour.Index().MinBy(point => Vector3.DistanceSquared(point.Item.Position, Root.Position)).Index;
        SetDestination(tour[waypointIndex].Position, Navigator.DestinationTimeOut);
    }

    public void Init(Tactic newTactic, Body vehicleBody)
    {
        (tactic, Vehicle, recovery, exitBlockTime, speed) = (
            newTactic,
            vehicleBody.Require<DrivableVehicle>(),
            new StuckRecovery(),
            0,
            0
        );
        steeringWheels = Vehicle.Get<SteeringWheels>();
        Vehicle.AllWheels.Brake(0);
        var rig = Vehicle.VehicleSpecificPrefab;
        if (rig is CarSpecific { EngineSounds: [var engine, ..] })
            Get<SoundSource>()?.KeepPlaying(engine);
        sensors.Fit(rig.MaxWidth, rig.MaxHeight);
        sensors.Clear();
        Agent?.Object.SetActive(true);
        IsWorking = true;
    }

    public void DeInit()
    {
        ChangeDropedCopKillEvent();
        IsWorking = DriverExit = DriverWasKilled = false;
        waypoints = [];
        Agent?.Object.SetActive(false);
        Get<SoundSource>()?.Stop();
        Vehicle.OrNull()?.AllWheels.Brake(0);
        steeringWheels.OrNull()?.Wheels.Steer(0);
        (Vehicle, steeringWheels) = (null!, null);
        (speed, exitBlockTime, recovery) = (0, 0, new StuckRecovery());

        addOns.ForEach(static addOn => addOn.DeInit());
        addOns.Clear();
        m_DeInit?.Invoke();
    }

    /// <summary>Stops driving for the rest of this use.</summary>
    public void Halt()
    {
        if (!IsWorking)
            return;
        IsWorking = false;
        Vehicle.AllWheels.Brake(BrakeTorque);
        Agent?.IsStopped = true;
    }

    /// <summary>Stops for good and lets the driver out. He counts among the police until he is gone.</summary>
    public virtual void DropPassangers()
    {
        if (!PullUp() || Vehicle.DummyDriver is not { IsSeated: true } dummy)
            return;
        DriverWasKilled = dummy.DriverDead;
        dummy.InitOutOfVehicle(false, PlayerManager.Instance.Player);
        Vehicle.OpenVehicleDoor(VehicleDoor.LeftDoor, isGettingIn: false);
        Watch(dummy.InitedStatusNPC);
        if (DriverWasKilled)
            TrafficManager.Instance.FreeCopVehicleSlot();
        else
            PoolManager.Instance.AddBeforeReturnEvent(
                instanceDriver,
                static _ => TrafficManager.Instance.FreeCopVehicleSlot()
            );
    }

    public virtual void DropedCopKillEvent() => DriverWasKilled = true;

    /// <summary>Stops watching the driver who got out.</summary>
    public virtual void ChangeDropedCopKillEvent()
    {
        instanceDriver?.DiedEvent -= DropedCopKillEvent;
        instanceDriver = null;
    }

    protected override void OnCreate()
    {
        if (!Agent.Exists() && GameManager.ShowDebugs)
            Log.Error($"The navigation agent of {Object} was not found");
        (sensors, navigator) = (new ObstacleSensors(Triggers), new Navigator(Agent));
        sensorResize = new SlowUpdateProc(UpdateSensors, SensorResizePeriod);
    }

    /// <summary>Stops dead for the driver's exit. False when he is out already.</summary>
    protected bool PullUp()
    {
        if (DriverExit || !Vehicle.Exists())
            return false;
        Halt();
        (DriverExit, Root.Velocity) = (true, Vector3.Zero);
        return true;
    }

    protected void Watch(HitEntity? driver)
    {
        instanceDriver = driver;
        driver?.DiedEvent += DropedCopKillEvent;
    }
}
