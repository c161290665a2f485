/*
 * Builds three outsize toys: a ball that rolls, a pool with four ducks and a toilet that flushes.
 * The three Add methods do not depend on one another. Each draws its meshes on the object it is
 * given, adds colliders and, for things that move freely, bodies, then attaches the components
 * that run the toy. Parts are made before whatever refers to them: in the toilet, particles, clip
 * and sound go into the button, the button into a registrator, and that into the player's sensor.
 */
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.World;
using Brightport.UsefulTools;

namespace Brightport.Content.Gadgets;

/// <summary>The fairground's outsize playthings.</summary>
internal static class Toys
{
    private const float BallRadius = 1.4f;
    private const float PoolRadius = 3.6f;
    private const float PoolDepth = 0.3f;

    public static void AddBall(SceneObject spot)
    {
        Color[] colors = [Palette.Red, Palette.White, Palette.Blue, Palette.Yellow, Palette.White, Palette.Green];
        var mesh = new MeshBuilder();
        // The 18 headings are 20 degrees apart and take their colours in threes, which gives six
        // stripes of 60 degrees. The index i / 3 runs up to 5, so the count of headings and the
        // six colours have to change together.
        foreach (var (i, heading) in Planar.Headings(18).Index())
        {
            // A turn of 20 is where the next heading begins, so neighbouring faces share their
            // corners.
            Vector3 Point(float turn, float latitude) =>
                Quaternion.FromAngles(latitude, heading + turn, 0) * Vector3.Forward * BallRadius;
            // Twelve bands of 15 degrees. The first and the last are the white caps, where two
            // corners fall together at the pole.
            for (var latitude = -90; latitude < 90; latitude += 15)
                mesh.Paint(latitude is -90 or 75 ? Palette.White : colors[i / 3])
                    .Face(
                        Point(10, latitude),
                        Point(0, latitude),
                        Point(20, latitude),
                        Point(20, latitude + 15),
                        Point(0, latitude + 15)
                    );
        }
        // Raised by its radius, so that it starts out resting on the ground.
        var ball = spot.AddChild("Ball", Vector3.Up * BallRadius).Showing(mesh);
        ball.Layer = Layers.SmallDynamic;
        ball.Add(new SphereCollider { Radius = BallRadius });
        ball.Add(
            new Body
            {
                Mass = 140,
                Drag = 0.1f,
                AngularDrag = 0.4f,
            }
        );
        ball.AddGameSound(new SoundSource { NearDistance = 12 });
        ball.Add(new RollingBall { BounceAudioClips = new() { AudioClips = WorldSounds.Bounces } });
    }

