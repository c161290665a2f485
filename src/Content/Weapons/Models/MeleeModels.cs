/*
 * Builds the hand weapons as Gunsmith chains, in centimetres. None of them uses Grip: the handle
 * lies along z through the origin, with its butt at negative z and the striking part ahead of the
 * hand. Heads and edges point to negative y, except on the plasma blades, which are alike above
 * and below. Sleeves and bands need a larger radius than the shaft under them, or they would not
 * show.
 */
using Brightport.Engine.Graphics;
using static Brightport.Content.Weapons.Gunsmith;

namespace Brightport.Content.Weapons;

/// <summary>Clubs and blades. An edge faces down.</summary>
internal static class MeleeModels
{
    /// <summary>
    /// The side handle rises from the shaft at z 10, and its end cap is centred there too, from 7.7
    /// to 12.3. Move all three together.
    /// </summary>
    public static Mesh Baton() =>
        new Gunsmith()
            .Turned(Blued, 0, [-9, 2, 48, 2.3f, 50, 1.4f])
            .Bands(Gunmetal, 2.5f, 0, -10, -5, -1, 3)
            .Bands(Shell, 2.5f, 0, 38, 42)
            .Rod(Rubber, 1.7f, 10, 0, 10, 12)
            .Block(Gunmetal, 4.6f, (7.7f, 12.3f), (11, 13.5f));

    /// <summary>
    /// The grip's radius of 2.2 covers the handle, which is at most 1.9 thick there, and leaves the
    /// knob of 2.9 free behind it.
    /// </summary>
    public static Mesh Bat() =>
        new Gunsmith()
            .Turned(Palette.Ochre, 0, [-19, 2.9f, -17, 1.7f, 14, 1.9f, 42, 3.8f, 68, 4.2f, 71, 2.6f])
            .Pipe(Palette.Navy, 2.2f, (-16, 10))
            .Bands(Palette.Red, 4.3f, 0, 46, 50);

    public static Mesh SmallKnife() =>
        new Gunsmith()
            .Slab(Palette.Red, 2.2f, -7, 0, -5.5f, 1.8f, 6, 1.8f, 6, -1.8f, -5.5f, -1.8f)
            .Block(Brass, 2.5f, (5, 7), (-2, 2))
            .Slab(Chrome, 0.6f, 7, 1.5f, 16, 1.5f, 22, 0.6f, 17, -1.6f, 7, -1.6f);

    /// <summary>
    /// The rod bends down to z 62, y -10, where the first claw takes over. The second claw starts
    /// at z -17 with a height of 3, close to the rod's thickness of 3.2.
    /// </summary>
    public static Mesh Crowbar() =>
        new Gunsmith()
            .Rod(Palette.Teal.With(Finish.Gloss), 1.6f, -17, 0, 50, 0, 57, 2, 62, 0, 64, -5, 62, -10)
            .Slab(Chrome, 3.4f, 60.5f, -9, 63.6f, -10.5f, 56, -17)
            .Slab(Chrome, 3.4f, -17, 1.5f, -17, -1.5f, -26, 2);

    /// <summary>
    /// The shaft ends at z 80, inside the head, which begins at 76.
    /// </summary>
    public static Mesh GolfClub() =>
        new Gunsmith()
            .Turned(Chrome, 0, [0, 1.2f, 80, 0.8f])
            .Turned(Palette.Green, 0, [-18, 2, 12, 1.5f])
            .Bands(Shell, 2.1f, 0, -19, 11)
            .Slab(Gunmetal, 4, 76, 1.2f, 84, 1.2f, 87, -4, 87, -12, 84, -14, 79, -12)
            .Block(Chrome, 4.4f, (81, 85), (-11, -3));

    /// <summary>
    /// The second slab makes the teeth on the back. Each one climbs to y 3.2 and drops to 2.4
    /// within a centimetre, with peaks at z 10, 14 and 18. It is 0.9 wide against the blade's 0.6,
    /// so it also shows on the sides.
    /// </summary>
    public static Mesh Knife() =>
        new Gunsmith()
            .Pipe(Palette.Olive, 1.9f, (-7, 6))
            .Bands(Rubber, 2.2f, 0, -8, -3, 1)
            .Block(Blued, 2.4f, (6, 7.6f), (-4.6f, 4))
            .Slab(Chrome, 0.6f, 7, 2.2f, 25, 2.2f, 28, 1.2f, 35, 1.6f, 31, -1.6f, 25, -2.8f, 7, -2.6f)
            .Slab(
                Gunmetal,
                0.9f,
                7,
                0.4f,
                7,
                2.4f,
                10,
                3.2f,
                11,
                2.4f,
                14,
                3.2f,
                15,
                2.4f,
                18,
                3.2f,
                19,
                2.4f,
                24,
                2.3f,
                22,
                0.4f
            );

    /// <summary>
    /// The bright edge begins at y -14, exactly where the red head ends, so the two outlines have
    /// to change together.
    /// </summary>
    public static Mesh Axe() =>
        new Gunsmith()
            .Rod(Palette.Timber, 2, -20, -2, -12, 0, 20, 0.8f, 66, 0)
            .Pipe(Rubber, 2.4f, (-12, 7))
            .Slab(Palette.Red.With(Finish.Gloss), 4.6f, 55, 3, 60, 13, 64, 3, 64, -6, 68, -14, 49, -14, 55, -6)
            .Slab(Chrome, 2, 49, -14, 68, -14, 69.5f, -18, 59, -20, 47, -18);

    /// <summary>
    /// Each blade slab has a twin with the sign of y turned round, so change them in pairs. The
    /// white cores are 2 wide against 1.6, which makes them stand out from the coloured blades.
    /// </summary>
    public static Mesh PlasmaBlades() =>
        new Gunsmith()
            .Pipe(Blued, 2, (-16, 8))
            .Bands(Glowing(Palette.Cyan), 2.3f, 0, -17, -6, 4)
            .Slab(Shell, 4.4f, 6, 2, 10, 9, 20, 10, 15, 3, 18, 0, 15, -3, 20, -10, 10, -9, 6, -2)
            .Slab(Glowing(Palette.Cyan), 1.6f, 14, 2, 14, 8, 40, 8, 70, 5.5f, 88, 1.5f)
            .Slab(Glowing(Palette.Pink), 1.6f, 14, -2, 14, -8, 40, -8, 70, -5.5f, 88, -1.5f)
            .Slab(Glowing(Palette.White), 2, 18, 4, 18, 6, 45, 5.6f, 72, 3.2f)
            .Slab(Glowing(Palette.White), 2, 18, -4, 18, -6, 45, -5.6f, 72, -3.2f);
}
