/*
 * Puts the hero where the catapult, a vehicle and the metro all want the same key, and checks
 * which of them gets it. One test takes the offers away one by one and reads the buttons on
 * screen; the other presses F and sees what happens to him. AddCatapult builds a small working
 * catapult around him out of trigger zones.
 */
using Brightport.Content.Vehicles;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Vehicles;

/// <summary>One key works the catapult, the vehicle beside the hero and the metro; only one of them offers it at a time.</summary>
public sealed class SharedKeyTests : VehicleTest
{
    /// <summary>
    /// A button counts just when both it and its parent are active, since a hidden parent hides it
    /// too. Comparing the whole list also catches two buttons showing at once.
    /// </summary>
    private static string[] Offers =>
        [
            .. new[] { Hub.CatapultShootButton, Hub.GetInVehicleButton!.Object, Hub.MetroButton }
                .Where(button => button.IsActive && button.Parent!.IsActive)
                .Select(button => button.Name),
        ];

    [Fact]
    public void TheCatapultThenTheVehicleThenTheMetroShowTheKey()
    {
        var car = Park(Cars.Taxi);
        // All three are on offer from here on, so the single name found is decided by precedence
        // and not by what happens to be near.
        Hub.SetMetroButtonActive(true);
        Hub.SetCatapultShootButtonsActive(true);
        RunSeconds(0.3f);
        Assert.Equal(["Catapult"], Offers);

        Hub.SetCatapultShootButtonsActive(false);
        RunSeconds(0.3f);
        Assert.Equal(["GetIn"], Offers);

        // Ten metres puts the car out of reach, which leaves the metro as the one offer.
        car.Object.Position += Vector3.Forward * 10;
        RunSeconds(0.3f);
        Assert.Equal(["Metro"], Offers);
    }

    [Fact]
    public void AtTheCatapultBesideACarTheKeyLaunchesHimAndDoesNotWalkHimToTheCar()
    {
        Park(Cars.Taxi);
        var catapult = AddCatapult();
        RunSeconds(0.3f);
        Tap(Key.F);
        RunSeconds(0.3f);
        // Height tells the launch from a walk to the car, which would keep him on the ground.
        Assert.True(Hero.Object.Position.Y > 3, $"He was not thrown: he is at {Hero.Object.Position}");
        Assert.False(Hero.MoveToCar || Hub.InVehicle);
        // Sees the throw through to its end: he must land, and the catapult must notice that he
        // has gone.
        RunUntil(() => Motion.AnimOnGround && !catapult.IsPlayerNear, 30);
    }

    /// <summary>
    /// Holds the key for two frames so that the press is seen, and lets go without running another.
    /// </summary>
    private static void Tap(Key key)
    {
        InputFeed.Press(key);
        RunFrames(2);
        InputFeed.Release(key);
    }

    /// <summary>Its seat and the ground where its button shows are round the hero.</summary>
    private static Catapult AddCatapult()
    {
        // The arm needs no real animation here: one state and the trigger named shoot are enough
        // for the Animator to work with.
        var machine = new StateMachine("Arm").Triggers("shoot");
        machine.Base.Add("Ready");
        var seat = AddZone(1.3f);
        var catapult = seat.Add(
            new Catapult
            {
                Animator = seat.Add(new Animator { Controller = machine }),
                ShootingAudio = seat.Add<SoundSource>(),
                ForwardObject = seat,
                ShootDuration = 0.3f,
                UpForceOnShoot = 3.3f,
            }
        );
        // The sensor takes the finished catapult, so it is added after it. The seat's zone of 1.3
        // lies inside the button's zone of 2, and the hero starts within both.
        seat.Add(new CatapultPlayerSensor { Catapult = catapult });
        AddZone(2).Add<CatapultButtonsActivator>();
        return catapult;
    }

    /// <summary>
    /// Centres a trigger sphere on where the hero stands now, so it notices him without pushing
    /// him; he has to be in place before this is called.
    /// </summary>
    private static SceneObject AddZone(float radius)
    {
        var zone = SceneObject.Create("Zone");
        (zone.Position, zone.Layer) = (Hero.Object.Position, Layers.Zone);
        return zone.Add(new SphereCollider { IsTrigger = true, Radius = radius }).Object;
    }
}
