namespace Brightport.Game.Cameras;

/// <summary>One way of placing the camera, from a target, the input and a configuration on the same object.</summary>
public abstract partial class CameraMode : Component
{
    private const float CrouchedHeadHeight = 1.2f;
    private const float FarLookDistance = 100;
    private const float LeastZoom = 0.01f;

    public SceneObject Target = null!;
    public bool ShowTargetDummy;
    public bool EnableLiveGUI;
    public string DefaultConfiguration = Config.DefaultMode;
    public bool DisableInput;

    public abstract CameraModeType Type { get; }

    /// <summary>Null before the first entry, and for a mode that has none.</summary>
    public Config? Configuration { get; private set; }

    /// <summary>The point that the camera looks at.</summary>
    public Vector3 CameraTarget { get; protected set; }

    /// <summary>Metres from <see cref="CameraTarget"/> to the camera.</summary>
    public float TargetDistance { get; protected set; }

    public bool IsOrthoCamera => SceneCamera.IsOrthographic;

    protected static CameraCollision Collision => CameraCollision.Instance;
    protected static InputManager Inputs => InputManager.Instance;
    protected static Camera SceneCamera => CameraManager.Instance.CameraObject;
    protected static SceneObject Eye => SceneCamera.Object;

    protected Config Settings => Configuration ?? throw new InvalidOperationException($"{this} has no configuration");
    protected float EyeDistance => Vector3.Distance(Eye.Position, CameraTarget);
    protected Vector2 RotationSpeed => new(Settings.GetFloat("RotationSpeedX"), Settings.GetFloat("RotationSpeedY"));

    /// <summary>Runs on every entry into the mode.</summary>
    public virtual void Init()
    {
        Target = Target.OrNull() ?? CameraManager.Instance.CameraTarget;
        if (!Target.Exists())
            return;
        CameraTarget = Target.Position;
        TargetDistance = EyeDistance;
    }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void SetCameraTarget(SceneObject target) => Target = target;

    public virtual void SetCameraConfigMode(string modeName) => Configuration?.SetCameraMode(modeName);

    public virtual void Reset() { }

    public virtual void GameUpdate()
    {
        if (Keys.WentDown(Key.O))
            EnableOrthoCamera(!IsOrthoCamera);
        UpdateTargetDummy();
        if (Configuration is not { } config)
            return;
        config.EnableLiveGUI(EnableLiveGUI);
        config.AdvanceBlend();
        if (config.IsBool("Orthographic"))
            EnableOrthoCamera(config.GetBool("Orthographic"));
    }

    public virtual void FixedStepUpdate() { }

    /// <summary>Places the camera for this frame. Bodies stand in their interpolated poses by now.</summary>
    public virtual void PostUpdate() { }

    /// <summary>
    /// The way the player means the view to face, which the hero's moves follow, from the way the camera faces. They are
    /// the same unless the mode has turned the camera from the player's view to keep the target in sight.
    /// </summary>
    public virtual Quaternion ToSteering(Quaternion shown) => shown;

    public void EnableCollision(bool status) => Sole<CameraCollision>.Found?.Enable(status);

    public void EnableOrthoCamera(bool status)
    {
        if (status == IsOrthoCamera)
            return;
        SceneCamera.IsOrthographic = status;
        if (status)
            SceneCamera.OrthographicSize = EyeDistance / 2;
        else
            Eye.Position = CameraTarget - Eye.Forward * (2 * SceneCamera.OrthographicSize);
    }

    /// <summary>Above the target, but never past a deck or ceiling over him: each test of the camera starts there.</summary>
    public Vector3 GetTargetHeadPos()
    {
        var height = Inputs.GetInput(InputType.Crouch, false) ? CrouchedHeadHeight : Collision.GetHeadOffset();
        return Collision.KeepUnderCeiling(Target.OrNull()?.Position ?? CameraTarget, height);
    }

    /// <summary>The configured offset of the look point, turned to the camera's heading.</summary>
    public Vector3 GetOffsetPos() => GetOffsetPos(Eye.Forward.Yaw);

    /// <summary>The same for a camera with that heading.</summary>
    protected Vector3 GetOffsetPos(float yaw) =>
        Settings.IsVector3("TargetOffset")
            ? Quaternion.FromAngles(0, yaw, 0) * Settings.GetVector3("TargetOffset")
            : Vector3.Zero;

    /// <summary>Scales panning and zooming, so that they feel alike from near and far.</summary>
    public float GetZoomFactor()
    {
        var distance = IsOrthoCamera ? SceneCamera.OrthographicSize : EyeDistance;
        return distance > 1 ? distance / (MathF.Log(distance) + 1) : distance;
    }

    public void UpdateFOV() => SceneCamera.FieldOfView = Settings.GetFloat("FOV");

    protected static Vector3 PointSeenAlong(Ray ray) =>
        Probe.Ray(ray.Origin, ray.Direction, mask: Layers.Solids, triggers: false)?.Point ?? ray.At(FarLookDistance);

    protected void UseConfig<T>()
        where T : Config, new()
    {
        Configuration = Object.GetOrAdd<T>();
        Configuration.EnsureLoaded();
    }

    protected ViewAngles WithinPitchLimits(ViewAngles view) =>
        view with
        {
            Pitch = Scalar.Clamp(view.Pitch, Settings.GetFloat("RotationYMin"), Settings.GetFloat("RotationYMax")),
        };

    /// <summary>The camera's present view, turned by the input at the configured speeds.</summary>
    protected ViewAngles TurnedBy(Vector2 input) => ViewAngles.Of(Eye.Forward).Turned(input * RotationSpeed);

    protected void PlaceCamera(ViewAngles view, float distance) =>
        Eye.SetPose(CameraTarget - view.Direction * distance, view.Rotation);

    /// <summary>Moves in along the view, never past the look point; an orthographic view narrows instead.</summary>
    protected void ZoomBy(float amount)
    {
        var travel = amount * MathF.Max(GetZoomFactor(), LeastZoom);
        if (IsOrthoCamera)
            SceneCamera.OrthographicSize = MathF.Max(SceneCamera.OrthographicSize - travel, LeastZoom);
        else if (travel < EyeDistance)
            Eye.Position += Eye.Forward * travel;
    }
}
