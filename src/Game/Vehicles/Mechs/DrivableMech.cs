namespace Brightport.Game.Vehicles;

/// <summary>A walking vehicle. Its clips move it.</summary>
public sealed class DrivableMech : DrivableVehicle
{
    public MechGunController? GunControllerPrefab;

    /// <summary>The part of a spider that turns with the camera.</summary>
    public SceneObject? RotatedPart;

    /// <summary>Faces the mech's front, which is the root's back.</summary>
    public SceneObject? FixCameraTarget;
    public SceneObject LasergunPoint1 = null!;
    public SceneObject LasergunPoint2 = null!;
    public SceneObject LauncherPoint1 = null!;

    /// <summary>What the camera looks at, and a point for trying out the guns: the designer's marks.</summary>
    public SceneObject? mainTarget;
    public SceneObject? testObject;

    private MechGunController? gunControll;

    public MechAnimationController AnimationController => Require<MechAnimationController>();
    public MechGunController? GunController => gunControll;

    public override SceneObject Bearing => FixCameraTarget ?? Object;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override void Init()
    {
        base.Init();
        MainRigidbody.ResetInertia();
        AnimationController.Rest();
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        FreezeRotation(true);
        Fittings.FitGun(GunControllerPrefab, ref gunControll, this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        FreezeRotation(false);
        Fittings.RemoveGun(ref gunControll);
    }

    public void FreezeRotation(bool freeze) =>
        MainRigidbody.Locks = freeze ? RotationLocks.X | RotationLocks.Z : RotationLocks.None;
}
