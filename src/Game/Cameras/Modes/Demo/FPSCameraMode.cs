/*
 * Puts the camera at an offset from the target and turns it by the input, within the pitch limits.
 * After entry or Reset, activateTimeout holds the view to the target's facing for a while, and
 * only when it has run out may the target be hidden. Init must come before OnActivate, since the
 * pose needs the configuration.
 */
namespace Brightport.Game.Cameras;

/// <summary>Looks out of the target's eyes.</summary>
public sealed class FPSCameraMode : CameraMode
{
    private const float InputScale = 0.01f;
    private const float HoldOnEntry = 1;
    private const float HoldOnReset = 0.1f;

    private ViewAngles view;
    /// <summary>
    /// True while ShowTarget has the target hidden.
    /// </summary>
    private bool targetHide;
    private float activateTimeout;

    public override CameraModeType Type => CameraModeType.FPS;

    public override void Init()
    {
        base.Init();
        UseConfig<FPSConfig>();
    }

    public override void OnActivate()
    {
        LookAhead();
        (targetHide, activateTimeout) = (false, HoldOnEntry);
    }

    /// <summary>
    /// Otherwise the target would stay invisible in the next mode.
    /// </summary>
    public override void OnDeactivate() => ShowTarget(true);

    public override void SetCameraTarget(SceneObject target)
    {
        // ShowTarget acts on Target, so the old one must be shown before it is replaced.
        if (targetHide)
            ShowTarget(true);
        base.SetCameraTarget(target);
        if (Configuration is not null)
            LookAhead();
    }

    public override void Reset() => activateTimeout = HoldOnReset;

    public override void PostUpdate()
    {
        if (DisableInput || !Target.Exists())
            return;
        // Passing the old flag flips it: when the target should be hidden and targetHide is false,
        // ShowTarget(false) hides it and sets the flag.
        if (activateTimeout < 0 && Settings.GetBool("HideTarget") != targetHide)
            ShowTarget(targetHide);
        UpdateFOV();
        if (Inputs.TryGetInput(InputType.Rotate, out Vector2 rotation))
            RotateCamera(rotation);
        Eye.SetPose(GetEyePos(), view.Rotation);
        activateTimeout -= Clock.Delta;
        // Overrides the pose just set, so input has no lasting effect during the hold.
        if (activateTimeout > 0)
            LookAhead();
    }

    /// <summary>
    /// The offset is added along the world's axes, not turned with the target.
    /// </summary>
    public Vector3 GetEyePos() => Target.Position + Settings.GetVector3("TargetOffset");

    public void RotateCamera(Vector2 input) => view = WithinPitchLimits(TurnedBy(input * InputScale));

    public void ShowTarget(bool show)
    {
        targetHide = !show;
        Utils.Debug.SetVisible(Target, show, includeInactive: true);
    }

    private void LookAhead()
    {
        if (!Target.Exists())
            return;
        CameraTarget = Target.Position;
        Eye.SetPose(GetEyePos(), Quaternion.Look(Target.Forward));
        // Reads the pose just set back into view, with the pitch limited; the order matters.
        RotateCamera(Vector2.Zero);
    }
}
