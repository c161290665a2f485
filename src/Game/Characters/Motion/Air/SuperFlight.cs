namespace Brightport.Game.Characters;

/// <summary>Free flight. This file takes off and lands; SuperFlight.Movement.cs flies.</summary>
internal sealed partial class SuperFlight(AnimationController motion, BodyCapsule capsule, Gliding gliding)
{
    /// <summary>Brings him to a hover when the stick is let go.</summary>
    private const float FlightDrag = 1;

    private float defaultDrag = 1;
    private float buttonsSwitchedAt;
    private bool holdsCollisionInvul;
    private bool holdsExplosionInvul;

    public bool IsOn { get; private set; }

    private bool AreButtonsRested => Clock.Time > buttonsSwitchedAt + motion.FlyInputsCD;

    public void RememberDrag() => defaultDrag = motion.Body.Drag;

    public void ResetDrag() => motion.Body.Drag = defaultDrag;

    /// <summary>Takes off or lands when the hero's standing state has changed.</summary>
    public void FollowPlayer()
    {
        if (!motion.UseSuperFly || motion.Player is not { } hero || hero.IsFlying == IsOn)
            return;
        if (hero.IsFlying)
            Start(hero);
        else
        {
            Abort();
            ResetCollisionNormal();
        }
        SwitchButtons();
        motion.RaiseFlightChange();
    }

    /// <summary>Ends the flight without telling anyone.</summary>
    public void Abort()
    {
        if (!IsOn)
            return;
        IsOn = false;
        ResetDrag();
        ReleaseUnownedHolds();
        motion.StandUpright();
        capsule.SetVertical();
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

    /// <summary>Shows the buttons again that a take-off or a landing has hidden.</summary>
    public void RestoreButtons()
    {
        if (motion.FlyInputs is not [{ IsSwitchedOn: false }, ..] || !AreButtonsRested)
            return;
        foreach (var button in motion.FlyInputs)
            button.SetActive(true);
    }

    private void Start(Player hero)
    {
        gliding.Stop();
        (IsOn, motion.Body.Drag) = (true, FlightDrag);
        if (motion.RDCollInvulOnFly)
            hero.RDCollInvul = holdsCollisionInvul = true;
        if (motion.RDExpInvulOnFly)
            hero.RDExpInvul = holdsExplosionInvul = true;
    }

    private void SwitchButtons()
    {
        if (!AreButtonsRested)
            return;
        buttonsSwitchedAt = Clock.Time;
        foreach (var button in motion.FlyInputs)
            button.SetActive(!button.IsSwitchedOn);
    }
}
