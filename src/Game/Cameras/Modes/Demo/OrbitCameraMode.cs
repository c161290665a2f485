/*
 * Keeps the camera looking at CameraTarget while input turns, pans or zooms it. PostUpdate either
 * glides to a newly picked point, while interpolateTime is not negative, or follows the input.
 * Each placement ends in NotePose, and the noted pose is put back during a transition between
 * modes before the next step. The methods that read Settings need Init to have run.
 */
namespace Brightport.Game.Cameras;

/// <summary>Turns round a point, which can be dragged, zoomed in on and picked anew.</summary>
public sealed class OrbitCameraMode : CameraMode
{
    private const float RetargetSeconds = 0.1f;
    private const float RetargetRate = 10;
    private const float PanPerPixel = 0.01f;
    private const float PanPerMove = 0.1f;
    private const float SteepestPitch = 89.9f;

    private Vector2 lastPanPosition;
    /// <summary>
    /// True once lastPanPosition belongs to the drag in progress.
    /// </summary>
    private bool panValid;
    private Vector3 newTarget;
    private float interpolateTime;
    private (Vector3 Position, Quaternion Rotation) placed;

    public override CameraModeType Type => CameraModeType.Orbit;

    public override void Init()
    {
        base.Init();
        Eye.LookAt(CameraTarget);
        UseConfig<OrbitConfig>();
    }

    public override void OnActivate()
    {
        // Negative, so the first PostUpdate follows the input at once.
        interpolateTime = -RetargetSeconds;
        CentreOn(Target.OrNull()?.Position ?? PointSeenAlong(new Ray(Eye.Position, Eye.Forward)));
        RotateCamera(Target.Exists() ? Vector2.One : Vector2.Zero);
        NotePose();
    }

    public override void SetCameraTarget(SceneObject target)
    {
        base.SetCameraTarget(target);
        // Before Init there is no configuration to place the camera by, so only the target is
        // stored.
        if (!target.Exists() || Configuration is null)
            return;
        // CentreOn leaves no gap to glide over, so this merely holds the input off for a moment.
        interpolateTime = RetargetSeconds;
        CentreOn(target.Position);
        RotateCamera(Vector2.Zero);
        NotePose();
    }

    public override void PostUpdate()
    {
        if (DisableInput)
            return;
        // Carrying on from the blended pose would end the blend where it began, with the target off centre.
        if (CameraManager.Instance.IsInTransition)
            Eye.SetPose(placed.Position, placed.Rotation);
        if (interpolateTime >= 0)
            InterpolateTarget();
        else
            FollowInput();
        NotePose();
    }

    public void RotateCamera(Vector2 input)
    {
        if (Settings.GetBool("DisableRotation"))
            return;
        // PlaceCamera sets the camera on a sphere round CameraTarget; passing the present
        // EyeDistance keeps its radius.
        var view = WithinPitchLimits(TurnedBy(input * Scalar.DegreesToRadians));
        // At the pole itself the heading would be lost.
        PlaceCamera(view with { Pitch = Scalar.Clamp(view.Pitch, -SteepestPitch, SteepestPitch) }, EyeDistance);
    }

    public void ZoomCamera(float amount)
    {
        if (Settings.GetBool("DisableZoom"))
            return;
        ZoomBy(Settings.GetFloat("ZoomSpeed") * amount);
        TargetDistance = EyeDistance;
    }

    public void PanCamera(Vector2 screenPosition)
    {
        // The first call of a drag only records the pointer. Moving it from 100 to 90 then pans by
        // 0.1 before PanSpeed and zoom, against the pointer, so the scene follows it.
        if (panValid)
            Pan((lastPanPosition - screenPosition) * PanPerPixel);
        (lastPanPosition, panValid) = (screenPosition, true);
    }

    public void PanCameraWithMove(Vector2 move) => Pan(move * PanPerMove);

    public void PanCameraDelta(Vector3 delta)
    {
        var wanted = Eye.Position + delta;
        if (Settings.GetBool("DragLimits"))
            wanted = new(Limit(wanted.X, "DragLimitX"), Limit(wanted.Y, "DragLimitY"), Limit(wanted.Z, "DragLimitZ"));
        // The look point moves only as far as the camera was allowed to, which keeps view and
        // distance. With the camera at X 4, a limit of 5 and a delta of 3, both move by 1.
        CameraTarget += wanted - Eye.Position;
        Eye.Position = wanted;
    }

    public void ResetCamera(Vector2 screenPosition)
    {
        // Where the ray hits nothing, this is a point FarLookDistance along it.
        newTarget = PointSeenAlong(SceneCamera.ScreenRay(screenPosition));
        interpolateTime = Settings.GetFloat("TargetInterpolation");
    }

    public void InterpolateTarget()
    {
        interpolateTime -= Clock.Delta;
        // Measured before the look point moves, so the camera travels along with it instead of
        // zooming.
        TargetDistance = EyeDistance;
        // A frame of 0.02 seconds covers 0.2 of the remaining gap. When the time runs out, the
        // look point stays where it has got to.
        CameraTarget = Vector3.Blend(CameraTarget, newTarget, RetargetRate * Clock.Delta);
        Eye.Position = CameraTarget - Eye.Forward * TargetDistance;
    }

    private void FollowInput()
    {
        UpdateFOV();
        if (Inputs.TryGetInput(InputType.Pan, out Vector2 pointer))
            PanCamera(pointer);
        else
            panValid = false;
        PanCameraWithMove(Inputs.GetInput(InputType.Move, Vector2.Zero));
        ZoomCamera(Inputs.GetInput(InputType.Zoom, 0f));
        if (Inputs.TryGetInput(InputType.Rotate, out Vector2 rotation))
            RotateCamera(rotation);
        if (Inputs.GetInput(InputType.Reset, false))
            ResetCamera(Mouse.Position);
    }

    private void NotePose() => placed = (Eye.Position, Eye.Rotation);

    private void CentreOn(Vector3 point)
    {
        // Setting both drops the goal of an earlier glide.
        CameraTarget = newTarget = point;
        Eye.LookAt(point);
        (TargetDistance, panValid) = (EyeDistance, false);
    }

    private void Pan(Vector2 amount)
    {
        // No movement returns early, so the drag limits are not applied to a resting camera.
        if (amount != Vector2.Zero && !Settings.GetBool("DisablePan"))
            PanCameraDelta(Eye.DirectionToWorld(new(amount, 0)) * (Settings.GetFloat("PanSpeed") * GetZoomFactor()));
    }

    private float Limit(float value, string key) =>
        Scalar.Clamp(value, Settings.GetVector2(key).X, Settings.GetVector2(key).Y);
}
