/*
 * Makes bags, belts, plates and other gear as garments laid on the wearer's torso or arms at
 * sewing. Torso pieces go through Outerwear.Over, while shoulder plates and gauntlets take the arm
 * slots themselves. Headings are degrees from the front, positive to the figure's right, and what
 * lies on top needs the larger lift. Satchel and Bandolier share Sash.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>What is carried or strapped on.</summary>
public static class Gear
{
    public static Garment Backpack(Color color) =>
        Outerwear.Over(m =>
        {
            // The pack is placed from this point; Section adds its rise to it, so the rings reach
            // from 1.10 to 1.44.
            var back = m.Torso.At(180, 1.27f, 0.07f);
            m.Mesh.Paint(color)
                .Loft(
                    [Section(-0.17f, 0.85f), Section(-0.13f, 1), Section(0.1f, 1), Section(0.17f, 0.65f)],
                    m.Sides(8)
                );
            // Lift 0.15 is the pack's own 0.07 off the back plus its half depth of 0.08, which
            // sets the pocket on the outer face.
            m.Block(m.Torso, color.Shaded(0.8f), 180, 1.22f, 0.15f, new(0.16f, 0.12f, 0.04f));
            Outerwear.Braces(m, color.Shaded(0.7f), 1.2f);

            Ring Section(float rise, float size) =>
                new(back + Vector3.Up * rise, 0.135f * size, 0.08f * size) { Squareness = 0.6f };
        });

    public static Garment Satchel(Color color) =>
        Outerwear.Over(m =>
        {
            Sash(m, color.Shaded(0.8f), 4);
            m.Mesh.Paint(color).BevelledBox(m.Torso.At(-140, 0.98f, 0.04f), new(0.19f, 0.16f, 0.09f), 0.02f);
        });

    public static Garment Bandolier(Color color) =>
        Outerwear.Over(m =>
        {
            Sash(m, color, 9);
            // Follows the front of Sash between two of its rows: the first block is at -26 and
            // 1.16, the sixth at -26 + 45 = 19 and 1.16 + 0.21 = 1.37. Change both together.
            for (var i = 0; i < 6; i++)
                m.Block(
                    m.Torso,
                    Palette.Gold.With(Finish.Gloss),
                    -26 + i * 9,
                    1.16f + i * 0.042f,
                    0.032f,
                    new(0.016f, 0.042f, 0.014f)
                );
        });

    public static Garment DutyBelt { get; } =
        Outerwear.Over(m =>
        {
            m.Wrap(m.Torso, Palette.Ink, 0.98f, 1.03f, 0.012f);
            m.Block(m.Torso, Palette.Silver, 0, 1.005f, 0.012f, new(0.05f, 0.04f, 0.012f));
            foreach (var heading in (float[])[-42, 42, 140, 215])
                m.Block(m.Torso, Palette.Charcoal, heading, 0.995f, 0.025f, new(0.05f, 0.075f, 0.035f));
            m.Badge(
                m.Torso,
                Palette.Gold.With(Finish.Gloss),
                -28,
                1.36f,
                0.028f,
                (-18, 18),
                (0, 24),
                (18, 18),
                (16, -10),
                (0, -24),
                (-16, -10)
            );
        });

    public static Garment Scarf(Color color) =>
        Outerwear.Over(m =>
        {
            m.Mesh.Paint(color)
                .Torus(new(0, 1.505f, -0.002f), new(0, 1, 0.22f), 0.064f * m.Look.Figure.Jaw, 0.025f, m.Sides(10), 5);
            m.Patch(m.Torso, color, 0.028f, (1.37f, -1, 1), (1.44f, -16, 16), (1.485f, -38, 38));
        });

    public static Garment ShoulderPlates(Color color) =>
        new(SkinSlot.Arms, m => m.Wrap(m.Arm, color.With(Finish.Gloss), 1.345f, m.Arm.Top, 0.014f, 0.008f));

    public static Garment Gauntlets(Color color, Color trim) =>
        new(
            SkinSlot.Forearms,
            m =>
            {
                m.Wrap(m.Arm, color.With(Finish.Gloss), m.Arm.Bottom, 1.05f, 0.013f);
                // Overlaps the top of the cuff and stands 0.005 further out, which covers its
                // edge.
                m.Band(m.Arm, trim, 1.03f, 1.055f, 0.018f);
            }
        );

    /// <summary>Runs from the right shoulder to the left hip, in front and behind.</summary>
    private static void Sash(Mannequin m, Color color, float halfWidth)
    {
        const float lift = 0.028f;
        // halfWidth is in degrees. The back headings are 180 minus the front ones at the same
        // heights, such as 180 + 62 = 242, so both halves lead to the same shoulder and hip.
        m.Trim(m.Torso, color, lift, Row(1.03f, -62), Row(1.16f, -26), Row(1.37f, 19), Row(1.45f, 38), Row(1.482f, 82));
        m.Trim(
            m.Torso,
            color,
            lift,
            Row(1.03f, 242),
            Row(1.16f, 206),
            Row(1.37f, 161),
            Row(1.45f, 142),
            Row(1.482f, 98)
        );

        (float, float, float) Row(float height, float heading) => (height, heading - halfWidth, heading + halfWidth);
    }
}
