/*
 * Builds the meshes of ammunition and projectiles from Gunsmith parts laid along z, in
 * centimetres. Bullets and Shells describe one round as a function of its height, and Three
 * repeats it to make a row, while the others are single objects centred on y 0.
 */
using Brightport.Engine.Graphics;
using static Brightport.Content.Weapons.Gunsmith;

namespace Brightport.Content.Weapons;

/// <summary>What guns are loaded with, and what flies out of them.</summary>
internal static class MunitionModels
{
    /// <summary>
    /// The tip starts at the end of the case and adds 5 to it, so a length of 6 gives a round 11
    /// long.
    /// </summary>
    public static Mesh Bullets(float length, Color tip) =>
        Three(
            (smith, y) =>
                smith
                    .Turned(Brass, y, [0, 2.2f, 1, 1.9f, length, 1.9f])
                    .Turned(tip, y, [length, 1.7f, length + 3, 1.3f, length + 5, 0.3f])
        );

    public static Mesh Shells() =>
        Three((smith, y) => smith.Pipe(Brass, 2.2f, (0, 3.5f), y).Pipe(Palette.Red, 2, (3.5f, 13), y));

    public static Mesh Battery(Color glow) =>
        new Gunsmith()
            .Pipe(Palette.Navy, 4, (0, 16))
            .Bands(Glowing(glow), 4.2f, 0, 3, 7, 11)
            .Pipe(Chrome, 1.6f, (16, 18));

    public static Mesh Grenade() =>
        new Gunsmith()
            .Pipe(Brass, 5, (-8, -2))
            .Turned(Palette.Olive, 0, [-2, 5, 4, 5, 8, 3.6f, 10, 1])
            .Bands(Palette.Orange, 5.2f, 0, 1);

    /// <summary>
    /// Body and nose meet at z 10 with the same radius of 6, so no step shows between them.
    /// </summary>
    public static Mesh Rocket(Color body, Color nose) =>
        new Gunsmith()
            .Turned(body, 0, [-22, 3, -4, 3.6f, 2, 6, 10, 6])
            .Turned(nose, 0, [10, 6, 18, 4, 25, 0.6f])
            .Slab(nose, 1, -26, 9, -20, 8, -10, 0, -20, -8, -26, -9, -22, 0);

    /// <summary>
    /// Passes one Gunsmith through the function at y -5, 0 and 5. A round has to stay under 5 thick
    /// to keep clear of the next.
    /// </summary>
    private static Gunsmith Three(Func<Gunsmith, float, Gunsmith> round) => round(round(round(new(), -5), 0), 5);
}
