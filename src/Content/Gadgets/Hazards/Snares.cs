/*
 * Builds giant webs and puffballs, which share the SlowingWeb component. A web is a static mesh
 * with two solid posts and a zone that carries the component from the start. A puffball is a mesh
 * with a trigger sphere and a DustCloud, whose parameters hold two templates: a burst of particles
 * and a haze sphere with a SlowingWeb. Dust makes those templates and has to be called before
 * AddPuffball, which takes its result.
 */
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Weapons;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.World;
using Brightport.UsefulTools;

namespace Brightport.Content.Gadgets;

/// <summary>What slows people and vehicles down: giant webs, and puffballs that burst into dust.</summary>
internal static class Snares
{
    private const float WebRadius = 2.3f;
    private const int Spokes = 10;

    public static void AddWeb(SceneObject spot)
    {
        // The hub is 2.2 up, so the outermost ring, at 2.3, dips just below the ground.
        var hub = Vector3.Up * (WebRadius - 0.1f);
        // Spokes are 36 degrees apart and start half a step round, at 18. A share of 1 is the full
        // web radius.
        Vector3 Knot(int spoke, float share) =>
            hub + new Vector3(Vector2.Facing(360f * (spoke + 0.5f) / Spokes) * WebRadius * share, 0);

        var mesh = new MeshBuilder().Paint(Palette.White.With(Finish.Glow));
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            // The share of 1.1 carries each spoke to 2.53, past the outermost ring.
            mesh.Rod(hub, Knot(spoke, 1.1f), 0.022f, 3);
            // For the last spoke, Knot(10) comes to 378 degrees, the same direction as spoke 0,
            // which closes each ring without a special case.
            for (var ring = 1; ring <= 5; ring++)
                mesh.Rod(Knot(spoke, ring / 5f), Knot(spoke + 1, ring / 5f), 0.018f, 3);
        }
        var spider = hub + new Vector3(0.8f, 1.1f, 0);
        mesh.Paint(Palette.Ink)
            .Ellipsoid(spider, new(0.26f, 0.32f, 0.2f), 8)
            .Sphere(spider + Vector3.Down * 0.4f, 0.16f, 6);
        foreach (var _ in mesh.BothSides())
            mesh.Paint(Palette.Bark)
                .Tube(
                    [new(2.7f, -1, 0), new(2.55f, 2.4f, 0), new(2.1f, 3.8f, 0), new(0.7f, 4.7f, 0)],
                    [0.32f, 0.22f, 0.15f, 0.05f]
                );
        // Each leg goes from the body to a knee 0.15 out of the web's plane and on to a foot; the
        // zero in the last factor brings the foot back into the plane.
        foreach (var heading in (ReadOnlySpan<float>)[-140, -105, -70, -35, 35, 70, 105, 140])
        {
            var knee = new Vector3(Vector2.Facing(heading) * 0.5f, -0.15f);
            mesh.Paint(Palette.Ink)
                .Tube([spider, spider + knee, spider + knee * new Vector3(1.3f, 1.6f, 0)], 0.025f, 3);
        }

        spot.Showing(mesh, isStatic: true).Add<CityObject>();
        // The solids stand near the feet of the two trunks drawn above, so a trunk that is moved
        // needs its solid moved too.
        foreach (var x in (ReadOnlySpan<float>)[-2.65f, 2.65f])
            spot.AddSolid(new(x, 1.5f, 0), new(0.45f, 3, 0.45f));
        // The zone is a square box round the web, 4.6 wide and high and 2 deep, so its corners
        // reach beyond the rings.
        spot.AddZone("Web", hub, new(2 * WebRadius, 2 * WebRadius, 2)).Add<SlowingWeb>();
    }

    public static DustCloudParameters Dust()
    {
        var dust = SceneObject.Template("Puffball Dust");
        var cloud = dust.AddBurst(Particles.Smoke(Palette.Butter, 2.4f, 2.2f) with { Gravity = -0.5f }, 22);
        cloud.Object.LocalPosition = Vector3.Up * 0.7f;
        var haze = SceneObject.Template("Puffball Haze");
        // The haze is a trigger sphere on the same layer as a web's zone, so the dust slows by the
        // same component as a web does.
        haze.Layer = Layers.Zone;
        haze.Add(new SphereCollider { IsTrigger = true, Radius = 3.5f });
        return new()
        {
            DustParticlesActivatorPrefab = dust.Add(new ParticlesActivator { ParticleSystems = [cloud] }),
            InvisibleWebPrefab = haze.Add<SlowingWeb>(),
        };
    }

    public static void AddPuffball(SceneObject spot, DustCloudParameters dust)
    {
        var mesh = new MeshBuilder().Turned(Palette.Cream, Vector3.Zero, 8, 0.3f, 0, 0.2f, 0.5f);
        var cap = Vector3.Up * 0.75f;
        mesh.Paint(Palette.Ochre).Ellipsoid(cap, new(0.65f, 0.45f, 0.65f));
        // The pitch cycles through -15, -37 and -59 degrees, which scatters the spots at three
        // heights. The scale is a little under the cap's own, so the spots sit partly sunk in its
        // surface.
        foreach (var (i, heading) in Planar.Headings(9).Index())
            mesh.Paint(Palette.Cream)
                .Sphere(
                    cap
                        + Quaternion.FromAngles(-15 - i % 3 * 22, heading, 0)
                            * Vector3.Forward
                            * new Vector3(0.6f, 0.41f, 0.6f),
                    0.09f,
                    5
                );
        spot.Showing(mesh, within: 70).Layer = Layers.MoverSensor;
        spot.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Centre = cap,
                Radius = 0.7f,
            }
        );
        spot.Add(new DustCloud { DustCloudParameters = dust });
    }
}
