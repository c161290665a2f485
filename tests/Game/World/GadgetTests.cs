/*
 * Builds small scenes around a live hero and checks what gadgets and hazards do to him, to
 * fighters and to loose bodies. Each test places its objects by hand, runs the simulation for some
 * frames or seconds so that physics and triggers can act, then compares the state with exact
 * numbers. Solid movers come from AddBody and trigger spheres from AddZone, while Hum and IdleArm
 * supply the sound and animator that some components are given. Positions are chosen so that
 * objects meet only when the test wants them to.
 */
using Brightport.Content.Hero;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Scenes;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.World;

namespace Brightport.Tests.Game.World;

public sealed class GadgetTests() : HeroTest(Services.AddSectors)
{
    /// <summary>
    /// The rows bracket the speed at which the prop breaks loose, somewhere above 4 and no higher
    /// than 8. Below it the prop stays fixed and the ram loses its speed, so both halves of the
    /// first assertion share one expected value.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(8, true)]
    [InlineData(8.3f, true)]
    [InlineData(20, true)]
    public void APropGivesWayToAHardBlowWhichKeepsItsSpeedAndIsBackOnceSwitchedOff(float speed, bool givesWay)
    {
        var home = new Vector3(20, 0.5f, 5);
        var prop = AddBlock(home, Vector3.One, Layers.SmallDynamic)
            .Add(new PseudoDynamicObject { m_Config = new() { BodyMass = 10 } });
        // Both cubes are one unit wide, so they touch when the ram's centre reaches z = 4. At
        // speed 4 that takes one second, which leaves half a second of the run for the blow to
        // show.
        var ram = AddBody(new(20, 0.7f, 0), mass: 1500);
        (ram.UsesGravity, ram.Velocity) = (false, Vector3.Forward * speed);
        RunSeconds(1.5f);
        Assert.Equal((givesWay, givesWay), (prop.IsAlreadyDynamic(), ram.Velocity.Z > speed * 0.9f));

        prop.Object.SetActive(false);
        // No frame runs between switching on and the assertion, so the ram has no chance to strike
        // the prop again.
        prop.Object.SetActive(true);
        Assert.Equal((home, false), (prop.Object.Position, prop.IsAlreadyDynamic()));
    }

    [Fact]
    public void APostTakesItsSignWithItAndNeitherFliesTooFast()
    {
        var family = new PdoConfiguration();
        SceneObject.Create("Props").Add(new PDOManager { m_PdoConfigs = [family] });
        var sign = AddBlock(new(20, 9, 0), Vector3.One).Add(new PseudoDynamicObject { m_Config = family });
        // The push grows with the body mass, so it asks for far more speed than the family allows
        // whatever mass is configured. The sign gets no push of its own: it moves only because the
        // post lists it as a dependency.
        AddBlock(new(20, 5, 0), Vector3.One)
            .Add(new PseudoDynamicObjectWithDependencies { m_Config = family, Dependencies = [sign] })
            .ReplaceOnDynamic(Vector3.Right * 120 * family.BodyMass);
        RunFrames(3);
        Assert.Equal(family.MaxVelocity, sign.Require<Body>().Velocity.Length(), 0.1f);
    }

    /// <summary>
    /// The flight must not leave its own landing mode behind, so the test runs with the hero's flag
    /// both off and on and expects the same value back afterwards.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCatapultLandsHimUnharmedAndLeavesHimTheLandingHeHad(bool hasSuperLanding)
    {
        Motion.UseSuperheroLandings = hasSuperLanding;
        Hero.UpdateOnFallImpact();
        var seat = AddZone(Vector3.Zero);
        var catapult = new Catapult
        {
            Animator = seat.Add(new Animator { Controller = IdleArm() }),
            ShootingAudio = seat.Add<SoundSource>(),
            ForwardObject = seat,
            ShootDuration = 1,
        };
        // The inner Add runs first, so the catapult is already on the seat when its sensor is
        // attached.
        seat.Add(new CatapultPlayerSensor { Catapult = seat.Add(catapult) });
        // The hero has to be noticed in the seat's zone before the shot, hence the frames in
        // between.
        RunFrames(2);
        catapult.Shoot();
        RunUntil(() => Hero.Object.Position.Y > 50);
        RunUntil(() => Motion.AnimOnGround, 30);
        // The extra half second lets the landing finish, so the invulnerability flag and the
        // landing mode are read after they have been put back.
        RunSeconds(0.5f);
        Assert.Equal(
            (Hero.Health.Max, hasSuperLanding, false),
            (Hero.Health.Current, Motion.UseSuperheroLandings, Hero.RDCollInvul)
        );
    }

