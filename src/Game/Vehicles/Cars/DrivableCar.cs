/*
 * Adds to the drivable vehicle what a car needs: steadying against roll, and a door that moves for
 * NPCs. OpenVehicleDoor swaps the simple model for a pooled rig, and ReturnDoorRig swaps it back,
 * by timer or earlier when Drive or DeInit calls it. Entry is barred for the first half of that
 * show.
 */
namespace Brightport.Game.Vehicles;

public class DrivableCar : DrivableVehicle
{
    /// <summary>The seconds that a rig without doors is shown for.</summary>
    private const float PlainDoorTime = 1;

    public bool HasEnterAnim = true;
    public bool HasExitAnim = true;

    private VehicleSpecific? doorRig;
    private float doorLockedUntil;

    public override bool HasEnterAnimation() => HasEnterAnim;

    public override bool HasExitAnimation() => HasExitAnim;

    public override bool IsAbleToEnter() => Clock.Time >= doorLockedUntil && base.IsAbleToEnter() && !DeepInWater;

    public override void Drive(Player driver)
    {
        // Must precede the base call, which hides the simple model: returning the rig afterwards
        // would show that model again over the controller's car.
        ReturnDoorRig();
        base.Drive(driver);
    }

    public override void DeInit()
    {
        ReturnDoorRig();
        base.DeInit();
    }

    /// <summary>An anti-roll bar: it presses down the side whose springs are longer.</summary>
    public override void ApplyStabilization(float force)
    {
        if (!OnGround)
            return;
        var centre = (VehiclePoints.CenterOfMass ?? Object).Position;
        var imbalance = 0f;
        foreach (var wheel in AllWheels)
        {
            var mount = wheel.Object.Position;
            // Spring length as a share of its travel, times the wheel's distance left of centre,
            // which is negative on the right. With wheels 0.8 out, shares of 0.9 left and 0.5
            // right sum to 0.32, and the left is pressed down; equal shares cancel.
            imbalance +=
                Vector3.Distance(wheel.HubPosition, mount) / wheel.Travel * Vector3.Dot(centre - mount, Object.Right);
        }
        MainRigidbody.AddLocalTorque(Vector3.Forward * imbalance * force);
    }

    /// <summary>For NPCs: shows the rig for as long as its door moves.</summary>
    public override void OpenVehicleDoor(VehicleDoor door, bool isGettingIn)
    {
        if (Controller.Exists() || doorRig.Exists() || !VehicleSpecificPrefab.Exists())
            return;
        doorRig = AttachRig(Object);
        SimpleModel?.SetActive(false);
        var car = doorRig as CarSpecific;
        car?.OpenDoor(door, isGettingIn);

        var duration = car?.GetOutAnimationTime ?? PlainDoorTime;
        doorLockedUntil = Clock.Time + duration / 2;
        CallLater(ReturnDoorRig, duration);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Get<SteeringWheels>().Exists())
            Log.Warning("Drivable car without steeringWheels");
        if (AllWheels.Length == 0)
            Log.Error("Drivable car without wheels");
    }

    protected override bool CheckLocationOnGround() => AllWheels.AnyGrounded();

    private void ReturnDoorRig()
    {
        if (!doorRig.Exists())
            return;
        // A call left pending after an early return would cut short the next door show.
        CancelCalls(ReturnDoorRig);
        Fittings.Return(ref doorRig);
        doorLockedUntil = 0;
        SimpleModel?.SetActive(true);
    }
}
