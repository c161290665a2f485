/*
 * Draws the tank and holds the measures that TankDesign builds its physics from. Turret, barrel,
 * track and collision mesh are made on first use and shared, while Hull draws anew at each call,
 * as police plates differ. Turret and barrel are drawn about their own pivots, so they can turn as
 * separate objects or be set at rest in one mesh by Whole. AddTrack and AddBeacons add objects to
 * the one they are given; a side is -1 for left and 1 for right.
 */
using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>The meshes of the tank.</summary>
internal static class TankModel
{
    /// <summary>
    /// For the wheel colliders; the drawn road wheels are smaller, to fit inside the belt.
    /// </summary>
    public const float WheelRadius = 0.42f;
    public const float BarrelLength = 2.9f;

    /// <summary>From the middle of the hull to the middle of a track.</summary>
    public const float Gauge = 1.22f;
    /// <summary>
    /// How many links pass as a wheel turns by 1000 degrees: 17.45 radians times 0.42 m is 7.33 m,
    /// or 24.4 links of 0.3 m.
    /// </summary>
    public const float LinksPerThousandDegrees = 1000 * Scalar.DegreesToRadians * WheelRadius / LinkLength;

    private const float LinkLength = 0.3f;
    /// <summary>
    /// With Gauge this puts a track between 0.92 and 1.52 from the middle, so its inner edge meets
    /// the hull's lower part, which reaches 0.92 to each side.
    /// </summary>
    private const float TrackWidth = 0.6f;

    public static readonly Vector3 TurretPlace = new(0, 1.5f, -0.1f);
    /// <summary>
    /// In the turret's space, not the tank's.
    /// </summary>
    public static readonly Vector3 Trunnion = new(0, 0.38f, 0.95f);

    private static readonly Tyre RoadWheel = new(0.35f, 0.5f)
    {
        Rim = Palette.Slate,
        RimShare = 0.78f,
        Spokes = 6,
    };

    /// <summary>The side view of a track: back along its top, and forwards along the ground.</summary>
    private static readonly Vector2[] Belt = Planar.Points(
        2.4f,
        1.02f,
        -2.4f,
        1.02f,
        -2.66f,
        0.85f,
        -2.64f,
        0.55f,
        -1.95f,
        0.02f,
        1.95f,
        0.02f,
        2.64f,
        0.55f,
        2.66f,
        0.85f,
        2.4f,
        1.02f
    );

    public static Mesh Turret => field ??= DrawTurret();
    public static Mesh Barrel => field ??= DrawBarrel();

    /// <summary>The hull with the turret's room, clear of kerbs.</summary>
    public static CollisionMesh Solid =>
        field ??= new(
            new MeshBuilder()
                .ExtrudeX(
                    Planar.Points(
                        2.7f,
                        0.65f,
                        2.7f,
                        1.2f,
                        0.8f,
                        2.2f,
                        -1.4f,
                        2.2f,
                        -2.7f,
                        1.4f,
                        -2.7f,
                        0.65f,
                        -2.1f,
                        0.38f,
                        2.1f,
                        0.38f
                    ),
                    -1.55f,
                    1.55f
                )
                .Build()
        );

    /// <summary>
    /// Drawn about X 0, so one mesh serves both sides.
    /// </summary>
    private static Mesh Track => field ??= DrawTrack();

    /// <summary>
    /// One repeat of the texture is one link, 0.4 of it slate and the rest ink. It is two-sided
    /// because the belt is a ribbon without thickness, which can be seen from within as well.
    /// </summary>
    private static Material Links =>
        field ??= new()
        {
            Name = nameof(Links),
            IsTwoSided = true,
            Texture = Texture.Compute(16, 4, at => at.X < 0.4f ? Palette.Slate : Palette.Ink, repeats: true),
        };

