/*
 * Fires a mech's lasers and launcher along the camera's aim, asking for shots on each frame while
 * their buttons are held. Init mounts three weapons on the mech and subscribes to their events;
 * DeInit unsubscribes and hands them back. Shooting runs the launcher first, then both lasers,
 * then the reload indicator. Only the lasers pass through DirectionPermittedForShooting, which
 * MechAnimationController also asks before it takes the shooting pose. The launcher either attacks
 * along the aim or homes, depending on its projectile.
 */
namespace Brightport.Game.Vehicles;

/// <summary>Two lasers and a launcher, all aimed by the camera.</summary>
public sealed class MechGunController : Component, IVehicleGun<DrivableMech>
{
    public const string FirstWeaponShootStateName = DriveInput.FireButton;
    public const string SecondWeaponShootStateName = DriveInput.SecondFireButton;

    /// <summary>A limited shot must run at least this much along the root's back, which is where such a mech faces.</summary>
    private const float LeastFacing = 0.2f;

    /// <summary>
    /// When false, each direction passes and the angle below has no effect.
    /// </summary>
    public bool LimitedShotDirections;

    /// <summary>In degrees to either side.</summary>
    public int PermittedAngleForShooting = 25;
    public LayerMask WeaponLayerMask = Layers.Tangible;
    public LayerMask GroundLayerMask = Layers.Tangible;
    public RangedWeapon RangedWeaponPrefab = null!;
    public RangeWeaponProjectile LauncherPrefab = null!;

    private DrivableMech currentMech = null!;
    private RangedWeapon? rangedWeapon1;
    private RangedWeapon? rangedWeapon2;
    private RangeWeaponProjectile? rangeWeaponProjectile;

    /// <summary>The control panel's fill of the launcher's reload.</summary>
    public Image? RechargeIndicator { get; private set; }

    public void Init(DrivableMech drivableMech, HitEntity driver)
    {
        currentMech = drivableMech;
        RechargeIndicator = MechControlPanel.Instance.ReloadIndicator;
        rangeWeaponProjectile = Fittings.MountWeapon(
            LauncherPrefab,
            currentMech.LauncherPoint1.Parent!,
            driver,
            muzzle: currentMech.LauncherPoint1
        );
        rangeWeaponProjectile.PerformAttackEvent += GunReports.LauncherFired;

        rangedWeapon1 = Fittings.MountWeapon(RangedWeaponPrefab, currentMech.LasergunPoint1, driver);
        rangedWeapon2 = Fittings.MountWeapon(RangedWeaponPrefab, currentMech.LasergunPoint2, driver);
        rangedWeapon1.SetScatterCalculateFromMuzzle();
        // Only the first laser is hooked to the sound, so a pair fired in one frame is heard once.
        rangedWeapon1.PerformAttackEvent += OverallWeaponAttackEvent;
        rangedWeapon1.InflictDamageEvent += GunReports.InflictDamageEvent;
        rangedWeapon2.InflictDamageEvent += GunReports.InflictDamageEvent;
    }

    public void DeInit()
    {
        rangeWeaponProjectile?.PerformAttackEvent -= GunReports.LauncherFired;
        rangedWeapon1?.PerformAttackEvent -= OverallWeaponAttackEvent;
        rangedWeapon1?.InflictDamageEvent -= GunReports.InflictDamageEvent;
        rangedWeapon2?.InflictDamageEvent -= GunReports.InflictDamageEvent;
        Fittings.ReturnWeapon(ref rangeWeaponProjectile);
        Fittings.ReturnWeapon(ref rangedWeapon1);
        Fittings.ReturnWeapon(ref rangedWeapon2);
        RechargeIndicator = null;
    }

    /// <summary>
    /// Needs Init to have run when shots are limited, since it reads the mech's heading.
    /// </summary>
    public bool DirectionPermittedForShooting(Vector3 direction)
    {
        if (!LimitedShotDirections)
            return true;
        var (shot, forward) = (direction.Normalized, currentMech.Object.Forward);
        var sideways = MathF.Abs(Vector3.Cross(shot, forward).Y);
        // At 25 degrees the sideways limit is sin 25, about 0.42: a level shot 20 degrees off the
        // back gives 0.34 and passes, one at 30 gives 0.5 and fails. The first test is needed
        // because a shot to the front can have the same small sideways part; it also refuses shots
        // steeper than about 78 degrees.
        return Vector3.Dot(forward, shot) <= -LeastFacing
            && sideways <= MathF.Sin(PermittedAngleForShooting * Scalar.DegreesToRadians);
    }

    public void HomingMissileLaunch(HitEntity? hitEntity, Vector3 targetPosition)
    {
        if (hitEntity.Exists())
            rangeWeaponProjectile?.HomingAttack(currentMech.CurrentDriver, hitEntity);
        else
            rangeWeaponProjectile?.HomingAttack(currentMech.CurrentDriver, targetPosition);
    }

    public void UpdateRechargeIndicator()
    {
        if (rangeWeaponProjectile.Exists())
            GunReports.ShowReload(RechargeIndicator, rangeWeaponProjectile);
    }

    protected override void OnFrame() => Shooting();

    private void Shooting()
    {
        // Without a launcher the lasers do not fire either.
        if (!rangeWeaponProjectile.Exists())
            return;
        if (Controls.GetButton(SecondWeaponShootStateName))
            Launch(rangeWeaponProjectile);
        if (Controls.GetButton(FirstWeaponShootStateName))
        {
            FireLaser(rangedWeapon1);
            FireLaser(rangedWeapon2);
        }
        // Comes after the shots, so that the indicator takes in a launch made in this frame.
        UpdateRechargeIndicator();
    }

    private void Launch(RangeWeaponProjectile weapon)
    {
        var aim = weapon.AimFromCamera(out var direction);
        if (weapon.Projectile.Get<HomingProjectile>().Exists())
            HomingMissileLaunch(aim.HitEntity, aim.HitPosition);
        else
            weapon.Attack(currentMech.CurrentDriver, direction);
    }

    private void FireLaser(RangedWeapon? laser)
    {
        if (!laser.Exists())
            return;
        laser.AimFromCamera(out var direction);
        // Tested for each laser by its own aim, so one may fire while the other is held back.
        if (DirectionPermittedForShooting(direction))
            laser.Attack(currentMech.CurrentDriver, direction);
    }

    private void OverallWeaponAttackEvent(Weapon weapon) => Get<SoundSource>()?.PlayOnce(weapon.SoundAttack);
}
