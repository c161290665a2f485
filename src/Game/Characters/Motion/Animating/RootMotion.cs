namespace Brightport.Game.Characters;

/// <summary>Moves and turns the body once a frame, by what the clips have played.</summary>
internal sealed class RootMotion(AnimationController motion, Vaulting vaulting, WallClimbing wall, SuperFlight flight)
{
    public bool IsAiming { get; private set; }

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
            wall.Climb(motion.MainAnimator.Velocity);

        if (motion.IsSuperFlying)
            flight.SuperFlyMovement(lookDelta);
        else
            FollowClips(motion.MainAnimator);
        IsAiming =
            motion.AnimState is AnimState.MoveAim or AnimState.FlyAim
            && motion.Asked.AttackState?.RangedAttackState != RangedAttackState.Recharge;
    }

    private void FollowClips(Animator animator)
    {
        if (animator.DeltaRotation != Quaternion.Identity)
            motion.Body.Rotation = animator.RootRotation;

        if ((motion.AnimOnGround || motion.IsSwimming) && Clock.Delta > 0)
            motion.Body.Velocity = animator.Velocity.Flat * motion.MoveSpeedMultiplier;
    }
}
