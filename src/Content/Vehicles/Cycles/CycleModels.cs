/*
 * Draws the meshes of the two-wheelers into a builder that CycleDesign hands over together with
 * the design. The motor bikes start from Drivetrain and add bodywork, and the three forks start
 * from the shared Fork. Joints such as head, grip, foot and hubs are read from the design, while
 * the motor bikes' bodywork has fixed coordinates, so a changed riding position moves the first
 * and not the second. X is to the right, Y up and Z ahead, and a paint holds until the next one is
 * chosen.
 */
using Brightport.Content.City;
using Brightport.Content.Clips;
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>The frames and forks of the two-wheelers.</summary>
internal static class CycleModels
{
    public static void CrosserFrame(MeshBuilder mesh, CycleDesign design)
    {
        Drivetrain(mesh, design);
        // Ribs run from front to back; the middle one here spans X -0.15 to 0.15 and Y 0.77 to
        // 1.03.
        mesh.Paint(Coats.Paint)
            .Loft([Rib(0.4f, 0.93f, 0.06f, 0.06f), Rib(0.2f, 0.9f, 0.15f, 0.13f), Rib(-0.08f, 0.82f, 0.12f, 0.09f)]);
        mesh.Loft([
            Rib(-0.45f, 0.85f, 0.13f, 0.05f),
            Rib(-0.8f, 0.94f, 0.11f, 0.03f),
            Rib(-1.06f, 1.02f, 0.06f, 0.012f),
        ]);
        mesh.Paint(Coats.Plastic)
            .Loft([Rib(0.1f, 0.95f, 0.07f, 0.04f), Rib(-0.2f, 0.88f, 0.13f, 0.05f), Rib(-0.66f, 0.94f, 0.11f, 0.04f)]);
        // MotorcycleDesign lays its brake glow over this box, so the design's TailLamp has to move
        // with it. Here the box ends at Z -1.03 and the glow, centred on -1.02 and 0.07 deep, ends
        // at -1.055.
        mesh.Paint(Coats.TailLamp).Box(new(0, 0.97f, -1), new(0.12f, 0.05f, 0.06f));
        // The body runs once for each side, so what is inside is written with the coordinates of
        // the right.
        foreach (var _ in mesh.BothSides())
        {
            // The points are pairs of Z and Y, and the last two numbers are the X range that the
            // outline is stretched over.
            mesh.Paint(Coats.Paint)
                .ExtrudeX(
                    Planar.Points(0.46f, 0.92f, 0.36f, 0.64f, 0.18f, 0.68f, -0.05f, 0.84f, 0.2f, 0.95f),
                    0.14f,
                    0.17f
                );
            mesh.Paint(Coats.Gloss(Palette.White))
                .ExtrudeX(Planar.Points(-0.2f, 0.82f, -0.32f, 0.6f, -0.55f, 0.68f, -0.75f, 0.89f), 0.11f, 0.14f);
        }
        // The exhaust stays outside the loop above because it is on the right only. Six points
        // make five stretches, hence five radii; the last stretch is the thick one.
        mesh.Paint(Coats.Chrome)
            .Tube(
                [
                    new(0.05f, 0.6f, 0.25f),
                    new(0.16f, 0.5f, 0.32f),
                    new(0.18f, 0.56f, 0),
                    new(0.18f, 0.68f, -0.5f),
                    new(0.18f, 0.7f, -0.55f),
                    new(0.18f, 0.8f, -0.95f),
                ],
                [0.025f, 0.025f, 0.025f, 0.025f, 0.055f]
            );
    }

    public static void CrosserFork(MeshBuilder mesh, CycleDesign design)
    {
        Fork(mesh, design, Coats.Gloss(Palette.Gold), 0.028f);
        mesh.Paint(Coats.Paint)
            .Loft([Rib(0.42f, 0.76f, 0.07f, 0.012f), Rib(0.66f, 0.86f, 0.1f, 0.025f), Rib(1.05f, 0.83f, 0.06f, 0.01f)]);
        mesh.Paint(Coats.Gloss(Palette.White))
            .TaperedBox(new(0, 0.88f, 0.58f), new(0.2f, 0.08f), new(0.26f, 0.04f), 0.26f, new(0, -0.09f));
        // Being part of the fork, this lamp turns with the handlebar, whereas the racer's lamps
        // belong to its frame and stay put.
        mesh.Paint(Coats.Headlamp).Box(new(0, 0.97f, 0.6f), new(0.13f, 0.08f, 0.05f));
    }

