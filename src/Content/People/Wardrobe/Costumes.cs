/*
 * Builds character costumes from code that runs when a Mannequin is sewn, so the shapes follow
 * that wearer's body parts. Patch and Trim rows are (height, from, to), with headings in degrees:
 * 0 is the front, 180 the back, and positive is towards the figure's right. Pair covers both sides
 * from the right-hand shapes it is given, and Following sets the bone weights for what is sewn
 * inside it. The private helpers draw into the Mannequin that the garment passes them.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>One-off pieces that make a character.</summary>
public static class Costumes
{
    /// <summary>A navy storm cape and high collar, over a lighthouse that shines from the back of the coat.</summary>
    public static Garment BeaconMantle(Color cape, Color scarf) =>
        Outerwear.Over(m =>
        {
            // The cape's halves meet behind at 180 and join the front panels at 100; those start
            // at 20 below and at 48 above, which leaves the throat open.
            m.Pair(() => m.Patch(m.Torso, cape, 0.026f, (1.385f, 100, 180), (1.44f, 100, 180), (1.495f, 100, 180)));
            m.Pair(() => m.Patch(m.Torso, cape, 0.026f, (1.385f, 20, 100), (1.495f, 48, 100)));
            Tops.StandingCollar(m, cape, 0.085f);
            // Runs from 24 round the back to 336, so the front 48 degrees stay open.
            m.Patch(m.Torso, cape, 0.025f, (1.015f, 24, 336), (1.06f, 24, 336));
            Lighthouse(m, cape);
            ScarfEnd(m, scarf, new(0.075f, 1.5f, -0.105f), new(0.15f, -0.26f, -0.17f));
            ScarfEnd(m, scarf.Shaded(0.85f), new(0.085f, 1.5f, -0.095f), new(0.2f, -0.12f, -0.15f));
            RopeCoil(m);
        });

    public static Garment DinosaurHood(Color hide, Color plates) =>
        new(
            SkinSlot.Hat,
            m =>
            {
                // PersonBuilder.Accessory drops the mesh's skin, so these neck weights count only
                // where the hood is sewn into a skinned mesh.
                m.Following(Weights.Neck, () => m.Wrap(m.Neck, hide, m.Neck.Bottom, 1.55f, 0.018f));
                // The opening for the face is what the rows leave out: at 1.6 they run from 60 to
                // 300, which frees 120 degrees in front.
                m.Patch(m.Skull, hide, 0.026f, (m.Skull.Bottom, 30, 330), (1.6f, 60, 300), (1.74f, 56, 304));
                m.Mesh.Paint(hide)
                    .Loft(
                        [
                            Skull(-0.145f, 0.04f, 0.03f, -0.02f),
                            Skull(-0.09f, 0.118f, 0.08f, -0.01f),
                            Skull(0.04f, 0.132f, 0.088f),
                            Skull(0.13f, 0.108f, 0.06f),
                            Skull(0.24f, 0.092f, 0.052f),
                            Skull(0.275f, 0.055f, 0.03f),
                        ],
                        m.Sides(10)
                    );
                m.Pair(() => DinosaurFace(m));
                Plate(m, plates, new(0, 1.865f, -0.01f), new(0, 1, -0.2f));
                Plate(m, plates, new(0, 1.82f, -0.11f), new(0, 0.7f, -0.7f));

                static Ring Skull(float z, float halfWidth, float halfHeight, float drop = 0) =>
                    Ring.Upright(new(0, 1.79f + drop, z), halfWidth, halfHeight, 0.3f);
            }
        );

    public static Garment DinosaurBody(Color hide, Color plates) =>
        Outerwear.Over(m =>
        {
            m.Patch(
                m.Torso,
                Palette.Butter,
                Outerwear.Stitched,
                (0.98f, -18, 18),
                (1.06f, -38, 38),
                (1.28f, -34, 34),
                (1.41f, -14, 14)
            );
            foreach (var height in (float[])[1.12f, 1.26f, 1.4f])
                Plate(m, plates, m.Torso.At(180, height), Vector3.Back);
            // The tail and its plates are weighted wholly to the hips, so they swing with them as
            // one piece and do not bend.
            m.Following(
                Weights.Rigid(Bone.Hips),
                () =>
                {
                    m.Mesh.Paint(hide)
                        .Tube(
                            [
                                new(0, 0.98f, -0.04f),
                                new(0, 0.86f, -0.22f),
                                new(0, 0.72f, -0.4f),
                                new(0, 0.68f, -0.58f),
                                new(0, 0.72f, -0.72f),
                            ],
                            [0.125f, 0.105f, 0.07f, 0.038f, 0.004f],
                            m.Sides(8)
                        );
                    // The direction stands about square to the tail, which here runs by (-0.14,
                    // -0.18) in y and z: its dot product with (0.8, -0.6) is -0.004.
                    Plate(m, plates, new(0, 0.93f, -0.27f), new(0, 0.8f, -0.6f));
                    Plate(m, plates, new(0, 0.77f, -0.44f), new(0, 0.9f, -0.4f));
                }
            );
        });

    /// <summary>Plating with a lamp in the chest and exhaust stacks behind.</summary>
    public static Garment MachineShell(Color paint, Color glow) =>
        Outerwear.Over(m =>
        {
            m.Wrap(m.Torso, paint.With(Finish.Gloss), 1.2f, 1.48f, 0.035f);
            m.Wrap(m.Torso, Palette.Steel.With(Finish.Gloss), 0.96f, 1.05f, 0.02f);
            // Lift 0.04 puts the lamp 0.005 outside the plating's 0.035; with a lift below that it
            // would sink into the shell.
            m.Patch(m.Torso, glow.With(Finish.Glow), 0.04f, (1.27f, -2, 2), (1.32f, -14, 14), (1.37f, -2, 2));
            m.Pair(() =>
                m
                    .Mesh.Paint(Palette.Steel.With(Finish.Gloss))
                    .Tube(
                        [new(0.09f, 1.18f, -0.16f), new(0.12f, 1.52f, -0.18f), new(0.15f, 1.66f, -0.23f)],
                        0.04f,
                        m.Sides(6)
                    )
            );
        })
        + new Garment(
            SkinSlot.Hat,
            m =>
            {
                // The two parts of the helmet share the edge at 1.695, and the higher lift above
                // it makes a step of 0.006.
                m.Wrap(m.Skull, paint.With(Finish.Gloss), 1.695f, m.Skull.Top, 0.022f);
                m.Wrap(m.Skull, Palette.Steel.With(Finish.Gloss), m.Skull.Bottom, 1.695f, 0.016f);
                m.Mesh.Paint(Palette.Ink)
                    .ExtrudeX(
                        [new(0.125f, 1.71f), new(0.1f, 1.83f), new(-0.12f, 1.87f), new(-0.11f, 1.72f)],
                        -0.012f,
                        0.012f
                    );
                foreach (var heading in (float[])[-20, -7, 7, 20])
                    m.Block(m.Skull, Palette.Ink, heading, 1.595f, 0.016f, new(0.01f, 0.05f, 0.012f));
                m.Pair(() =>
                    m.Mesh.Paint(paint).Cylinder(new(0.09f, 1.67f, 0), new(0.135f, 1.67f, 0), 0.04f, m.Sides(8))
                );
            }
        );

    private static void Lighthouse(Mannequin m, Color ink)
    {
        // Keeps the picture 0.004 in front of its backing patch, whose rows must stay wider than
        // what is drawn on them.
        const float lift = Outerwear.Stitched + 0.004f;
        m.Patch(
            m.Torso,
            ink,
            Outerwear.Stitched,
            (1.09f, 168, 192),
            (1.13f, 150, 210),
            (1.22f, 141, 219),
            (1.31f, 146, 214),
            (1.36f, 166, 194)
        );
        // The first three bands share their edge rows, so the tower narrows without a gap: its
        // half widths are 11, 9, 7.4 and 5.6 degrees.
        m.Trim(m.Torso, Palette.White, lift, (1.115f, 169, 191), (1.165f, 171, 189));
        m.Trim(m.Torso, Palette.Red, lift, (1.165f, 171, 189), (1.21f, 172.6f, 187.4f));
        m.Trim(m.Torso, Palette.White, lift, (1.21f, 172.6f, 187.4f), (1.258f, 174.4f, 185.6f));
        m.Trim(m.Torso, Palette.Lamplight.With(Finish.Glow), lift, (1.265f, 175.5f, 184.5f), (1.297f, 175.8f, 184.2f));
        m.Trim(m.Torso, Palette.Red, lift, (1.302f, 173, 187), (1.335f, 179.8f, 180.2f));
        // A beam with its point at 173, beside the lamp, that widens outwards to about 147; Pair
        // makes the other one, from 187.
        m.Pair(() =>
            m.Trim(
                m.Torso,
                Palette.Cyan.With(Finish.Glow),
                lift,
                (1.245f, 147, 148),
                (1.281f, 149, 173),
                (1.308f, 151, 152)
            )
        );
    }

    private static void ScarfEnd(Mannequin m, Color color, Vector3 knot, Vector3 reach)
    {
        // Gives the two edge points of one row: along is the share of reach covered, and billow
        // lifts the middle. At 0.35 the first scarf end of BeaconMantle has its middle at (0.1275,
        // 1.387, -0.1645).
        Vector3[] Row(float along, float billow, float halfWidth)
        {
            var middle = knot + reach * along + new Vector3(0, billow, 0);
            var across = new Vector3(1, 0.6f, 0.5f).Normalized * halfWidth;
            return [middle - across, middle + across];
        }
        m.Following(
            Weights.Rigid(Bone.Chest),
            () =>
                m
                    .Mesh.Paint(color)
                    .Sheet(
                        [
                            .. Row(0, 0, 0.018f),
                            .. Row(0.35f, -0.022f, 0.036f),
                            .. Row(0.7f, -0.006f, 0.04f),
                            .. Row(1, 0.012f, 0.008f),
                        ],
                        2,
                        twoSided: true
                    )
        );
    }

    private static void RopeCoil(Mannequin m) =>
        m.Following(
            Weights.Rigid(Bone.Hips),
            () =>
            {
                var hook = m.Torso.At(-138, 0.955f, 0.045f);
                m.Mesh.Paint(Palette.Timber).Torus(hook, new(-0.6f, 0.25f, -1), 0.062f, 0.012f, m.Sides(10), 4);
                m.Mesh.Paint(Palette.Cream)
                    .Torus(
                        hook + new Vector3(-0.008f, -0.012f, -0.016f),
                        new(-0.7f, 0.3f, -1),
                        0.066f,
                        0.011f,
                        m.Sides(10),
                        4
                    );
            }
        );

    private static void DinosaurFace(Mannequin m)
    {
        // Far meshes are sewn with isFine false and go without eyes and teeth.
        if (!m.IsFine)
            return;
        m.Mesh.Paint(Palette.White).Sphere(new(0.085f, 1.858f, 0.085f), 0.034f, 7);
        // The cones set no paint of their own and take the white of the eye, so they must come
        // before the ink pupil.
        foreach (var (x, z) in ((float, float)[])[(0.088f, 0.14f), (0.08f, 0.19f), (0.066f, 0.235f), (0.025f, 0.255f)])
            m.Mesh.Cone(new(x, 1.76f, z), new(x, 1.712f, z), 0.018f, 0, 4, capped: false);
        m.Mesh.Paint(Palette.Ink).Sphere(new(0.099f, 1.862f, 0.106f), 0.016f, 5);
    }

    private static void Plate(Mannequin m, Color color, Vector3 root, Vector3 outwards)
    {
        // Turns up to outwards until the method ends, so the caller's later shapes are not turned.
        // The base starts 0.015 below root, buried in the surface, and the zero top size brings
        // the plate to a point.
        using (m.Mesh.At(root, Quaternion.Between(Vector3.Up, outwards)))
            m.Mesh.Paint(color).TaperedBox(Vector3.Down * 0.015f, new(0.04f, 0.12f), Vector2.Zero, 0.11f);
    }
}