    /// <summary>
    /// Guards against gadgets that keep a reference to the hero they first saw: the same round of
    /// visits must succeed before and after the switch.
    /// </summary>
    [Fact]
    public void AfterAHeroSwitchTheGadgetsAnswerToTheNewHero()
    {
        var lamp = SceneObject.Create("Lamp");
        lamp.Position = new(30, 0, 0);
        // The radius is given squared, so the lamp reacts within 20 units. It stands 30 from the
        // origin, where the hero waits between visits, and so goes out again.
        lamp.AddChild("Watch").Add(new PlayerDistanceActivator { SqrMaxActivationRadius = 20 * 20 });
        var seat = AddZone(new(-30, 0, 0));
        var catapult = seat.Add(
            new Catapult
            {
                Animator = seat.Add(new Animator { Controller = IdleArm() }),
                ShootingAudio = seat.Add<SoundSource>(),
                ForwardObject = seat,
            }
        );
        seat.Add(new CatapultPlayerSensor { Catapult = catapult });
        var street = SceneObject.Create("Street");
        street.Position = new(0, 0, 40);
        var speaker = SceneObject.Template("Speaker").Add(new SoundSource { Loops = true });
        var zone = street.Add(
            new AmbientSoundPoint
            {
                CurrZoneType = AmbientSoundPoint.ZoneType.Box,
                BoxRect = new(20),
                AmbiantPointPrefab = speaker,
                AmbientPoints = [new("Hum", Hum(0.1f), MaxVolume: 1)],
            }
        );
        var first = Hero;
        VisitEach();
        PlayerManager.Instance.SwitchPlayer(HeroBuilder.Build(new HeroDesign("Second", Looks.Police[0])).Object);
        Assert.NotSame(first, Hero);
        VisitEach();

        // Being noticed is not enough: the shot itself must also throw the new hero, not the first
        // one.
        Hero.Object.Position = seat.Position;
        RunSeconds(0.5f);
        catapult.Shoot();
        RunUntil(() => Hero.Object.Position.Y > 10);

        // Hero is read afresh at each step, so the second call moves and names the new hero. The
        // return to the origin takes him out of range of all three places, which proves that each
        // gadget also lets go.
        void VisitEach()
        {
            foreach (
                var (place, answers) in (ValueTuple<Vector3, Func<bool>>[])
                    [
                        (lamp.Position, () => lamp.IsActive),
                        (street.Position, () => zone.IsPlaing),
                        (seat.Position, () => catapult.IsPlayerNear),
                    ]
            )
            {
                Hero.Object.Position = place;
                RunSeconds(1.5f);
                Assert.True(answers(), $"{Hero.Object.Name} to be noticed at {place}");
                Hero.Object.Position = Vector3.Zero;
                RunSeconds(1.5f);
                Assert.False(answers(), $"{Hero.Object.Name} to be missed once he has gone");
            }
        }
    }

    [Fact]
    public void AWebFreesAFighterWhoLeavesItOrOutlastsIt()
    {
        var npc = PoolManager.Instance.GetFromPool(
            NpcTemplates.Of(Faction.Dino)[0],
            new(10, 0, 0),
            Quaternion.Identity
        );
        npc.Rouse(Hero);
        var legs = Assert.IsType<SmartHumanoidController>(npc.CurrentController).AnimationController;
        var web = AddZone(npc.Object.Position).Add<SlowingWeb>().Object;
        // The web is moved away first and switched off last, because the loop brings it back by
        // position only and nothing switches it on again.
        foreach (var free in (Action[])[() => web.Position = new(50, 0, 0), () => web.SetActive(false)])
        {
            web.Position = npc.Object.Position;
            RunFrames(4);
            Assert.Equal((true, 0.45f, 5.5f), (legs.IsInWeb, npc.NPCAnimator.Speed, npc.NPCRigidbody.Drag));
            free();
            RunFrames(4);
            // The fighter must be back at full speed and zero drag after each way out, or the next
            // pass would start from slowed values.
            Assert.Equal((false, 1, 0), (legs.IsInWeb, npc.NPCAnimator.Speed, npc.NPCRigidbody.Drag));
        }
    }

    [Fact]
    public void AWebGivesABodyItsOwnDragBack()
    {
        var car = AddBody(new(30, 0.5f, 0));
        (car.UsesGravity, car.Drag) = (false, 0.35f);
        // The second collider makes the body meet the web twice. If its drag were stored on each
        // contact, the second time would store 5.5 and the body would never get 0.35 back.
        car.Object.AddChild("Bumper").Add(new BoxCollider { Size = Vector3.One });
        var web = AddZone(car.Position).Add<SlowingWeb>().Object;
        RunFrames(4);
        Assert.Equal(5.5f, car.Drag);

        web.Position = new(80, 0, 0);
        RunFrames(4);
        Assert.Equal(0.35f, car.Drag);
    }

