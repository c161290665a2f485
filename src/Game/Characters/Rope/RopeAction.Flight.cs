using static Brightport.Game.Characters.AnimationController;

namespace Brightport.Game.Characters;

internal sealed partial class RopeAction
{
    /// <summary>The upward speed of the hop with which a shot from the ground begins.</summary>
    private const float HopSpeed = 10;

    /// <summary>Within this height of the goal he flies level.</summary>
    private const float LevelBand = 0.5f;

    private const float WallGap = 0.5f;
    private const float BraceSeconds = 0.2f;

    /// <summary>Where his feet will be.</summary>
    private Vector3 goal;

    private Vector3 goalNormal;
    private float bracedUntil;

    /// <summary>Also true just after the pull, since the contact that ends it has other listeners.</summary>
    public bool IsBraced => Clock.Time < bracedUntil;

    private Vector3 ToGoal => goal - motion.Body.Position;

    public void OnContact(in Contact contact)
    {
        if (State != RopeShootState.Flying || !motion.WallsLayerMask.Has(contact.Other.Object.Layer))
            return;
        if (motion.IsClimbAngle(contact.Normal))
            Arrive(contact.Point, contact.Normal);
        else
            Cancel();
    }

    private void BeginFlight(in Hit hit)
    {
        (goal, goalNormal) = (hit.Point - motion.TargetOffset, hit.Normal);
        motion.Rope?.ShootTarget(hit.Point, motion.RopeExpandTime, motion.RopeStraighteningTime);
        motion.Body.UsesGravity = false;
        Begin(RopeShootState.FlyStarting, HeroParameters.ShootRopeFly);
        if (!motion.AnimOnGround)
            return;
        (motion.Velocity.Y, motion.AnimOnGround) = (HopSpeed, false);
        motion.RaiseJump();
    }

    private void Launch()
    {
        if (wall.HasWall)
        {
            motion.MainAnimator.ResetTrigger(HeroParameters.ShootRopeFly);
            motion.TakeHoldOfWall();
            return;
        }
        gliding.Stop();
        flyCamera.Engage(fast: true);
        motion.Halt();
        motion.Body.AddForce(ToGoal.Normalized * motion.RopeStartForce, ForceKind.Impulse);
        State = RopeShootState.Flying;
    }

    private void Fly()
    {
        bracedUntil = Clock.Time + BraceSeconds;
        motion.Object.LookAt(goal);
        motion.Body.AddForce(ToGoal.Normalized * motion.RopeForce);
        motion.WeaponController?.ActivateFists();
        var velocity = motion.Body.Velocity;
        if (MathF.Abs(ToGoal.Y) <= LevelBand && velocity.Y != 0)
            motion.Velocity = velocity.Flat;

        if (motion.AnimOnGround || wall.HasWall || motion.Asked.Jump)
            Cancel();
        else if (ToGoal.Length() < velocity.Length() * Clock.Delta * motion.RopeArrivalSteps)
            Arrive(goal, goalNormal);
        else if (IsPressed)
            Reshoot();
    }

    private void Arrive(Vector3 point, Vector3 normal)
    {
        Cancel();
        motion.Halt();
        motion.Object.Position = point + normal * WallGap;
        wall.Mount(normal);
    }
}
