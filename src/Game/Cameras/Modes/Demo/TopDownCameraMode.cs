/*
 * Turns zoom and rotation input into a view angle and a distance, from which the eye is placed
 * round the look point. PostUpdate runs the steps in a fixed order: zoom sets the distance, the
 * tilt follows from it, yaw is held or turned, the derived mode moves the look point, and
 * UpdateDir places the eye last. The angle is read back from the eye each frame, so it carries
 * over through the eye itself.
 */
namespace Brightport.Game.Cameras;

/// <summary>A view from above that turns and zooms, and tilts as it zooms.</summary>
public abstract class TopDownCameraMode : CameraMode
{
    private const float HoldOnEntry = 2;
    private const float HoldOnReset = 0.1f;
    private const float TiltRate = 50;
    private const float ZoomRate = 20;
    private const float InputScale = 0.01f;

    /// <summary>
    /// UpdateYAngle overwrites this from the eye, so changes to yaw must come after it and before
    /// UpdateDir.
    /// </summary>
    private ViewAngles view;
    private float targetZoom;
    private float activateTimeout;

    public override void Init()
    {
        base.Init();
        Eye.LookAt(CameraTarget);
        Cameras.DebugDraw.Enabled = true;
    }

    public override void OnActivate()
    {
        SetCameraConfigMode(DefaultConfiguration);
        Reset();
        // Must follow Reset, which sets the shorter hold.
        activateTimeout = HoldOnEntry;
    }

    public override void Reset()
    {
        (activateTimeout, targetZoom, TargetDistance) = (HoldOnReset, 0, Settings.GetFloat("Distance"));
        if (Target.Exists())
            CameraTarget = Target.Position;
        UpdateYAngle();
        UpdateXAngle(force: true);
    }

    public override void FixedStepUpdate() => UpdateCollision();

    public sealed override void PostUpdate()
    {
        if (DisableInput)
            return;
        UpdateFOV();
        // Without new input the unspent zoom is passed back in, so it goes on easing out.
        targetZoom = Inputs.GetInput(InputType.Zoom, targetZoom);
        UpdateZoom();
        UpdateYAngle();
        UpdateXAngle(force: false);
        RotateCamera(Inputs.GetInput(InputType.Rotate, Vector2.Zero));
        UpdateDistance();
        UpdateDir();
        activateTimeout -= Clock.Delta;
    }

    public void UpdateYAngle()
    {
        var zoomedOut = IsOrthoCamera
            ? Scalar.Fraction(
                Settings.GetFloat("OrthoMin"),
                Settings.GetFloat("OrthoMax"),
                SceneCamera.OrthographicSize
            )
            : Scalar.Fraction(Settings.GetFloat("DistanceMin"), Settings.GetFloat("DistanceMax"), TargetDistance);
        // With distances from 5 to 25 and angles from 30 to 60, a distance of 15 is halfway and
        // asks for 45 degrees.
        var wanted = float.Lerp(Settings.GetFloat("AngleZoomMin"), Settings.GetFloat("AngleY"), zoomedOut);
        view = ViewAngles.Of(Eye.Forward);
        view = view with { Pitch = Scalar.Blend(view.Pitch, wanted, TiltRate * Clock.Delta) };
    }

    public void UpdateXAngle(bool force)
    {
        // During the hold, rotation input turns the view for that frame only, as the next one
        // returns it to the default yaw.
        if (force || !Settings.GetBool("EnableRotation") || activateTimeout > 0)
            view = view with { Yaw = -Settings.GetFloat("DefaultAngleX") };
    }

    public void RotateCamera(Vector2 input)
    {
        if (Settings.GetBool("EnableRotation"))
            view = view.Turned(new(Settings.GetFloat("RotationSpeed") * input.X * InputScale, 0));
    }

    public void UpdateDir() => PlaceCamera(view, TargetDistance);

    /// <summary>The configuration is read where it is used, so there is nothing to take in ahead.</summary>
    public void UpdateConfig() { }

    public void UpdateZoom()
    {
        // A frame of 0.01 s spends a fifth of the pending zoom and leaves the rest for later
        // frames.
        var step = targetZoom * Scalar.Clamp01(ZoomRate * Clock.Delta);
        Zoom(step);
        targetZoom = Scalar.Nearly(1 + targetZoom, 1) ? 0 : targetZoom - step;
    }

    public void Zoom(float amount)
    {
        if (amount == 0 || !Settings.GetBool("EnableZoom"))
            return;
        ZoomBy(Settings.GetFloat("ZoomSpeed") * amount);
        if (IsOrthoCamera)
            SceneCamera.OrthographicSize = Between(SceneCamera.OrthographicSize, "OrthoMin", "OrthoMax");
        // EyeDistance is read only after ZoomBy. UpdateDir then places the eye at the clamped
        // distance.
        TargetDistance = Between(EyeDistance, "DistanceMin", "DistanceMax");
    }

    /// <summary>Only for its effect on the near clip: obstacles do not move this camera.</summary>
    public void UpdateCollision() =>
        Collision.ProcessCollision(CameraTarget, CameraTarget, Eye.Forward, TargetDistance, out _, out _);

    /// <summary>Moves the look point for this frame.</summary>
    protected abstract void UpdateDistance();

    private float Between(float value, string minKey, string maxKey) =>
        Scalar.Clamp(value, Settings.GetFloat(minKey), Settings.GetFloat(maxKey));
}
