using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Effects;
using Brightport.Engine.Input;
using Brightport.Game.Combat;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.Vehicles;

public sealed class MachineTests : VehicleTest
{
    [Fact]
    public void ACyclistWhoGetsOffInDeepWaterKeepsHisSkeleton()
    {
        var bike = Ride(Cycles.Bicycle);
        Assert.False(Hub.CharacterHips!.IsWithin(Hero.RootModel!));

        AddWater(surface: 2);
        RunUntil(() => bike.DeepInWater, 1);
        Hub.GetOutFromVehicle();

        Assert.True(Hub.CharacterHips.IsWithin(Hero.RootModel!));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATwoWheelerReversesNoFasterThanTenKilometresAnHour(bool hasEngine)
    {
        var bike = Ride(hasEngine ? Cycles.MotoCrosser : Cycles.Bicycle);

        Hold(8, Key.S);

        Assert.InRange(bike.Speed(), -11, -5);
    }

    [Fact]
    public void ATankKeepsItsParticlesWhileItsEngineIsOffAndReturnsThemOnLeaving()
    {
        Hero.Object.Add(new TargetManager());
        var tank = (DrivableTank)Ride(WarMachines.Tank);

        tank.Controller!.DisableEngine();
        Assert.Equal(2, tank.ExhaustGasPoint.GetAllBelow<ParticleEmitter>().Count);

        Hub.GetOutFromVehicle();
        Assert.Empty(tank.ExhaustGasPoint.Children.ToArray());
        Assert.Null(tank.Object.GetBelow<TankGunController>());
    }

    [Fact]
    public void ATankOffTheThrottleRollsOnWhileFastAndIsHeldLightlyOnceSlow()
    {
        Hero.Object.Add(new TargetManager());
        var tank = (DrivableTank)Ride(WarMachines.Tank);
        var (wheel, brakes) = (tank.LeftTrack.WheelColliders[0], ((TankController)tank.Controller!).BrakeTorque);
        Hold(6, Key.W);
        Assert.True(tank.Speed() > 40, $"the tank to reach speed, not {tank.Speed()} km/h");

        RunSeconds(0.1f);
        Assert.Equal(0, wheel.BrakeTorque);

        tank.MainRigidbody.Velocity = Vector3.Zero;
        RunSeconds(0.1f);
        Assert.Equal(brakes / 5, wheel.BrakeTorque);
        Hold(0.2f, Key.D);
        Assert.Equal(0, wheel.BrakeTorque);
    }

    [Fact]
    public void AHelicopterLiftsOnlyOnceItsRotorHasRunForTenSeconds()
    {
        var craft = Ride(WarMachines.Helicopter);
        RunUntil(() => craft.Controller is HelicopterController { IsInitialized: true }, 1);
        var ground = craft.Object.Position.Y;

        Hold(9.5f, Key.Shift);
        Assert.InRange(craft.Object.Position.Y, ground - 0.1f, ground + 0.1f);
        Hold(1.5f, Key.Shift);
        Assert.True(craft.Object.Position.Y > ground + 0.5f, "the craft to lift");
    }

    [Fact]
    public void AHelicopterNoticesWaterAfterItWasBoarded()
    {
        var craft = Ride(WarMachines.Helicopter);

        AddWater(surface: 2);

        RunUntil(() => craft.DeepInWater, 1);
    }

    [Theory]
    [InlineData(nameof(WarMachines.Bigfoot))]
    [InlineData(nameof(WarMachines.Spider))]
    public void AMechKeepsTheHeadingInWhichItWasParked(string name)
    {
        Hero.Object.Add(new TargetManager());
        var mech = Board(Park(WarMachines.Mechs.First(design => design.Label == name), yaw: 90));
        RunSeconds(3);

        Assert.InRange(mech.Object.Rotation.Angles.Y, 85, 95);
    }

    [Fact]
    public void AMechHumsAtRestAndStompsOnceEachStepHasEndedAndItsPausePassed()
    {
        Hero.Object.Add(new TargetManager());
        var mech = Ride(WarMachines.Bigfoot);
        var engine = ((MechController)mech.Controller!).EngineAudioSource!;
        Assert.Equal(MachineSounds.Hum, engine.Clip);

        Hold(0.5f, Key.W);
        Assert.Equal(MachineSounds.Hum, engine.Clip);
        Hold(MachineSounds.Hum.Length / engine.Pitch + 2, Key.W);
        Assert.Equal(MachineSounds.Stomp, engine.Clip);
    }

    private static DrivableVehicle Ride(VehicleDesign design)
    {
        var vehicle = Board(Park(design));
        RunSeconds(5);
        return vehicle;
    }
}
