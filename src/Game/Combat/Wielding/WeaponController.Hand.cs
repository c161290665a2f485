/*
 * The part of the controller that puts a weapon in hand and away again. InitWeapon shows the
 * current weapon, finds its owner and attaches the listeners, and DeInitWeapon undoes this;
 * TakeInHand runs both around the change of weapon. Rounds are counted and shown only for guns
 * with an energy cost of 0.
 */
namespace Brightport.Game.Combat;

public sealed partial class WeaponController
{
    /// <summary>Shows the weapon in hand and listens to it.</summary>
    public void InitWeapon()
    {
        if (CurrentWeapon is not { } weapon)
            return;
        WeaponImage?.Sprite = weapon.Image;
        weapon.Object.SetActive(true);
        if (weapon.WeaponNameInList != WeaponNameList.Fists)
            AudioSource?.PlayOnce(DrawSound);
        weapon.Init();
        // Connect replaces the listeners, so calling InitWeapon twice for one weapon does not
        // report its hits twice.
        weapon.Connect(PerformAttackEvent, InflictDamageEvent);
        AmmoText?.Enabled = weapon is RangedWeapon { EnergyCost: 0 };
        if (weapon is not RangedWeapon { EnergyCost: 0 } gun)
            return;
        // Handlers come off before they go on, so a repeated InitWeapon does not leave them
        // attached twice.
        StopCountingRounds(gun);
        gun.AmmoChangedEvent += AmmoChanged;
        gun.RechargeStartedEvent += RechargeStarted;
        UpdateAmmoText(gun);
    }

    public void DeInitWeapon(Weapon? weapon)
    {
        if (!weapon.Exists())
            return;
        weapon.Disconnect();
        // Covers guns with an energy cost too; removing a handler that was not added does nothing.
        if (weapon is RangedWeapon gun)
            StopCountingRounds(gun);
        weapon.DeInit();
        AmmoText?.Enabled = false;
        weapon.Object.SetActive(false);
    }

    /// <summary>
    /// Only the model is hidden: the weapon stays current and its listeners stay attached, unlike
    /// with DeInitWeapon.
    /// </summary>
    public void HideWeapon() => CurrentWeapon?.Object.SetActive(false);

    public void ShowWeapon() => CurrentWeapon?.Object.SetActive(true);

    public void CheckReloadOnWakeUp() => (CurrentWeapon as RangedWeapon)?.RefillIfEmpty();

    public bool CheckIsThisWeaponControllerWeapon(Weapon weapon) => weapon == CurrentWeapon;

    public void UpdateAmmoText() => AmmoChanged(CurrentWeapon);

    public void UpdateAmmoText(RangedWeapon rangedWeapon)
    {
        // The text changes only when the hero is the owner, though other owners' guns raise the
        // same events.
        if (Owner is Player)
            AmmoText?.Text = rangedWeapon.AmmoCountText;
    }

    public void AmmoChanged(Weapon? weapon)
    {
        if (weapon is RangedWeapon gun)
            UpdateAmmoText(gun);
    }

    public void RechargeStarted(Weapon weapon) => (weapon as RangedWeapon)?.PlayRechargeSound(AudioSource);

    private void TakeInHand(Weapon? weapon)
    {
        // The old weapon must go first, while CurrentWeapon still points to it. With null the hand
        // is left empty, as InitWeapon then returns at once.
        DeInitWeapon(CurrentWeapon);
        CurrentWeapon = weapon;
        InitWeapon();
    }

    private void StopCountingRounds(RangedWeapon gun)
    {
        gun.AmmoChangedEvent -= AmmoChanged;
        gun.RechargeStartedEvent -= RechargeStarted;
    }
}
