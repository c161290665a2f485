/*
 * Builds the hats people wear, each a Garment for SkinSlot.Hat whose sewing action adds shapes to
 * a Mannequin's mesh. Most describe a crown as rings made by Level, measured from the shared Seat,
 * HalfWidth and HalfDepth and listed from the rim towards the top, which Crown lofts into a shell;
 * Peak adds a visor in front. Fedora, CowboyHat and SunHat differ only in the numbers they give
 * Brimmed. Pointed and Headband use no rings, so a change to HalfWidth or HalfDepth does not reach
 * them.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

public static class Hats
{
    /// <summary>The height at which a hat sits, and the half width and depth there that clear the hair.</summary>
    private const float Seat = 1.722f,
        HalfWidth = 0.115f,
        HalfDepth = 0.128f;

    public static Garment Cap(Color color, Color? peak = null) =>
        Hat(m =>
        {
            Crown(m, color, Level(0, 1), Level(0.045f, 0.95f), Level(0.083f, 0.68f), Level(0.1f, 0.15f));
            Peak(m, peak ?? color.Shaded(0.8f), 0.09f);
        });

    public static Garment PeakedCap(Color color, Color band) =>
        Hat(m =>
        {
            // The paint colours the band, and the ring at 0.035 brings in the main colour. The top
            // then flares to 0.115 * 1.24 = 0.143 m on each side, wider than the head.
            Crown(
                m,
                band,
                Level(0, 1),
                Level(0.035f, 1, color),
                Level(0.078f, 1.24f, tilt: -8),
                Level(0.092f, 1.2f, tilt: -8),
                Level(0.105f, 0.3f)
            );
            Peak(m, Palette.Ink.With(Finish.Gloss), 0.06f);
            if (m.IsFine)
                m.Mesh.Paint(Palette.Gold.With(Finish.Gloss))
                    .Ellipsoid(new(0, Seat + 0.055f, 0.136f), new(0.02f, 0.024f, 0.01f), 6);
        });

    /// <summary>
    /// The rings at 0.034 and 0.035 are a millimetre apart but shrink from 1.04 to 0.98, so the
    /// darker cuff ends in a step about 7 mm deep.
    /// </summary>
    public static Garment Beanie(Color color) =>
        Hat(m =>
            Crown(
                m,
                color.Shaded(0.82f),
                Level(-0.008f, 1.04f),
                Level(0.034f, 1.04f),
                Level(0.035f, 0.98f, color),
                Level(0.085f, 0.78f),
                Level(0.118f, 0.4f),
                Level(0.125f, 0.05f)
            )
        );

    public static Garment Beret(Color color) =>
        Hat(m =>
        {
            Crown(m, Palette.Ink, Level(0.005f, 0.99f), Level(0.024f, 0.99f, color), Level(0.06f, 0.85f));
            // The band's last ring, at Seat + 0.06, ends near the middle of this ellipsoid, which
            // hides it. The offset and tilt apply only inside the using.
            using (m.Mesh.At(new(0.018f, Seat + 0.056f, 0), Quaternion.FromAngles(0, 0, -11)))
                m.Mesh.Paint(color).Ellipsoid(Vector3.Zero, new(0.138f, 0.056f, 0.136f), m.Sides(10));
        });

    public static Garment Helmet(Color color) =>
        Hat(m =>
        {
            Crown(
                m,
                color.Shaded(0.8f),
                Level(-0.028f, 1.2f, tilt: -13),
                Level(-0.008f, 1.12f, color, -12),
                Level(0.05f, 1.06f, tilt: -6),
                Level(0.095f, 0.74f),
                Level(0.115f, 0.15f)
            );
            m.Pair(() => m.Trim(m.Skull, Palette.Charcoal, 0.004f, (1.54f, 30, 70), (1.585f, 66, 76), (1.7f, 72, 81)));
        });

    public static Garment HardHat(Color color) =>
        Hat(m =>
        {
            var shell = color.With(Finish.Gloss);
            // Shrinking from 1.16 to 1.02 within 12 mm leaves a narrow rim all round, about 16 mm
            // wide at the sides.
            Crown(
                m,
                shell,
                Level(0, 1.16f),
                Level(0.012f, 1.02f),
                Level(0.06f, 0.95f),
                Level(0.1f, 0.65f),
                Level(0.116f, 0.12f)
            );
            Peak(m, shell, 0.055f);
        });

    public static Garment Fedora(Color color, Color band) =>
        Brimmed(color, band, width: 1.6f, height: 0.115f, curl: 0.012f);

    public static Garment CowboyHat(Color color, Color band) =>
        Brimmed(color, band, width: 2.05f, height: 0.14f, curl: 0.065f);

    public static Garment SunHat(Color color, Color band) =>
        Brimmed(color, band, width: 1.95f, height: 0.1f, curl: -0.02f);

    /// <summary>
    /// A tube, since its path bends backwards as it rises. Each radius belongs to the point at the
    /// same index, so add or remove them together.
    /// </summary>
    public static Garment Pointed(Color color) =>
        Hat(m =>
            m.Mesh.Paint(color)
                .Tube(
                    [
                        new(0, Seat - 0.01f, -0.004f),
                        new(0, Seat + 0.08f, -0.012f),
                        new(0, Seat + 0.2f, -0.03f),
                        new(0, Seat + 0.29f, -0.065f),
                        new(0, Seat + 0.33f, -0.125f),
                    ],
                    [0.128f, 0.104f, 0.058f, 0.028f, 0.003f],
                    m.Sides(12)
                )
        );

    /// <summary>
    /// These are heights on the skull, not rises above Seat: 10 mm below it to 23 mm above.
    /// </summary>
    public static Garment Headband(Color color) => Hat(m => m.Wrap(m.Skull, color, 1.712f, 1.745f, 0.016f));

    private static Garment Hat(Action<Mannequin> sew) => new(SkinSlot.Hat, sew);

    private static Garment Brimmed(Color color, Color band, float width, float height, float curl) =>
        Hat(m =>
        {
            // The last ring drops back 12 mm below the one before it, which dents the top. The
            // height must stay above 0.05, or the third ring would fall below the second.
            Crown(
                m,
                band,
                Level(0.005f, 1),
                Level(0.038f, 0.98f, color),
                Level(height - 0.012f, 0.84f),
                Level(height, 0.66f),
                Level(height - 0.012f, 0.2f)
            );
            var sides = m.Sides(16);
            // Out along the underside, up 8 mm at the edge and back over the top. Both ends stop
            // at 0.9, inside the crown, so the loft can stay uncapped.
            Ring[] rings = [Level(0, 0.9f), Level(0, width), Level(0.008f, width), Level(0.014f, 0.9f)];
            // The lift grows with the cube of the distance to the side: nothing at front and back,
            // an eighth of curl halfway out, all of it at the edge. A negative curl droops. Points
            // run ring by ring, and Loft must get the same side count to split them into rows.
            var points =
                from ring in rings
                from side in Enumerable.Range(0, sides)
                let point = ring.At(side * 360f / sides)
                select point + Vector3.Up * curl * MathF.Pow(MathF.Abs(point.X) / (HalfWidth * width), 3);
            m.Mesh.Paint(color).Loft([.. points], sides, capped: false);
        });

    private static Ring Level(float rise, float size, Color? from = null, float tilt = 0) =>
        new(new Vector3(0, Seat + rise, -0.002f), HalfWidth * size, HalfDepth * size)
        {
            Color = from,
            Rotation = Quaternion.FromAngles(tilt, 0, 0),
        };

    private static void Crown(Mannequin m, Color color, params ReadOnlySpan<Ring> rings) =>
        m.Mesh.Paint(color).Loft(rings, m.Sides(12));

    /// <summary>
    /// The outline starts 0.045 behind its origin, inside the crown, so no gap shows where the two
    /// meet.
    /// </summary>
    private static void Peak(Mannequin m, Color color, float length)
    {
        using (m.Mesh.At(new(0, Seat + 0.012f, 0.1f), Quaternion.FromAngles(9, 0, 0)))
            m.Mesh.Paint(color)
                .Prism(
                    [
                        new(-0.1f, -0.045f),
                        new(-0.09f, length * 0.6f),
                        new(-0.045f, length + 0.02f),
                        new(0.045f, length + 0.02f),
                        new(0.09f, length * 0.6f),
                        new(0.1f, -0.045f),
                    ],
                    -0.009f,
                    0
                );
    }
}
