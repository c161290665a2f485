/*
 * Draws a mech's parts, each about the joint it hangs from, so that MechDesign can set them
 * straight on its bones. Pelvis and Leg take their sizes from the design's legs and girth. Brute,
 * Strider and Crawler have the signature that MechDesign.DrawTop asks for; their hulls have fixed
 * measures, but Laser and Rack place the guns by the design's muzzles. MechDesign.Arm puts the
 * firing points at those same muzzles, so the two stay in line.
 */
using Brightport.Content.City;
using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

/// <summary>The meshes of the mechs. A bone hangs down from its joint.</summary>
internal static class MechModels
{
    private static readonly Color Iron = Coats.Gloss(Palette.Charcoal);
    private static readonly Color Trim = Coats.Gloss(Palette.Cream);

    public static Mesh Pelvis(MechDesign design)
    {
        var mesh = new MeshBuilder();
        // The block of the other kinds reaches 0.8 of the way out to the hips: a hip at 0.8 gives
        // a width of 1.28, or 0.64 to each side.
        if (design.IsSpider)
        {
            mesh.Paint(Coats.DeepPaint)
                .Lathe(Vector3.Zero, Planar.Points(0.5f, -0.45f, 1.15f, -0.1f, 1.15f, 0.15f, 0.7f, 0.4f), 6);
            mesh.Paint(Coats.Glow(Palette.Red)).Torus(Vector3.Up * 0.4f, Vector3.Up, 0.62f, 0.05f, 12, 4);
        }
        else
            mesh.Paint(Iron).BevelledBox(Vector3.Zero, new(design.Legs.RightLegs[0].Hip.X * 1.6f, 0.6f, 0.8f), 0.15f);
        return mesh.Paint(Iron).Cylinder(Vector3.Zero, Vector3.Up * 0.65f, 0.42f).Build(nameof(Pelvis));
    }

    /// <summary>
    /// All legs share these meshes, and both bones are as long as MechLegs says, so that each ends
    /// at the next joint.
    /// </summary>
    public static (Mesh Thigh, Mesh Shin, Mesh Foot) Leg(MechDesign design)
    {
        var (girth, legs) = (design.Girth, design.Legs);
        // The armour covers the thigh from 0.1 to 0.8 of its length, which leaves both joints
        // bare.
        var thigh = Bone(legs.Thigh, girth)
            .Paint(Coats.Paint)
            .BevelledBox(Vector3.Down * legs.Thigh * 0.45f, new(girth, legs.Thigh * 0.7f, girth * 1.3f), girth * 0.2f);
        var shin = Bone(legs.Shin, girth * 0.9f).Paint(Coats.Paint);
        // Widths in girths: a stamper's shin flares towards the foot, while the others' narrows to
        // it. The box below has its base at the lower end, 0.9 of the way down the shin, and its
        // top at 0.15.
        var (knee, ankle) = design.StampsRound ? (1f, 1.35f) : (1.2f, 0.45f);
        shin.TaperedBox(Vector3.Down * legs.Shin * 0.9f, new(girth * ankle), new(girth * knee), legs.Shin * 0.75f);
        shin.Paint(Trim).BevelledBox(Vector3.Down * legs.Shin * 0.22f, new(girth * 1.3f, 0.22f, girth * 1.3f), 0.05f);
        return (thigh.Build("Thigh"), shin.Build("Shin"), Foot(design).Build("Foot"));
    }

