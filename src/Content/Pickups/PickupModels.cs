/*
 * Builds in code the meshes that pickups show. Each method starts its own MeshBuilder, paints and
 * adds simple solids, and returns the mesh that Build makes under the method's name. Parts are
 * laid out around the origin, because PickupBuilder hangs the model at hover height and uses that
 * point as its centre of rotation. No mesh is kept here, so each call makes a new one.
 */
using Brightport.Engine.Graphics;
using static Brightport.Content.Palette;

namespace Brightport.Content.Pickups;

internal static class PickupModels
{
    /// <summary>Three banded wads of notes, fanned and tipped so that their faces show.</summary>
    public static Mesh Cash()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, Quaternion.FromAngles(-55, 0, 12)))
        {
            // Gives heights of -0.065, 0 and 0.065 and turns of -17, 0 and 17 degrees, which makes
            // the fan.
            for (var wad = -1; wad <= 1; wad++)
            {
                using var frame = mesh.At(Vector3.Up * wad * 0.065f, yaw: wad * 17);
                mesh.Paint(Mint).Box(Vector3.Zero, new(0.49f, 0.05f, 0.23f));
                mesh.Paint(Cream).Box(Vector3.Zero, new(0.1f, 0.072f, 0.25f));
                foreach (var face in (ReadOnlySpan<Vector3>)[Vector3.Up, Vector3.Down])
                {
                    // Layers stand out in small steps so that none is buried: the body ends at
                    // 0.025, this sheet at 0.031, the lime disc lies at 0.033, and the gold one at
                    // 0.038 clears the band's 0.036.
                    mesh.Paint(Green).Box(face * 0.027f, new(0.5f, 0.008f, 0.24f));
                    mesh.Paint(Gold.With(Finish.Gloss)).Disc(face * 0.038f, 0.04f, face);
                    foreach (var _ in mesh.BothSides())
                        mesh.Paint(Lime).Disc(face * 0.033f + Vector3.Right * 0.155f, 0.06f, face, 8);
                }
            }
        }
        return mesh.Build(nameof(Cash));
    }

    /// <summary>An open crate with its rounds standing in it.</summary>
    public static Mesh AmmunitionCrate(Color tips, int rounds)
    {
        const float width = 0.4f;
        var mesh = new MeshBuilder();
        mesh.Paint(Olive).BevelledBox(new(0, -0.12f, 0), new(width + 0.08f, 0.22f, 0.22f), 0.02f);
        // Wider and deeper than the crate by 0.008, so the stripe stands 0.004 proud on each side
        // instead of sharing its surface.
        mesh.Paint(tips).Box(new(0, -0.13f, 0), new(width + 0.088f, 0.06f, 0.228f));
        mesh.Paint(Charcoal).BevelledBox(new(0, -0.02f, 0), new(width + 0.11f, 0.04f, 0.25f), 0.01f);
        // Turned on after the boxes, so it is set only for the round parts that follow.
        mesh.Smooth = true;
        // Each round gets an equal slot and fills 84% of it, so neighbours never touch: 6 rounds
        // give slots of 0.067 and a radius of 0.028. A single round would come out 0.336 across,
        // wider than the crate is deep.
        var radius = width / rounds * 0.42f;
        for (var i = 0; i < rounds; i++)
        {
            // Centres each round in its slot: 4 rounds stand at -0.15, -0.05, 0.05 and 0.15.
            var foot = Vector3.Right * (width * ((i + 0.5f) / rounds - 0.5f));
            mesh.Paint(Gold.With(Finish.Gloss))
                .Lathe(foot, [new(radius, 0), new(radius, 0.14f), new(radius * 0.8f, 0.17f)], 8);
            mesh.Paint(tips.With(Finish.Gloss))
                .Lathe(foot, [new(radius * 0.8f, 0.17f), new(radius * 0.6f, 0.23f), new(0, 0.29f)], 8);
        }
        return mesh.Build(nameof(AmmunitionCrate));
    }

    /// <summary>A red case with a white cross on both faces.</summary>
    public static Mesh FirstAidCase(float size)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, scale: size))
        {
            mesh.Paint(Red.With(Finish.Gloss)).BevelledBox(Vector3.Zero, new(0.5f, 0.38f, 0.18f), 0.04f);
            mesh.Paint(Wine).BevelledBox(Vector3.Zero, new(0.51f, 0.39f, 0.025f), 0.01f);
            // Both bars are deeper than the 0.18 case, so one cross shows on front and back. Their
            // depths differ, 0.196 and 0.2, so that their faces don't coincide where they cross.
            mesh.Paint(White).Box(Vector3.Zero, new(0.25f, 0.08f, 0.196f)).Box(Vector3.Zero, new(0.08f, 0.25f, 0.2f));
            mesh.Paint(Charcoal)
                .Tube([new(-0.1f, 0.18f, 0), new(-0.08f, 0.26f, 0), new(0.08f, 0.26f, 0), new(0.1f, 0.18f, 0)], 0.018f);
            foreach (var _ in mesh.BothSides())
                mesh.Paint(Silver).Box(new(0.16f, 0.19f, 0), new(0.05f, 0.025f, 0.08f));
        }
        return mesh.Build(nameof(FirstAidCase));
    }

    /// <summary>
    /// Two slim triangles make the zigzag. The lower is the upper with both signs turned, a half
    /// turn about the middle, and they overlap between -0.05 and 0.05 so that no gap shows.
    /// </summary>
    public static Mesh LightningBolt()
    {
        ReadOnlySpan<Vector2> upper = [new(0.13f, 0.36f), new(0.03f, -0.05f), new(-0.2f, -0.05f)];
        ReadOnlySpan<Vector2> lower = [new(-0.13f, -0.36f), new(-0.03f, 0.05f), new(0.2f, 0.05f)];
        var mesh = new MeshBuilder();
        mesh.Paint(Yellow.With(Finish.Glow)).ExtrudeZ(upper, -0.04f, 0.04f).ExtrudeZ(lower, -0.04f, 0.04f);
        mesh.Smooth = true;
        mesh.Paint(Cyan.With(Finish.Gloss)).Torus(Vector3.Zero, Vector3.Forward, 0.27f, 0.025f, 20);
        return mesh.Build(nameof(LightningBolt));
    }
}
