/*
 * Builds the heavy weapons' meshes from Gunsmith parts, in centimetres from the right hand. The
 * fire launcher and the minigun come as two meshes each, so that one can be moved or hidden apart
 * from the other. The minigun's housing lies at the height Spindle, but its barrels are modelled
 * round y 0, so they line up only when they are placed at that height.
 */
using Brightport.Engine.Graphics;
using static Brightport.Content.Weapons.Gunsmith;

namespace Brightport.Content.Weapons;

internal static class HeavyModels
{
    /// <summary>The height of the minigun's spindle, in centimetres.</summary>
    public const float Spindle = -6;

    public static Mesh GrenadeLauncher() =>
        new Gunsmith()
            .Grip(Rubber)
            .Stock(Palette.Olive)
            .Block(Blued, 4, (-5, 26), (11, 15))
            .Block(Blued, 5, (-5, 9), (4, 12))
            .Turned(Palette.Khaki, 5, [8, 6, 10, 7.6f, 20, 7.6f, 22, 6])
            .Bands(Blued, 7.8f, 5, 14)
            .Pipe(Palette.Olive, 3.6f, (22, 48), 9)
            .Bands(Palette.Orange, 4, 9, 43, 47)
            .Sight(22, 15, 5);

    /// <summary>
    /// The rocket starts at z 34 with a radius of 2.4, which fits inside the tube's 2.8, and then
    /// widens to 6 ahead of the muzzle.
    /// </summary>
    public static Mesh RocketLauncher() =>
        new Gunsmith()
            .Grip(Palette.Bark)
            .Block(Palette.Bark, 3.4f, (16, 20), (-5, 8))
            .Turned(Blued, 10.5f, [-56, 6, -44, 2.8f, 34, 2.8f])
            .Pipe(Palette.Timber, 4, (-34, -4), 10.5f)
            .Block(Gunmetal, 3, (4, 12), (13, 19))
            .Turned(Palette.Olive, 10.5f, [34, 2.4f, 44, 6, 50, 6, 64, 1.6f, 68, 1])
            .Bands(Palette.Yellow, 6.2f, 10.5f, 46);

    /// <summary>The part of the fire launcher that stays in the hand when its tubes are folded away.</summary>
    public static Mesh FireLauncherFrame() =>
        new Gunsmith()
            .Grip(Rubber)
            .Block(Rubber, 3.4f, (16, 20), (-5, 6))
            .Block(Palette.Red, 8, (-8, 28), (4, 12))
            .Bands(Palette.Yellow, 3, 8, 28);

    public static Mesh FireLauncherTubes()
    {
        var tubes = new Gunsmith()
            .Block(Palette.Olive, 18, (-36, 36), (8, 26))
            .Block(Palette.Red, 19, (24, 32), (7.5f, 26.5f))
            .Block(Blued, 19, (-38, -30), (7.5f, 26.5f))
            .Slab(Palette.Yellow, 18.4f, -8, 12, 6, 12, -1, 23);
        // The four centres are 8.8 apart, so tubes of radius 3.8 leave a gap of 1.2. They reach
        // 8.2 to each side, within the box's half width of 9. Pipe and Turned change the same
        // Gunsmith, so their result needs no keeping.
        foreach (var (x, y) in new[] { (-4.4f, 12.6f), (4.4f, 12.6f), (-4.4f, 21.4f), (4.4f, 21.4f) })
            tubes.Pipe(Blued, 3.8f, (-42, 41), y, x).Turned(Glowing(Palette.Orange), y, [41, 3, 46, 0.6f], x);
        return tubes;
    }

    /// <summary>
    /// The housing ends at z 36, which is where the barrels of MinigunBarrels begin.
    /// </summary>
    public static Mesh Minigun() =>
        new Gunsmith()
            .Rod(Rubber, 1.8f, 6, 4, 0, 6, -1, -5, 6, -8)
            .Turned(Blued, Spindle, [4, 5, 8, 8, 32, 8, 36, 6])
            .Bands(Palette.Yellow, 8.3f, Spindle, 11, 28)
            .Rod(Gunmetal, 1.4f, 17, 0, 20, 8, 31, 8, 33, 0)
            .Block(Palette.Olive, 13, (10, 28), (-25, -13))
            .Block(Brass, 17, (15, 23), (-16, -7));

    /// <summary>Modelled round the spindle.</summary>
    public static Mesh MinigunBarrels()
    {
        // Keep this even: the colours alternate, and with an odd count the last barrel would match
        // the first one beside it.
        const int count = 6;
        // A radius of 6 encloses the barrels, which reach 4 + 1.4 = 5.4 from the spindle.
        var barrels = new Gunsmith().Bands(Blued, 6, 0, 48, 72, 74);
        for (var i = 0; i < count; i++)
        {
            // Spaces the barrels evenly on a circle of radius 4. For i = 1 the angle is 60
            // degrees, which gives y 3.46 and x 2.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            barrels.Pipe(i % 2 == 0 ? Chrome : Gunmetal, 1.4f, (36, 82), 4 * sin, 4 * cos);
        }
        return barrels;
    }
}