    public static void RacerFrame(MeshBuilder mesh, CycleDesign design)
    {
        Drivetrain(mesh, design);
        mesh.Paint(Coats.Paint)
            .Loft([Rib(0.4f, 0.88f, 0.1f, 0.06f), Rib(0.15f, 0.88f, 0.19f, 0.14f), Rib(-0.14f, 0.8f, 0.12f, 0.09f)]);
        mesh.Loft([Rib(-0.35f, 0.74f, 0.13f, 0.07f), Rib(-0.62f, 0.9f, 0.16f, 0.1f), Rib(-1, 1, 0.06f, 0.03f)]);
        // The nose fairing is in the frame mesh, so the handlebar turns behind it without moving
        // it.
        mesh.Loft([Rib(0.45f, 0.86f, 0.23f, 0.13f), Rib(0.72f, 0.85f, 0.19f, 0.13f), Rib(0.98f, 0.78f, 0.05f, 0.03f)]);
        mesh.Paint(Coats.Plastic).BevelledBox(new(0, 0.82f, -0.32f), new(0.26f, 0.07f, 0.42f), 0.025f);
        mesh.Paint(Coats.Mirror).Loft([Rib(0.5f, 1.03f, 0.13f, 0.08f), Rib(0.8f, 0.92f, 0.08f, 0.03f)]);
        mesh.Paint(Coats.TailLamp).Box(new(0, 0.99f, -0.97f), new(0.12f, 0.05f, 0.07f));
        foreach (var _ in mesh.BothSides())
        {
            mesh.Paint(Coats.Paint)
                .ExtrudeX(
                    Planar.Points(0.62f, 0.8f, 0.38f, 0.52f, 0.34f, 0.3f, 0.05f, 0.42f, 0.1f, 0.74f),
                    0.12f,
                    0.21f
                );
            // The X range starts at 0, so the two mirrored halves meet in the middle and close the
            // belly, 0.36 wide.
            mesh.Paint(Coats.Gloss(Palette.Ink))
                .ExtrudeX(Planar.Points(0.36f, 0.32f, 0.36f, 0.2f, -0.3f, 0.2f, -0.22f, 0.34f, 0.05f, 0.44f), 0, 0.18f);
            mesh.Paint(Coats.Headlamp).Beam(new(0.14f, 0.88f, 0.78f), new(0.045f, 0.815f, 0.95f), new(0.04f));
            mesh.Paint(Coats.Chrome).Cone(new(0.17f, 0.3f, -0.3f), new(0.21f, 0.58f, -0.88f), 0.035f, 0.07f);
        }
    }

    public static void RacerFork(MeshBuilder mesh, CycleDesign design)
    {
        Fork(mesh, design, Coats.Chrome, 0.03f);
        // Part of the fork and not of the fairing, so that it follows the front wheel when it
        // steers.
        mesh.Paint(Coats.DeepPaint)
            .Loft([
                Rib(0.52f, 0.6f, 0.07f, 0.015f),
                Rib(0.72f, 0.68f, 0.095f, 0.025f),
                Rib(0.94f, 0.63f, 0.06f, 0.012f),
            ]);
    }

    public static void BicycleFrame(MeshBuilder mesh, CycleDesign design)
    {
        // The crank axle comes from the animator, so the frame's tubes meet where the moving
        // cranks turn.
        var (axle, hub, head) = (
            BicycleAnimator.CrankAxle,
            design.RearHub,
            design.Rider.Head - design.Rider.SteeringAxis * 0.12f
        );
        var saddle = design.Rider.Hips - Vector3.Up * 0.11f;
        // The painted seat tube ends here, 0.76 of the way up to the saddle, and the thinner
        // chrome post goes on from it. The top tube and the upper stays join at the same point.
        var cluster = Vector3.Blend(axle, saddle, 0.76f);
        mesh.Paint(Coats.Paint)
            .Cylinder(cluster, head, 0.022f)
            .Cylinder(axle, head - design.Rider.SteeringAxis * 0.08f, 0.026f)
            .Cylinder(axle, cluster, 0.022f);
        // The stays end 0.06 to the side of the hub, which leaves room for a tyre of section
        // radius 0.024.
        foreach (var _ in mesh.BothSides())
            mesh.Tube([cluster, hub with { X = 0.06f }], 0.013f).Tube([axle, hub with { X = 0.06f }], 0.013f);
        mesh.Paint(Coats.Chrome).Cylinder(cluster, saddle, 0.014f);
        mesh.Paint(Palette.Bark)
            .Loft([
                Rib(saddle.Z + 0.16f, saddle.Y, 0.02f, 0.015f),
                Rib(saddle.Z - 0.04f, saddle.Y, 0.09f, 0.03f),
                Rib(saddle.Z - 0.12f, saddle.Y, 0.07f, 0.02f),
            ]);
        // The lower and upper runs of the chain, on the right only. X 0.05 lies within the
        // chainring of Cranks, which reaches from 0.04 to 0.055, and 0.09 is just inside its
        // radius of 0.095.
        foreach (var run in (ReadOnlySpan<int>)[-1, 1])
            mesh.Paint(Coats.Plastic)
                .Tube([axle + new Vector3(0.05f, run * 0.09f, 0), hub + new Vector3(0.05f, run * 0.04f, 0)], 0.007f, 4);
        mesh.Paint(Coats.TailLamp).Box(saddle + new Vector3(0, -0.08f, -0.04f), new(0.05f));
    }

