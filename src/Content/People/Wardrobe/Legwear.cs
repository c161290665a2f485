/*
 * Builds what covers the legs, as garments with one piece for SkinSlot.Thighs and one for
 * SkinSlot.Shins that meet at Anatomy.Knee. The thigh piece also carries the seat, and dresses the
 * legs through m.Pair. Whatever the cloth leaves bare has to be sewn in the skin colour, which
 * Shorts, Skirt and Shins do. Jeans and Cargo start from Trousers and use + to add details to the
 * same slots.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

public static class Legwear
{
    private const float Ease = 0.005f;

    public static Garment Trousers(Color color, Color? belt = null) =>
        new(
            new Piece(
                SkinSlot.Thighs,
                m =>
                {
                    Seat(m, color, belt);
                    // Ease is the last offset here and the first of the shin piece, so the cloth
                    // stands off equally where they meet at the knee. Change both together.
                    m.Pair(() => m.Wrap(m.Leg, color, Anatomy.Knee, m.Leg.Top, 0, Ease));
                }
            ),
            new Piece(SkinSlot.Shins, m => m.Wrap(m.Leg, color, 0.095f, Anatomy.Knee, Ease, 0.01f))
        );

    public static Garment Jeans(Color color) =>
        Trousers(color, Palette.Bark)
        + new Garment(
            new Piece(
                SkinSlot.Thighs,
                m =>
                    m.Following(
                        Weights.Torso,
                        () =>
                            m.Pair(() =>
                                m.Trim(m.Torso, color.Shaded(0.82f), 0.003f, (0.905f, 138, 162), (0.965f, 134, 166))
                            )
                    )
            ),
            new Piece(
                SkinSlot.Shins,
                m => m.Band(m.Leg, Color.Blend(color, Palette.White, 0.35f), 0.1f, 0.135f, 0.017f)
            )
        );

    /// <summary>With pockets on the thighs and pads on the knees.</summary>
    public static Garment Cargo(Color color, Color pads) =>
        Trousers(color, Palette.Ink)
        + new Garment(
            SkinSlot.Thighs,
            m =>
                m.Pair(() =>
                {
                    // Pocket and pads lie on top of the trouser leg, so their offsets must clear
                    // its cloth.
                    m.Block(m.Leg, color.Shaded(0.82f), 90, 0.7f, 0.004f, new(0.09f, 0.11f, 0.03f));
                    m.Trim(m.Leg, pads, 0.012f, (0.44f, -25, 25), (0.47f, -50, 50), (0.53f, -50, 50), (0.56f, -25, 25));
                })
        );

    public static Garment Shorts(Color color) =>
        new Garment(
            SkinSlot.Thighs,
            m =>
            {
                const float hem = 0.6f;
                Seat(m, color, null);
                m.Pair(() =>
                {
                    m.Wrap(m.Leg, color, hem, m.Leg.Top, 0, 0.016f);
                    // Bare skin fills the thigh from the knee to the hem; without it the leg would
                    // have a gap there.
                    m.Wrap(m.Leg, m.Look.Skin, Anatomy.Knee, hem);
                });
            }
        ) + Shins(null);

    public static Garment Skirt(Color color, float hem = 0.62f, Color? tights = null) =>
        new Garment(
            SkinSlot.Thighs,
            m =>
            {
                m.Following(
                    Weights.Drape,
                    () =>
                    {
                        m.Wrap(m.Drape, color, hem, m.Drape.Top, 0.002f);
                        m.Band(m.Drape, Color.Blend(color, Palette.White, 0.6f), hem + 0.015f, hem + 0.035f, 0.005f);
                    }
                );
                // The leg goes on 8 cm above the hem, to 0.7 for the default 0.62, so that its
                // upper end stays hidden inside the skirt.
                m.Pair(() => m.Wrap(m.Leg, tights ?? m.Look.Skin, Anatomy.Knee, hem + 0.08f));
            }
        ) + Shins(tights);

    private static Garment Shins(Color? color) =>
        new(SkinSlot.Shins, m => m.Wrap(m.Leg, color ?? m.Look.Skin, m.Leg.Bottom, Anatomy.Knee));

    /// <summary>
    /// Sews the hips once for both legs, moving with the torso. A null belt leaves plain cloth;
    /// otherwise the buckle sits 1 mm further out than the belt, at 0.007 against 0.006, to show on
    /// top.
    /// </summary>
    private static void Seat(Mannequin m, Color color, Color? belt) =>
        m.Following(
            Weights.Torso,
            () =>
            {
                m.Wrap(m.Torso, color, m.Torso.Bottom, Anatomy.Waistline);
                if (belt is not { } leather)
                    return;
                m.Band(m.Torso, leather, 0.985f, Anatomy.Waistline, 0.006f);
                m.Spot(m.Torso, Palette.Gold.With(Finish.Gloss), 0, 1.002f, 0.007f, 24, 18);
            }
        );
}
