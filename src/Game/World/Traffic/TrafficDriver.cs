namespace Brightport.Game.World;

/// <summary>Drives a civilian car along its lane, and waits behind whatever stands in the box trigger ahead of it.</summary>
public sealed partial class TrafficDriver : Component, IStayListener
{
    /// <summary>The highest cruise speed, in km/h.</summary>
    private const float SpeedLimit = 100;

    private const float SpeedLimitDistance = 30;
    private const int LeastCruisePercent = 20;
    private const int CruisePercentEnd = 40;

    /// <summary>The seconds that the road counts as blocked after the last contact.</summary>
    private const float StayTimeout = 0.3f;

    private const float KlaxonTimeoutMin = 3;
    private const float KlaxonTimeoutMax = 15;
    private const float CalculateStartSpeedTime = 1;
    private const float SlowUpdatePeriod = 0.5f;

    /// <summary>For this many seconds a new car counts as being where it was spawned.</summary>
    private const float SpawnGrace = 2;

    /// <summary>Metres from the hero within which a car is never taken off the street.</summary>
    private const float HeroReach = 20;

    public const string PseudoObstaclesLayerName = "TrafficPseudoObstacles";

    /// <summary>Metres of trigger for each metre a second of speed: the seconds of road that the driver looks ahead.</summary>
    internal const float CollideTriggerSpeedCoef = 1.2f;

    private const float MinTriggerSize = 1;
    private const float TriggerOffsetShare = 0.51f;

    // At rest the trigger looks up, and it sinks with speed until it is level. Degrees.
    private const float NoSpeedForwardAngle = -30;
    private const float HighSpeedForwardAngle = 0;
    private const float ForwardAnglePerSpeed = 4;

    public SoundSource? EngineAudioSource;

    private readonly SlowUpdateProc slowUpdateProc;
    private DrivableVehicle drivableVehicle = null!;
    private BoxCollider trigger = null!;
    private float cruiseVel;
    private float blockedUntil;
    private float klaxonTimeout;
    private float initTime;
    private Vector3 initPoint;
    private bool calculateStartSpeed;
    private DrivableVehicle? lastVehicle;
    private SceneObject? pseudoObsacleObject;

    private readonly StartSpeedWatch startSpeed;
    private Routine? startSpeedRoutine;

    public TrafficDriver() =>
        (slowUpdateProc, startSpeed) = (new SlowUpdateProc(SlowUpdate, SlowUpdatePeriod), new StartSpeedWatch(this));

    public static int PseudoObstacleLayerNumber { get; private set; } = -1;

    public Body? RootBody { get; private set; }

    /// <summary>The car's seat for this driver.</summary>
    public SceneObject? InitialPoint { get; private set; }
    public bool IsControlled { get; private set; }
    public bool RoadBlocked => Clock.Time < blockedUntil;

    private VehicleSpecific Specific => drivableVehicle.VehicleSpecificPrefab;

    /// <summary>
    /// In metres a second. Until a new car has found its speed, its lookout reaches as far as this speed needs, so that
    /// it sees what it would be launched into.
    /// </summary>
    private float LaunchSpeed => cruiseVel / Utils.MsecToKmh;

    public void Init(Body rootBody, SceneObject initialPoint, RoadPoint fromPoint, RoadPoint toPoint, int line)
    {
        (RootBody, InitialPoint, this.fromPoint, this.toPoint, this.line) = (
            rootBody,
            initialPoint,
            fromPoint,
            toPoint,
            line
        );
        (IsControlled, initPoint, initTime, blockedUntil) = (true, fromPoint.Point, Clock.Time, 0);
        (lastVehicle, pseudoObsacleObject, klaxonTimeout) = (null, null, KlaxonTimeoutMin);
        ForgetCarsAhead();
        Object.SetPose(initialPoint.Position, initialPoint.Rotation);
        trigger = Require<BoxCollider>();
        trigger.Centre = trigger.Size with { X = 0 } * TriggerOffsetShare;
        TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);

