/*
 * Builds each handgun's mesh as a chain of Gunsmith calls, measured in centimetres from the right
 * hand. The chains, apart from the visor's, start with Grip, whose top is at y 5, and the body
 * reaches below that height so that the two join. A part that should show on the side of a body is
 * a little wider than it, or it would be hidden inside. The finished Gunsmith becomes a Mesh on
 * return, through its implicit conversion.
 */
using Brightport.Engine.Graphics;
using static Brightport.Content.Weapons.Gunsmith;

namespace Brightport.Content.Weapons;

internal static class HandgunModels
{
    /// <summary>
    /// The barrel starts at z 17, inside the slide that ends at 18, so only its last centimetre
    /// shows.
    /// </summary>
    public static Mesh Pistol() =>
        new Gunsmith()
            .Grip(Rubber)
            .Block(Rubber, 3.2f, (-3, 16), (3.6f, 6))
            .Block(Gunmetal, 3.6f, (-4, 18), (5.6f, 9.4f))
            .Block(Chrome, 3.8f, (5, 9), (7.8f, 9.5f))
            .Pipe(Blued, 1, (17, 19), 7.5f)
            .Sight(17, 9.4f, 1)
            .Sight(-2, 9.4f, 1);

    /// <summary>
    /// The cylinder's radius of 3.1 makes it 6.2 wide in a frame of 2.6, so it bulges 1.8 from each
    /// side.
    /// </summary>
    public static Mesh Revolver() =>
        new Gunsmith()
            .Grip(Walnut)
            .Slab(Chrome, 2.6f, -3, 4, -2, 8, -5, 10.5f, -1, 9.5f, 1, 11, 11, 11, 11, 3.6f)
            .Turned(Gunmetal, 7.4f, [2, 2.4f, 3, 3.1f, 8.5f, 3.1f, 9.2f, 2.4f])
            .Pipe(Chrome, 1.5f, (10, 28), 9)
            .Pipe(Chrome, 0.9f, (10, 20), 6.6f)
            .Sight(26.5f, 10.3f, 1.6f);

    public static Mesh HandCannon() =>
        new Gunsmith()
            .Grip(Palette.Cream)
            .Slab(Brass, 4.2f, -5.5f, 4.5f, -3.5f, 10.6f, 25, 10.6f, 25, 7, 22, 4)
            .Block(Blued, 4.5f, (9, 22), (7.6f, 8.6f))
            .Block(Blued, 4.5f, (-2, 3), (6, 9.6f))
            .Block(Blued, 4.6f, (24, 27), (6.4f, 10.8f))
            .Sight(23, 10.6f, 1.3f);

    /// <summary>
    /// The magazine starts at y -6, within the foot of the grip. In the barrel's profile, z 19 and
    /// 19.2 lie close together to make a sharp step from radius 2 to 1.1.
    /// </summary>
    public static Mesh MachinePistol() =>
        new Gunsmith()
            .Grip(Rubber)
            .Slab(Gunmetal, 2.6f, -3.6f, -6, 0.4f, -6, -0.8f, -17, -4.8f, -17)
            .Block(Blued, 5, (-12, 17), (4, 11))
            .Block(Palette.Orange, 5.4f, (9, 16), (3.5f, 7.5f))
            .Block(Chrome, 5.3f, (-1, 5), (8, 9.6f))
            .Turned(Gunmetal, 8, [17, 2, 19, 2, 19.2f, 1.1f, 25, 1.1f])
            .Sight(15, 11)
            .Sight(-9, 11);

    public static Mesh Blaster() =>
        new Gunsmith()
            .Grip(Palette.Navy)
            .Turned(Shell, 8, [-9, 1, -6, 3.8f, 2, 4.8f, 10, 3.6f, 14, 1.6f, 24, 1.2f])
            .Slab(Palette.Coral, 1, -11, 16, -6, 15.5f, 4, 11, -6, 10)
            .Bands(Palette.Coral, 4.9f, 8, 0)
            .Bands(Glowing(Palette.Cyan), 3.2f, 8, 14, 17.5f, 21)
            .Turned(Glowing(Palette.Cyan), 8, [24, 1, 25.5f, 2, 27, 1]);

    /// <summary>A visor whose lenses burn: the eyes do the shooting.</summary>
    public static Mesh Visor() =>
        new Gunsmith()
            .Block(Palette.Ink, 9, (-1, 3), (-1.5f, 1.5f))
            .Block(Glowing(Palette.Red), 9.4f, (2.5f, 3.5f), (-1, 1));
}
