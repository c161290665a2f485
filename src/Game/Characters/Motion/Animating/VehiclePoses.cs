/*
 * Drives the animator through entering, leaving and starting in a vehicle, and keeps the flag that
 * tells the rest of the motion code that such a clip is under way. GetOut and StartInCar raise the
 * flag and schedule the end through AnimationController, whose delayed call comes back to EndExit.
 * StartExit and EndExit can also be called directly, through ExitAnimStart and ExitAnimEnd.
 */
namespace Brightport.Game.Characters;

/// <summary>Plays the clips of getting in and out, and hands the body back to the hero after the latter.</summary>
internal sealed class VehiclePoses(AnimationController motion)
{
    /// <summary>The share of the playing clip after which he is free again.</summary>
    private const float ExitTimeMultipler = 0.7f;

    /// <summary>Added to the kind of vehicle, it tells the animator that he is getting out.</summary>
    private const int GettingOut = 100;

    /// <summary>
    /// While this is true, RootMotion leaves the body alone, neither turning it nor giving it the
    /// clips' velocity.
    /// </summary>
    public bool isGetinOutState { get; private set; }

    private Animator Animator => motion.MainAnimator;

    public void ChooseWay(bool isLeft, bool jump)
    {
        Animator.SetBool(HeroParameters.CharacterLeftFromVehicle, isLeft);
        Animator.SetBool(HeroParameters.JumpOut, jump);
    }

    public void GetIn(VehicleType kind)
    {
        Animator.SetInt(HeroParameters.VehicleType, (int)kind);
        Animator.SetTrigger(HeroParameters.GetIn);
    }

    public void GetIn(VehicleType kind, bool force)
    {
        GetIn(kind);
        Animator.SetBool(HeroParameters.ForceGet, force);
    }

    public void GetOut(VehicleType kind, bool force, bool jump, bool jumpInAir)
    {
        Animator.SetInt(HeroParameters.VehicleType, (int)kind + GettingOut);
        Animator.SetTrigger(HeroParameters.GetOut);
        // A jump leaves ForceGet as it was, and jumpInAir counts only together with jump.
        if (!jump)
            Animator.SetBool(HeroParameters.ForceGet, force);
        else if (jumpInAir)
            Animator.SetBool(HeroParameters.OnGround, false);
        // With the animator's object inactive, neither the flag nor the delayed end is set.
        if (Animator.Object.IsActive)
            HoldForClip();
    }

    public void StartInCar(VehicleType kind, bool force, bool driverDead)
    {
        Animator.SetInt(HeroParameters.VehicleType, (int)kind);
        Animator.SetBool(HeroParameters.ForceGet, force);
        Animator.SetBool(HeroParameters.DeadInCar, driverDead);
        Animator.SetTrigger(HeroParameters.StartInCar);
        HoldForClip();
    }

    public void StartExit()
    {
        if (isGetinOutState)
            return;
        motion.Player?.Enabled = false;
        isGetinOutState = true;
    }

    public void EndExit()
    {
        // The flag makes a second call harmless: whichever end comes first restores the hero, and
        // a later one returns here.
        if (!isGetinOutState || motion.Player is not { } hero)
            return;
        hero.Enabled = hero.Collider.Enabled = true;
        hero.WeaponController.ShowWeapon();
        if (!hero.IsTransformer)
            hero.Object.SetParent(null);
        hero.ResetRotation();
        hero.Object.LocalScale = hero.OriginalPlayerScale;
        isGetinOutState = false;
    }

    private void HoldForClip()
    {
        isGetinOutState = true;
        // A missing clip makes the whole product null, so the wait falls back to one Clock.Delta.
        // A clip of 2 seconds gives 1.4.
        motion.ExitAnimEndDelay(
            Animator.CurrentState(AnimationController.BaseLayer).Clip?.Length * ExitTimeMultipler ?? Clock.Delta
        );
    }
}
