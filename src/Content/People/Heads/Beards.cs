/*
 * Sews facial hair on to the skull in the colour of the hair. Sew compares the Beard value by
 * rank, so the fuller styles add pieces to the lesser ones: a long beard is a moustache, a jaw
 * covering and a hanging point. Reordering the enum would change what each style gets.
 */
namespace Brightport.Content.People;

internal static class Beards
{
    public static void Sew(Mannequin m)
    {
        var (beard, color) = (m.Look.Face.Beard, m.Look.Hair.Color);
        if (beard == Beard.Stubble && m.IsFine)
            Jaw(m, Color.Blend(m.Look.Skin, color, 0.2f), 0.0025f);
        // A full beard lies 0.008 off the skin, so the moustache rises from 0.004 to 0.011 to stay
        // in front of it.
        if (beard >= Beard.Moustache && m.IsFine)
            m.Pair(() => Moustache(m, color, beard == Beard.Moustache ? 0.004f : 0.011f));
        if (beard >= Beard.Full)
            Jaw(m, color, 0.008f);
        if (beard == Beard.Long)
            m.Following(Weights.Tresses, () => Point(m, color));
    }

    private static void Jaw(Mannequin m, Color color, float lift)
    {
        // Each row is a height followed by the headings where it starts and ends. This patch wraps
        // the chin, and the paired one below climbs in front of the ears as sideburns, narrowing
        // from 30–88 degrees to 72–84.
        m.Patch(m.Skull, color, lift, (m.Skull.Bottom, -100, 100), (1.604f, -88, 88));
        m.Pair(() => m.Patch(m.Skull, color, lift, (1.604f, 30, 88), (1.625f, 62, 85), (1.68f, 72, 84)));
    }

    private static void Moustache(Mannequin m, Color color, float lift) =>
        m
            .Mesh.Paint(color)
            .Tube(
                [m.Skull.At(0, 1.606f, lift), m.Skull.At(13, 1.603f, lift), m.Skull.At(28, 1.589f, lift)],
                [0.007f, 0.011f, 0.003f],
                5
            );

    private static void Point(Mannequin m, Color color) =>
        m
            .Mesh.Paint(color)
            .Loft(
                [
                    Anatomy.Oval(0, 1.37f, 0.15f, 0.004f, 0.004f),
                    Anatomy.Oval(0, 1.44f, 0.118f, 0.048f, 0.03f),
                    Anatomy.Oval(0, 1.52f, 0.072f, 0.082f, 0.055f),
                    Anatomy.Oval(0, 1.578f, 0.03f, 0.094f, 0.078f),
                ],
                m.Sides(10)
            );
}
