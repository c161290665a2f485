/*
 * Draws the hero's moves, weapons and devices as white sketches for the on-screen controls. Each
 * field starts a sketch with Sketch, which names it after the field, adds its shapes in order and
 * becomes a Sprite by implicit conversion. Order matters: a cut removes what the sketch has drawn
 * so far, and later shapes lie over it. The figures share one recipe: a filled head, a thick line
 * for the trunk, and thinner lines for the limbs.
 */
using Brightport.Engine.Interface;
using static Brightport.Content.Screens.Outlines;

namespace Brightport.Content.Screens;

// What the hero does, for the on-screen controls.
public static partial class Icons
{
    /// <summary>
    /// The shoulders' curve peaks at 0.25 * 42 + 0.75 * 24 = 28.5, and Soft raises that by 2 to
    /// 26.5. The head ends at 24, which leaves a gap of 2.5.
    /// </summary>
    public static readonly Sprite Person = Sketch().Fill(Circle(24, 14, 10)).Soft("M8 42C8 24 40 24 40 42Z");

    public static readonly Sprite Walk = Sketch()
        .Fill(Circle(26, 7, 4.5f))
        .Line("M24 16L22 27", 7)
        .Line("M23 16L16 21L14 27M25 17L29 23L34 25M22 28L28 35L29 44M22 28L20 36L15 44", 4.5f);

    public static readonly Sprite Run = Sketch()
        .Fill(Circle(33, 8, 4.5f))
        .Line("M28 16L22 27", 7)
        .Line("M27 15L19 14L13 20M29 17L34 24L42 22M22 28L31 33L28 43M22 28L16 36L6 35", 4.5f);

    /// <summary>
    /// The three short lines lie below the lower foot, at 34, to show that the figure is off the
    /// ground.
    /// </summary>
    public static readonly Sprite Jump = Sketch()
        .Fill(Circle(25, 7, 4.5f))
        .Line("M24 16L23 24", 7)
        .Line("M23 16L15 14L10 7M25 16L33 14L39 7M23 25L32 26L30 34M23 25L19 32L11 33", 4.5f)
        .Line("M16 41V45M24 39V45M32 41V45", 2.5f);

    public static readonly Sprite Crouch = Sketch()
        .Fill(Circle(31, 12, 5))
        .Line("M25 20L16 31", 8)
        .Line("M26 21L31 28L39 27M16 32L27 35L24 43H30M15 33L17 42H7", 4.5f);

    public static readonly Sprite Kick = Sketch()
        .Fill(Circle(10, 9, 4.5f))
        .Line("M14 17L21 26", 7)
        .Line("M14 17L7 23L4 18M15 16L22 15L25 10M21 26L32 21L43 15M21 27L19 36L20 44", 4.5f)
        .Line("M39 6L38 8M44 24L42 23", 2.5f);

    /// <summary>
    /// The fingers are 9 wide but 8 apart, so neighbours overlap by 1 and leave no seam. The cuts
    /// at 15.5, 23.5 and 31.5 run down the middle of each overlap. They come after the palm, which
    /// would otherwise cover the line around the thumb.
    /// </summary>
    public static readonly Sprite Fist = Sketch()
        .Fill(
            Block(7, 10, 9, 20, 4.5f)
                + Block(15, 7, 9, 20, 4.5f)
                + Block(23, 6, 9, 20, 4.5f)
                + Block(31, 8, 9, 20, 4.5f)
        )
        .Fill("M7 22H40Q44 23 43 29Q41 35 34 38V44H14V38Q7 34 7 28Z")
        .CutLine("M15.5 8V21M23.5 6V21M31.5 7V21M41 23H26Q21 23 22 27Q23 31 31 31", 1.8f);

    public static readonly Sprite Crosshair = Sketch()
        .Line(Circle(24, 24, 15) + "M24 4V14M24 34V44M4 24H14M34 24H44", 4)
        .Fill(Circle(24, 24, 3));

    /// <summary>
    /// The filled triangles lie over the two ends of the thick line, at 22, 8 and 40, 26, and turn
    /// its round caps into points.
    /// </summary>
    public static readonly Sprite Rope = Sketch()
        .Line("M38 10L23 25M22 8Q33 2 40 8Q46 15 40 26", 4.5f)
        .Fill("M17 11L22 3L26 12ZM37 31L45 26L36 22Z")
        .Line(Circle(20, 28, 3.5f) + "M17 31C8 32 20 42 5 43", 3);

    /// <summary>
    /// The second wing is the first mirrored, each x replaced by 48 - x, as 22 by 26. Change both
    /// together.
    /// </summary>
    public static readonly Sprite Wings = Sketch()
        .Soft("M22 25C20 17 11 16 3 10C3 16 5 19 9 21H5C6 26 10 28 13 28L10 30C13 35 20 36 22 33Z", rounding: 2)
        .Soft("M26 25C28 17 37 16 45 10C45 16 43 19 39 21H43C42 26 38 28 35 28L38 30C35 35 28 36 26 33Z", rounding: 2);

    public static readonly Sprite Pistol = Sketch()
        .Soft("M7 12H44V20H21L17 38H7L11 21L6 19Z", rounding: 3)
        .Line("M21 28H25Q29 28 29 22M41 9V11", 2.5f);

    public static readonly Sprite Rocket = Sketch()
        .Soft(
            "M42 6C42 18 35 27 24 33L15 24C21 13 30 6 42 6ZM17 18L9 19L5 26L13 25ZM30 31L29 39L22 43L23 35Z",
            rounding: 2
        )
        .Cut(Circle(31, 17, 3.5f))
        .Line("M14 34L7 41", 4);

    /// <summary>
    /// The side spokes end 17.3 from the centre, inside the rim, which covers 15.5 to 20.5. So
    /// their round caps do not stick out.
    /// </summary>
    public static readonly Sprite SteeringWheel = Sketch()
        .Line(Circle(24, 24, 18) + "M7 21L24 24L41 21M24 24V41")
        .Fill(Circle(24, 24, 6));

    public static readonly Sprite Radio = Sketch()
        .Line("M12 15L36 5", 3)
        .Fill(Block(4, 15, 40, 27, 5))
        .Cut(Circle(16, 28.5f, 7))
        .CutLine("M29 23H38M29 29H38M29 35H38", 2.5f);

    /// <summary>
    /// The ears end at 6 and 42 with their line width, 2 clear of the head, which spans 8 to 40.
    /// </summary>
    public static readonly Sprite Robot = Sketch()
        .Line("M24 6V14M4 24V32M44 24V32", 4)
        .Fill(Block(8, 13, 32, 29, 6) + Circle(24, 6, 3.5f))
        .Cut(Circle(17, 24, 4) + Circle(31, 24, 4))
        .CutLine("M17 35H31");
}
