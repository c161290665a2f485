/*
 * Builds the two-handed guns as Gunsmith chains, in centimetres from the right hand. Each starts
 * with Grip, and then has either the common Stock, a butt of its own or none. Parts overlap on
 * purpose: a sight's foot sits on or slightly in what carries it, and a band's radius is a little
 * more than that of the pipe it rings. When a part moves or changes size, the parts that touch it
 * have to follow.
 */
using Brightport.Engine.Graphics;
using static Brightport.Content.Weapons.Gunsmith;

namespace Brightport.Content.Weapons;

internal static class LongGunModels
{
    /// <summary>
    /// The barrel's top is at y 8 + 1.2 = 9.2, so the sight's foot at y 9 is sunk into it and
    /// leaves no gap.
    /// </summary>
    public static Mesh AssaultRifle() =>
        new Gunsmith()
            .Grip(Walnut)
            .Stock(Walnut)
            .Block(Blued, 4.6f, (-5, 21), (4, 11.5f))
            .Slab(Palette.Orange, 3, 10, 4, 17, 4, 18.5f, -4, 24, -12, 18, -16, 12, -6)
            .Block(Walnut, 5, (21, 39), (4.5f, 12))
            .Pipe(Gunmetal, 1, (39, 48), 11)
            .Turned(Blued, 8, [39, 1.2f, 57, 1.2f, 57.2f, 1.8f, 63, 1.8f])
            .Sight(55, 9, 5);

    /// <summary>
    /// The small block from y 11 to 14 carries the scope: it sinks into the receiver, whose top is
    /// at 11.5, and into the scope, whose underside there is at 15 - 1.7 = 13.3.
    /// </summary>
    public static Mesh Carbine() =>
        new Gunsmith()
            .Grip(Rubber)
            .Pipe(Blued, 1.8f, (-18, -4), 8.5f)
            .Slab(Palette.Khaki, 4.4f, -13, 11, -13, 6, -22, 4, -24, -2, -27, -2, -27, 11)
            .Block(Gunmetal, 4.6f, (-5, 19), (3, 11.5f))
            .Slab(Blued, 3, 10, 3, 17, 3, 19.5f, -11, 13, -12.5f)
            .Pipe(Palette.Khaki, 3.3f, (19, 40), 8)
            .Bands(Blued, 3.5f, 8, 23, 29, 35)
            .Block(Blued, 2, (2, 9), (11, 14))
            .Turned(Blued, 15, [-1, 2.3f, 4, 1.7f, 9, 1.7f, 13, 2.5f])
            .Pipe(Blued, 1.2f, (40, 57), 8)
            .Sight(44, 9, 6);

    /// <summary>
    /// The brass block is 9 wide against the receiver's 6, so it shows by 1.5 on each side above
    /// the ammunition box.
    /// </summary>
    public static Mesh MachineGun() =>
        new Gunsmith()
            .Grip(Rubber)
            .Stock(Palette.Bark)
            .Block(Blued, 6, (-5, 32), (4, 13))
            .Block(Palette.Olive, 12, (10, 23), (-10, 4))
            .Block(Palette.Yellow, 12.3f, (12, 21), (-4, -2))
            .Block(Brass, 9, (13, 20), (4, 10))
            .Turned(Gunmetal, 9, [32, 2, 70, 1.3f, 70.2f, 1.6f, 77, 2.4f])
            .Pipe(Blued, 1.1f, (32, 56), 5.5f)
            .Rod(Gunmetal, 0.7f, 55, 5, 66, -6)
            .Rod(Palette.Bark, 1.1f, 34, 11, 32, 18, 22, 18)
            .Sight(68, 10, 4);

    /// <summary>
    /// The upper pipe's underside is at y 7.4 and the lower one's top is at 7, which leaves a
    /// narrow gap. The timber sleeve goes round the lower pipe and reaches y 8.3, so it closes that
    /// gap between z 21 and 40.
    /// </summary>
    public static Mesh PumpShotgun() =>
        new Gunsmith()
            .Grip(Palette.Timber)
            .Stock(Palette.Timber)
            .Block(Gunmetal, 4.6f, (-5, 17), (4, 11))
            .Block(Chrome, 4.9f, (6, 13), (7.5f, 10))
            .Pipe(Blued, 1.6f, (17, 66), 9)
            .Pipe(Blued, 1.4f, (17, 55), 5.6f)
            .Pipe(Palette.Timber, 2.9f, (21, 40), 5.4f)
            .Bands(Palette.Bark, 3.1f, 5.4f, 24, 29, 34)
            .Sight(64, 10.4f, 1.2f);