    public static Mesh Hull(bool isPolice)
    {
        var mesh = new MeshBuilder();
        // Points go in pairs of Z and Y, and the outline is then drawn out along X.
        mesh.Paint(Coats.DeepPaint)
            .ExtrudeX(Planar.Points(2.55f, 1.05f, 2, 0.4f, -2.1f, 0.4f, -2.55f, 1.05f), -0.92f, 0.92f);
        mesh.Paint(Coats.Paint)
            .ExtrudeX(Planar.Points(2.7f, 1.05f, 1.4f, 1.48f, -2.3f, 1.48f, -2.65f, 1.05f), -1.25f, 1.25f);
        mesh.Paint(Coats.DeepPaint).Cylinder(new(0.55f, 1.3f, 1.55f), new(0.55f, 1.5f, 1.6f), 0.3f);
        for (var slat = 0; slat < 5; slat++)
            mesh.Paint(Coats.Plastic).Box(new(0, 1.49f, -1.55f - slat * 0.16f), new(1.5f, 0.04f, 0.09f));
        foreach (var _ in mesh.BothSides())
        {
            // Runs 0.05 above the belt's top at 1.02, and a little beyond its outer edge at 1.52.
            mesh.Paint(Coats.Paint)
                .ExtrudeX(
                    Planar.Points(2.75f, 0.95f, 2.4f, 1.16f, -2.45f, 1.16f, -2.75f, 0.95f, -2.4f, 1.07f, 2.4f, 1.07f),
                    0.9f,
                    1.56f
                );
            // Plates are 0.86 long at steps of 0.9, which leaves gaps of 0.04. In C# the remainder
            // of -1 is -1 and not 1, so the test is for 0: plates -2, 0 and 2 get the deep paint.
            for (var plate = -2; plate <= 2; plate++)
                mesh.Paint(
                        isPolice ? Coats.Gloss(Palette.White)
                        : plate % 2 == 0 ? Coats.DeepPaint
                        : Coats.Paint
                    )
                    .BevelledBox(new(1.56f, 0.93f, plate * 0.9f), new(0.08f, 0.44f, 0.86f), 0.03f);
            mesh.Paint(Palette.Khaki).BevelledBox(new(1.38f, 1.28f, -1.5f), new(0.28f, 0.26f, 0.9f), 0.04f);
            mesh.Paint(Coats.Plastic)
                .Cylinder(new(0.7f, 1.25f, -2.4f), new(0.7f, 1.45f, -2.7f), 0.11f)
                .Box(new(0.95f, 1.25f, 2.3f), new(0.3f, 0.2f, 0.25f));
            mesh.Paint(Coats.Headlamp).Box(new(0.95f, 1.27f, 2.42f), new(0.22f, 0.12f, 0.04f));
            mesh.Paint(Coats.TailLamp).Box(new(1.05f, 1.22f, -2.52f), new(0.2f, 0.1f, 0.1f));
        }
        return mesh.Build("Tank");
    }

    /// <summary>The hull with its turret and barrel at rest.</summary>
    public static Mesh Whole(Mesh hull)
    {
        var mesh = new MeshBuilder().Append(hull);
        using (mesh.At(TurretPlace))
            mesh.Append(Turret);
        // The first offset ended with its using, and the barrel's pivot is given in the turret's
        // space, so both are added here.
        using (mesh.At(TurretPlace + Trunnion))
            mesh.Append(Barrel);
        return mesh.Build("Tank");
    }

    public static TankTrack AddTrack(SceneObject owner, int side)
    {
        var x = side * Gauge;
        // At this radius its rim stops at 2.62, just inside the belt's furthest point at 2.66.
        var sprocket = RoadWheel with { Radius = 0.26f };
        return new()
        {
            TrackObject = owner
                .AddChild("Track", Vector3.Right * x)
                .Add(new MeshView { Mesh = Track, Material = Links }),
            WheelTransforms =
            [
                .. Enumerable.Range(-2, 5).Select(i => RoadWheel.AddTo(owner, "RoadWheel", new(x, 0.39f, i * 0.88f))),
            ],
            UselessGearTransforms =
            [
                sprocket.AddTo(owner, "Idler", new(x, 0.72f, 2.36f)),
                sprocket.AddTo(owner, "Sprocket", new(x, 0.72f, -2.36f)),
            ],
        };
    }

    /// <summary>A lamp on each rear corner, under the names that a police car's have.</summary>
    public static void AddBeacons(SceneObject tank)
    {
        var siren = tank.AddChild("Siren", new(0, 1.6f, -2.1f));
        foreach (var (name, color, x) in new[] { ("Red", Palette.Red, -1f), ("Blue", Palette.Blue, 1f) })
        {
            Lamp("Lens", Coats.Gloss(color.Shaded(0.6f)), 0.26f);
            // Bigger than the lens, so it hides it when switched on; until then only the darker
            // lens shows.
            Lamp(name, Coats.Glow(color), 0.34f).SetActive(false);

            SceneObject Lamp(string label, Color coat, float size) =>
                siren
                    .AddChild(label, Vector3.Right * x)
                    .Add(
                        new MeshView
                        {
                            Mesh = new MeshBuilder()
                                .Paint(coat)
                                .BevelledBox(Vector3.Zero, new(size), 0.06f)
                                .Build(label),
                        }
                    )
                    .Object;
        }
    }

