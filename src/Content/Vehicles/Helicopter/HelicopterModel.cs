/*
 * Draws the helicopter's meshes and holds the points where HelicopterDesign hangs seat, door,
 * rotors and weapons. Everything but the rotors is drawn in the craft's own space, in metres, with
 * Z ahead. Parts are written for the right side and mirrored for the left. The right door and its
 * pane are fixed parts of the body and the canopy; the left ones are separate meshes, because that
 * door opens. Body, canopy, doors and collision shape are built once, on first use.
 */
using Brightport.Content.City;
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;

namespace Brightport.Content.Vehicles;

/// <summary>The meshes of the helicopter: a glazed cockpit ahead of a closed body, on skids.</summary>
internal static class HelicopterModel
{
    // The cockpit, in metres.
    private const float HalfWidth = 0.85f;
    private const float Floor = 0.7f;
    private const float Waist = 1.25f;
    private const float Roof = 2.15f;
    /// <summary>
    /// The door's front edge, used by the hinge, the panel, the glazing and the nose alike, so that
    /// they move together.
    /// </summary>
    private const float DoorFront = 1.35f;

    public static readonly Vector3 Seat = new(-0.42f, 1, 0.45f);
    public static readonly Vector3 Hinge = new(-HalfWidth, 0, DoorFront);
    /// <summary>
    /// The top of the mast that DrawBody raises from Y 2.6, and the place of the main rotor.
    /// </summary>
    public static readonly Vector3 Mast = new(0, 3.05f, -0.3f);
    /// <summary>
    /// Set off to the left, outside the fin, which is just 0.05 thick on each side of the middle.
    /// </summary>
    public static readonly Vector3 TailHub = new(-0.18f, 2.45f, -5.75f);
    public static readonly Vector3 Muzzle = new(0, 0.42f, 3);
    /// <summary>
    /// Lies 0.05 ahead of the red tip that DrawFlank draws up to Z -0.2, so rockets start clear of
    /// the pod.
    /// </summary>
    public static readonly Vector3 Pod = new(1.5f, 0.95f, -0.15f);

    private static readonly Color Glazing = Palette.Glass with { A = 0.4f };

    // The corners of the glazing on the right.
    private static readonly Vector3 BackLow = new(HalfWidth, Waist, 0);
    private static readonly Vector3 BackHigh = new(0.7f, Roof, 0);
    private static readonly Vector3 FrontLow = new(HalfWidth, Waist, DoorFront);
    /// <summary>
    /// Further back than FrontLow, 1.1 against 1.35, which makes the front pillar lean.
    /// </summary>
    private static readonly Vector3 FrontHigh = new(0.62f, Roof, 1.1f);
    private static readonly Vector3 Cheek = new(0.5f, 1.8f, 1.9f);
    private static readonly Vector3 Nose = new(0.42f, Waist, 2.35f);

    public static Mesh Body => field ??= DrawBody();
    public static Mesh Canopy => field ??= DrawCanopy();
    public static Mesh Door => field ??= OnTheLeft(DrawDoor);
    public static Mesh DoorPane => field ??= OnTheLeft(DrawDoorPane);

    /// <summary>
    /// A rough shape of four rectangles from nose to tail. The corners go in as one flat list, and
    /// sides: 4 tells the loft where each rectangle ends, so it must match the number that Section
    /// returns.
    /// </summary>
    public static CollisionMesh Solid =>
        field ??= new(
            new MeshBuilder()
                .Loft(
                    [
                        .. Section(2.6f, 0.5f, 0.5f, 1.4f),
                        .. Section(1.5f, 1, 0, 2.2f),
                        .. Section(-1.5f, 1, 0, 2.7f),
                        .. Section(-6, 0.2f, 1.7f, 2.7f),
                    ],
                    sides: 4
                )
                .Build()
        );

