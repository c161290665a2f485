/*
 * Assembles a head as a garment of three pieces: the skull with neck and ears, the hair, and the
 * features in a slot of their own. Features are thin shapes laid on the skull, each with a small
 * lift that decides what covers what. Heights are in metres, and headings in degrees from the
 * middle of the face. Most of the small parts are left out when the mannequin is not fine.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>Models the skull and the face.</summary>
internal static class Head
{
    public const float EyeHeight = 1.668f;
    public const float EyeHeading = 23;

    private const float MouthHeight = 1.587f;
    /// <summary>
    /// The skin stops here under hair. The highest hairline in Hair is 1.748, which leaves 2 cm of
    /// overlap; a hairline above 1.768 would show a gap.
    /// </summary>
    private const float CoveredByHair = 1.768f;

    public static Garment Of(Appearance look) =>
        new(new(SkinSlot.Head, Skull), new(SkinSlot.Head, look.Hair.Sew), new(SkinSlot.Face, Features));

    private static void Skull(Mannequin m)
    {
        m.Following(Weights.Neck, () => m.Wrap(m.Neck, m.Look.Skin.Shaded(0.94f), m.Neck.Bottom, m.Neck.Top));
        m.Wrap(m.Skull, m.Look.Skin, m.Skull.Bottom, m.Look.Hair.Style == HairStyle.Bald ? m.Skull.Top : CoveredByHair);
        // Bob and Long hang over the sides of the head, so the ears would only poke through the
        // hair.
        if (m.IsFine && m.Look.Hair.Style is not (HairStyle.Bob or HairStyle.Long))
            m.Pair(() => m.Mesh.Ellipsoid(m.Skull.At(93, 1.652f, 0.004f), new(0.014f, 0.027f, 0.018f), 6));
    }

    private static void Features(Mannequin m)
    {
        // Beard and eye mask come before the check for detail because they are large enough to
        // matter on a coarse model too. Beards.Sew makes its own checks for the finer pieces.
        Beards.Sew(m);
        if (m.Look.Face.EyeMask is { } cloth)
            m.Pair(() => EyeMask(m, cloth));
        if (!m.IsFine)
            return;
        m.Pair(() => Eye(m));
        m.Pair(() => Brow(m));
        Nose(m);
        Mouth(m);
    }

    private static void EyeMask(Mannequin m, Color cloth)
    {
        // The mask runs unbroken across the eye at heading 23. The eye shows because its lowest
        // layer has a lift of 0.0048 against 0.003 here.
        m.Patch(
            m.Skull,
            cloth,
            0.003f,
            (1.641f, 18, 40),
            (1.659f, 0, 56),
            (1.68f, 0, 60),
            (1.692f, 0, 60),
            (1.703f, 40, 58)
        );
        m.Patch(m.Skull, cloth, 0.003f, (1.668f, 55, 90), (1.688f, 55, 90));
    }

    /// <summary>
    /// Stacks white, iris, pupil, glint and lash line at lifts rising from 0.0048 to 0.0068. The
    /// steps keep that order, and equal lifts would make the layers fight for the same surface.
    /// </summary>
    private static void Eye(Mannequin m)
    {
        var (face, size) = (m.Look.Face, m.Look.Face.EyeSize);
        // A lower inner corner makes the eye look harder. Stern gives 6 and a lid middle of 11,
        // while Friendly gives 11 and 13.5.
        var inner = face.Mood is Mood.Stern or Mood.Cocky ? 6 : 11;
        (float X, float Y)[] lid = [(-18, -1), (-11, inner), (0, inner / 2f + 8), (12, 11), (20, 2)];
        (float X, float Y)[] lash = m.Look.Figure.IsFeminine ? [(28, 10), (13, 16)] : [(22, 4), (13, 14)];

        Shape(Palette.White, 0.0048f, [.. lid, (14, -8), (1, -12), (-12, -9)]);
        m.Spot(m.Skull, face.Eyes, EyeHeading - 0.5f, EyeHeight, 0.0052f, 10.5f * size, 11.5f * size);
        m.Spot(m.Skull, Palette.Ink, EyeHeading - 0.5f, EyeHeight, 0.0056f, 6 * size, 7 * size);
        m.Spot(
            m.Skull,
            Palette.White.With(Finish.Glow),
            EyeHeading + 1.5f,
            EyeHeight + 0.004f,
            0.006f,
            2.6f * size,
            2.6f * size
        );
        Shape(Palette.Raven, 0.0068f, [.. lid, .. lash, (0, inner / 2f + 12), (-12, inner + 3)]);

        void Shape(Color color, float lift, (float X, float Y)[] outline) =>
            m.Badge(
                m.Skull,
                color,
                EyeHeading,
                EyeHeight,
                lift,
                [.. outline.Select(point => (point.X * size, point.Y * size))]
            );
    }

    private static void Brow(Mannequin m)
    {
        var inner = m.Look.Face.Mood switch
        {
            Mood.Stern => -11,
            Mood.Cocky => -8,
            Mood.Cheerful => 1,
            _ => -2,
        };
        var thick = m.Look.Figure.IsFeminine ? 5 : 9;
        // At normal eye size the brow is anchored at 1.698. A mask moves it to 1.706, just above
        // the cloth's top edge at 1.703.
        var height = EyeHeight + (m.Look.Face.EyeMask is null ? 0.016f : 0.024f) + 0.014f * m.Look.Face.EyeSize;
        m.Badge(
            m.Skull,
            m.Look.Hair.Color.Shaded(0.75f),
            EyeHeading + 1,
            height,
            0.006f,
            (-22, inner),
            (8, 2),
            (25, -3),
            (10, 2 + thick),
            (-21, inner + thick)
        );
    }

    private static void Nose(Mannequin m)
    {
        // The two factors multiply, so a feminine figure with a NoseSize of 1.2 ends up at 0.96.
        var size = m.Look.Face.NoseSize * (m.Look.Figure.IsFeminine ? 0.8f : 1);
        var root = m.Skull.At(0, 1.628f);
        m.Mesh.Paint(Color.Blend(m.Look.Skin, Palette.Coral, 0.14f).Shaded(0.97f));
        // The nose is modelled round its own origin, and the using block limits this placing and
        // scaling to the loft inside it.
        using (m.Mesh.At(root, scale: size))
        {
            m.Mesh.Loft(
                [
                    Anatomy.Oval(0, -0.014f, 0, 0.009f, 0.007f),
                    Anatomy.Oval(0, -0.004f, 0.004f, 0.018f, 0.022f),
                    Anatomy.Oval(0, 0.012f, 0.002f, 0.012f, 0.017f),
                    Anatomy.Oval(0, 0.042f, -0.004f, 0.006f, 0.006f),
                ],
                6
            );
        }
    }

    private static void Mouth(Mannequin m)
    {
        // A full beard covers the mouth's height at a lift of 0.008, so the lips move out to 0.013
        // to remain visible.
        var lift = m.Look.Face.Beard >= Beard.Full ? 0.013f : 0.0045f;
        var lips = m.Look.Figure.IsFeminine
            ? Color.Blend(m.Look.Skin, Palette.Red, 0.6f).Shaded(0.85f)
            : Color.Blend(m.Look.Skin, Palette.Wine, 0.5f).Shaded(0.6f);
        // Lowers the bottom lip for feminine figures, from -5 to -9 in the friendly mouth. The
        // cheerful outline does not use it.
        var full = m.Look.Figure.IsFeminine ? 4 : 0;
        (float, float)[] outline = m.Look.Face.Mood switch
        {
            Mood.Cheerful => [(-27, 7), (0, 4), (27, 7), (17, -8), (0, -13), (-17, -8)],
            Mood.Stern => [(-23, -3), (-9, 3), (9, 3), (23, -3), (9, -2 - full), (-9, -2 - full)],
            Mood.Cocky => [(-21, 1), (-6, 0), (12, 2), (27, 9), (14, -3 - full), (-6, -5 - full)],
            _ => [(-26, 6), (-10, 1), (10, 1), (26, 6), (11, -5 - full), (-11, -5 - full)],
        };
        m.Badge(m.Skull, lips, 0, MouthHeight, lift, outline);
        if (m.Look.Face.Mood == Mood.Cheerful)
            m.Badge(
                m.Skull,
                Palette.White,
                0,
                MouthHeight,
                lift + 0.002f,
                (-21, 4),
                (0, 2),
                (21, 4),
                (14, -3),
                (0, -5),
                (-14, -3)
            );
    }
}
