namespace Brightport.Game.Cameras;

/// <summary>Follows something fast: hangs back with its speed, and swings behind its direction of travel.</summary>
public abstract class ChaseCameraMode : FollowCameraMode
{
    private const float AlignedDegrees = 0.1f;

    /// <summary>Once begun, the turn goes on down to this share of the speed that began it.</summary>
    private const float KeepTurningShare = 0.1f;

    /// <summary>
    /// The frame rate at which the turn's growth for each frame was tuned. A longer frame grows it as the frames of
    /// that rate in its time would: grown once a frame, the turn of a machine that manages five frames a second took
    /// six seconds to come up to speed, and the view trailed behind the car long after every turn.
    /// </summary>
    private const float TunedFrameRate = 30;

    private readonly PositionFilter velocityFilter = new(10, 1);
    private Vector3 lastTargetPos;
    private Vector3 targetVelocity;
    private bool autoCameraVelocityTurn;
    private float autoRotSpeed;

    protected Vector3 AverageVelocity => velocityFilter.GetValue();

    protected override float WantedDistance
    {
        get
        {
            var distance = base.WantedDistance;
            var rollbackDistance =
                distance * Scalar.Clamp01(Settings.GetFloat("SpeedRollback") * AverageVelocity.Length());
            return distance + rollbackDistance;
        }
    }

    public override void Init()
    {
        base.Init();
        (lastTargetPos, targetVelocity) = (CameraTarget, Vector3.Zero);
        velocityFilter.Reset(Vector3.Zero);
    }

    protected void UpdateTargetVelocity(Vector3 position)
    {
        (targetVelocity, lastTargetPos) = ((position - lastTargetPos) / Clock.Delta, position);
        velocityFilter.AddSample(targetVelocity);
    }

    protected override void Steer()
    {
        RotateCamera(Controls.GetAxes(ThirdPersonInput.HorizontalRName, ThirdPersonInput.VerticalRName));
        if (HasRotationInput)
            SlowTheTurn();
    }

    protected override void UpdateAutoReset()
    {
        if (!Settings.GetBool("AutoReset"))
            return;
        if (!WaitOutRotationInput(Settings.GetFloat("AutoResetTimeout")))
        {
            autoCameraVelocityTurn = false;
            return;
        }

        var threshold =
            Settings.GetFloat("WhenRotateSpeed")
            * (autoCameraVelocityTurn ? KeepTurningShare : 1)
            * ShareOfTurningSpeed(targetVelocity);
        autoCameraVelocityTurn = targetVelocity.Length() * Core.Utils.MsecToKmh > threshold;
        if (!autoCameraVelocityTurn)
            SlowTheTurn();

        // Straight up or down there is no heading to follow.
        var hasHeading = autoCameraVelocityTurn && targetVelocity.Flat.Length() * Core.Utils.MsecToKmh > 1;
        TurnTowards(new ViewAngles(hasHeading ? targetVelocity.Yaw : View.Yaw, DefaultPitch));
    }

    /// <summary>The share of the configured speed above which the view swings behind this direction of travel.</summary>
    protected virtual float ShareOfTurningSpeed(Vector3 velocity) => 1;

    /// <summary>
    /// Swings round the vertical and tilts at once, at most as far as the speed allows. Along the shortest arc, a
    /// half turn behind a reversing car would pass over the top of it.
    /// </summary>
    private void TurnTowards(ViewAngles goal)
    {
        var angle = Vector3.Angle(View.Direction, goal.Direction);
        var growth = MathF.Pow(Settings.GetFloat("AutoTurnAcceleration"), MathF.Max(1, Clock.Delta * TunedFrameRate));
        var fastest = MathF.Min(autoRotSpeed * growth, Settings.GetFloat("AutoTurnMaxSpeed"));
        autoRotSpeed = Scalar.Clamp(angle, autoRotSpeed, fastest);
        var share = angle > 0 ? MathF.Min(1, autoRotSpeed * Clock.Delta / angle) : 1;
        var (yaw, pitch) = (Scalar.AngleBetween(View.Yaw, goal.Yaw), goal.Pitch - View.Pitch);
        View = new(View.Yaw + yaw * share, View.Pitch + pitch * share);
        if (autoRotSpeed == 0 || angle < AlignedDegrees)
            SlowTheTurn();
    }

    private void SlowTheTurn() => autoRotSpeed = Settings.GetFloat("AutoTurnMinSpeed");
}
