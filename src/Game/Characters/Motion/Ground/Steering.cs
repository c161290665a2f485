namespace Brightport.Game.Characters;

/// <summary>Turns the move input into the amounts that the clips blend by, and turns the body.</summary>
internal sealed class Steering(AnimationController motion)
{
    private const float StandingStill = 0.01f;

    /// <summary>Metres over a swimmer's feet at which he feels for a wall ahead: his chest, which meets a quay first.</summary>
    private const float SwimmerChest = 1.2f;

    /// <summary>Metres beyond his capsule within which a wall ahead turns his stroke along it.</summary>
    private const float SwimmerReach = 0.2f;

    /// <summary>Of his capsule's radius: the ball that feels ahead, which must start clear of the wall he is against.</summary>
    private const float FeelerShare = 0.8f;

    /// <summary>A face steeper than this (the up part of its normal) is a wall, which he cannot swim up.</summary>
    private const float SteepestNormalUp = 0.5f;

    /// <summary>Radians of turn for each degree that the look point is off.</summary>
    private const float AutoTurnGain = 0.001f;

    private CapsuleCollider? capsule;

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
        var asked = motion.IsSwimming ? AlongAWallAhead(motion.Asked.CamMove) : motion.Asked.CamMove;
        var local = motion.Object.DirectionToLocal(asked);
        (Strafe, Forward) = (local.X, local.Z);

        // The heading of a zero vector is half a turn when its Z is a negative zero.
        Turn = local == Vector3.Zero ? 0 : local.Yaw * Scalar.DegreesToRadians;
    }

    /// <summary>
    /// A swimmer sent at a slant into a quay wall slides along it, and his strokes carry him the way he goes: lying
    /// turned towards the wall, he would swim sideways. So what is asked of him is taken along the wall's face.
    /// </summary>
    private Vector3 AlongAWallAhead(Vector3 asked)
    {
        capsule ??= motion.Get<CapsuleCollider>();
        if (asked == Vector3.Zero || capsule is null)
            return asked;
        var way = asked.Flat.Normalized;
        var chest = motion.Object.Position + Vector3.Up * SwimmerChest;
        var (radius, reach) = (capsule.Radius * FeelerShare, capsule.Radius * (1 - FeelerShare) + SwimmerReach);
        if (
            Probe.Sweep(chest, radius, way, reach, motion.StrideBlockers, triggers: false) is not { Normal: var normal }
            || normal.Y >= SteepestNormalUp
            || normal.Flat == Vector3.Zero
        )
            return asked;
        var face = normal.Flat.Normalized;
        var into = Vector3.Dot(asked, face);
        return into < 0 ? asked - face * into : asked;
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
