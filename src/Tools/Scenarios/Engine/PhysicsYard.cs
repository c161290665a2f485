/*
 * Plays five physics trials in one scene and checks that a second playing ends in exactly the same
 * state. The first run writes the place and rotation of every body to a file, and the second plays
 * again and compares, so it depends on the first. Play loads the scene, which sets the camera that
 * Watch aims, and then goes through the trials in turn. Crates and ragdoll draw from the dice, so
 * adding, removing or reordering draws changes what follows.
 */
using Brightport.Content;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>The physics on its own: a walker, crates, a car, a ragdoll and a capsule, played twice to the same end.</summary>
public sealed partial class PhysicsYard : Scenario
{
    private const float RestingSpeed = 0.1f;

    private SceneObject camera = null!;

    public override string Name => "physics-yard";

    protected override Action[] Runs => [() => File.WriteAllText(EndStatePath, Play()), PlayAgain];

    private string EndStatePath => Path.Combine(DataFolder, "end-state.txt");

    private static SceneObject Put(SceneObject template) => Stage.Current.Adopt(template);

    /// <summary>
    /// Compares text, so the slightest difference in any printed number fails, as does a change in
    /// the order of the bodies.
    /// </summary>
    private void PlayAgain() =>
        Expect(Play() == File.ReadAllText(EndStatePath), "the same end state from the same seed");

    private string Play()
    {
        LoadTestScene(scene =>
        {
            // Two metres thick and centred at -1, so the ground's surface is at height 0.
            scene.Adopt(YardProps.Block(Vector3.Down, new(800, 2, 800), Palette.Pavement, Layers.Terrain));
            camera = scene.Add("Camera");
            camera.Add<Camera>();
        });
        WalkRoundObstacles();
        StackCrates();
        SlideOverKerbs();
        YankRagdoll();
        DriveCar();
        return string.Join('\n', Stage.FindAll<Body>().Select(body => $"{body.Position} {body.Rotation}"));
    }

    private void Watch(Vector3 point, Vector3 from)
    {
        camera.Position = point + from;
        camera.LookAt(point);
    }

    private void StackCrates()
    {
        Color[] colors = [Palette.Timber, Palette.Ochre, Palette.Terracotta];
        List<Body> crates = [];
        for (var i = 0; i < 6; i++)
        {
            // Spawned 1.15 apart, from 0.6 up to 6.35, so they start with gaps and drop onto each
            // other. The range checked below fits crates a metre high: the sixth then rests at 5 +
            // 0.5 = 5.5.
            var crate = Put(
                YardProps.Crate(new(Dice.Range(-0.1f, 0.1f) - 20, 0.6f + i * 1.15f, 0), colors[i % colors.Length])
            );
            crate.Turn(Vector3.Up * Dice.Range(-20f, 20f));
            crates.Add(crate.Require<Body>());
        }
        Watch(new(-20, 3, 0), new(5, 2, -8));
        RunUntil(() => crates.TrueForAll(crate => crate.IsAsleep), 5, "the stack to settle");
        ExpectBetween(crates[^1].Position.Y, 5.4f, 5.55f, "the top crate's height");
        Shot("stack");
    }

    private void SlideOverKerbs()
    {
        const float kerb = 0.15f;
        const float speed = 5;
        // Ten slabs a metre wide and a metre apart make one platform from x = -40.5 to -30.5, its
        // top at 0.15.
        for (var i = 0; i < 10; i++)
            Put(
                YardProps.Block(
                    new(-40 + i, kerb / 2, -20),
                    new(1, kerb, 3),
                    i % 2 == 0 ? Palette.Stone : Palette.Slate
                )
            );
        var walker = Put(YardProps.Walker(new(-43, 0, -20))).Require<Body>();
        walker.Object.Forward = Vector3.Right;
        YardProps.AddCloak(walker.Object);
        var highest = 0f;

        Strip(
            "kerbs",
            3,
            eachFrame: () =>
            {
                // Set every frame, as contact would slow the capsule. Falling speed is kept but
                // rising speed is cut to zero, so it climbs the kerb without being thrown up.
                walker.Velocity = new Vector3(speed, MathF.Min(0, walker.Velocity.Y), 0);
                highest = MathF.Max(highest, walker.Position.Y);
                Watch(walker.Position with { Y = 0.8f }, new(0, 0.8f, -4));
            }
        );
        // Unhindered, it covers 5 × 3 = 15 metres, from -43 to -28; up to one metre may be lost on
        // the kerb.
        ExpectBetween(walker.Position.X, -29, -28, "the capsule past the slabs, hardly slowed,");
        ExpectBetween(highest, kerb - 0.02f, kerb + 0.1f, "its highest point");
        // Halted, since the later trials go on in the same scene and its place is part of the end
        // state.
        walker.Velocity = Vector3.Zero;
    }