    /// <summary>Broad and hunched, with cannon for arms and a rack on its back.</summary>
    public static void Brute(MeshBuilder mesh, MechDesign design)
    {
        mesh.Paint(Coats.Paint)
            .TaperedBox(Vector3.Up * 0.45f, new(1.2f, 1), new(2, 1.7f), 0.6f)
            .BevelledBox(new(0, 1.4f, 0), new(2.1f, 0.85f, 1.8f), 0.22f);
        mesh.Paint(Iron)
            .BevelledBox(new(0, 1.45f, 0.85f), new(1.05f, 0.6f, 0.6f), 0.16f)
            .BevelledBox(new(0, 1.15f, -1), new(1.3f, 1, 0.5f), 0.12f);
        mesh.Paint(Coats.Glow(Palette.Cyan)).Box(new(0, 1.52f, 1.14f), new(0.7f, 0.16f, 0.06f));
        // The body gives right-hand places alone and leaves the left to BothSides, as LaserMuzzle
        // is the right laser's.
        foreach (var _ in mesh.BothSides())
        {
            // The arm keeps the muzzle's X and Y, so it follows when a design moves its laser, and
            // the beam bridges the way from the fixed shoulder.
            var elbow = design.LaserMuzzle with { Z = -0.15f };
            mesh.Paint(Trim).BevelledBox(new(1.42f, 1.55f, 0), new(0.85f, 0.7f, 1.15f), 0.2f);
            mesh.Paint(Iron)
                .Beam(new(1.42f, 1.4f, 0), elbow, new(0.36f))
                .Cylinder(new(0.4f, 1.3f, -1.15f), new(0.45f, 2, -1.25f), 0.14f);
            mesh.Paint(Coats.Paint).BevelledBox(elbow + Vector3.Forward * 0.4f, new(0.62f, 0.62f, 1.3f), 0.14f);
            mesh.Paint(Coats.Glow(Palette.Orange)).Box(new(0.35f, 0.95f, -1.26f), new(0.3f, 0.25f, 0.04f));
            Laser(mesh, design, 0.17f);
        }
        // Stays outside the loop, as there is just one launcher.
        Rack(mesh, design.LauncherMuzzle, new(1.1f, 0.45f, 1.2f));
    }

    /// <summary>A beaked cockpit with swept fins.</summary>
    public static void Strider(MeshBuilder mesh, MechDesign design)
    {
        // The ribs run in order from tail to beak, so a new one has to go in by its Z.
        mesh.Paint(Coats.Paint)
            .Loft([
                Rib(-1.35f, 1.1f, 0.35f, 0.25f),
                Rib(-0.6f, 1, 0.8f, 0.58f),
                Rib(0.5f, 0.92f, 0.75f, 0.52f),
                Rib(1.75f, 0.62f, 0.16f, 0.1f),
            ]);
        // Much of the canopy is sunk in the hull: at Z 0.6 its top is at 1.52 and the hull's is
        // near 1.38.
        mesh.Paint(Coats.Gloss(Palette.Gold))
            .Loft([Rib(-0.1f, 1.35f, 0.45f, 0.25f), Rib(0.6f, 1.22f, 0.45f, 0.3f), Rib(1.35f, 0.86f, 0.18f, 0.1f)]);
        foreach (var _ in mesh.BothSides())
        {
            var breech = design.LaserMuzzle with { Z = -0.3f };
            mesh.Paint(Iron)
                .Beam(new(0.6f, 1, -0.1f), breech, new(0.4f, 0.16f))
                .Cone(new(0.4f, 1, -0.9f), new(0.45f, 1, -1.55f), 0.2f, 0.27f);
            // Sits 0.02 behind the nozzle's end at -1.55, so that the glow isn't buried in it.
            mesh.Paint(Coats.Glow(Palette.Cyan)).Disc(new(0.45f, 1, -1.57f), 0.2f, Vector3.Back);
            mesh.Paint(Trim).Cone(breech + Vector3.Back * 0.3f, breech + Vector3.Forward * 1.1f, 0.26f, 0.17f);
            mesh.Paint(Coats.Gloss(Palette.Navy))
                .ExtrudeX(Planar.Points(-0.2f, 1.3f, -1.2f, 2, -1.55f, 2, -1, 1.1f), 0.62f, 0.7f);
            Laser(mesh, design, 0.09f);
        }
        Rack(mesh, design.LauncherMuzzle, new(0.7f, 0.32f, 0.9f));
    }

