/*
 * Turns the eye towards a point without moving it, on a countdown that LookAt starts and
 * PostUpdate runs down. While a target exists, each fixed step starts the turn afresh from the
 * current rotation. The finish callbacks run in the update that takes the countdown below zero.
 */
namespace Brightport.Game.Cameras;

/// <summary>Told when the look-at camera has turned to its point.</summary>
public delegate void OnLookAtFinished();

/// <summary>Stays in place and turns after its target.</summary>
public sealed class LookAtCameraMode : CameraMode
{
    private const float TrackingSeconds = 0.1f;
    private const float TrackingRate = 2;

    private Vector3 newTarget;
    private Vector3 oldTarget;
    private Quaternion oldRot;
    private Quaternion newRot;
    private float targetTimeoutMax;
    /// <summary>
    /// Below zero means that no turn is under way; zero still counts as one, so a turn with no
    /// timeout gets its update and its callback.
    /// </summary>
    private float targetTimeout;
    private OnLookAtFinished? finishedCallback;

    public override CameraModeType Type => CameraModeType.LookAt;

    public override void Init()
    {
        base.Init();
        Eye.LookAt(CameraTarget);
        UseConfig<LookAtConfig>();
        (targetTimeoutMax, targetTimeout) = (1, -1);
    }

    public override void OnActivate() => ApplyCurrentCamera();

    public override void FixedStepUpdate()
    {
        if (Target.Exists())
            LookAt(Target.Position + Vector3.Up, TrackingSeconds);
    }

    public override void PostUpdate()
    {
        UpdateFOV();
        if (targetTimeout < 0)
            return;
        targetTimeout -= Clock.Delta;
        UpdateLookAt();
        if (targetTimeout < 0)
            finishedCallback?.Invoke();
    }

    public void ApplyCurrentCamera()
    {
        // Takes the target from where the eye already points, so activation does not turn the
        // view.
        CameraTarget = PointSeenAlong(new Ray(Eye.Position, Eye.Forward));
        TargetDistance = EyeDistance;
    }

    /// <summary>
    /// The from point only gives the direction of the final rotation; the eye is not moved there.
    /// </summary>
    public void LookAt(Vector3 from, Vector3 point, float timeout)
    {
        (oldTarget, oldRot) = (CameraTarget, Eye.Rotation);
        (newTarget, newRot) = (point, Quaternion.Look(point - from));
        // A negative timeout would read as no turn at all, so it is raised to zero.
        targetTimeoutMax = targetTimeout = MathF.Max(timeout, 0);
    }

    public void LookAt(Vector3 point, float timeout) => LookAt(Eye.Position, point, timeout);

    public void LookFrom(Vector3 from, float timeout) => LookAt(from, CameraTarget, timeout);

    /// <summary>
    /// Callbacks stay registered after a turn finishes, and one added twice is called twice.
    /// </summary>
    public void RegisterFinishCallback(OnLookAtFinished callback) => finishedCallback += callback;

    public void UnregisterFinishCallback(OnLookAtFinished callback) => finishedCallback -= callback;

    private void UpdateLookAt()
    {
        if (Settings.GetBool("InterpolateTarget"))
        {
            CameraTarget = Vector3.Blend(oldTarget, newTarget, TrackingRate * Clock.Delta);
            Eye.LookAt(CameraTarget);
            return;
        }
        // Time left becomes progress: 0.25 left of 1 gives 0.75 before easing.
        var progress = Scalar.Ease(1 - Scalar.Fraction(0, targetTimeoutMax, targetTimeout));
        Eye.Rotation = Quaternion.Blend(Eye.Rotation, Quaternion.Blend(oldRot, newRot, progress), Clock.Delta);
    }
}
