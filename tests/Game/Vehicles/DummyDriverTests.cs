/*
 * Covers what becomes of an NPC at the wheel when the hero takes the car, when the driver dies,
 * when the car sinks, or when it goes back to the pool. SeatDriver puts him in; DriverStatus
 * stands for him while he sits, and InitedStatusNPC for the character he becomes outside. The
 * car's DummyDriver turns null once he is gone, which is what the tests wait for or check.
 */
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.Vehicles;

public sealed class DummyDriverTests : VehicleTest
{
    [Fact]
    public void ADriverWhoIsThrownOutIsLeftBehindWithHisWounds()
    {
        var car = Park(Cars.Taxi);
        var driver = SeatDriver(car);
        Hurt(driver.DriverStatus!, 10);
        // Read after the hit and not worked out from it, so the check holds however much of the 10
        // gets through.
        var health = driver.DriverStatus!.Health.Current;
        Board(car);
        Hold(3.3f, Key.W);

        var npc = driver.InitedStatusNPC!;
        Assert.Equal(health, npc.Health.Current);
        Assert.True(npc.Object.Parent is null && !npc.Require<BaseNPC>().NPCRigidbody.IsKinematic);
        // Driving on for 3.3 seconds tells a man left on the road from one who is still being
        // carried along by the car.
        Assert.True(car.Object.Position.Z - npc.Object.Position.Z > 20);
        Assert.Null(car.DummyDriver);
        Assert.Same(Hero.InitiatedDriverStatus, car.CurrentDriver);
    }

    [Fact]
    public void ADriverWhoIsDraggedOutGetsUpFreeToFightBack()
    {
        var car = Park(Cars.Taxi);
        var driver = SeatDriver(car);
        Board(car);
        var npc = driver.InitedStatusNPC!.Require<BaseNPC>();
        // The NPC exists as soon as Board returns, but the car may let go of him later, so his
        // controller is looked at after that.
        RunUntil(() => car.DummyDriver is null, 6);

        var fighter = Assert.IsType<SmartHumanoidController>(npc.CurrentController);
        Assert.False(fighter.AnimationController.CantMove);
    }

    [Fact]
    public void ADeadDriverStaysInHisSeatUntilHeIsPulledOut()
    {
        var car = Park(Cars.Taxi);
        var driver = SeatDriver(car);
        Hurt(driver.DriverStatus!, 10000);
        RunSeconds(0.5f);
        // A dead driver still fills the seat, although the car no longer reports anyone as its
        // current driver.
        Assert.True(driver is { DriverDead: true, HaveDriver: true });
        Assert.Null(car.CurrentDriver);
        Board(car);
        RunSeconds(2);
        Assert.True(driver.InitedStatusNPC!.GetRagdollHips().Exists());
        Assert.True(car.CurrentDriver is { IsPlayer: true, IsRunning: true });
    }

    /// <summary>
    /// Returns the car early and late in the get-out, at 0.05 and 1.2 seconds. Both times the NPC
    /// must end up inactive, apart from the car, with its body neither kinematic nor its colliders
    /// left as triggers, or its next use would start half seated.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(1.2f)]
    public void AVehicleThatIsPooledDuringTheGetOutLeavesASoundNpcInThePool(float seconds)
    {
        var car = Park(Cars.Taxi, Vector3.Right * 10);
        var driver = SeatDriver(car);
        driver.InitOutOfVehicle(force: true, disturber: null);
        RunSeconds(seconds);
        // Fetched before the car is returned, since that ends the get-out and takes the NPC out of
        // play as well.
        var npc = driver.InitedStatusNPC!.Require<BaseNPC>();
        Pool.ReturnToPool(car);

        Assert.False(npc.Object.IsActive || npc.Object.IsWithin(car.Object) || npc.NPCRigidbody.IsKinematic);
        Assert.DoesNotContain(npc.SpecificNpcLinks.ModelColliders, collider => collider.IsTrigger);
        Assert.Null(car.DummyDriver);
    }

    [Fact]
    public void ASunkenCarThrowsItsDriverOut()
    {
        var car = Park(Cars.Taxi, Vector3.Right * 10);
        var driver = SeatDriver(car);
        AddWater(surface: 2);
        // Nobody boards here; the water alone must empty the seat within a second and leave the
        // driver as a ragdoll.
        RunUntil(() => car.DummyDriver is null, 1);
        Assert.Null(car.CurrentDriver);
        Assert.True(driver.InitedStatusNPC!.GetRagdollHips().Exists());
    }
}
