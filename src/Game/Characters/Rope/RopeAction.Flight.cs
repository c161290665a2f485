using static Brightport.Game.Characters.AnimationController;

namespace Brightport.Game.Characters;

internal sealed partial class RopeAction
{
    /// <summary>The upward speed of the hop with which a shot from the ground begins.</summary>
    private const float HopSpeed = 10;

    /// <summary>The upward speed with which a shot from the water lifts him as the rope reaches out.</summary>
    private const float SwimmingRiseSpeed = 2;

    /// <summary>Within this height of the goal he flies level.</summary>
    private const float LevelBand = 0.5f;

    /// <summary>He is put on the wall when it is fewer physics steps away than this.</summary>
    private const float ArrivalSteps = 10;

    private const float WallGap = 0.5f;
    private const float BraceSeconds = 0.2f;

    private Vector3 targetNormal;
    private float bracedUntil;

    /// <summary>Also true just after the pull, since the contact that ends it has other listeners.</summary>
    public bool IsBraced => Clock.Time < bracedUntil;

    public void OnContact(in Contact contact)
    {
        if (State != RopeShootState.Flying || !LayerInLayerMask(contact.Other.Object.Layer, motion.WallsLayerMask))
            return;
        (target, targetNormal) = (contact.Point, contact.Normal);
        if (motion.IsClimbAngle(contact.Normal))
            RopeFlyFinish();
        else
            RopeFlyCancel();
    }

    public void RopeFlyCancel()
    {
        if (State == RopeShootState.Default)
            return;
        if (State == RopeShootState.Flying)
            motion.StandUpright();
        State = RopeShootState.Default;
        motion.Rope?.Disable();
    }

    private void BeginRopeFlyStage(in Hit hit)
    {
        (target, targetNormal) = (hit.Point - motion.TargetOffset, hit.Normal);
        motion.Rope?.ShootTarget(hit.Point, motion.RopeExpandTime, motion.RopeStraighteningTime, false);
        motion.Body.UsesGravity = false;
        Begin(RopeShootState.FlyStarting, HeroParameters.ShootRopeFly);
        if (motion.AnimOnGround)
        {
            (motion.Velocity.Y, motion.AnimOnGround) = (HopSpeed, false);
            motion.RaiseJump();
        }
        // The shot's clip crouches him, which under the water's hold would put his head under while the rope reaches out.
        else if (motion.IsSwimming)
            motion.Velocity.Y = SwimmingRiseSpeed;
        // Falling upright while the rope reaches out, he would have his cloak blown over his head.
        else if (motion.IsGliding)
            motion.Velocity.Y = MathF.Max(motion.Velocity.Y, 0);
    }

    private void RopeFlyStart()
    {
        if (Clock.Time - startTime <= motion.FlyStartDelay)
            return;
        if (wall.HasWall)
        {
            motion.MainAnimator.ResetTrigger(HeroParameters.ShootRopeFly);
            motion.TakeHoldOfWall();
            return;
        }
        motion.Halt();
        flyCamera.Engage(fast: true);
        motion.Body.AddForce(targetDirection * motion.RopeStartForce, ForceKind.Impulse);
        State = RopeShootState.Flying;
    }

    private void RopeFlying()
    {
        bracedUntil = Clock.Time + BraceSeconds;
        motion.Object.LookAt(target);
        motion.Body.AddForce(targetDirection * motion.RopeForce);
        motion.WeaponController?.ActivateFists();
        var velocity = motion.Body.Velocity;
        if (MathF.Abs(target.Y - motion.Body.Position.Y) <= LevelBand && velocity.Y != 0)
            motion.Velocity = velocity.Flat;

        if (motion.AnimOnGround || wall.HasWall || motion.Asked.Jump)
            RopeFlyCancel();
        else if (targetDistance < velocity.Length() * Clock.Delta * ArrivalSteps)
            RopeFlyFinish();
        else if (IsPressed)
            Reshoot();
    }

    private void RopeFlyFinish()
    {
        RopeFlyCancel();
        motion.Halt();
        motion.Object.Position = target + targetNormal * WallGap;
        wall.Mount(targetNormal);
    }
}
