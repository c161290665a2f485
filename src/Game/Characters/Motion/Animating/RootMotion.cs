namespace Brightport.Game.Characters;

/// <summary>
/// Moves and turns the body by what the clips have played. The animator reports once a frame, after the steps; the
/// body follows in each step, as it is driven, so that the physics moves it in the step that asked for it.
/// </summary>
internal sealed class RootMotion(
    AnimationController motion,
    Vaulting vaulting,
    WallClimbing wall,
    SuperFlight flight,
    HeadOnStop headOn
)
{
    /// <summary>Of his pace forward, how fast he steps aside round the end of what stops him.</summary>
    private const float StepRoundShare = 0.6f;

    /// <summary>The cosine of the most that his up may lean from the vertical while he stands or swims.</summary>
    private static readonly float UprightCosine = MathF.Cos(0.5f * Scalar.DegreesToRadians);

    private Vector3 clipVelocity;
    private Quaternion clipTurn = Quaternion.Identity;
    private long heardAtStep = -1;

    public bool IsAiming { get; private set; }

    /// <summary>The animator's report: a frame without a step keeps the turn of the one before, still owed.</summary>
    public void Hear(Animator animator)
    {
        var owed = Clock.StepCount == heardAtStep ? clipTurn : Quaternion.Identity;
        (clipVelocity, clipTurn, heardAtStep) = (animator.Velocity, owed * animator.DeltaRotation, Clock.StepCount);
    }

    public void Apply()
    {
        if (motion.IsGettingInOrOut || !motion.Body.Exists())
            return;
        var lookDelta = motion.Object.DirectionToLocal(motion.Asked.LookPos - motion.Object.Position);
        if (motion.AnimState == AnimState.MoveAim)
            motion.Object.Turn(Vector3.Up * lookDelta.Yaw * motion.Asked.AimShare);
        else if (motion.AnimState == AnimState.Obstacle)
            vaulting.Carry();
        else if (motion.IsWallClimbing)
            wall.Climb(clipVelocity);

        if (motion.IsSuperFlying)
            flight.SuperFlyMovement(lookDelta);
        else
            FollowClips();
        IsAiming =
            motion.AnimState is AnimState.MoveAim or AnimState.FlyAim
            && motion.Asked.AttackState?.RangedAttackState != RangedAttackState.Recharge;
    }

    private void FollowClips()
    {
        var isAfoot = motion.AnimOnGround || motion.IsSwimming;
        var rotation = motion.Object.Rotation;
        // A wall that leans lays him along it, and his turns keep whatever tilt they start from: on his feet or in the
        // water he stands up straight again, or he would go about leaning like a plank.
        var isTilted = isAfoot && !motion.IsWallClimbing && Vector3.Dot(motion.Object.Up, Vector3.Up) < UprightCosine;
        if (isTilted)
            rotation = Quaternion.FromAngles(0, motion.Object.Angles.Y, 0);
        if (clipTurn != Quaternion.Identity || isTilted)
            motion.Body.Rotation = rotation * clipTurn;
        clipTurn = Quaternion.Identity;

        if (isAfoot && Clock.Delta > 0)
            motion.Body.Velocity = StepRound(clipVelocity.Flat * motion.MoveSpeedMultiplier);
    }

    private Vector3 StepRound(Vector3 velocity)
    {
        var forward = motion.Object.Forward.Flat.Normalized;
        var pace = Vector3.Dot(velocity, forward);
        if (pace <= 0)
            return velocity;
        // Held, he goes no further at once: the stride dies away in the clips, not in a last step into it.
        if (headOn.IsPressed())
            return velocity - forward * pace;
        var face = headOn.SlidFace();
        var (into, way) = (Vector3.Dot(velocity, face), headOn.WayRound());
        // Met at a slant, part of his stride goes against the way round, as into the front that a board stands
        // against; that part would all but undo the step round.
        if (way != Vector3.Zero)
            velocity -= way.Normalized * MathF.Min(Vector3.Dot(velocity, way.Normalized), 0);
        return velocity - face * MathF.Min(into, 0) + way * pace * StepRoundShare;
    }
}
