namespace Brightport.Game.Characters;

/// <summary>Free flight. This file takes off and lands; SuperFlight.Movement.cs flies.</summary>
internal sealed partial class SuperFlight(AnimationController motion, BodyCapsule capsule, Gliding gliding)
{
    /// <summary>Brings him to a hover when the stick is let go.</summary>
    private const float FlightDrag = 1;

    private float defaultDrag = 1;
    private bool holdsCollisionInvul;
    private bool holdsExplosionInvul;

    public bool IsOn { get; set; }

    /// <summary>When the flight buttons last changed.</summary>
    public float FlyInputsCDstart { get; private set; }

    public void RememberDrag() => defaultDrag = motion.Body.Drag;

    public void ResetDrag() => motion.Body.Drag = defaultDrag;

    /// <summary>Takes off or lands when the hero's standing state has changed.</summary>
    public void ManageSuperFlying()
    {
        if (!motion.UseSuperFly || motion.Player is not { } hero)
            return;
        if (hero.IsFlying)
        {
            gliding.SetGliding(false);
            if (!IsOn)
                StartSuperFlying();
        }
        else if (IsOn)
            StopSuperFlying();
    }

    public void StartSuperFlying()
    {
        motion.Body.Drag = FlightDrag;
        if (motion.Player is { } hero)
        {
            if (motion.RDCollInvulOnFly)
                hero.RDCollInvul = holdsCollisionInvul = true;
            if (motion.RDExpInvulOnFly)
                hero.RDExpInvul = holdsExplosionInvul = true;
        }
        FlyInputsCDstart = AnimationController.SwitchButtonsState(
            motion.FlyInputs,
            FlyInputsCDstart,
            motion.FlyInputsCD
        );
        IsOn = true;
        motion.RaiseFlightChange();
    }

    public void StopSuperFlying()
    {
        Abort();
        ResetCollisionNormal();
        FlyInputsCDstart = AnimationController.SwitchButtonsState(
            motion.FlyInputs,
            FlyInputsCDstart,
            motion.FlyInputsCD
        );
        motion.RaiseFlightChange();
    }

    /// <summary>Ends the flight without telling anyone; the holds that it took are given back all the same.</summary>
    public void Abort()
    {
        if (!IsOn)
            return;
        IsOn = false;
        motion.turnAnimMult = 1;
        ResetDrag();
        ReleaseUnownedHolds();
        motion.StandUpright();
        capsule.SetCapsuleToVertical();
    }

    /// <summary>Gives back each hold that was taken and that flight no longer grants.</summary>
    public void ReleaseUnownedHolds()
    {
        if (motion.Player is not { } hero)
            return;
        if (holdsCollisionInvul && !(IsOn && motion.RDCollInvulOnFly))
            hero.RDCollInvul = holdsCollisionInvul = false;
        if (holdsExplosionInvul && !(IsOn && motion.RDExpInvulOnFly))
            hero.RDExpInvul = holdsExplosionInvul = false;
    }
}