    /// <summary>A many-eyed dome between two guns.</summary>
    public static void Crawler(MeshBuilder mesh, MechDesign design)
    {
        mesh.Paint(Coats.Paint)
            .Ellipsoid(new(0, 1, 0), new(0.9f, 0.6f, 1.05f))
            .Paint(Iron)
            .Ellipsoid(new(0, 1.1f, -1.05f), new(0.65f, 0.5f, 0.8f), 8);
        mesh.Paint(Coats.Glow(Palette.Red))
            .Sphere(new(0, 1.05f, 0.95f), 0.2f, 8)
            .Box(new(0, 1.2f, -1.8f), new(0.3f, 0.12f, 0.1f));
        foreach (var _ in mesh.BothSides())
        {
            mesh.Paint(Coats.Glow(Palette.Red))
                .Sphere(new(0.36f, 1.15f, 0.86f), 0.11f, 6)
                .Sphere(new(0.33f, 0.88f, 0.9f), 0.09f, 6);
            mesh.Paint(Trim).BevelledBox(design.LaserMuzzle with { Z = 0.2f }, new(0.42f, 0.45f, 1.3f), 0.1f);
            Laser(mesh, design, 0.1f);
        }
        Rack(mesh, design.LauncherMuzzle, new(0.8f, 0.36f, 0.9f));
    }

    private static Ring Rib(float z, float y, float halfWidth, float halfHeight) =>
        Ring.Upright(new(0, y, z), halfWidth, halfHeight, 0.4f);

    /// <summary>A strut under the drum of its joint.</summary>
    private static MeshBuilder Bone(float length, float girth) =>
        new MeshBuilder()
            .Paint(Iron)
            .Cylinder(Vector3.Left * girth * 0.6f, Vector3.Right * girth * 0.6f, girth * 0.55f, 10)
            .Paint(Coats.Chrome)
            .Cylinder(Vector3.Zero, Vector3.Down * length, girth * 0.22f, 6);

    private static MeshBuilder Foot(MechDesign design)
    {
        // An ankle's height when the mech stands is the height of its foot, so the sole meets the
        // ground: an ankle at 0.4 puts it at -0.4. The first leg's ankle stands for all, so legs
        // with ankles at other heights would float or sink.
        var (girth, sole) = (design.Girth, Vector3.Down * design.Legs.RightLegs[0].Ankle.Y);
        var mesh = new MeshBuilder().Paint(Iron).Sphere(Vector3.Zero, girth * 0.45f, 8);
        if (design.IsSpider)
            return mesh.Cone(Vector3.Zero, sole, girth * 0.4f, 0.03f, 6);

        mesh.Paint(Coats.DeepPaint)
            .TaperedBox(sole, new(girth * 1.5f, girth * 2), new(girth, girth * 1.2f), -sole.Y * 0.85f);
        foreach (var toe in (ReadOnlySpan<int>)[-1, 0, 1])
            mesh.Paint(Iron)
                .TaperedBox(
                    sole + new Vector3(toe * girth * 0.55f, 0, girth * 1.2f),
                    new(girth * 0.45f, 0.7f),
                    new(girth * 0.35f, 0.25f),
                    0.22f,
                    new(0, -0.2f)
                );
        return mesh;
    }

    private static void Laser(MeshBuilder mesh, MechDesign design, float radius)
    {
        var muzzle = design.LaserMuzzle;
        // The barrel starts at Z 0.5, so a design's muzzle has to lie ahead of that.
        mesh.Paint(Iron).Cylinder(muzzle with { Z = 0.5f }, muzzle, radius);
        mesh.Paint(Coats.Glow(Palette.Red)).Torus(muzzle + Vector3.Back * 0.15f, Vector3.Forward, radius, 0.04f, 8, 4);
    }

    /// <summary>A box of rockets that ends at the muzzle.</summary>
    private static void Rack(MeshBuilder mesh, Vector3 muzzle, Vector3 size)
    {
        // The face is 0.15 behind the muzzle whatever the length: a box of 1.2 has its middle 0.75
        // back. The rockets start 0.01 inside it, and their tips reach the muzzle.
        mesh.Paint(Coats.DeepPaint).BevelledBox(muzzle + Vector3.Back * (size.Z / 2 + 0.15f), size, 0.07f);
        foreach (var tube in (ReadOnlySpan<int>)[-1, 0, 1])
        {
            var tip = muzzle + Vector3.Right * tube * size.X * 0.3f;
            mesh.Paint(Coats.Gloss(Palette.Red)).Cone(tip + Vector3.Back * 0.16f, tip, size.Y * 0.3f, sides: 6);
        }
    }
}
