namespace Brightport.Game.Characters;

/// <summary>Turns the move input into the amounts that the clips blend by, and turns the body.</summary>
internal sealed class Steering(AnimationController motion)
{
    private const float StandingStill = 0.01f;

    /// <summary>Radians of turn for each degree that the look point is off.</summary>
    private const float AutoTurnGain = 0.001f;

    public float Forward { get; private set; }
    public float Strafe { get; private set; }

    /// <summary>The radians still to turn.</summary>
    public float Turn { get; private set; }

    public void FollowStick() => (Strafe, Forward) = (motion.Asked.InputMove.X, motion.Asked.InputMove.Y);

    public void Reset() => Forward = Strafe = Turn = 0;

    public void ConvertMoveInput()
    {
        if (motion.Asked.Aims || (motion.IsSuperFlying && !motion.Asked.Sprint))
        {
            Turn = 0;
            FollowStick();
            return;
        }
        var local = motion.Object.DirectionToLocal(motion.Asked.CamMove);
        (Strafe, Forward) = (local.X, local.Z);

        // The heading of a zero vector is half a turn when its Z is a negative zero.
        Turn = local == Vector3.Zero ? 0 : local.Yaw * Scalar.DegreesToRadians;
    }

    /// <summary>Standing still, he turns to a look point that is far off to the side or behind.</summary>
    public void TurnTowardsCameraForward()
    {
        if (MathF.Abs(Forward) >= StandingStill)
            return;
        var settings = motion.AdvancedSettings;
        var angle = motion.Object.DirectionToLocal(motion.Asked.LookPos - motion.Object.Position).Yaw;
        if (MathF.Abs(angle) > settings.AutoTurnThresholdAngle)
            Turn += angle * settings.AutoTurnSpeed * AutoTurnGain;
    }

    public void ApplyExtraTurnRotation()
    {
        if (!motion.CanRotate())
            return;
        var (settings, body) = (motion.AdvancedSettings, motion.Body);
        var rate = Scalar.Blend(settings.StationaryTurnSpeed, settings.MovingTurnSpeed, Forward);
        if (Turn != 0)
            body.TurnTo(Quaternion.About(Vector3.Up, rate * Turn * Clock.Delta) * body.Rotation);
    }
}