    /// <summary>
    /// The rows bracket the opening speed, which lies between 4.5 and 6. Gravity is off, so the
    /// crate does not gather speed and cross the limit by itself.
    /// </summary>
    [Theory]
    [InlineData(4.5f, false)]
    [InlineData(6, true)]
    public void ACanopyOpensOnAFastFallAndGivesTheBodyItsOwnDragBack(float fallSpeed, bool opens)
    {
        var crate = AddBody(new(0, 50, 20));
        (crate.UsesGravity, crate.Drag, crate.Velocity) = (false, 0.2f, Vector3.Down * fallSpeed);
        var canopy = crate.Object.AddChild("Canopy");
        var parachute = crate.Object.Add(
            new Parachute
            {
                RigidBody = crate,
                Model = canopy,
                OpeningAudioSource = crate.Object.AddChild("Opening").Add(new SoundSource { Clip = Hum(1) }),
                ClosingAudioSource = crate.Object.AddChild("Closing").Add(new SoundSource { Clip = Hum(1) }),
            }
        );
        RunSeconds(0.7f);
        Assert.Equal((opens, opens ? 4 : 0.2f), (parachute.IsOpened, crate.Drag));

        // Rising ends the fall, so an open canopy has to close. Disabling the component afterwards
        // must leave the drag at 0.2 and the model hidden.
        crate.Velocity = Vector3.Up;
        RunSeconds(0.7f);
        parachute.Enabled = false;
        Assert.Equal((false, 0.2f, false), (parachute.IsOpened, crate.Drag, canopy.IsActive));
        Assert.True(parachute.ClosingAudioSource.IsPlaying);
    }

    /// <summary>
    /// Both distances lie well inside the trigger's radius of 20, so the hero touches it in each
    /// row. What decides is the fire's own reach, which ends between 10.9 and 11.1.
    /// </summary>
    [Theory]
    [InlineData(10.9f, true)]
    [InlineData(11.1f, false)]
    public void AFireBurnsNoFartherThanItsRadiusHoweverLargeItsTrigger(float distance, bool burns)
    {
        AddZone(Vector3.Right * distance, radius: 20).Add<FireTrigger>();
        RunSeconds(0.5f);
        Assert.Equal(burns, Hero.Health.Current < Hero.Health.Max);
    }

    [Fact]
    public void APlatformCarriesABodyByItsOwnWay()
    {
        var platform = AddBody(new(20, 5, 0));
        platform.IsKinematic = true;
        // The trigger sits one unit above the platform's centre, where it takes in the load. The
        // load's underside is at 5.7 and the platform's top at 5.5, so they do not touch and
        // friction cannot do the carrying.
        platform.Object.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up });
        platform.Object.Add(
            new Shuttle
            {
                Way = new(6, 2, 0),
                TravelSeconds = 1,
                WaitSeconds = 0.5f,
            }
        );
        platform.Object.Add<CharacterSticker>();
        var load = AddBody(new(20, 6.2f, 0));
        load.UsesGravity = false;
        // A wait of 0.5 and a trip of 1 end at 1.5 seconds, and the next wait lasts until 2. At
        // 1.7 the platform therefore rests at the far end, and the load has moved by exactly (6,
        // 2, 0).
        RunSeconds(1.7f);
        AssertNear(new(26, 8.2f, 0), load.Position);
    }

    /// <summary>
    /// The position is the centre of the cube, so a height of 0.5 sets it on ground at zero.
    /// </summary>
    private static Body AddBody(Vector3 position, float mass = 1) =>
        AddBlock(position, Vector3.One, Layers.BigDynamic).Add(new Body { Mass = mass });

    /// <summary>
    /// Returns the object rather than the collider, so that callers can add the gadget under test
    /// to it and move it later.
    /// </summary>
    private static SceneObject AddZone(Vector3 position, float radius = 3)
    {
        var zone = SceneObject.Create("Zone");
        (zone.Position, zone.Layer) = (position, Layers.Zone);
        return zone.Add(new SphereCollider { IsTrigger = true, Radius = radius }).Object;
    }

    /// <summary>
    /// The samples are made on demand and are all zero, so the clip is silent but has a real
    /// length.
    /// </summary>
    private static SoundClip Hum(float seconds) =>
        new("Hum", SoundClip.FramesIn(seconds), 1, () => new float[SoundClip.FramesIn(seconds)]);

    /// <summary>
    /// The machine knows the shoot trigger but has a single state and no transitions, so no
    /// animation takes part in a launch.
    /// </summary>
    private static StateMachine IdleArm()
    {
        var machine = new StateMachine("Arm").Triggers("shoot");
        machine.Base.Add("Ready");
        return machine;
    }
}
