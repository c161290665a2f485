/*
 * Builds two kinds of fire, a bonfire and a group of burning drums, on an object that is already
 * posed. Each method models its mesh, shows it as static, passes the object through Kindle for
 * what fires have in common, and then adds its own flame plumes. The Radius constant in each sizes
 * both the ground disc and the burning zone, so the two stay matched when it changes.
 */
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Physics;
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Content.Gadgets;

/// <summary>Fires that burn whoever steps into them.</summary>
internal static class Fires
{
    public static void AddBonfire(SceneObject spot)
    {
        const float Radius = 1.5f;
        var mesh = new MeshBuilder().Paint(Palette.Charcoal).Disc(Vector3.Up * 0.05f, Radius, Vector3.Up);
        // Stones ring the edge in three repeating shades, 0.85, 0.97 and 1.09 of the rock colour.
        foreach (var (i, heading) in Planar.Headings(14).Index())
        {
            var outwards = Vector2.Facing(heading);
            mesh.Paint(Palette.Rock.Shaded(0.85f + i % 3 * 0.12f))
                .Ellipsoid((outwards * Radius).At(0.05f), new(0.32f, 0.22f, 0.32f), 5);
            // Each even heading gets a log, seven of the fourteen, leaning from 1.1 out on the
            // ground to 0.1 from the middle at a height of 1.2.
            if (i % 2 == 0)
                mesh.Paint(Palette.Bark).Cylinder((outwards * 1.1f).At(0), (outwards * 0.1f).At(1.2f), 0.12f, 5);
        }
        mesh.Paint(Palette.Orange.With(Finish.Glow)).Ellipsoid(Vector3.Zero, new(0.7f, 0.3f, 0.7f), 6);
        var fire = Kindle(spot.Showing(mesh, isStatic: true), Radius);
        // With a radius of 1.5 this gives flames a rate of 45 over a radius of 0.975, inside the
        // stones.
        fire.AddPlume(Particles.Flames(1.3f) with { Radius = Radius * 0.65f }, 30 * Radius, Vector3.Up * 0.4f);
    }

    public static void AddBurningDrums(SceneObject spot)
    {
        const float Radius = 2.6f;
        const float DrumHeight = 1.1f;
        var drums = Planar.Points(-2.2f, 1.4f, -1.5f, 2.1f);
        var mesh = new MeshBuilder().Paint(Palette.Ink.With(Finish.Gloss)).Disc(Vector3.Up * 0.04f, Radius, Vector3.Up);
        foreach (var point in drums)
        {
            // After the 10 come pairs of radius and height, from the foot up: the step out to 0.43
            // at 0.55 is a rib round the middle, and the last pair closes the lid at 1.1.
            mesh.Turned(
                Palette.Red,
                point.At(0),
                10,
                0.4f,
                0,
                0.4f,
                0.5f,
                0.43f,
                0.55f,
                0.4f,
                0.6f,
                0.4f,
                1.1f,
                0,
                1.1f
            );
            // Centred at half the drum's height, the box reaches from the ground to the lid.
            spot.AddSolid(point.At(0.55f), new(0.7f, 1.1f, 0.7f));
        }
        // A drum on its side: its axis lies 0.4 up, equal to its radius, so it rests on the
        // ground.
        mesh.Paint(Palette.Rust).Cylinder(new(0.6f, 0.4f, 1.6f), new(1.4f, 0.4f, 2.4f), 0.4f, 10);
        var fire = Kindle(spot.Showing(mesh, isStatic: true), Radius);
        // Flames start at 1.0, just below the rim.
        foreach (var point in drums)
            fire.AddPlume(Particles.Flames(1.1f) with { Radius = 0.3f }, 28, point.At(DrumHeight - 0.1f));
    }

    /// <summary>Gives a fire its smoke, its crackle and the zone that burns; its flames are its own.</summary>
    private static SceneObject Kindle(SceneObject spot, float radius)
    {
        spot.Add<CityObject>();
        spot.AddPlume(Particles.Smoke(Palette.Slate, 1.4f, 3), 3, Vector3.Up * 2.4f);
        spot.AddGameSound(
            new SoundSource
            {
                Clip = WorldSounds.Fire,
                Loops = true,
                PlaysOnEnable = true,
                FarDistance = 30,
            }
        );
        // The sphere's centre is 0.4 up, so it reaches higher than its radius: to 3.0 for the
        // drums, with a radius of 2.6.
        spot.AddSensor("Flames", Layers.Zone, new SphereCollider { Centre = Vector3.Up * 0.4f, Radius = radius })
            .Add<FireTrigger>();
        return spot;
    }
}
