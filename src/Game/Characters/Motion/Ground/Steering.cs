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

    /// <summary>The share of what is asked across a wall's face below which he is sent at it square on.</summary>
    private const float SquareOn = 0.3f;

    /// <summary>A face steeper than this (the up part of its normal) is a wall, which he cannot swim up.</summary>
    private const float SteepestNormalUp = 0.5f;

    /// <summary>Radians of turn for each degree that the look point is off.</summary>
    private const float AutoTurnGain = 0.001f;

    private CapsuleCollider? capsule;

    /// <summary>The wall that he has turned along out of an inside corner, and which way he swims along it.</summary>
    private Collider? cornerWall;
    private Vector3 outOfCorner;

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
    /// A swimmer sent at a slant into a quay wall swims on along it, and his strokes carry him the way he goes: lying
    /// turned towards the wall, he would swim sideways. So what is asked of him is turned along the wall's face, whole:
    /// cut down to its share along the face, a steep slant would leave him stroking in place against the wall. In an
    /// inside corner the way along the one wall runs into the other, which would hold him there for good: he turns
    /// out of the corner along the first wall, and keeps that way while he swims along it. An edge low enough to climb
    /// out on to is no wall to swim along: he keeps going at it.
    /// </summary>
    private Vector3 AlongAWallAhead(Vector3 asked)
    {
        capsule ??= motion.Get<CapsuleCollider>();
        if (asked == Vector3.Zero || capsule is null)
            return asked;
        var chest = motion.Object.Position + Vector3.Up * SwimmerChest;
        if (WallAhead(chest, asked.Flat.Normalized) is not var (wall, face))
        {
            cornerWall = null;
            return asked;
        }
        if (Vector3.Dot(asked, face) >= 0 || motion.IsWayOutAhead(asked))
            return asked;
        var along = Vector3.Cross(Vector3.Up, face);
        var lean = Vector3.Dot(asked, along);
        // Near square on, the way along is the one he already lies: the little that the view leans to one side or the
        // other as he turns would swing him back and forth between them.
        if (MathF.Abs(lean) < asked.Length() * SquareOn)
            lean = Vector3.Dot(motion.Object.Forward, along);
        var way = lean < 0 ? -along : along;
        if (wall == cornerWall && Vector3.Dot(way, outOfCorner) < 0)
            way = outOfCorner;
        else if (WallAhead(chest, way) is var (other, otherFace) && other != wall && Vector3.Dot(way, otherFace) < 0)
            (cornerWall, outOfCorner, way) = (wall, -way, -way);
        return way * asked.Length();
    }

    /// <summary>The steep wall that his chest meets within reach the given way, and its face across the ground.</summary>
    private (Collider Wall, Vector3 Face)? WallAhead(Vector3 chest, Vector3 way)
    {
        var (radius, reach) = (capsule!.Radius * FeelerShare, capsule.Radius * (1 - FeelerShare) + SwimmerReach);
        if (
            Probe.Sweep(chest, radius, way, reach, motion.StrideBlockers, triggers: false) is not { } hit
            || hit.Normal.Y >= SteepestNormalUp
            || hit.Normal.Flat == Vector3.Zero
        )
            return null;
        return (hit.Collider, hit.Normal.Flat.Normalized);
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
