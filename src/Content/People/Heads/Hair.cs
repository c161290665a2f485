/*
 * Models the hair that lies on the skull, then hands over to Locks for the parts that stand out.
 * Sew picks a hairline and a thickness for the style, and Shell lofts a surface from that line to
 * the crown. Headings run from 0 at the face to 180 at the nape, and heights are in metres.
 */
namespace Brightport.Content.People;

public enum HairStyle
{
    Bald,
    Crop,
    Parted,
    Swept,
    Spiky,
    Afro,
    Bob,
    Long,
    Ponytail,
    Bun,
    Bunches,
    Braids,
}

public sealed record Hair(HairStyle Style, Color Color)
{
    /// <summary>Hats are made to clear hair of this thickness, in metres.</summary>
    private const float ThicknessUnderHat = 0.012f;

    /// <summary>Below this height the skull narrows, and hair that is long enough falls straight.</summary>
    private const float Widest = 1.68f;

    /// <summary>
    /// Gives the height of the hairline for each heading on one side. It starts at 1.748 on the
    /// forehead, rises over the ear near 100 degrees and drops to 1.59 at the nape.
    /// </summary>
    private static readonly Curve Short = Curve.Linear(
        (0, 1.748f),
        (55, 1.745f),
        (78, 1.672f),
        (100, 1.685f),
        (124, 1.62f),
        (180, 1.59f)
    );
    private static readonly Curve Fringed = Curve.Linear(
        (0, 1.718f),
        (34, 1.735f),
        (56, 1.7f),
        (78, 1.64f),
        (100, 1.68f),
        (124, 1.61f),
        (180, 1.585f)
    );

    internal void Sew(Mannequin m)
    {
        // The paint must be set first, because Shell and Locks add shapes without naming a colour.
        m.Mesh.Paint(Color);
        switch (Style)
        {
            case HairStyle.Bald:
                m.Patch(m.Skull, Color, 0.007f, (1.61f, 120, 240), (1.68f, 100, 260), (1.71f, 80, 280));
                break;
            case HairStyle.Crop:
                Shell(m, Short, 0.01f);
                break;
            case HairStyle.Afro:
                Shell(m, Short, 0.052f);
                break;
            case HairStyle.Bob:
                Shell(m, Falling(1.57f), 0.02f, falls: true);
                break;
            case HairStyle.Long:
                m.Following(Weights.Tresses, () => Shell(m, Falling(1.46f), 0.018f, falls: true));
                break;
            default:
                // A style without a case of its own lands here and gets the fringed hairline, 3 cm
                // lower on the forehead than the short one.
                Shell(m, Style is HairStyle.Parted or HairStyle.Swept or HairStyle.Bun ? Short : Fringed, 0.016f);
                break;
        }
        Locks.Sew(m, Style);
    }

    /// <summary>
    /// With an end of 1.57 the line leaves the temple at 1.68, reaches 1.595 at 72 degrees and
    /// sinks to 1.57 at the back.
    /// </summary>
    private static Curve Falling(float end) =>
        Curve.Linear((0, 1.735f), (34, 1.725f), (56, 1.68f), (72, end + 0.025f), (180, end));

    /// <summary>Covers the skull from the hairline, which is a height for each heading, up to the crown.</summary>
    private static void Shell(Mannequin m, Curve hairline, float thickness, bool falls = false)
    {
        float[] rises = m.IsFine ? [0, 0.04f, 0.36f, 0.64f, 0.86f, 1] : [0, 0.1f, 0.6f, 0.86f, 1];
        if (m.Look.WearsHat)
            thickness = MathF.Min(thickness, ThicknessUnderHat);
        var points = from rise in rises from heading in Mannequin.Headings(m.Skull) select Point(heading, rise);
        m.Mesh.Loft([.. points], m.Skull.Sides, capped: false);

        Vector3 Point(float heading, float rise)
        {
            // The curves cover 0 to 180 only, so the far side is folded over: heading 270 reads
            // the value for 90.
            var height = Scalar.Blend(hairline.At(MathF.Min(heading, 360 - heading)), m.Skull.Top, rise);
            var lift = rise == 0 ? 0 : thickness;
            // The lowest row of hanging hair is drawn in to the neck, which closes the underside
            // between hair and skin.
            if (rise == 0 && falls && height < Widest)
                return m.Neck.At(heading, height) with { Y = height };
            if (rise == 1)
                return m.Skull.At(heading, height) + Vector3.Up * lift;
            // Below the widest point the outline is still taken at 1.68 and only Y drops, so the
            // hair hangs straight and does not follow the narrowing skull.
            return falls && height < Widest
                ? m.Skull.At(heading, Widest, lift) with
                {
                    Y = height,
                }
                : m.Skull.At(heading, height, lift);
        }
    }
}
