namespace Brightport.Game.Vehicles;

/// <summary>Arms a tank with its tankWeapon, and lays rigidBody and barrel on a point.</summary>
public abstract class TurretGun : Component, IVehicleGun<DrivableTank>
{
    public RangeWeaponProjectile LauncherPrefab = null!;

    /// <summary>The rigidBody's change of velocity at each shot; a light rigidBody passes little of it to the hull.</summary>
    public int FirekickForce = 500;
    public int RotationTorque = 100;
    public int MainGunSlerpSpeed = 5;
    public float MaximumAngularVelocity = 1;
    public bool UseLimitsForRotation = true;

    // In degrees: to either side, down and up.
    public int MaximumRotaitonLimit = 160;
    public float MinElevationLimit = 10;
    public float MaxElevationLimit = 25;

    /// <summary>Seconds that a shot's flash is kept.</summary>
    protected const float ShootEffectDestroyTime = 3;

    private RangeWeaponProjectile? tankWeapon;
    private Body rigidBody = null!;
    private (float Min, float Max) jointRotationLimit;

    /// <summary>From -1, hard left, to 1: the way that the turret was last turned.</summary>
    private float inputSteer;

    /// <summary>Null while the gun is not set up.</summary>
    protected RangeWeaponProjectile? Cannon => tankWeapon;
    protected DrivableTank Tank { get; private set; } = null!;

    /// <summary>The tank's own controller while the hero drives it; none under an autopilot.</summary>
    protected TankController? currTankController;

    public void Init(DrivableTank drivableTank, HitEntity driver)
    {
        if (tankWeapon.Exists())
            return;
        (Tank, rigidBody) = (drivableTank, drivableTank.Tower.Require<Body>());
        currTankController = drivableTank.Controller as TankController;
        rigidBody.MaxAngularSpeed = MaximumAngularVelocity;
        var joint = rigidBody.Require<HingeJoint>();
        jointRotationLimit = (-MaximumRotaitonLimit, MaximumRotaitonLimit);
        if (UseLimitsForRotation)
            joint.Limits = jointRotationLimit;
        else
            joint.UsesLimits = false;

        tankWeapon = Fittings.MountWeapon(LauncherPrefab, Tank.MainGunOut, driver);
        tankWeapon.PerformAttackEvent += WeaponAttackEvent;
    }

    public void DeInit()
    {
        if (!tankWeapon.Exists())
            return;
        tankWeapon.PerformAttackEvent -= WeaponAttackEvent;
        Fittings.ReturnWeapon(ref tankWeapon);
        Tank.MainGun.Angles = Tank.MainGun.Angles with { X = -MaxElevationLimit };
    }

    protected void MoveBarrel(Vector3 target)
    {
        inputSteer = rigidBody.Object.PointToLocal(target).Normalized.X;
        rigidBody.AddLocalTorque(Vector3.Up * RotationTorque * inputSteer);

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
        rigidBody.AddForce(-rigidBody.Object.Forward * FirekickForce, ForceKind.VelocityChange);
    }
}
