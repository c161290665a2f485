/*
 * Adds moving scenery to a scene as short chains of objects: a mount sets the place and heading, a
 * rotor below it turns, and a mesh hangs on the rotor. AddTo sets up the chains. The motion comes
 * from Rotor, which plays a looping clip at the speed that gives the wanted time for a turn. The
 * meshes for blades, gulls and cabins are built once and shared, so a change to one shows wherever
 * it is used.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The scenery that moves: the big wheel, the roundabout, the turbines' blades and the gulls.</summary>
internal static class Machines
{
    private const int Cabins = 16;
    private const float WheelSeconds = 70;

    /// <summary>One turn takes this long until a player's speed stretches it.</summary>
    private const float ClipSeconds = 2;

    public static void AddTo(SceneObject parent, CityPlan plan)
    {
        var funfair = Mount(parent, Sites.PierHead.Centre.At(Coast.GroundLevel), Sites.PierHead.Yaw);
        AddBigWheel(funfair.AddChild("Big Wheel", Seaside.WheelHub));
        Show(Rotor(funfair.AddChild("Roundabout", Seaside.RoundaboutFoot), Vector3.Up, seconds: 12), Roundabout());

        var blades = Blades();
        // Each turbine takes 0.6 s longer than the last (7, 7.6, 8.2), so their blades drift out
        // of step.
        foreach (var (i, point) in Parkland.Turbines.Index())
        {
            var hub = Mount(parent, plan.OnGround(point), Parkland.TurbineYaw).AddChild("Hub", Parkland.TurbineHub);
            Show(Rotor(hub, Vector3.Forward, seconds: 7 + i * 0.6f), blades);
        }

        var gulls = Gulls();
        // Five flocks, given as pairs of plan coordinates, circle 20 m up. The gulls sit away from
        // the mesh's own centre, so turning it makes them fly round.
        foreach (var (i, point) in Planar.Points(-5, -20, -110, -345, -425, -150, 215, -375, 0, 170).Index())
            Rotor(Mount(parent, point.At(20), 0), Vector3.Up, seconds: 19 + i)
                .Add(new MeshView { Mesh = gulls, CastsShadow = false });
    }

    /// <summary>
    /// The yaw goes on an object of its own, because the clip drives the rotor's angles.
    /// </summary>
    private static SceneObject Mount(SceneObject parent, Vector3 position, float yaw)
    {
        var mount = parent.AddChild("Mount", position);
        mount.LocalAngles = Vector3.Up * yaw;
        return mount;
    }

    /// <summary>A new child that turns for ever.</summary>
    private static SceneObject Rotor(SceneObject bearing, Vector3 axis, float seconds)
    {
        var rotor = bearing.AddChild("Rotor");
        // The keys go from 0 to 360 degrees at an even rate, so the loop has no jump or pause. The
        // clip refers to the rotor by name, so it must carry the name that the child has.
        var turn = new ClipBuilder("Turn", ClipSeconds, loops: true)
            .Linear()
            .Turn(rotor.Name, (0, Vector3.Zero), (ClipSeconds, axis * 360));
        // The speed is the clip's length over the wanted time: 2 / 70, about 0.029, for the wheel.
        // The time must not be zero.
        bearing.Add(
            new ClipPlayer
            {
                Clip = turn.Build(),
                PlaysOnEnable = true,
                Speed = ClipSeconds / seconds,
            }
        );
        return rotor;
    }

    private static void Show(SceneObject part, Mesh mesh) => part.Add(new MeshView { Mesh = mesh, IsSkyline = true });

    private static void AddBigWheel(SceneObject hub)
    {
        // Point 16 falls at 360 degrees, back on point 0, so the last rods close the ring.
        static Vector3 Rim(int i, float z, float share = 1) =>
            new(Vector2.Facing(360f * i / Cabins) * Seaside.WheelRadius * share, z);

        var wheel = Rotor(hub, Vector3.Forward, WheelSeconds);
        var frame = new MeshBuilder();
        var cabins = Array.ConvertAll(Seaside.Brights[..4], Cabin);
        for (var i = 0; i < Cabins; i++)
        {
            foreach (var z in (ReadOnlySpan<float>)[-1.5f, 1.5f])
            {
                frame
                    .Paint(Palette.White)
                    .Rod(Vector3.Forward * z, Rim(i, z), 0.16f, 3)
                    .Rod(Rim(i, z), Rim(i + 1, z), 0.32f, 3);
                frame.Paint(Palette.Coral).Rod(Rim(i, z, 0.68f), Rim(i + 1, z, 0.68f), 0.26f, 3);
            }
            // No paint is set here, so the bars keep the coral of the inner ring.
            frame.Rod(Rim(i, -1.5f), Rim(i, 1.5f), 0.12f, 3);
            // The cabins turn about the opposite axis in the same time as the wheel, which keeps
            // them upright: 90 degrees one way, 90 back. The two times must stay equal.
            Show(Rotor(wheel.AddChild("Cabin", Rim(i, 0)), Vector3.Back, WheelSeconds), cabins[i % cabins.Length]);
        }
        Show(wheel, frame.Build());
    }

    /// <summary>
    /// The origin is the pivot on the rim, and the body hangs down to 2.9 m below it.
    /// </summary>
    private static Mesh Cabin(Color color) =>
        new MeshBuilder()
            .Turned(color, Vector3.Zero, 6, 0, -2.9f, 1.1f, -2.8f, 1.3f, -1.8f)
            .Turned(Palette.Glass, Vector3.Zero, 6, 1.3f, -1.8f, 1.1f, -0.9f)
            .Turned(color, Vector3.Zero, 6, 1.4f, -0.95f, 0, 0)
            .Build();

    private static Mesh Roundabout()
    {
        var mesh = new MeshBuilder();
        Outdoors.Canopy(mesh, Vector3.Up * 6.5f, 5.5f, 2.8f, Palette.Red, 12);
        foreach (var (i, heading) in Planar.Headings(Seaside.Brights.Length).Index())
        {
            // Adding 90 turns the seat to face along the ring instead of outwards.
            using var seat = mesh.At((Vector2.Facing(heading) * 3.6f).At(0.2f), heading + 90);
            mesh.Paint(Palette.Gold).Post(Vector3.Zero, 4.4f, 0.05f, 3).Paint(Seaside.Brights[i]);
            mesh.Ellipsoid(Vector3.Up, new(0.4f, 0.4f, 0.85f), 6)
                .Rod(new(0, 1, 0.6f), new(0, 1.8f, 0.75f), 0.14f)
                .Sphere(new(0, 1.85f, 0.8f), 0.24f, 5);
            mesh.Paint(Palette.Orange).Cone(new(0, 1.85f, 0.95f), new(0, 1.8f, 1.35f), 0.1f, sides: 4);
        }
        return mesh.Build();
    }

    private static Mesh Blades()
    {
        var mesh = new MeshBuilder();
        foreach (var heading in Planar.Headings(3))
        {
            using var blade = mesh.At(Vector3.Zero, Quaternion.FromAngles(0, 0, heading));
            // The blade is drawn pointing up, and the frame turns it. White and red share the edge
            // at 14 m.
            mesh.Paint(Palette.White).Leaf(new(-0.3f, 0, 0), new(-0.3f, 14, 0), new(0.3f, 14, 0), new(1.3f, 3, 0));
            mesh.Paint(Palette.Red).Leaf(new(-0.3f, 14, 0), new(-0.2f, 17, 0), new(0.3f, 14, 0));
        }
        return mesh.Build();
    }

    private static Mesh Gulls()
    {
        var (mesh, luck) = (new MeshBuilder(), new Luck(1));
        for (var gull = 0; gull < 5; gull++)
        {
            // Headings stop at 240, which leaves a third of the circle empty. The draws come in a
            // fixed order from a fixed seed, so an added one would rearrange the flock.
            var heading = luck.Between(0, 240);
            using var frame = mesh.At(
                (Vector2.Facing(heading) * luck.Between(10, 20)).At(luck.Between(-5, 5)),
                Quaternion.FromAngles(0, heading + 90, -18)
            );
            mesh.Paint(Palette.White.With(Finish.Glow)).Ellipsoid(Vector3.Zero, new(0.13f, 0.12f, 0.45f), 4);
            // The wing is given for one side and repeated for the other; its two leaves meet at x
            // = 0.5.
            foreach (var side in mesh.BothSides())
            {
                mesh.Paint(Palette.White.With(Finish.Glow))
                    .Leaf(new(0, 0, 0.2f), new(0.5f, 0.25f, 0.22f), new(0.5f, 0.25f, -0.1f), new(0, 0, -0.15f));
                mesh.Paint(Palette.Concrete)
                    .Leaf(new(0.5f, 0.25f, 0.22f), new(1.1f, 0.12f, -0.15f), new(0.5f, 0.25f, -0.1f));
            }
        }
        return mesh.Build();
    }
}
