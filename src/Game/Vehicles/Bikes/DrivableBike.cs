namespace Brightport.Game.Vehicles;

/// <summary>The bicycle. It animates its rider itself, and no crash damages it.</summary>
public sealed class DrivableBike : DrivableVehicle
{
    /// <summary>The riding skeleton, a child of the object that carries the rider's animator.</summary>
    public SceneObject Metarig = null!;
    public SceneObject? DriverStatPoint;
    public BikeTrigger? BikeTrigger;

    public Animator RiderAnimator => Metarig.Parent!.Require<Animator>();

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    public override void Init()
    {
        PrepareForUse(fullHealth: true);
        MainRigidbody.Locks = RotationLocks.Z;
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.DeInit();
    }

    public override void OnContact(Contact contact) => (Controller as BikeController)?.DropFromSpeed(contact.Impact);
}
