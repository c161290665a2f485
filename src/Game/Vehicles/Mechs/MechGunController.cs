namespace Brightport.Game.Vehicles;

/// <summary>Two lasers and a launcher, all aimed by the camera.</summary>
public sealed class MechGunController : Component, IVehicleGun<DrivableMech>
{
    /// <summary>A limited shot must run at least this much along the root's back, which is where such a mech faces.</summary>
    private const float LeastFacing = 0.2f;

    public bool LimitedShotDirections;

    /// <summary>In degrees to either side.</summary>
    public int PermittedAngleForShooting = 25;
    public RangedWeapon RangedWeaponPrefab = null!;
    public RangeWeaponProjectile LauncherPrefab = null!;

    private DrivableMech mech = null!;
    private RangedWeapon? firstLaser;
    private RangedWeapon? secondLaser;
    private RangeWeaponProjectile? launcher;

    public void Init(DrivableMech drivableMech, HitEntity driver)
    {
        mech = drivableMech;
        launcher = Fittings.MountWeapon(
            LauncherPrefab,
            mech.LauncherPoint1.Parent!,
            driver,
            muzzle: mech.LauncherPoint1
        );
        launcher.PerformAttackEvent += GunReports.LauncherFired;

        firstLaser = Fittings.MountWeapon(RangedWeaponPrefab, mech.LasergunPoint1, driver);
        secondLaser = Fittings.MountWeapon(RangedWeaponPrefab, mech.LasergunPoint2, driver);
        firstLaser.PerformAttackEvent += OverallWeaponAttackEvent;
        firstLaser.InflictDamageEvent += GunReports.InflictDamageEvent;
        secondLaser.InflictDamageEvent += GunReports.InflictDamageEvent;
    }

    public void DeInit()
    {
        launcher?.PerformAttackEvent -= GunReports.LauncherFired;
        firstLaser?.PerformAttackEvent -= OverallWeaponAttackEvent;
        firstLaser?.InflictDamageEvent -= GunReports.InflictDamageEvent;
        secondLaser?.InflictDamageEvent -= GunReports.InflictDamageEvent;
        Fittings.ReturnWeapon(ref launcher);
        Fittings.ReturnWeapon(ref firstLaser);
        Fittings.ReturnWeapon(ref secondLaser);
    }

    public bool DirectionPermittedForShooting(Vector3 direction)
    {
        if (!LimitedShotDirections)
            return true;
        var (shot, forward) = (direction.Normalized, mech.Object.Forward);
        var sideways = MathF.Abs(Vector3.Cross(shot, forward).Y);
        return Vector3.Dot(forward, shot) <= -LeastFacing
            && sideways <= MathF.Sin(PermittedAngleForShooting * Scalar.DegreesToRadians);
    }

    public void HomingMissileLaunch(HitEntity? hitEntity, Vector3 targetPosition)
    {
        if (hitEntity.Exists())
            launcher?.HomingAttack(mech.CurrentDriver, hitEntity);
        else
            launcher?.HomingAttack(mech.CurrentDriver, targetPosition);
    }

    protected override void OnFrame()
    {
        if (!launcher.Exists())
            return;
        GunReports.ShowReload(MechControlPanel.Instance.ReloadIndicator, launcher);
        if (DriveInput.FiresSecond)
            Launch(launcher);
        if (!DriveInput.Fires)
            return;
        FireLaser(firstLaser);
        FireLaser(secondLaser);
    }

    private void Launch(RangeWeaponProjectile weapon)
    {
        var aim = weapon.AimFromCamera(out var direction);
        if (weapon.Projectile.Get<HomingProjectile>().Exists())
            HomingMissileLaunch(aim.HitEntity, aim.HitPosition);
        else
            weapon.Attack(mech.CurrentDriver, direction);
    }

    private void FireLaser(RangedWeapon? laser)
    {
        if (!laser.Exists())
            return;
        laser.AimFromCamera(out var direction);
        if (DirectionPermittedForShooting(direction))
            laser.Attack(mech.CurrentDriver, direction);
    }

    private void OverallWeaponAttackEvent(Weapon weapon) => Get<SoundSource>()?.PlayOnce(weapon.SoundAttack);
}
