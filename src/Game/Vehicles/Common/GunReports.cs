namespace Brightport.Game.Vehicles;

/// <summary>What the guns of all vehicles do when their weapons report to them.</summary>
internal static class GunReports
{
    /// <summary>The bang, the flash, and the start of the reload.</summary>
    public static void LauncherFired(Weapon weapon)
    {
        var launcher = (RangedWeapon)weapon;
        PointSoundManager.Instance?.PlayCustomClipAtPoint(launcher.Object.Position, launcher.SoundAttack);
        WeaponManager.Instance?.StartShootSFX(launcher.Object, launcher.ShotSfx);
        launcher.RechargeCall();
    }

    /// <summary>A vehicle's gun does bullet damage, whatever its weapon's own kind.</summary>
    public static void InflictDamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(DamageType.Bullet, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    public static void ShowReload(Image? indicator, RangedWeapon weapon) =>
        indicator?.FillAmount = Scalar.Clamp01(weapon.GetRechargeStatus());

    /// <summary>What the camera aims at, and the direction from the weapon to it.</summary>
    public static CastResult AimFromCamera(this RangedWeapon weapon, out Vector3 direction) =>
        Sole<TargetManager>.Required.ShootFromCamera(
            weapon.WeaponOwner!,
            weapon.ScatterVector,
            out direction,
            weapon.AttackDistance,
            weapon,
            false
        );
}
