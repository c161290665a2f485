/*
 * Switches the one game camera between modes and drives the current one. At creation the manager
 * settles a target and a camera, gathers and switches off the sibling modes, and enters the
 * starting one. Later changes also go through SetMode, which shuts down the outgoing mode, keeps
 * the camera's pose and enters the new mode. After each frame of a switch, that kept pose chases
 * the one the mode has set and replaces it on the camera.
 */
namespace Brightport.Game.Cameras;

/// <summary>Told when a switch of camera mode has blended into the new mode's view.</summary>
public delegate void OnTransitionFinished();

/// <summary>Owns the one game camera, and runs one mode at a time on it. The modes are on its sibling objects.</summary>
public sealed class CameraManager : Component
{
    public static readonly Vector3 PointBounds = new(0.1f);

    /// <summary>What a development build's profiler calls the placing of the camera after each frame.</summary>
    public const string AfterFrameTiming = "Camera after frame";

    /// <summary>The object that carries the camera. It must not contain the manager.</summary>
    public SceneObject CameraHolder = null!;
    public Camera CameraObject = null!;
    /// <summary>
    /// A smoothing time despite its name: a smaller value brings the blend in sooner.
    /// </summary>
    public float NormalTransitionSpeed = 0.5f;
    public float NormalTransitionTimeMax = 1;
    public float FastTransitionSpeed = 0.2f;
    public float FastTransitionTimeMax = 0.5f;
    public CameraMode ActivateModeOnStart = null!;
    public SceneObject CameraTarget = null!;

    private readonly Dictionary<CameraModeType, CameraMode> cameraModes = [];
    private CameraMode? currMode;
    /// <summary>
    /// Interpolate changes this struct in place, so the field must not be readonly: each call would
    /// then work on a copy and the blend would never advance.
    /// </summary>
    private CameraTransform oldModeTransform;
    private OnTransitionFinished? finishedCallbak;

    public static CameraManager Instance => Sole<CameraManager>.Located;

    public bool FastTranslation { get; private set; }
    public bool IsInTransition { get; private set; }
    public float TransitionSpeed => FastTranslation ? FastTransitionSpeed : NormalTransitionSpeed;
    public float TransitionTimeMax => FastTranslation ? FastTransitionTimeMax : NormalTransitionTimeMax;

    /// <summary>The mode need not be a registered one. Without a mode the camera stays where it is.</summary>
    public CameraMode? SetMode(CameraMode? cameraMode, bool fast = false)
    {
        // The current mode is not entered again, so ResetCameraMode does nothing while the
        // starting mode runs.
        if (cameraMode == currMode)
            return currMode;

        FastTranslation = fast;
        if (currMode.Exists())
        {
            // OnDeactivate runs while the mode's objects are still on. The pose is read from the
            // camera as it stands, so a switch in mid-blend goes on from there.
            currMode.OnDeactivate();
            Utils.Debug.SetActiveRecursively(currMode.Object, false);
            (oldModeTransform, IsInTransition) = (new(CameraObject), true);
        }
        // Set before Enter, so that a hook of the new mode that asks for the current mode finds
        // itself.
        currMode = cameraMode.OrNull();
        if (currMode is { } entered)
            Enter(entered);
        return currMode;
    }

    public CameraMode SetMode(CameraModeType type, bool fast = false) => SetMode(GetCameraModeByType(type), fast)!;

    public void ResetCameraMode() => SetMode(ActivateModeOnStart);

    public CameraMode? GetCurrentCameraMode() => currMode.OrNull();

    public CameraMode GetCameraModeByType(CameraModeType type) =>
        cameraModes.GetValueOrDefault(type)
        ?? throw new InvalidOperationException($"Camera Manager not contains moode for '{type}' mode type.");

    public void SetCameraTarget(SceneObject target)
    {
        CameraTarget = target;
        // Only the current mode is told now; another gets the stored target when it is entered.
        GetCurrentCameraMode()?.SetCameraTarget(target);
    }

    /// <summary>
    /// Throws KeyNotFoundException for a type with no registered mode.
    /// </summary>
    public void SetDefaultConfiguration(CameraModeType type, string configuration) =>
        cameraModes[type].DefaultConfiguration = configuration;

    /// <summary>The way the player means the view to face, which the hero's moves follow.</summary>
    public Quaternion SteeringRotation =>
        GetCurrentCameraMode()?.ToSteering(CameraHolder.Rotation) ?? CameraHolder.Rotation;

    public void SetCameraStatus(bool status) => CameraHolder.SetActive(status);

    public bool IsInCameraFrustrum(Vector3 point) => IsInCameraFrustrum(Bounds.Around(point, PointBounds));

    public bool IsInCameraFrustrum(Bounds bounds) => CameraObject.Frustum.Touches(bounds);

    public void RegisterTransitionCallback(OnTransitionFinished callback) => finishedCallbak += callback;

    public void UnregisterTransitionCallback(OnTransitionFinished callback) => finishedCallbak -= callback;

    protected override void OnCreate()
    {
        if (!CameraTarget.Exists())
        {
            Log.Warning("Empty CameraTarget! Creating dummy one...");
            CameraTarget = SceneObject.Create("DummyTarget");
        }
        Sole<CameraManager>.Replace(this);
        CameraObject ??= Get<Camera>() ?? Camera.Main ?? throw new InvalidOperationException("The scene has no camera");
        CameraHolder ??= CameraObject.Object;
        // Registering switches the modes' objects off, so it must come before the starting mode is
        // entered, or a sibling just entered would go dark again.
        RegisterModes();
        ResetCameraMode();
    }

    protected override void OnStep() => GetCurrentCameraMode()?.FixedStepUpdate();

    protected override void OnFrame() => GetCurrentCameraMode()?.GameUpdate();

    protected override void OnAfterFrame()
    {
        if (!currMode.Exists())
            return;
        var timed = App.IsDevelopmentBuild;
        if (timed)
            Utils.Profiler.Start(AfterFrameTiming);
        if (Clock.Delta > 0)
            currMode.PostUpdate();
        if (IsInTransition && !oldModeTransform.Interpolate(CameraObject, TransitionSpeed, TransitionTimeMax))
        {
            // Cleared first, so that a callback may start another switch without its flag being
            // wiped.
            IsInTransition = false;
            finishedCallbak?.Invoke();
        }
        Sole<EffectManager>.Current?.PostUpdate();
        if (timed)
            Utils.Profiler.Stop(AfterFrameTiming);
    }

    private void RegisterModes()
    {
        foreach (var sibling in Object.Parent is { } root ? root.Children : [])
        {
            if (sibling.Get<CameraMode>() is not { } mode)
                continue;
            mode.Target = mode.Target.OrNull() ?? CameraTarget;
            // Add throws on a second mode of the same type, so a type may occur only once among
            // the siblings.
            cameraModes.Add(mode.Type, mode);
            sibling.SetActive(false);
        }
    }

    /// <summary>
    /// The target is given before Init, and the objects are on before OnActivate and Reset, so
    /// these can count on both.
    /// </summary>
    private void Enter(CameraMode mode)
    {
        mode.SetCameraTarget(CameraTarget);
        mode.Init();
        Utils.Debug.SetActiveRecursively(mode.Object, true);
        mode.OnActivate();
        mode.Reset();
    }
}