        TakeWheel(rootBody);
        cruiseVel = MathF.Min(
            drivableVehicle.MaxSpeed * Dice.Range(LeastCruisePercent, CruisePercentEnd) / 100,
            SpeedLimit
        );
        FitTriggerToSpeed(LaunchSpeed);
        CalculateSpeedForwardVehicles(CalculateStartSpeedTime);
        if (EngineAudioSource.Exists() && Specific is CarSpecific { EngineSounds: [var idle, ..] })
        {
            EngineAudioSource.Clip = idle;
            EngineAudioSource.Play();
        }
    }

    public void DeInit()
    {
        EngineAudioSource?.Stop();
        EngineAudioSource?.Clip = null;
        (IsControlled, RootBody, InitialPoint) = (false, null, null);
        ForgetCarsAhead();
    }

    /// <summary>Stops driving and holds the car.</summary>
    public void DisableControll()
    {
        IsControlled = false;
        SetTorques(0, Specific.BrakeTorque);
    }

    /// <summary>The speed wanted now, in metres a second.</summary>
    public float CalcCurrentCruiseVel()
    {
        var limitApplies = Vector3.Distance(drivableVehicle.Object.Position, toPoint.Point) < SpeedLimitDistance;
        return RoadBlocked ? 0 : MathF.Min(cruiseVel, limitApplies ? toPoint.SpeedLimit : cruiseVel) / Utils.MsecToKmh;
    }

    /// <summary>
    /// Someone reaches for the car's door: the driver waits as he does for what stands ahead, for as long as it is asked
    /// of him again on every step.
    /// </summary>
    public void WaitForSomeoneAtTheDoor()
    {
        if (IsControlled)
            blockedUntil = Clock.Time + StayTimeout;
    }

    public void DestroyVehicle() => TrafficManager.Instance.TrafficVehicleOutOfRange(drivableVehicle, this);

    public void OnStay(Collider other)
    {
        if (!IsControlled || PseudoDynamicObject.IsStanding(other))
            return;
        blockedUntil = Clock.Time + StayTimeout;
        NoteCarAhead(other);
        if (!calculateStartSpeed)
            return;
        lastVehicle = other.Object.GetAbove<DrivableVehicle>();
        pseudoObsacleObject = other.Object.Layer == PseudoObstacleLayerNumber ? other.Object : null;
    }

    protected override void OnCreate() => PseudoObstacleLayerNumber = Layers.NameToLayer(PseudoObstaclesLayerName);

    protected override void OnFrame()
    {
        if (!IsControlled || !RootBody.Exists() || !drivableVehicle.OnGround)
            return;
        Klaxon();
        Drive(RootBody);
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void Klaxon()
    {
        klaxonTimeout = RoadBlocked ? klaxonTimeout - Clock.Delta : KlaxonTimeoutMin;
        if (klaxonTimeout >= 0)
            return;
        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, TypeOfSound.Klaxon);
        klaxonTimeout = Dice.Range(KlaxonTimeoutMin, KlaxonTimeoutMax);
    }

    /// <summary>A new car joins the flow: it matches the car ahead, waits at a red light, or else sets off at cruise speed.</summary>
    /// <remarks>The routine and its body are kept with the driver, since a pooled car starts again and again.</remarks>
    private void CalculateSpeedForwardVehicles(float calculateTime)
    {
        startSpeed.Seconds = calculateTime;
        if (startSpeedRoutine is null)
            startSpeedRoutine = StartRoutine(startSpeed);
        else
            startSpeedRoutine.Restart();
    }

    /// <summary>True when the start speed is set: from the car ahead or an obstacle, or at cruise speed once no time is left.</summary>
    private bool TrySetStartSpeed(float left)
    {
        if (VelocityOfWhatIsAhead() is { } velocity)
            RootBody?.Velocity = velocity;
        else if (left > 0)
            return false;
        // Nothing is launched into what stands in its lookout: it sets off as the road clears.
        else if (!RoadBlocked)
            RootBody?.Velocity = (target - startLine).Normalized * LaunchSpeed;
        return true;
    }

    private Vector3? VelocityOfWhatIsAhead()
    {
        if (lastVehicle.Exists() && lastVehicle.Object.Forward.Nearly(Object.Forward))
            return lastVehicle.MainRigidbody.Velocity;
        return pseudoObsacleObject.Exists() ? Vector3.Zero : null;
    }

    private void SlowUpdate()
    {
        FitTriggerToSpeed(calculateStartSpeed ? LaunchSpeed : MathF.Abs(speed));
        WatchForDeadlock();
        var position = drivableVehicle.Object.Position;
        var sectors = SectorManager.Instance;
        var isNeeded =
            !HasWaitedOutDeadlock
            && (
                sectors.IsInActiveSector(position)
                || (Clock.Time - initTime < SpawnGrace && sectors.IsInActiveSector(initPoint))
            );
        if (!isNeeded && !IsInSight(position))
            DestroyVehicle();
    }

    /// <summary>
    /// Whether any of the car is in the picture, or the hero stands near enough to see it as he turns round and to
    /// take it: a car that leaves then is one that a player sees vanish.
    /// </summary>
    private bool IsInSight(Vector3 position)
    {
        var hull = drivableVehicle.VehStatus.Get<Collider>()?.Bounds ?? Bounds.Around(position, Vector3.One);
        return CameraManager.Instance.IsInCameraFrustrum(hull)
            || PlayerManager.Hero is { } hero && Vector3.Distance(hero.Position, position) < HeroReach;
    }

    private void FitTriggerToSpeed(float pace)
    {
        var depth = MathF.Max(pace * CollideTriggerSpeedCoef, MinTriggerSize);
        (trigger.Size, trigger.Centre) = (trigger.Size with { Z = depth }, trigger.Centre with { Z = depth / 2 });
        Object.LocalAngles =
            Vector3.Right * MathF.Min(ForwardAnglePerSpeed * pace + NoSpeedForwardAngle, HighSpeedForwardAngle);
    }
}