    /// <summary>
    /// The barrels are 3.6 apart and 3.8 thick, so they overlap by 0.2 and look joined. The wood
    /// below reaches y 7.5, past their underside at 6.7.
    /// </summary>
    public static Mesh SawnOff() =>
        new Gunsmith()
            .Grip(Palette.Bark)
            .Slab(Chrome, 5.6f, -4, 4, -3, 9, -6, 12.5f, 0, 10.5f, 11, 10.5f, 11, 4)
            .Block(Brass, 5.9f, (2, 8), (5.5f, 8.5f))
            .Pipe(Blued, 1.9f, (11, 41), 8.6f, x: 1.8f)
            .Pipe(Blued, 1.9f, (11, 41), 8.6f, x: -1.8f)
            .Slab(Palette.Bark, 6, 11, 7.5f, 33, 7.5f, 31, 4.4f, 11, 3.4f);

    /// <summary>
    /// The rod draws the butt as an open frame, in place of the solid Stock. The brass block is 0.2
    /// wider than the red one, so it covers the strip from y 5.5 to 6 that they share.
    /// </summary>
    public static Mesh CombatShotgun() =>
        new Gunsmith()
            .Grip(Rubber)
            .Rod(Gunmetal, 1.2f, -4, 10, -26, 9, -26, -1, -4, 6)
            .Block(Blued, 5, (-5, 18), (3.5f, 12))
            .Block(Palette.Red, 6.4f, (3, 13), (5.5f, 10))
            .Block(Brass, 6.6f, (3, 13), (4.4f, 6))
            .Block(Gunmetal, 5.4f, (18, 46), (7.5f, 12.5f))
            .Block(Rubber, 6.2f, (20, 40), (2, 8))
            .Pipe(Blued, 1.7f, (46, 59), 9.6f)
            .Pipe(Chrome, 1.4f, (40, 55), 5.6f)
            .Sight(44, 12.5f);

    public static Mesh LaserRifle() =>
        new Gunsmith()
            .Grip(Palette.Navy)
            .Stock(Shell)
            .Slab(Shell, 6, -5, 4, -5, 12, 4, 15, 24, 14, 42, 10.5f, 42, 5, 20, 3)
            .Block(Glowing(Palette.Red), 6.4f, (2, 30), (8.4f, 10.4f))
            .Block(Palette.Navy, 4, (11, 18), (-4, 4))
            .Pipe(Gunmetal, 1.6f, (42, 58), 8)
            .Bands(Glowing(Palette.Red), 2.8f, 8, 44, 48, 52, 57);

    /// <summary>
    /// The two rails mirror each other about y 9, the height of the glowing core, and leave 5
    /// between them for its thickness of 2.6. The coils' radius of 6.6 clears the rails' far
    /// corners, which are about 6.3 from that line, so a taller rail needs wider coils.
    /// </summary>
    public static Mesh Railgun() =>
        new Gunsmith()
            .Grip(Rubber)
            .Stock(Palette.Navy)
            .Block(Palette.Navy, 6.4f, (-5, 32), (3.5f, 14))
            .Block(Palette.Yellow, 6.8f, (8, 20), (0, 7))
            .Slab(Chrome, 4, 32, 11.5f, 32, 15, 70, 14, 80, 11.5f)
            .Slab(Chrome, 4, 32, 6.5f, 32, 3, 70, 4, 80, 6.5f)
            .Pipe(Glowing(Palette.Cyan), 1.3f, (32, 72), 9)
            .Bands(Palette.Terracotta.With(Finish.Gloss), 6.6f, 9, 38, 46, 54)
            .Turned(Blued, 16.5f, [-2, 2.2f, 14, 2, 22, 3]);
}