    private void YankRagdoll()
    {
        var ragdoll = Put(YardProps.Ragdoll(new(-60, 0, 20)));
        var bones = ragdoll.GetAllBelow<Body>();
        var hips = bones[0];
        Strip("collapse", 1.6f, eachFrame: Check);

        // The direction is scaled to a speed of 150 whatever the dice give; about 50 of that
        // points upwards.
        hips.Velocity = new Vector3(Dice.Range(-0.3f, 0.3f), 0.35f, 1).Normalized * 150;
        Strip("yank", 0.8f, eachFrame: Check);
        Expect(hips.Position.Y > 2, "the ragdoll in the air");
        // Landed means that any one bone is low, settled that all are slow. Going through Holds
        // keeps the joints checked in the frames spent waiting.
        RunUntil(() => Holds(bones.Exists(bone => bone.WorldCentreOfMass.Y < 0.3f)), 5, "it to land");
        RunUntil(() => Holds(bones.TrueForAll(bone => bone.Velocity.Length() < RestingSpeed)), 5, "it to settle");
        Shot("ragdoll");

        // Hands the condition back unchanged, after a check of the joints and the ground.
        bool Holds(bool condition)
        {
            Check();
            return condition;
        }

        void Check()
        {
            Watch(hips.Position, new(2.4f, 1.2f, 1));
            ExpectBetween(YardProps.WidestJoint(ragdoll), 0, 0.15f, "the widest joint");
            Expect(bones.TrueForAll(bone => bone.WorldCentreOfMass.Y > 0), "every bone above the ground");
        }
    }

    private void DriveCar()
    {
        var car = Put(YardProps.Car(new(40, 0.3f, -150))).Require<YardCar>();
        // The car starts slightly above the ground, so it must come to rest before the motor is
        // tried.
        RunUntil(() => car.Body.IsAsleep, 3, "the car to settle on its wheels");
        car.WantedSpeed = 60;
        RunUntil(() => car.Speed >= 60, 20, "the motor alone to reach 60 km/h");

        (car.SteerAngle, car.Boost) = (30, 16_000);
        Strip(
            "corner",
            4,
            width: 0.7f,
            eachFrame: () =>
            {
                Watch(car.Object.Position + Vector3.Up, new(5, 1, 5));
                Expect(car.Wheels.TrueForAll(wheel => wheel.IsGrounded), "all wheels on the ground in the corner");
                ExpectBetween(car.Speed, 55, 65, "the speed in the corner");
            }
        );
        ExpectBetween(car.Body.AngularVelocity.Y, 0.6f, 1.5f, "the rate of turn");

        car.SteerAngle = 0;
        Run(1);
        BrakeOnSlope(car);
    }

    private void BrakeOnSlope(YardCar car)
    {
        const float length = 60;
        // Turned the same way as the car, so that it rises straight ahead at 12 degrees.
        var slope = Put(YardProps.Block(Vector3.Zero, new(14, 1, length), Palette.Asphalt, Layers.Terrain));
        slope.Angles = new(-12, car.Object.Angles.Y, 0);
        // Puts the near top edge on the ground ten metres ahead: from that edge the block's centre
        // is half its thickness down and half its length, 30, along the slope.
        slope.Position =
            car.Object.PointToWorld(new(0, 0, 10)).Flat + slope.Rotation * new Vector3(0, -0.5f, length / 2);
        RunUntil(() => car.Object.Position.Y > 2, 3, "the car to climb the slope");

        car.IsBraking = true;
        Run(3);
        var parked = car.Object.Position;
        // The first three seconds are for stopping; only these five count for the creep, which may
        // be 5 millimetres at most.
        Run(5);
        Watch(parked + Vector3.Up, car.Object.Right * 8 + Vector3.Up);
        Shot("slope");
        ExpectBetween(parked.Y, 2, 6, "the height at which it stopped");
        ExpectBetween(Vector3.Distance(parked, car.Object.Position), 0, 0.005f, "its creep on the slope");
    }
}
