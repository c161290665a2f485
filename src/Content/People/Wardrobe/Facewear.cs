/*
 * Makes glasses and masks as shapes in the resting model's space, each in a slot that has a
 * socket. PersonBuilder.Accessory takes the socket's Rest off again when it makes one to hang
 * there. Shapes that go through Pair are given for the right side only, from heading 0 outwards.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

public static class Facewear
{
    private const float LensLift = 0.014f;

    public static Garment Sunglasses(Color frame) =>
        new(
            SkinSlot.Glass,
            m =>
                m.Pair(() =>
                {
                    m.Patch(
                        m.Skull,
                        Palette.Ink.With(Finish.Gloss),
                        LensLift,
                        (1.646f, 13, 34),
                        (1.66f, 6, 41),
                        (1.684f, 5, 43)
                    );
                    // Starts at 0 so that the two sides meet across the 10 degrees between the
                    // lenses, and lies 0.001 above them where both cover 1.68 to 1.684.
                    m.Trim(m.Skull, frame, LensLift + 0.001f, (1.68f, 0, 92), (1.689f, 0, 92));
                })
        );

    public static Garment Spectacles(Color frame) =>
        new(
            SkinSlot.Glass,
            m =>
                m.Pair(() =>
                {
                    if (m.IsFine)
                        m.Mesh.Paint(frame)
                            .Torus(
                                m.Skull.At(Head.EyeHeading, Head.EyeHeight, LensLift),
                                new(0.25f, 0, 1),
                                0.028f,
                                0.0035f,
                                10,
                                3
                            );
                    // Bridge and arm leave 8 to 38 free for the rim, which only fine meshes have.
                    m.Trim(m.Skull, frame, LensLift, (1.672f, 0, 8), (1.678f, 0, 8));
                    m.Trim(m.Skull, frame, LensLift, (1.672f, 38, 92), (1.678f, 38, 92));
                })
        );

    /// <summary>
    /// The rows cross the front, at most from -70 to 70, so it needs no Pair.
    /// </summary>
    public static Garment Visor(Color glow) =>
        new(
            SkinSlot.Glass,
            m =>
                m.Patch(m.Skull, glow.With(Finish.Glow), 0.022f, (1.648f, -48, 48), (1.662f, -66, 66), (1.69f, -70, 70))
        );

    /// <summary>
    /// The lowest ring is almost a point in front of the throat, so the cloth hangs to a tip, while
    /// the upper rings go round the head.
    /// </summary>
    public static Garment Bandana(Color color) =>
        new(
            SkinSlot.Mask,
            m =>
                m.Mesh.Paint(color)
                    .Loft(
                        [
                            Anatomy.Oval(0, 1.47f, 0.105f, 0.004f, 0.004f),
                            Anatomy.Oval(0, 1.545f, 0.032f, 0.08f, 0.088f),
                            Anatomy.Oval(0, 1.615f, 0.02f, 0.106f, 0.122f),
                            Anatomy.Oval(0, 1.644f, 0.014f, 0.104f, 0.122f),
                        ],
                        m.Sides(12)
                    )
        );
}
