/*
 * Makes hands, gloves and what is worn on them. Bare, Gloves and Fingerless differ only in the
 * palm and finger colours they give Hand, which models the right hand from its wrist joint.
 * Bracelet and Knuckles instead centre on the socket of the slot they are given, so that slot must
 * have one, or Socket.Of throws when the garment is sewn.
 */
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>Hands are loosely closed, so that they serve as fists and hold a grip.</summary>
public static class Handwear
{
    public static Garment Bare { get; } = new(SkinSlot.Hands, m => Hand(m, m.Look.Skin, m.Look.Skin));

    public static Garment Gloves(Color color) => new(SkinSlot.Hands, m => Hand(m, color, color));

    public static Garment Fingerless(Color color) => new(SkinSlot.Hands, m => Hand(m, color, m.Look.Skin));

    public static Garment Bracelet(SkinSlot wrist, Color color) =>
        new(
            wrist,
            m =>
                m.Mesh.Paint(color.With(Finish.Gloss))
                    .Torus(Socket.Of(wrist).Rest, Vector3.Up, 0.044f * m.Look.Figure.Arms, 0.014f, m.Sides(10), 4)
        );

    public static Garment Knuckles(SkinSlot hand, Color metal) =>
        new(
            hand,
            m =>
            {
                var centre = Socket.Of(hand).Rest;
                m.Mesh.Paint(metal.With(Finish.Gloss));
                for (var finger = 0; finger < 4; finger++)
                {
                    // Four rings 0.022 apart and centred on the socket: z is 0.033, 0.011, -0.011
                    // and -0.033 from it.
                    var ring = centre + new Vector3(0, -0.022f, 0.033f - finger * 0.022f);
                    m.Mesh.Torus(ring, new(MathF.Sign(centre.X), 1, 0), 0.012f, 0.007f, 8, 4);
                    // The sign of X is -1 on the left hand, so the spikes point away from the body
                    // on either side.
                    m.Mesh.Cone(ring, ring + new Vector3(MathF.Sign(centre.X) * 0.03f, -0.045f, 0), 0.014f, sides: 5);
                }
            }
        );

    private static void Hand(Mannequin m, Color palm, Color fingers)
    {
        // Arms 1 gives 1.05 and 0.8 gives 0.93, so hands vary less than arms do.
        using var wrist = m.Mesh.At(Bone.HandR.Rest, scale: 0.45f + 0.6f * m.Look.Figure.Arms);
        m.Mesh.Paint(palm);
        if (!m.IsFine)
        {
            // A single blob in the palm's colour stands for the far hand; the fingers' colour is
            // not used here.
            m.Mesh.Ellipsoid(new(-0.005f, -0.055f, 0), new(0.04f, 0.075f, 0.055f), 5);
            return;
        }

        m.Mesh.Loft(
            [
                Anatomy.Oval(0.004f, -0.092f, 0, 0.014f, 0.041f, 0.5f),
                Anatomy.Oval(0.002f, -0.045f, 0.002f, 0.022f, 0.043f, 0.3f),
                Anatomy.Oval(0, 0.008f, 0, 0.025f, 0.027f),
            ],
            6
        );
        m.Mesh.Paint(fingers)
            .Tube(
                [new(-0.006f, -0.022f, 0.018f), new(-0.022f, -0.055f, 0.047f), new(-0.034f, -0.092f, 0.046f)],
                [0.018f, 0.015f, 0.011f],
                5
            );
        for (var finger = 0; finger < 4; finger++)
        {
            var z = 0.03f - finger * 0.02f;
            var reach = finger is 0 or 3 ? 0.115f : 0.121f;
            // Goes down, turns inwards and comes back up, which closes the finger round the place
            // of Socket.Weapon, 0.02 inwards and 0.085 below the wrist joint.
            m.Mesh.Tube(
                [
                    new(0.006f, -0.084f, z),
                    new(-0.006f, -reach, z),
                    new(-0.034f, -reach + 0.002f, z),
                    new(-0.042f, -0.094f, z),
                ],
                [0.014f, 0.014f, 0.013f, 0.008f],
                4,
                capped: false
            );
        }
    }
}
