/*
 * Builds the layer worn over a top, each garment a single piece for SkinSlot.ExternalBody made by
 * Over. Shapes are rows of a height and two headings in degrees, where 0 is the front and 180 the
 * back, and m.Pair repeats one half on the other side. Layers are ordered by their distance from
 * the body: cloth mostly at Ease, details at Stitched, 5 mm further out. OpenVest and Braces hold
 * the shapes that several garments share.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>What is worn over a top.</summary>
public static class Outerwear
{
    /// <summary>How far it stands off the body, and what is stitched to it, in metres.</summary>
    internal const float Ease = 0.018f,
        Stitched = 0.023f;

    /// <summary>Sleeveless and open, with a tail for each leg. Wear it over sleeves of its colour.</summary>
    public static Garment LongCoat(Color color, Color lining, float hem = 0.52f) =>
        Over(m =>
            m.Pair(() =>
            {
                // Starting at heading 22 and ending at 180, each half leaves the front open and
                // meets the other at the back.
                m.Patch(m.Torso, color, Ease, (Anatomy.Waistline, 22, 180), (1.38f, 20, 180), (1.495f, 48, 180));
                // The lapel narrows from 24 degrees at 1.39 to 12 at 1.42 and widens again to 18
                // at 1.44, which cuts its notch.
                m.Trim(
                    m.Torso,
                    lining,
                    Stitched,
                    (1.16f, 20, 23),
                    (1.39f, 18, 42),
                    (1.42f, 24, 36),
                    (1.44f, 28, 46),
                    (1.495f, 46, 80)
                );
                m.Following(
                    Weights.Drape,
                    () =>
                    {
                        // The front edge swings from 22 degrees at the top to 62 at the hem, and
                        // the back edge from 179.9 to 168, so the tails part both in front and
                        // behind. Rows must rise, so the hem has to stay below 0.8.
                        m.Patch(
                            m.Drape,
                            color,
                            Ease,
                            (hem, 62, 168),
                            (hem + 0.1f, 40, 172),
                            (0.9f, 26, 179.9f),
                            (m.Drape.Top, 22, 179.9f)
                        );
                        // The same rows with their headings swapped, which turns the surface to
                        // face inwards, 3 mm inside the cloth.
                        m.Patch(
                            m.Drape,
                            lining,
                            Ease - 0.003f,
                            (hem, 168, 62),
                            (hem + 0.1f, 172, 40),
                            (0.9f, 179.9f, 26)
                        );
                        // The upper row follows the slant of the tail. At 0.035 of the 0.1 between
                        // its two lowest rows, the back edge is 168 + 4 * 0.35 = 169.4 and the
                        // front about 54.
                        m.Trim(m.Drape, lining, Stitched, (hem, 62, 168), (hem + 0.035f, 54, 169.4f));
                    }
                );
            })
        );

    /// <summary>Lengthens a top to the thighs, under a broad belt.</summary>
    public static Garment Tunic(Color color, Color belt) =>
        Over(m =>
        {
            m.Following(Weights.Drape, () => m.Wrap(m.Drape, color, 0.68f, m.Drape.Top, 0.01f));
            m.Wrap(m.Torso, belt, 0.99f, 1.07f, Ease);
            m.Block(m.Torso, Palette.Gold.With(Finish.Gloss), 0, 1.03f, Ease, new(0.1f, 0.09f, 0.02f));
        });

    public static Garment Waistcoat(Color color, Color back) =>
        Over(m =>
            m.Pair(() =>
            {
                OpenVest(m, color);
                // Starts and ends as a sliver at the spine and reaches 152 between, so the two
                // halves form a diamond.
                m.Trim(m.Torso, back, Stitched, (1.17f, 179, 180), (1.28f, 152, 180), (1.39f, 179, 180));
            })
        );

    public static Garment SafetyVest(Color color) =>
        Over(m =>
            m.Pair(() =>
            {
                OpenVest(m, color);
                m.Patch(m.Torso, Palette.White, Stitched, (1.12f, 12, 180), (1.16f, 12, 180));
                m.Trim(m.Torso, Palette.White, Stitched, (1.16f, 28, 40), (1.46f, 32, 44));
                // The front strip mirrored about the side: 180 - 40 = 140 and 180 - 28 = 152.
                m.Trim(m.Torso, Palette.White, Stitched, (1.16f, 140, 152), (1.46f, 136, 148));
            })
        );

    public static Garment BodyArmour(Color color) =>
        Over(m =>
        {
            m.Wrap(m.Torso, color, 1.05f, 1.39f, Stitched);
            // The braces start 1 cm below the top of the armour, so no gap opens between them.
            Braces(m, color, 1.38f);
            foreach (var heading in (float[])[-30, 0, 30])
                m.Block(m.Torso, color.Shaded(1.25f), heading, 1.14f, 0.03f, new(0.062f, 0.1f, 0.04f));
        });

    /// <summary>The bib and straps of dungarees, or with a skirt of an apron.</summary>
    public static Garment Bib(Color color) =>
        Over(m =>
        {
            m.Wrap(m.Torso, color, 0.95f, 1.12f, 0.011f, 0.01f);
            // Starts 2 cm below the top of the waist piece, to overlap it.
            m.Patch(m.Torso, color, 0.014f, (1.1f, -55, 55), (1.2f, -38, 38), (1.34f, -34, 34));
            m.Patch(m.Torso, color, 0.014f, (1.1f, 135, 225), (1.34f, 148, 212));
            m.Trim(m.Torso, color.Shaded(0.8f), Ease, (1.19f, -16, 16), (1.28f, -18, 18));
            Braces(m, color, 1.33f);
            // Heading 28 is about the middle of the brace, which runs from 22 to 35 at its lower
            // end.
            m.Pair(() => m.Spot(m.Torso, Palette.Gold, 28, 1.335f, Stitched, 11, 11));
        });

    public static Garment Poncho(Color color, Color pattern) =>
        Over(m =>
        {
            // Only the depth follows the figure; the widths are fixed. With Chest 1 and Bust 0 it
            // is 0.15, and the lowest ring gets 0.15 * 1.16 = 0.174.
            var depth = 0.15f * m.Look.Figure.Chest + m.Look.Figure.Bust;
            Ring Section(float y, float width, float share, Color from) =>
                Anatomy.Oval(0, y, 0.005f, width, depth * share) with
                {
                    Color = from,
                };
            m.Following(
                Weights.Cape,
                () =>
                    m.Mesh.Loft(
                        [
                            Section(1.24f, 0.315f, 1.16f, pattern),
                            Section(1.27f, 0.31f, 1.14f, color),
                            Section(1.3f, 0.305f, 1.12f, Palette.Cream),
                            Section(1.325f, 0.3f, 1.1f, color),
                            Section(1.44f, 0.275f, 0.88f, pattern),
                            Section(1.482f, 0.21f, 0.68f, color),
                            Section(1.525f, 0.06f, 0.42f, color),
                        ],
                        m.Sides(14)
                    )
            );
        });

    internal static Garment Over(Action<Mannequin> sew) => new(SkinSlot.ExternalBody, sew);

    /// <summary>
    /// Front and back straps both end at 1.482 with an edge at heading 90, so they join on the
    /// shoulder. The bottom must lie below 1.44, the next row.
    /// </summary>
    internal static void Braces(Mannequin m, Color color, float bottom) =>
        m.Pair(() =>
        {
            m.Trim(m.Torso, color, Ease, (bottom, 22, 35), (1.44f, 26, 39), (1.472f, 38, 58), (1.482f, 62, 90));
            m.Trim(m.Torso, color, Ease, (bottom, 145, 158), (1.44f, 141, 154), (1.472f, 122, 142), (1.482f, 90, 118));
        });

    /// <summary>
    /// One piece runs round to the back up to 1.3. Above that, front and back part between headings
    /// 62 and 118 to leave the armhole, and meet again at 90 on the shoulder.
    /// </summary>
    private static void OpenVest(Mannequin m, Color color)
    {
        m.Patch(m.Torso, color, Ease, (1, 12, 180), (1.3f, 12, 180));
        m.Patch(m.Torso, color, Ease, (1.3f, 12, 62), (1.44f, 26, 52), (1.472f, 36, 66), (1.485f, 55, 90));
        m.Patch(m.Torso, color, Ease, (1.3f, 118, 180), (1.44f, 128, 180), (1.472f, 114, 180), (1.485f, 90, 180));
    }
}
