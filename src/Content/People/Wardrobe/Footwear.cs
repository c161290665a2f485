/*
 * Makes shoes and boots by passing colours to Shoe, which shapes the right foot from rings and a
 * flat sole. Boots adds a shaft as a second piece in ExternalFoots, a slot with a mesh of its own
 * on dressable models. The shapes are made at sewing, when the wearer's figure and skin are known.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

public static class Footwear
{
    private const float SoleHeight = 0.022f;

    private static readonly Vector2[] Sole =
    [
        new(-0.026f, -0.072f),
        new(0.026f, -0.072f),
        new(0.046f, -0.04f),
        new(0.057f, 0.11f),
        new(0.046f, 0.168f),
        new(0.018f, 0.196f),
        new(-0.022f, 0.196f),
        new(-0.048f, 0.168f),
        new(-0.056f, 0.11f),
        new(-0.046f, -0.04f),
    ];

    public static Garment Shoes(Color color) =>
        new(SkinSlot.Foots, m => Shoe(m, color.With(Finish.Gloss), Palette.Ink, color.With(Finish.Gloss)));

    public static Garment Trainers(Color color) =>
        new(SkinSlot.Foots, m => Shoe(m, color, Palette.White, Palette.White));

    public static Garment Sandals(Color color) => new(SkinSlot.Foots, m => Shoe(m, color, Palette.Timber, m.Look.Skin));

    /// <summary>The shaft goes over the trousers, up to <paramref name="top"/> metres.</summary>
    public static Garment Boots(Color color, float top = 0.26f, Color? trim = null) =>
        new(
            new(SkinSlot.Foots, m => Shoe(m, color, Palette.Ink, trim ?? color)),
            new Piece(
                SkinSlot.ExternalFoots,
                m =>
                {
                    m.Wrap(m.Leg, color, m.Leg.Bottom, top, 0.018f);
                    // Lift 0.025 keeps the cuff outside the shaft's 0.018; with top at 0.26 it
                    // runs from 0.22 to 0.265.
                    m.Band(m.Leg, trim ?? color.Shaded(0.75f), top - 0.04f, top + 0.005f, 0.025f);
                }
            )
        );

    private static void Shoe(Mannequin m, Color upper, Color sole, Color toeCap)
    {
        // Legs 1.2 gives size 1.1: the shoe gets wider but no longer, since length is capped at 1,
        // and height is left alone so the sole keeps its thickness.
        var size = m.Look.Figure.IsFeminine ? 0.88f : m.Look.Figure.Legs * 0.5f + 0.5f;
        using var foot = m.Mesh.At(Bone.FootR.Rest.Flat, Quaternion.Identity, new Vector3(size, 1, MathF.Min(size, 1)));
        Ring heel = Section(-0.068f, 0.03f, 0.085f),
            ankle = Section(-0.035f, 0.046f, 0.115f),
            instep = Section(0.04f, 0.05f, 0.112f);
        Ring ball = Section(0.12f, 0.053f, 0.072f) with { Color = toeCap },
            toes = Section(0.168f, 0.043f, 0.06f),
            tip = Section(0.19f, 0.02f, 0.04f);
        // The far shoe leaves out ball, and with it the toe cap's colour.
        m.Mesh.Paint(upper).Loft(m.IsFine ? [heel, ankle, instep, ball, toes, tip] : [ankle, instep, toes], m.Sides(8));
        if (m.IsFine)
            m.Mesh.Paint(sole).Prism(Sole, 0, SoleHeight);
    }

    /// <summary>
    /// Centre and half height are both top / 2, so a section stands on the ground whatever its
    /// height.
    /// </summary>
    private static Ring Section(float z, float halfWidth, float top) =>
        Ring.Upright(new(0, top / 2, z), halfWidth, top / 2, 0.4f);
}