    public static void BicycleFork(MeshBuilder mesh, CycleDesign design)
    {
        Fork(mesh, design, Coats.Paint, 0.015f);
        mesh.Paint(Coats.Headlamp).Sphere(design.Rider.Head + new Vector3(0, -0.04f, 0.08f), 0.04f, 6);
    }

    /// <summary>About their axle, with the right pedal ahead.</summary>
    public static Mesh Cranks()
    {
        var mesh = new MeshBuilder()
            .Paint(Coats.Chrome)
            .Cylinder(Vector3.Right * 0.04f, Vector3.Right * 0.055f, 0.095f, 12);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Multiplying the whole vector by -1 gives half a turn and not a mirror image, so the
            // left crank points back while the right one points ahead.
            var end = new Vector3(0.08f, 0, BicycleAnimator.CrankLength) * side;
            mesh.Paint(Coats.Chrome).Beam(end with { Z = 0 }, end, new(0.02f, 0.03f));
            mesh.Paint(Coats.Plastic).Cylinder(end, end with { X = 0.19f * side }, 0.025f, 6);
        }
        return mesh.Build(nameof(Cranks));
    }

    private static Ring Rib(float z, float y, float halfWidth, float halfHeight) =>
        Ring.Upright(new(0, y, z), halfWidth, halfHeight, 0.35f);

    /// <summary>A finned engine in its cradle, the swinging arm and the foot pegs.</summary>
    private static void Drivetrain(MeshBuilder mesh, CycleDesign design)
    {
        // The peg is 0.08 ahead of the foot's position, so moving Rider.Foot moves the peg too.
        var (head, peg) = (
            design.Rider.Head - design.Rider.SteeringAxis * 0.1f,
            design.Rider.Foot + Vector3.Forward * 0.08f
        );
        mesh.Paint(Coats.Gloss(Palette.Slate)).BevelledBox(new(0, 0.42f, 0), new(0.28f, 0.24f, 0.44f), 0.06f);
        // Fins sit at Y 0.56, 0.61, 0.66 and 0.71; each is 0.03 thick, which leaves gaps of 0.02.
        for (var fin = 0; fin < 4; fin++)
            mesh.Paint(Palette.Steel).Box(new(0, 0.56f + fin * 0.05f, 0.1f), new(0.22f, 0.03f, 0.24f));
        mesh.Paint(Coats.Gloss(Palette.Red)).Cylinder(new(0, 0.42f, -0.4f), new(0, 0.8f, -0.25f), 0.04f, 6);
        foreach (var _ in mesh.BothSides())
        {
            mesh.Paint(Coats.Plastic)
                .Tube([head, new(0.09f, 0.32f, 0.26f), new(0.1f, 0.3f, -0.22f), new(0.1f, 0.8f, -0.2f)], 0.022f, 5);
            mesh.Cylinder(peg with { X = 0.08f }, peg + Vector3.Right * 0.06f, 0.018f, 5);
            mesh.Paint(Coats.Chrome)
                .Beam(new(0.11f, 0.42f, -0.2f), design.RearHub with { X = 0.11f }, new(0.035f, 0.07f));
        }
    }

    /// <summary>Two legs from the hub to the head, and the handlebar.</summary>
    private static void Fork(MeshBuilder mesh, CycleDesign design, Color coat, float radius)
    {
        // The radius sets the spacing of the legs as well as their thickness. For the bicycle
        // 0.015 puts them 0.051 from the middle, so their inner faces, at 0.036, clear the tyre's
        // 0.024.
        var (head, grip, aside) = (design.Rider.Head, design.Rider.Grip, Vector3.Right * radius * 3.4f);
        // The bar reaches 1.3 * 3.4 = 4.42 radii to each side, just past the outer face of the
        // legs at 4.4.
        mesh.Paint(Coats.Plastic).Beam(head - aside * 1.3f, head + aside * 1.3f, new(radius * 2));
        foreach (var _ in mesh.BothSides())
        {
            mesh.Paint(coat).Cylinder(design.FrontHub + aside, head + aside, radius, 6);
            mesh.Paint(Coats.Chrome).Tube([head, grip with { X = 0.1f, Z = grip.Z + 0.04f }, grip], 0.014f, 5);
            mesh.Paint(Coats.Rubber).Cylinder(grip - Vector3.Right * 0.06f, grip + Vector3.Right * 0.07f, 0.021f, 6);
        }
    }
}
