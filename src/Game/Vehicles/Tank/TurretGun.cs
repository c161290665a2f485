namespace Brightport.Game.Vehicles;

/// <summary>Arms a tank with its cannon, and lays turret and barrel on a point.</summary>
public abstract class TurretGun : Component, IVehicleGun<DrivableTank>
{
    public RangeWeaponProjectile LauncherPrefab = null!;

    /// <summary>The turret's change of velocity at each shot; a light turret passes little of it to the hull.</summary>
    public int FirekickForce = 500;
    public int RotationTorque = 100;
    public int MainGunSlerpSpeed = 5;
    public float MaximumAngularVelocity = 1;
    public bool UseLimitsForRotation = true;

    // In degrees: to either side, down and up.
    public int MaximumRotaitonLimit = 160;
    public float MinElevationLimit = 10;
    public float MaxElevationLimit = 25;

    private RangeWeaponProjectile? cannon;
    private Body turret = null!;

    /// <summary>Null while the gun is not set up.</summary>
    protected RangeWeaponProjectile? Cannon => cannon;
    protected DrivableTank Tank { get; private set; } = null!;

    public void Init(DrivableTank drivableTank, HitEntity driver)
    {
        if (cannon.Exists())
            return;
        (Tank, turret) = (drivableTank, drivableTank.Tower.Require<Body>());
        turret.MaxAngularSpeed = MaximumAngularVelocity;
        var hinge = turret.Require<HingeJoint>();
        (hinge.UsesLimits, hinge.Limits) = (UseLimitsForRotation, (-MaximumRotaitonLimit, MaximumRotaitonLimit));

        cannon = Fittings.MountWeapon(LauncherPrefab, Tank.MainGunOut, driver);
        cannon.PerformAttackEvent += WeaponAttackEvent;
    }

    public void DeInit()
    {
        if (!cannon.Exists())
            return;
        cannon.PerformAttackEvent -= WeaponAttackEvent;
        Fittings.ReturnWeapon(ref cannon);
        Tank.MainGun.LocalAngles = new Vector3(-MaxElevationLimit, 0, 0);
    }

    protected void MoveBarrel(Vector3 target)
    {
        turret.AddLocalTorque(Vector3.Up * RotationTorque * turret.Object.PointToLocal(target).Normalized.X);

        var barrel = Tank.MainGun;
        barrel.Rotation = Quaternion.Blend(
            barrel.Rotation,
            Quaternion.Look(target - barrel.Position),
            MainGunSlerpSpeed * Clock.Delta
        );
        var pitch = Scalar.AngleBetween(0, barrel.LocalAngles.X);
        barrel.LocalAngles = new Vector3(Scalar.Clamp(pitch, -MaxElevationLimit, MinElevationLimit), 0, 0);
    }

    private void WeaponAttackEvent(Weapon weapon)
    {
        GunReports.LauncherFired(weapon);
        turret.AddForce(-turret.Object.Forward * FirekickForce, ForceKind.VelocityChange);
    }
}