    /// <summary>Four blades about the Y axis.</summary>
    public static Mesh Rotor(float radius, float chord)
    {
        // The hub grows with the chord: 0.3 gives a radius of 0.24 and a height of 0.24.
        var mesh = new MeshBuilder()
            .Paint(Coats.Chrome)
            .Cylinder(Vector3.Down * chord * 0.4f, Vector3.Up * chord * 0.4f, chord * 0.8f);
        for (var blade = 0; blade < 4; blade++)
        {
            // The turn ends with each pass of the loop, so the angles do not add up: the blades
            // stand at 45, 135, 225 and 315 degrees.
            using var turned = mesh.At(Vector3.Zero, yaw: 45 + 90 * blade);
            // The yellow tip takes the last 12 per cent; on a radius of 4.6 it begins at 4.048.
            mesh.Paint(Coats.Plastic).Beam(Vector3.Zero, Vector3.Forward * radius * 0.88f, new(chord, 0.04f));
            mesh.Paint(Palette.Yellow)
                .Beam(Vector3.Forward * radius * 0.88f, Vector3.Forward * radius, new(chord, 0.04f));
        }
        return mesh.Build(nameof(Rotor));
    }

    /// <summary>
    /// The corners go round from low left to low right, in the same order for each section, so that
    /// the loft joins like with like.
    /// </summary>
    private static Vector3[] Section(float z, float half, float bottom, float top) =>
        [new(-half, bottom, z), new(-half, top, z), new(half, top, z), new(half, bottom, z)];

    private static Ring Rib(float z, float y, float halfWidth, float halfHeight, float squareness = 0.6f) =>
        Ring.Upright(new(0, y, z), halfWidth, halfHeight, squareness);

    private static Mesh OnTheLeft(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        // The block ends the mirroring before the mesh is built. The drawing methods themselves
        // know only the right side.
        using (mesh.Mirrored())
            draw(mesh);
        return mesh.Build(nameof(Door));
    }

    private static Mesh DrawBody()
    {
        var mesh = new MeshBuilder().Paint(Coats.Paint);
        // The closed body begins at Z 0, where the glazing's rear corners lie, and narrows into
        // the tail.
        mesh.Loft(
            [
                Rib(0, 1.35f, 0.92f, 0.87f, 0.8f),
                Rib(-1.2f, 1.38f, 0.9f, 0.84f),
                Rib(-2.3f, 1.75f, 0.36f, 0.38f),
                Rib(-5.7f, 1.98f, 0.12f, 0.15f),
            ],
            12
        );
        // The nose's upper edge is at about 1.28, a little over the Waist of 1.25, so the lower
        // edge of the glass meets it without a gap.
        mesh.Loft(
            [Rib(DoorFront, 0.88f, 0.88f, 0.4f, 0.8f), Rib(2.35f, 0.96f, 0.46f, 0.31f), Rib(2.68f, 1, 0.16f, 0.12f)],
            12
        );
        mesh.BevelledBox(new(0, Roof + 0.02f, 0.52f), new(1.42f, 0.12f, 1.25f), 0.05f);
        mesh.ExtrudeX(
            Planar.Points(-5.1f, 2, -5.75f, 3.05f, -6.1f, 3.05f, -5.85f, 1.95f, -6, 1.4f, -5.75f, 1.4f),
            -0.05f,
            0.05f
        );
        mesh.Paint(Coats.DeepPaint).BevelledBox(new(0, 0.6f, 0.68f), new(1.72f, 0.24f, 1.45f), 0.08f);
        mesh.Loft([
            Rib(0.45f, 2.3f, 0.3f, 0.12f),
            Rib(0, 2.4f, 0.52f, 0.3f),
            Rib(-1.3f, 2.35f, 0.5f, 0.3f),
            Rib(-1.9f, 2.15f, 0.2f, 0.15f),
        ]);
        mesh.Paint(Coats.Gloss(Palette.Yellow)).BevelledBox(new(0, 1.95f, -4.6f), new(1.9f, 0.06f, 0.42f), 0.025f);
        mesh.Paint(Coats.BrakeLamp).Sphere(new(0, 3.1f, -5.95f), 0.07f, 6);
        mesh.Paint(Coats.Headlamp).Sphere(new(0, 1, 2.66f), 0.1f, 6);
        mesh.Paint(Coats.Plastic)
            .Cylinder(Mast with { Y = 2.6f }, Mast, 0.1f)
            .Sphere(Muzzle with { Y = 0.5f, Z = 2 }, 0.24f)
            .Cylinder(Muzzle with { Z = 2 }, Muzzle, 0.07f);
        mesh.BevelledBox(new(0, 1.3f, 1.4f), new(1.3f, 0.26f, 0.3f), 0.06f);
        // Drawn without mirroring, so the body gets just the right door; the left opening is
        // filled by the Door mesh.
        DrawDoor(mesh);
        foreach (var _ in mesh.BothSides())
            DrawFlank(mesh);
        return mesh.Build("Helicopter");
    }

