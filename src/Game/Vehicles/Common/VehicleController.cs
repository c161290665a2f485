namespace Brightport.Game.Vehicles;

/// <summary>Lets the hero drive. It is pooled, and set up by the vehicle that takes it.</summary>
public class VehicleController : Component
{
    private static readonly Phrase DrowningWarning = ("You are drowning.", "你正在溺水。");

    /// <summary>A burning vehicle takes its driver with it when it goes up, so he is told in time to get out.</summary>
    private static readonly Phrase FireWarning = ("Your vehicle is on fire. Get out!", "车辆着火了，快下车！");

    public CameraModeType CameraModeType = CameraModeType.ThirdPersonVehicle;
    public string ConfigName = "Default";
    public VehicleType VehicleType;
    public SoundSource? EngineAudioSource;
    public SoundSource? BrakeAudioSource;

    private VehicleSpecific? rig;
    private Action? afterExit;
    private bool isAttached;

    /// <summary>The danger banner is up for this driver.</summary>
    private bool isWarning;

    /// <summary>The controls act on the vehicle.</summary>
    public bool IsInitialized { get; protected set; }
    public bool EngineEnabled { get; private set; } = true;
    public VehicleSpecific? VehicleSpecific => rig;

    /// <summary>Meaningful from <see cref="Init"/> to the end of the exit.</summary>
    public DrivableVehicle DrivableVehicle { get; private set; } = null!;

    protected static Player Player => PlayerManager.Instance.Player;
    protected Body MainRigidbody => DrivableVehicle.MainRigidbody;
    protected Vector3 PrimordialCenterOfMass { get; private set; }

    /// <summary>In km/h, with the hero's upgrades.</summary>
    protected float TopSpeed => DrivableVehicle.MaxSpeed * Player.Stats.GetPlayerStat(StatsList.DrivingMaxSpeed);

    public virtual VehicleType GetVehicleType() => VehicleType;

    public virtual void Init(DrivableVehicle vehicle)
    {
        (DrivableVehicle, isAttached, EngineEnabled) = (vehicle, true, true);
        if (vehicle.VehicleSpecificPrefab.Exists())
            rig = vehicle.AttachRig(Object);
        PrimordialCenterOfMass = MainRigidbody.CentreOfMass;
        vehicle.ApplyCenterOfMass(vehicle.VehiclePoints.CenterOfMass);
        Controls.SetControlsByVehicle(GetVehicleType());
        SetCameraFollowTarget(vehicle);
        if (EngineClips is [var idling, ..])
            PlayEngine(idling);
        IsInitialized = true;
    }

    /// <summary>The hero is sitting down.</summary>
    public virtual void Animate(DrivableVehicle vehicle) { }

    public void DeInit() => DeInit(null);

    /// <param name="callbackAfterDeInit">Runs when the exit is over, which may be at once.</param>
    public virtual void DeInit(Action? callbackAfterDeInit)
    {
        Warn(null);
        (IsInitialized, afterExit) = (false, callbackAfterDeInit);
        EngineAudioSource?.Stop();
        BrakeAudioSource?.Stop();
        if (ExitDuration > 0)
            CallLater(FinishExit, ExitDuration);
        else
            FinishExit();
    }

    /// <summary>Ends the exit now, for a vehicle that is needed before its doors have shut.</summary>
    public virtual void FinishExit()
    {
        CancelCalls();
        isAttached = false;
        EngineAudioSource?.Clip = null;
        Fittings.Return(ref rig);
        var callback = afterExit;
        afterExit = null;
        callback?.Invoke();
    }

    public virtual void StopVehicle(bool inMoment = false) { }

    public virtual void Particles(Contact collision) { }

    public virtual void EnableEngine() => EngineEnabled = true;

    public virtual void DisableEngine() => EngineEnabled = false;

    public virtual bool EnabledToExit() => true;

    /// <summary>Throws the rider off.</summary>
    public virtual void DropFrom() { }

    /// <summary>The seconds for which the rig stays after the hero has left.</summary>
    protected virtual float ExitDuration => 0;

    /// <summary>True from <see cref="Init"/> to the end of the exit.</summary>
    protected bool IsAttached => isAttached;

    /// <summary>One clip for each gear: the rig's own, or else those of the vehicle's sound set.</summary>
    protected SoundClip[] EngineClips =>
        rig is CarSpecific { EngineSounds: [_, ..] own } ? own : DrivableVehicle.SoundsPrefab?.EngineSounds ?? [];

    protected override void OnStep()
    {
        if (!IsInitialized)
            return;
        Player.Stats.Stamina.DoFixedUpdate();
        Player.Health.DoFixedUpdate();
        if (DrivableVehicle.IsSinking)
            Drowning();
        else
            EnableEngine();
        Phrase? danger =
            DrivableVehicle.IsSinking ? DrowningWarning
            : DrivableVehicle.VehStatus.Burned ? FireWarning
            : default(Phrase?);
        Warn(danger);
        if (danger is not null && DrivableVehicle.VehStatus.Burned)
            Sole<PlayerInteractionsManager>.Found?.OfferTheWayOut();
    }

    /// <summary>A warning goes with the driver: one who got out has no more need of it.</summary>
    private void Warn(Phrase? danger)
    {
        if (danger is { } text)
            DangerIndicator.Instance.Activate(text);
        else if (isWarning)
            DangerIndicator.Instance.Deactivate();
        isWarning = danger is not null;
    }

    protected virtual void Drowning() => DisableEngine();

    protected virtual void SetCameraFollowTarget(DrivableVehicle vehicle)
    {
        var cameras = CameraManager.Instance;
        cameras.SetCameraTarget(vehicle.Bearing);
        cameras.SetMode(CameraModeType, false);
        cameras.GetCurrentCameraMode()?.SetCameraConfigMode(ConfigName);
    }

    protected void PlayEngine(SoundClip? clip) => EngineAudioSource?.KeepPlaying(clip);
}
