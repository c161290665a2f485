/*
 * Exercises the vehicles that are not cars: cycles, the tank, the helicopter and the walking
 * mechs. Most tests call Ride, which parks a design, boards it and lets it settle, then hold keys
 * for a set time and compare speed, height, heading or sound. Leaving matters as much as driving,
 * because the hero's skeleton, borrowed particles and pooled controllers must not carry anything
 * over to what comes next.
 */
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Effects;
using Brightport.Engine.Input;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.Vehicles;

public sealed class MachineTests : VehicleTest
{
    [Fact]
    public void ACyclistWhoGetsOffInDeepWaterKeepsHisSkeleton()
    {
        var bike = Ride(Cycles.Bicycle);
        // On a cycle his skeleton hangs outside his own model. Getting off has to bring it back,
        // even in deep water, or he would be left without it.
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

        // Reversing reads as a negative speed. The range allows 1 km/h over the limit, and asks
        // for at least 5 so that a bike that stands still does not pass.
        Assert.InRange(bike.Speed(), -11, -5);
    }

    [Fact]
    public void ATankKeepsItsParticlesWhileItsEngineIsOffAndReturnsThemOnLeaving()
    {
        Hero.Object.Add(new TargetManager());
        var tank = (DrivableTank)Ride(WarMachines.Tank);

        tank.Controller!.DisableEngine();
        // Two emitters must stay on the exhaust while the engine is off; they are handed back on
        // leaving, when the exhaust has to be empty.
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
        // Without real speed the next check would prove nothing, as it is about a tank that rolls
        // on unbraked after W is let go.
        Assert.True(tank.Speed() > 40, $"the tank to reach speed, not {tank.Speed()} km/h");

        RunSeconds(0.1f);
        Assert.Equal(0, wheel.BrakeTorque);

        // Stops the tank outright instead of waiting for it to slow. Standing still with no key
        // held, it gets a fifth of its full brake torque, and steering with D must take even that
        // off.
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
        // The two holds add up: 9.5 seconds stay short of the ten the rotor needs, and 1.5 more
        // make 11, so it must have left the ground.
        Hold(1.5f, Key.Shift);
        Assert.True(craft.Object.Position.Y > ground + 0.5f, "the craft to lift");
    }

    [Fact]
    public void AHelicopterLeftWhileClimbingDoesNotLiftTheNextCraftByItself()
    {
        var first = Ride(WarMachines.Helicopter);
        var controller = first.Controller!;
        Hold(11, Key.Shift);
        Assert.True(first.Object.Position.Y > 0.5f, "the first craft to climb");
        Hub.GetOutFromVehicle();
        RunUntil(() => !Hub.InVehicle && Hero.IsRunning && Hero.Object.Parent is null, 10);
        RunSeconds(3);
        Pool.ReturnToPool(first);

        var next = Ride(WarMachines.Helicopter);
        // The same controller serves both craft, so any throttle or rotor speed left from the
        // first climb would show up in this one.
        Assert.Same(controller, next.Controller);
        var ground = next.Object.Position.Y;
        // Longer than the ten seconds of rotor run-up and with no key held, so a leftover command
        // would have had time to lift it.
        RunSeconds(12);

        Assert.InRange(next.Object.Position.Y, ground - 0.1f, ground + 0.1f);
    }

    /// <summary>Its side thrust pushes hard, and a craft flown sideways into the unseen walls at the world's edge once sank through.</summary>
    [Fact]
    public void AHelicopterPressedSidewaysAgainstAWallStaysOutsideIt()
    {
        const float face = -30;
        // The block is 60 wide and centred 30 beyond the face, so it spans x from -90 to -30 and
        // its near side is exactly at -30.
        AddBlock(new(face - 30, 100, 0), new(60, 300, 300), Layers.Default);
        var craft = Ride(WarMachines.Helicopter);
        RunUntil(() => craft.Controller is HelicopterController { IsInitialized: true }, 1);
        Hold(12, Key.Shift);

        var deepest = float.MaxValue;
        // Each set pushes left with A, while climbing, sinking or flying forward, for six spells
        // of half a second. The lowest x is sampled after every spell, so a dip into the wall is
        // caught even if the craft comes out again.
        foreach (
            var keys in (Key[][])
                [
                    [Key.A, Key.Shift],
                    [Key.A, Key.Control],
                    [Key.W, Key.A],
                ]
        )
        {
            for (var second = 0; second < 6; second++)
            {
                Hold(0.5f, keys);
                deepest = MathF.Min(deepest, craft.Object.Position.X);
            }
        }

        // Passing below -27 proves that the craft got to the wall; without this, one that stayed
        // away would pass the next check, which wants its middle to stay right of -29.5.
        Assert.True(deepest < face + 3, $"the craft to reach the wall, but it kept to {deepest}");
        Assert.True(deepest > face + 0.5f, $"the craft's middle to stay out of the wall, but it sank to {deepest}");
    }

    [Fact]
    public void AHelicopterNoticesWaterAfterItWasBoarded()
    {
        var craft = Ride(WarMachines.Helicopter);

        // The water comes after boarding, so a single look for it on getting in would miss it.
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
    public void ASpiderOverNothingKeepsItsHeading()
    {
        Hero.Object.Add(new TargetManager());
        var spider = Board(Park(WarMachines.Spider, yaw: 90));
        RunSeconds(3);
        // Lifted so high that its feet find no ground during the 0.8 seconds that follow; the
        // heading must not depend on their touching anything.
        spider.MainRigidbody.Position += Vector3.Up * 30;
        RunSeconds(0.8f);

        Assert.InRange(spider.Object.Rotation.Angles.Y, 80, 100);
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
        // A clip played at a higher pitch ends sooner, so its length is divided by the pitch: a
        // 3-second hum at 1.5 would last 2, and W is held for 4. The half second before it shows
        // that walking does not cut the hum short.
        Hold(MachineSounds.Hum.Length / engine.Pitch + 2, Key.W);
        Assert.Equal(MachineSounds.Stomp, engine.Clip);
    }

    /// <summary>
    /// The five seconds let the boarding end and the machine come to rest, so callers can measure
    /// from a steady start.
    /// </summary>
    private static DrivableVehicle Ride(VehicleDesign design)
    {
        var vehicle = Board(Park(design));
        RunSeconds(5);
        return vehicle;
    }
}
