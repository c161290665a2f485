namespace Brightport.Game.Vehicles;

/// <summary>
/// The root of every vehicle. It has no driving logic of its own: the hero brings a <see cref="VehicleController"/>,
/// and computer drivers push its body themselves.
/// </summary>
public partial class DrivableVehicle : Component, IInitable
{
    /// <summary>The inertia of a box, per unit of mass and squared size.</summary>
    private const float MagicConstant = 0.083f;
    private const float BrakeTorqueOnStart = 10;
    private const float SectorCheckPeriod = 10;

    public bool DebugLog;

    /// <summary>Carries the vehicle in place of its wheels once the hero has parked it.</summary>
    public SceneObject? VehicleSubstrateColider;
    public SceneObject? Wheels;
    public SceneObject? VehicleControllerPrefab;
    public VehicleSpecific VehicleSpecificPrefab = null!;
    public VehicleSound? SoundsPrefab;

    /// <summary>Shown while no rig is attached.</summary>
    public SceneObject? SimpleModel;
    public View[] Renderers = [];
    public Color[] Colors = [];

    /// <summary>The vehicle is painted in one of its <see cref="Colors"/>.</summary>
    public bool Tuning;
    public float Acceleration = 1;

    /// <summary>In km/h.</summary>
    public float MaxSpeed = 100;
    public VehiclePointsContainer VehiclePoints = new();

    private Body? mainRigidbody;
    private VehicleStatus? vehStatus;
    private VehicleSource? vehicleSource;
    private Wheel[]? allWheels;
    private SlowUpdateProc sectorCheck = null!;
    private int colorIndex;

    public Body MainRigidbody => mainRigidbody ??= Require<Body>();
    public VehicleStatus VehStatus => vehStatus ??= RequireBelow<VehicleStatus>();
    public Wheel[] AllWheels => allWheels ??= [.. Object.GetAllBelow<Wheel>(includeInactive: true)];
    public bool OnGround { get; private set; }
    public bool DriverIsVulnerable => !VehStatus.IsArmored;

    /// <summary>Signed, in metres a second.</summary>
    public float ForwardSpeed => Vector3.Dot(MainRigidbody.Velocity, Object.Forward);

    /// <summary>What the camera and the map follow: it faces the way that the vehicle does.</summary>
    public virtual SceneObject Bearing => Object;

    public virtual VehicleType GetVehicleType() => VehicleType.Car;

    /// <summary>Signed, in km/h.</summary>
    public float Speed() => ForwardSpeed * Utils.MsecToKmh;

    public VehicleStatus GetVehicleStatus() => VehStatus;

    public VehicleSource GetVehicleSource() => vehicleSource ??= RequireBelow<VehicleSource>();

    public Color GetVehicleColor() => Colors[colorIndex];

    /// <summary>Paints it in the first of its <see cref="Colors"/>, the one its template wears and the shop shows.</summary>
    public void PaintInOwnColor()
    {
        colorIndex = 0;
        ChangeColor(Renderers);
    }

    public virtual void Init()
    {
        colorIndex = Dice.Range(0, Colors.Length);
        RequireControllerPrefab();
        PrepareForUse(fullHealth: true);
        ApplyCenterOfMass(VehiclePoints.CenterOfMass);
        ChangeColor(Renderers);
    }

    public virtual void DeInit()
    {
        if (Controller.Exists())
            GetOut();
        oldController?.FinishExit();
        AnimateGetInOut = true;
        RemoveObstacle();
        WaterSensor?.Reset();
    }

    public virtual void ApplyStabilization(float force) { }

    public virtual void SteerStabilization(float steer) { }

    public virtual void ConstraintsSetup(bool isIn) { }

    public virtual void StopVehicle() => AllWheels.Brake(BrakeTorqueOnStart);

    public void DestroyVehicle()
    {
        if (Object.GetBelow<TrafficDriver>() is { } trafficDriver)
            trafficDriver.DestroyVehicle();
        else if (!PoolManager.Instance.ReturnToPool(Object))
        {
            if (GameManager.ShowDebugs)
                Log.Info("Shouldn't happen: Vehicle Destroy on DrivableVehicle");
            Object.Destroy();
        }
    }

    public void ChangeSubstrate(bool isSubstrate)
    {
        if (!Wheels.Exists() || !VehicleSubstrateColider.Exists())
            return;
        Wheels.SetActive(!isSubstrate);
        VehicleSubstrateColider.SetActive(isSubstrate);
    }

    public void ChangeColor(View[] renderers)
    {
        if (!Tuning)
            return;
        foreach (var renderer in renderers)
            renderer.Overrides.Set(MaterialProperties.Tint, GetVehicleColor());
    }

    /// <summary>Also gives the body the inertia of a box as large as its hull.</summary>
    public void ApplyCenterOfMass(SceneObject? point)
    {
        if (!point.Exists())
            return;
        var body = MainRigidbody;
        body.CentreOfMass = point.LocalPosition * Object.LocalScale;

        var squared = Vector3.Multiply(HullSize(), HullSize());
        var box =
            body.Mass
            * MagicConstant
            * new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        body.Inertia = Vector3.ConditionalSelect(Vector3.GreaterThan(box, Vector3.Zero), box, body.Inertia);
        body.AngularVelocity = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        GetVehicleSource().RootVehicle = this;
        WaterSensor ??= Object.GetBelow<WaterSensor>(includeInactive: true);
        sectorCheck = new SlowUpdateProc(LeaveInactiveSector, SectorCheckPeriod);
        waterCheck = new SlowUpdateProc(CheckDepth, WaterCheckPeriod);
    }

    protected override void OnEnable()
    {
        DeepInWater = false;
        StopVehicle();
    }

    protected override void OnStep()
    {
        sectorCheck.ProceedOnFixedUpdate();
        if (!IsRunning)
            return;
        UpdateWater();
        OnGround = CheckLocationOnGround();
    }

    protected virtual bool CheckLocationOnGround() => true;

    /// <summary>Undoes what the last use left behind.</summary>
    protected void PrepareForUse(bool fullHealth)
    {
        VehStatus.Initialization(fullHealth);
        ChangeSubstrate(false);
        AllWheels.Steer(0);
        WaterSensor?.Init();
    }

    protected void RequireControllerPrefab()
    {
        if (!VehicleControllerPrefab.Exists())
            throw new InvalidOperationException($"{Object.Name} DrivableVehicle is missing VehicleControllerPrefab");
    }

    private T RequireBelow<T>()
        where T : Component =>
        Object.GetBelow<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Object} has no {typeof(T).Name}");

    private Vector3 HullSize()
    {
        var rotation = Object.Rotation;
        Object.Rotation = Quaternion.Identity;
        var size = VehStatus.Get<Collider>()?.Bounds.Size ?? Vector3.Zero;
        Object.Rotation = rotation;
        return size;
    }

    private void LeaveInactiveSector()
    {
        if (!Controller.Exists() && !SectorManager.Instance.IsInActiveSector(Object.Position))
            DestroyVehicle();
    }
}
