/*
 * Mounts both weapons in Init and hooks their events, then fires them from OnStep when DriveInput
 * asks. Each shot passes through ShootFromWeapon, which aims by the camera. The launcher's attack
 * event comes back to LauncherAttackEvent, which picks the launch point that a later step sets as
 * the muzzle. DeInit undoes the hooks before it gives the weapons back.
 */
namespace Brightport.Game.Vehicles;

/// <summary>A minigun, and rockets that leave from each launch point in turn. Both fire only in the air.</summary>
public sealed class HelicopterGunController : Component, IVehicleGun<DrivableHelicopter>
{
    public RangedWeapon MinigunPrefab = null!;
    public RangeWeaponProjectile LauncherPrefab = null!;

    private DrivableHelicopter helicopter = null!;
    private RangedWeapon? minigun;
    private RangeWeaponProjectile? launcher;
    /// <summary>
    /// Index into RocketsPoints, which must hold at least one point: Init reads the first, and the
    /// modulo would divide by zero.
    /// </summary>
    private int launchPoint;

    public void Init(DrivableHelicopter drivableHelicopter, HitEntity driver)
    {
        (helicopter, launchPoint) = (drivableHelicopter, 0);
        minigun = Fittings.MountWeapon(MinigunPrefab, helicopter.MinigunPoint, driver, muzzle: helicopter.MinigunPoint);
        minigun.InflictDamageEvent += GunReports.InflictDamageEvent;
        minigun.PerformAttackEvent += OverallWeaponAttackEvent;
        minigun.SetScatterCalculateFromMuzzle();

        launcher = Fittings.MountWeapon(
            LauncherPrefab,
            helicopter.RocketsPoints[0],
            driver,
            muzzle: helicopter.RocketsPoints[0]
        );
        launcher.BaseRigidbody = helicopter.MainRigidbody;
        launcher.PerformAttackEvent += LauncherAttackEvent;
        launcher.SetScatterCalculateFromMuzzle();
    }

    public void DeInit()
    {
        minigun?.InflictDamageEvent -= GunReports.InflictDamageEvent;
        minigun?.PerformAttackEvent -= OverallWeaponAttackEvent;
        launcher?.PerformAttackEvent -= LauncherAttackEvent;
        Fittings.ReturnWeapon(ref minigun);
        Fittings.ReturnWeapon(ref launcher);
    }

    protected override void OnStep()
    {
        // A missing launcher silences the minigun too.
        if (
            !launcher.Exists()
            || helicopter.Controller is not HelicopterController { IsInitialized: true, IsGrounded: false }
        )
            return;
        GunReports.ShowReload(HelicopterControlPanel.Instance.ReloadIndicator, launcher);
        launcher.Muzzle = helicopter.RocketsPoints[launchPoint];
        if (DriveInput.Fires)
            ShootFromWeapon(minigun);
        if (DriveInput.FiresSecond)
            ShootFromWeapon(launcher);
    }

    /// <summary>An aim behind the craft is mirrored to its front.</summary>
    private void ShootFromWeapon(RangedWeapon? weapon)
    {
        if (!weapon.Exists())
            return;
        weapon.AimFromCamera(out var direction);
        // With the nose at (0, 0, 1), an aim of (0.6, 0, -0.8) has a dot product of -0.8 and
        // becomes (0.6, 0, 0.8): its sideways part is kept.
        var nose = helicopter.Object.Forward;
        weapon.Attack(
            helicopter.CurrentDriver,
            Vector3.Dot(direction, nose) < 0 ? Vector3.Reflect(direction, nose) : direction
        );
    }

    private void OverallWeaponAttackEvent(Weapon weapon) => Get<SoundSource>()?.PlayOnce(weapon.SoundAttack);

    private void LauncherAttackEvent(Weapon weapon)
    {
        // Two points give 0, 1, 0; advancing on the event and not on the button ties the turn to
        // an attack made.
        launchPoint = (launchPoint + 1) % helicopter.RocketsPoints.Length;
        OverallWeaponAttackEvent(weapon);
    }
}