    private static void DrawFlank(MeshBuilder mesh)
    {
        // The pillars follow the same corners as the panes of DrawCanopy, so frame and glass stay
        // together if a corner is moved.
        mesh.Paint(Coats.Paint).Tube([FrontLow, FrontHigh, Cheek, Nose], 0.04f, 4);
        // The stub wing reaches X 1.55, far enough out to carry the pod at 1.5.
        mesh.Paint(Coats.DeepPaint).Beam(new(0.8f, 1.35f, -0.9f), new(1.55f, 1.2f, -0.9f), new(0.6f, 0.09f));
        mesh.Paint(Palette.Slate).Cylinder(Pod with { Z = -1.5f }, Pod with { Z = -0.4f }, 0.22f);
        mesh.Paint(Coats.Gloss(Palette.Red)).Cone(Pod with { Z = -0.4f }, Pod with { Z = -0.2f }, 0.2f, 0.1f);
        mesh.Paint(Coats.Mirror).BevelledBox(new(0.87f, 1.68f, -0.55f), new(0.1f, 0.4f, 0.65f), 0.04f);
        mesh.Paint(Palette.Bark)
            .Box(new(0.42f, 0.8f, 0.5f), new(0.5f, 0.16f, 0.5f))
            .Box(new(0.42f, 1.3f, 0.1f), new(0.5f, 0.95f, 0.14f));
        mesh.Paint(Coats.Plastic).Cylinder(new(0.3f, 2.4f, -1.3f), new(0.42f, 2.5f, -1.85f), 0.14f);
        // A tube of radius 0.055 at Y 0.06 puts the skid's underside at 0.005, practically on the
        // ground.
        mesh.Tube([new(1, 0.06f, -1.6f), new(1, 0.06f, 1.6f), new(1, 0.3f, 2.05f)], 0.055f);
        // Each strut ends at X 1 and Y 0.06, on the skid's own centre line.
        foreach (var z in (ReadOnlySpan<float>)[-1, 1.25f])
            mesh.Tube([new(0.5f, 0.6f, z), new(0.9f, 0.42f, z), new(1, 0.06f, z)], 0.045f);
    }

    private static void DrawDoor(MeshBuilder mesh)
    {
        // The panel fills the part below the glass, from Floor to Waist: centred on 0.975 and 0.55
        // high.
        mesh.Paint(Coats.Paint)
            .Box(new(HalfWidth, (Floor + Waist) / 2, DoorFront / 2), new(0.06f, Waist - Floor, DoorFront));
        mesh.Tube([BackLow, BackHigh, FrontHigh, FrontLow], 0.03f, 4);
        // The stripe is 0.075 thick against the panel's 0.06, so it stands out by 0.0075 on each
        // face and does not share its surface.
        mesh.Paint(Coats.Gloss(Palette.Yellow))
            .Box(new(HalfWidth, Waist - 0.14f, DoorFront / 2), new(0.075f, 0.1f, DoorFront));
    }

    private static void DrawDoorPane(MeshBuilder mesh) =>
        mesh.Paint(Glazing).Face(Vector3.Right, BackLow, BackHigh, FrontHigh, FrontLow);

    private static Mesh DrawCanopy()
    {
        var mesh = new MeshBuilder();
        // This adds the right pane and also sets the glazing's paint, which the faces below go on
        // using, so it has to come first.
        DrawDoorPane(mesh);
        foreach (var _ in mesh.BothSides())
        {
            // The four corners of the side window do not lie in one plane, so it is made of two
            // triangles.
            mesh.Face(Vector3.Right, FrontLow, FrontHigh, Cheek).Face(Vector3.Right, FrontLow, Cheek, Nose);
            // The roof and front panes stop at X 0, where they meet their mirrored halves.
            mesh.Face(Vector3.Up, FrontHigh, Cheek, Cheek with { X = 0 }, FrontHigh with { X = 0 });
            mesh.Face(Vector3.Forward, Cheek, Nose, Nose with { X = 0 }, Cheek with { X = 0 });
        }
        return mesh.Build(nameof(Canopy));
    }
}