    public static void AddDuckPool(SceneObject spot)
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Palette.Blue).Torus(Vector3.Up * 0.15f, Vector3.Up, PoolRadius + 0.2f, 0.2f, 20);
        mesh.Paint(Palette.White).Torus(Vector3.Up * 0.42f, Vector3.Up, PoolRadius + 0.2f, 0.17f, 20);
        mesh.Paint(Palette.Shallows.With(Finish.Gloss)).Disc(Vector3.Up * PoolDepth, PoolRadius + 0.1f, Vector3.Up, 20);
        spot.Showing(mesh, isStatic: true);
        // Ten straight walls stand in for the round rim. At 3.7 m out a ten-sided ring needs sides
        // of about 2.4 m, so walls of 2.6 m overlap at the corners and leave no gap for a duck.
        foreach (var heading in Planar.Headings(10))
        {
            var wall = spot.AddSolid((Vector2.Facing(heading) * (PoolRadius + 0.1f)).At(0.3f), new(2.6f, 0.6f, 0.3f));
            (wall.Object.LocalAngles, wall.Material) = (Vector3.Up * heading, FrictionMaterial.Slick);
        }

        // Ducks never rest, so they are put away while nobody is near.
        var flock = spot.AddChild("Ducks");
        // The limit is a squared distance, so 80 * 80 means 80 m.
        flock.AddChild("Watch").Add(new PlayerDistanceActivator { SqrMaxActivationRadius = 80 * 80 });
        // Built once and shared by the four ducks.
        var model = Duck().Build("Duck");
        foreach (var heading in Planar.Headings(4))
        {
            // The duck's origin is at the water's surface. Its sphere has the pool's depth as
            // radius and so reaches down to the ground: the duck slides along the bottom and looks
            // afloat. Height and radius must stay equal for that.
            var duck = flock.AddChild("Duck", (Vector2.Facing(heading) * 1.8f).At(PoolDepth));
            (duck.Layer, duck.LocalAngles) = (Layers.SmallDynamic, Vector3.Up * (heading + 90));
            duck.Add(new MeshView { Mesh = model });
            duck.Add(new SphereCollider { Radius = PoolDepth, Material = FrictionMaterial.Slick });
            // Turning about X and Z is locked to keep the duck upright, which leaves it free to
            // turn about Y.
            duck.Add(
                new Body
                {
                    Drag = 1.2f,
                    Locks = RotationLocks.X | RotationLocks.Z,
                    AngularDrag = 10,
                }
            );
            duck.Add(
                new BathDuckMover
                {
                    DuckParameters = new() { RotationAcceleration = 0.4f, MaxRotationSpeed = 2 },
                }
            );
        }
    }

    public static void AddToilet(SceneObject toilet)
    {
        var china = Palette.White.With(Finish.Gloss);
        var mesh = new MeshBuilder();
        // The numbers after the 14 sides are pairs of radius and height. They go up the outside to
        // 1.2 at 1.5 m, in across the rim to 0.9, then down inside to 0.7 at 1.2 m.
        mesh.Turned(china, Vector3.Zero, 14, 0.85f, 0, 0.65f, 0.5f, 1.1f, 1.1f, 1.2f, 1.5f, 0.9f, 1.5f, 0.7f, 1.2f);
        mesh.BevelledBox(new(0, 1.1f, -1.3f), new(1.2f, 2.2f, 0.9f), 0.1f)
            .BevelledBox(new(0, 2.6f, -1.55f), new(2.2f, 1.6f, 0.9f), 0.14f)
            .BevelledBox(new(0, 3.45f, -1.55f), new(2.36f, 0.2f, 1.05f), 0.07f);
        // The bowl is about 0.75 m in radius at this height, so the water's edge is buried in the
        // china.
        mesh.Paint(Palette.Cyan).Disc(Vector3.Up * 1.28f, 0.8f, Vector3.Up, 14);
        mesh.Paint(Palette.Gold).Torus(Vector3.Up * 1.56f, Vector3.Up, 1.03f, 0.15f, 16);
        toilet.Showing(mesh, isStatic: true).Layer = Layers.SimpleStaticObject;
        // One box fills the bowl, so a player stands on it and not in it. The second covers the
        // pedestal and the tank behind.
        toilet.Add(new BoxCollider { Centre = new(0, 0.8f, 0), Size = new(2, 1.6f, 2) });
        toilet.Add(new BoxCollider { Centre = new(0, 1.75f, -1.5f), Size = new(2.2f, 3.5f, 1) });
        // A child of its own with the knob at its origin, so that the flush clip can find it by
        // name and turn it there.
        toilet
            .AddChild("Handle", new(0.75f, 3.05f, -1.05f))
            .Showing(
                new MeshBuilder()
                    .Paint(Palette.Gold)
                    .Sphere(Vector3.Zero, 0.13f, 6)
                    .Box(new(-0.3f, 0, 0.05f), new(0.6f, 0.12f, 0.08f))
            );

        var geyser = Particles.Drops(Palette.Sky) with
        {
            Shape = EmitterShape.Cone,
            Radius = 0.4f,
            Speed = new(6, 9),
            Size = new(0.15f, 0.35f),
            Lifetime = new(1.1f, 1.6f),
        };
        // Dips the lever by 50 degrees in 0.2 s, holds it until 1 s and lets it back by 1.5 s. The
        // clip is shorter than the button's FlushDuration of 4.
        var press = new ClipBuilder("Flush", 1.5f).Turn(
            "Handle",
            (0, Vector3.Zero),
            (0.2f, new(0, 0, 50)),
            (1, new(0, 0, 50)),
            (1.5f, Vector3.Zero)
        );
        // The plume starts just above the water and is created without playing, so that no water
        // rises before a flush.
        var button = toilet.Add(
            new ToiletButton
            {
                FlushParticles = toilet.Add(
                    new ParticlesActivator
                    {
                        ParticleSystems = [toilet.AddPlume(geyser, 90, Vector3.Up * 1.3f, plays: false)],
                    }
                ),
                FlushAnimation = toilet.Add(new ClipPlayer { Clip = press.Build() }),
                FlushAudioSource = toilet.AddVoice(WorldSounds.Flush),
                FlushDuration = 4,
            }
        );
        // The zone is 4 m square, twice as wide as the bowl's box, so a player standing beside the
        // toilet is inside it.
        var presence = toilet.Add(new ToiletButtonTriggerActivityRegistrator { Toilet = button });
        toilet
            .AddZone("Presence", Vector3.Up, new(4, 2, 4))
            .Add(new PlayerSensorForRegistrator { TriggerActivityRegistrator = presence });
    }

    private static MeshBuilder Duck()
    {
        var mesh = new MeshBuilder().Paint(Palette.Yellow.With(Finish.Gloss));
        // The duck is modelled around its waterline. The body is centred 0.1 m up with a half
        // height of 0.26, so 0.16 m of it is under water.
        mesh.Ellipsoid(Vector3.Up * 0.1f, new(0.34f, 0.26f, 0.44f))
            .Sphere(new(0, 0.48f, 0.22f), 0.22f)
            .Cone(new(0, 0.15f, -0.28f), new(0, 0.42f, -0.56f), 0.17f);
        mesh.Paint(Palette.Orange).Ellipsoid(new(0, 0.44f, 0.45f), new(0.12f, 0.045f, 0.13f), 6);
        foreach (var _ in mesh.BothSides())
            mesh.Paint(Palette.Ink).Sphere(new(0.13f, 0.55f, 0.38f), 0.035f, 5);
        return mesh;
    }
}