    private static Mesh DrawTurret()
    {
        var mesh = new MeshBuilder().Paint(Coats.Plastic).Cylinder(Vector3.Down * 0.05f, Vector3.Up * 0.12f, 0.85f, 12);
        mesh.Paint(Coats.Paint)
            .Loft([
                Rib(1.15f, 0.36f, 0.45f, 0.2f),
                Rib(0.5f, 0.42f, 1.02f, 0.35f),
                Rib(-0.7f, 0.42f, 1, 0.35f),
                Rib(-1.35f, 0.48f, 0.75f, 0.24f),
            ]);
        mesh.Paint(Coats.DeepPaint)
            .Cylinder(new(-0.4f, 0.7f, -0.25f), new(-0.4f, 0.9f, -0.25f), 0.34f, 10)
            .BevelledBox(new(0.45f, 0.82f, 0.2f), new(0.3f, 0.22f, 0.35f), 0.04f);
        mesh.Paint(Coats.Glow(Palette.Cyan)).Box(new(0.45f, 0.84f, 0.38f), new(0.2f, 0.09f, 0.02f));
        mesh.Paint(Palette.Khaki).Cylinder(new(-0.6f, 0.5f, -1.48f), new(0.6f, 0.5f, -1.48f), 0.16f);
        mesh.Paint(Coats.Plastic).Cone(new(0.7f, 0.65f, -0.9f), new(0.75f, 1.7f, -1.1f), 0.02f, 0.008f, 4);
        foreach (var _ in mesh.BothSides())
        {
            // No paint is set here: the tubes take the plastic of the aerial drawn before them, so
            // a coat set in between would change them too.
            for (var tube = 0; tube < 3; tube++)
                mesh.Cylinder(
                    new(0.95f, 0.45f, 0.1f - tube * 0.17f),
                    new(1.16f, 0.66f, 0.22f - tube * 0.17f),
                    0.06f,
                    6
                );
        }
        return mesh.Build(nameof(Turret));

        static Ring Rib(float z, float y, float halfWidth, float halfHeight) =>
            Ring.Upright(new(0, y, z), halfWidth, halfHeight, 0.75f);
    }

    private static Mesh DrawBarrel()
    {
        // The block reaches 0.2 behind the pivot, into the turret's nose, so that it covers the
        // joint.
        var mesh = new MeshBuilder()
            .Paint(Coats.DeepPaint)
            .BevelledBox(Vector3.Forward * 0.1f, new(0.6f, 0.44f, 0.6f), 0.1f);
        mesh.Paint(Coats.Paint)
            .Cone(Along(0.3f), Along(BarrelLength - 0.1f), 0.13f, 0.09f)
            .Cylinder(Along(1.3f), Along(1.8f), 0.16f);
        // Its middle is 0.2 short of the end and it is 0.4 long, so it stops at BarrelLength,
        // where TankDesign puts the muzzle.
        mesh.Paint(Coats.Plastic).BevelledBox(Along(BarrelLength - 0.2f), new(0.32f, 0.23f, 0.4f), 0.05f);
        return mesh.Build(nameof(Barrel));

        static Vector3 Along(float z) => Vector3.Forward * z;
    }

    private static Mesh DrawTrack()
    {
        var (mesh, across, links) = (new MeshBuilder().Paint(Color.White), Vector3.Right * TrackWidth / 2, 0f);
        // Belt repeats its first point at the end, so its nine points give eight quads and a
        // closed loop.
        foreach (var (start, end) in Belt.Zip(Belt.Skip(1)))
        {
            var (from, to) = (new Vector3(0, start.Y, start.X), new Vector3(0, end.Y, end.X));
            var run = Vector3.Distance(from, to) / LinkLength;
            // The texture's X is counted in links and goes on from the last quad's, so the pattern
            // doesn't jump at these corners. The ground run of 3.9 m takes 13 links.
            mesh.Quad(from + across, to + across, to - across, from - across, new Rect(links, 0, run, 1));
            links += run;
        }
        return mesh.Build(nameof(Track));
    }
}
