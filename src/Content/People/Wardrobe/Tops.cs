/*
 * Builds tops as garments of three pieces: body, arms and forearms. Each style passes Top a sleeve
 * length and an action that sews the torso, and Top works out for both arm pieces where cloth
 * gives way to skin. Torso parts are layered by their offset from the body, not by the order of
 * the calls, so a new detail needs an offset that fits between its neighbours. Loose, RoundNeck,
 * Collar, Lapel and Tie are the parts that styles share.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>
/// Top turns each value into the height on the arm where the cloth ends.
/// </summary>
public enum Sleeves
{
    None,
    Short,
    Rolled,
    Long,
}

public static class Tops
{
    /// <summary>How far the cloth stands off the body, and what is stitched to it, in metres.</summary>
    private const float Ease = 0.004f,
        Stitched = 0.008f;

    /// <summary>
    /// Lies below Anatomy.Waistline, where tucked-in tops stop, so a loose top hangs over the waist
    /// of the legwear.
    /// </summary>
    private const float LooseHem = 0.955f;

    public static Garment Tee(Color color, Color? print = null, Sleeves sleeves = Sleeves.Short) =>
        Top(
            color,
            sleeves,
            m =>
            {
                Loose(m, color);
                // With no print the neckband is a darker shade of the cloth, and the method ends
                // before the chest motif.
                RoundNeck(m, print ?? color.Shaded(0.8f));
                if (print is not { } ink)
                    return;
                m.Trim(
                    m.Torso,
                    ink,
                    Stitched,
                    (1.25f, -8, 8),
                    (1.275f, -20, 20),
                    (1.32f, -22, 22),
                    (1.355f, -17, 17),
                    (1.372f, -7, 7)
                );
            }
        );

    public static Garment Singlet(Color color) =>
        Top(
            color,
            Sleeves.None,
            m =>
            {
                const float armpit = 1.36f;
                m.Wrap(m.Torso, color, Anatomy.Waistline, armpit, Ease);
                // Skin covers the whole upper torso, and the straps are laid over it. They start 1
                // cm below the armpit line to overlap the cloth, and front and back meet at
                // heading 90.
                m.Wrap(m.Torso, m.Look.Skin, armpit, Anatomy.Neckline);
                m.Pair(() =>
                {
                    m.Patch(
                        m.Torso,
                        color,
                        Ease,
                        (armpit - 0.01f, 5, 50),
                        (1.42f, 26, 42),
                        (1.472f, 36, 56),
                        (1.484f, 60, 90)
                    );
                    m.Patch(
                        m.Torso,
                        color,
                        Ease,
                        (armpit - 0.01f, 130, 180),
                        (1.42f, 138, 160),
                        (1.472f, 124, 144),
                        (1.484f, 90, 120)
                    );
                });
            }
        );

    public static Garment Striped(Color color, Color stripes, Sleeves sleeves = Sleeves.Long) =>
        Top(
            color,
            sleeves,
            m =>
            {
                // An odd count, so the top and bottom bands are both in the stripe colour.
                const int bands = 9;
                const float top = 1.41f,
                    height = (top - Anatomy.Waistline) / bands;
                // Works down from the top. Each band's lower edge is the next one's upper edge,
                // and the last ends at Anatomy.Waistline.
                for (var i = 0; i < bands; i++)
                    m.Patch(
                        m.Torso,
                        i % 2 == 0 ? stripes : color,
                        Ease,
                        (top - (i + 1) * height, -180, 180),
                        (top - i * height, -180, 180)
                    );
                m.Wrap(m.Torso, color, top, Anatomy.Neckline, Ease);
                RoundNeck(m, stripes);
            }
        );

    public static Garment Shirt(Color color, Sleeves sleeves = Sleeves.Rolled, Color? tie = null) =>
        Top(
            color,
            sleeves,
            m =>
            {
                m.Wrap(m.Torso, color, Anatomy.Waistline, Anatomy.Neckline, Ease);
                m.Trim(m.Torso, color.Shaded(0.86f), Stitched, (Anatomy.Waistline, -3, 3), (1.47f, -4, 4));
                m.Pair(() => m.Trim(m.Torso, color.Shaded(0.86f), Stitched, (1.29f, 19, 39), (1.365f, 17, 39)));
                Collar(m, color);
                // The tie's offset of 0.011 puts it above the button strip at 0.008 and below the
                // collar points at 0.016.
                if (tie is { } silk)
                    Tie(m, silk, 1.12f);
            }
        );

    /// <summary>Close-fitting and tucked in, to go under a coat whose sleeves it supplies.</summary>
    public static Garment Jersey(Color color, Color sleeves) =>
        Top(sleeves, Sleeves.Long, m => m.Wrap(m.Torso, color, Anatomy.Waistline, Anatomy.Neckline, Ease));

    public static Garment Hoodie(Color color) =>
        Top(
            color,
            Sleeves.Long,
            m =>
            {
                Loose(m, color);
                // Stands out at 0.019 to clear the flared hem that Loose has just sewn, and
                // reaches 1 cm below it.
                m.Band(m.Torso, color.Shaded(0.8f), LooseHem - 0.01f, 0.985f, 0.019f);
                m.Trim(m.Torso, color.Shaded(0.85f), 0.016f, (1.03f, -36, 36), (1.08f, -36, 36), (1.15f, -24, 24));
                m.Pair(() => m.Trim(m.Torso, Palette.White, Stitched, (1.33f, 8, 10.5f), (1.47f, 11, 14.5f)));
                m.Mesh.Paint(color.Shaded(0.9f))
                    .Torus(new(0, 1.497f, -0.015f), new(0, 1, 0.35f), 0.076f, 0.028f, m.Sides(10), 4);
                m.Mesh.Ellipsoid(m.Torso.At(180, 1.44f, 0.01f), new(0.095f, 0.08f, 0.05f), m.Sides(8));
            }
        );

    /// <summary>Worn open over a plain top.</summary>
    public static Garment Jacket(Color color, Color under, Color? sleeves = null) =>
        Top(
            sleeves ?? color,
            Sleeves.Long,
            m =>
            {
                Loose(m, color);
                m.Patch(m.Torso, under, Stitched, (1.06f, -12, 12), (1.38f, -16, 16), (Anatomy.Neckline, -42, 42));
                // Loose flares below 1.11, so the lower part of the under layer needs 0.017 to
                // stay in front of the jacket; at Stitched the cloth would cover it.
                m.Patch(m.Torso, under, 0.017f, (LooseHem, -12, 12), (1.06f, -12, 12));
                m.Pair(() => Lapel(m, color.Shaded(0.8f), 1.1f, 12));
                StandingCollar(m, color.Shaded(0.8f), 0.035f);
            }
        );

    public static Garment Suit(Color color, Color shirt, Color tie) =>
        Top(
            color,
            Sleeves.Long,
            m =>
            {
                m.Wrap(m.Torso, color, Anatomy.Waistline, Anatomy.Neckline, Ease);
                m.Following(Weights.Drape, () => m.Wrap(m.Drape, color, 0.87f, m.Drape.Top, Stitched));
                // From the body outwards come the suit at 0.004, this shirt front at 0.008, the
                // tie at 0.011, the lapels at 0.013 and the collar at 0.016. The lapels thus cover
                // the edges of the shirt and tie.
                m.Patch(m.Torso, shirt, Stitched, (1.17f, -1, 1), (1.38f, -16, 16), (Anatomy.Neckline, -42, 42));
                m.Pair(() => Lapel(m, Color.Blend(color, Palette.Slate, 0.3f), 1.15f, 0));
                // The button sits below the foot of the shirt opening at 1.17 and of the lapels at
                // 1.15.
                m.Spot(m.Torso, Palette.Gold, 0, 1.11f, Stitched, 7, 7);
                m.Badge(m.Torso, tie, -38, 1.33f, Stitched, (-20, 0), (0, 20), (20, 0));
                Collar(m, shirt);
                Tie(m, tie, 1.2f);
            },
            cuffs: shirt
        );

    /// <summary>A collar that stands behind the neck and is open at the throat.</summary>
    internal static void StandingCollar(Mannequin m, Color color, float height)
    {
        // Both rings scale with the jaw, but the outward lean depends on height alone: 0.035 adds
        // 0.0175 to each half axis at the top.
        var girth = m.Look.Figure.Jaw;
        var collar = new Form(
            8,
            Anatomy.Oval(0, 1.475f, -0.012f, 0.078f * girth, 0.076f * girth),
            Anatomy.Oval(0, 1.5f + height, -0.02f, 0.072f * girth + height / 2, 0.07f * girth + height / 2)
        );
        // The wall runs round the back and leaves 70 degrees open at the throat, widening to 100
        // at the top.
        m.Patch(collar, color, 0, (collar.Bottom, 35, 325), (collar.Top, 50, 310));
        // The same wall with its headings swapped, so that the inside is visible too, in a darker
        // shade.
        m.Trim(collar, color.Shaded(0.8f), 0, (collar.Bottom, 325, 35), (collar.Top, 310, 50));
    }

    /// <summary>
    /// The sleeve colour is separate from the body, which picks its own. Null cuffs become a darker
    /// shade of the sleeve.
    /// </summary>
    private static Garment Top(Color sleeveColor, Sleeves sleeves, Action<Mannequin> body, Color? cuffs = null)
    {
        // A lower end means a longer sleeve. MaxValue lies above any arm, so it leaves both pieces
        // bare and never gets a cuff.
        var end = sleeves switch
        {
            Sleeves.None => float.MaxValue,
            Sleeves.Short => 1.26f,
            Sleeves.Rolled => 1.05f,
            _ => 0.88f,
        };
        return new(
            new(SkinSlot.Body, body),
            new(SkinSlot.Arms, m => Sleeve(m, Anatomy.Elbow, m.Arm.Top)),
            new(SkinSlot.Forearms, m => Sleeve(m, m.Arm.Bottom, Anatomy.Elbow))
        );

        void Sleeve(Mannequin m, float bottom, float top)
        {
            // Clamping fits the sleeve end into this piece: skin below the edge, cloth above it.
            // An end above the piece makes it all skin, and an end below it all cloth.
            var edge = Scalar.Clamp(end, bottom, top);
            if (edge > bottom)
                m.Wrap(m.Arm, m.Look.Skin, bottom, edge);
            if (edge < top)
                m.Wrap(m.Arm, sleeveColor, edge, top, Ease);
            // Clamp returns the end unchanged only when it lies within the piece, so exact
            // equality picks the piece that gets the cuff. An end exactly at the elbow would match
            // in both.
            if (edge == end)
                m.Band(m.Arm, cuffs ?? sleeveColor.Shaded(0.85f), end - 0.004f, end + 0.024f, Stitched);
        }
    }

    /// <summary>
    /// The upper part is close-fitting. The lower one starts from the same Ease at 1.11 and flares
    /// towards the hem, so the two join without a step.
    /// </summary>
    private static void Loose(Mannequin m, Color color)
    {
        m.Wrap(m.Torso, color, 1.11f, Anatomy.Neckline, Ease);
        m.Wrap(m.Torso, color, LooseHem, 1.11f, Ease, 0.012f);
    }

    private static void RoundNeck(Mannequin m, Color color) => m.Band(m.Neck, color, 1.48f, 1.51f, 0.011f);

    /// <summary>
    /// A band round the neck, plus two points on the torso that start 2 degrees wide at 1.448 and
    /// broaden up to the neckline.
    /// </summary>
    private static void Collar(Mannequin m, Color color)
    {
        m.Band(m.Neck, color, 1.48f, 1.524f, 0.011f);
        m.Pair(() =>
            m.Trim(
                m.Torso,
                Color.Blend(color, Palette.White, 0.12f),
                0.016f,
                (1.448f, 17, 19),
                (1.475f, 7, 38),
                (Anatomy.Neckline, 3, 75)
            )
        );
    }

    private static void Lapel(Mannequin m, Color color, float bottom, float opening) =>
        m.Trim(
            m.Torso,
            color,
            0.013f,
            (bottom, opening, opening + 3),
            (1.38f, 15, 33),
            (1.42f, 20, 30),
            (1.44f, 23, 38),
            (1.495f, 40, 70)
        );

    /// <summary>
    /// The tip must stay more than 0.035 below 1.44, or the rows would no longer rise.
    /// </summary>
    private static void Tie(Mannequin m, Color color, float tip) =>
        m.Trim(
            m.Torso,
            color,
            0.011f,
            (tip, -0.5f, 0.5f),
            (tip + 0.035f, -7, 7),
            (1.44f, -3, 3),
            (1.472f, -7, 7),
            (1.497f, -12, 12)
        );
}
