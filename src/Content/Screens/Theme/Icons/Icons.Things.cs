/*
 * Draws valuables in fixed colours and other objects in white, as static sprites. The coloured
 * ones are layered from the back: a dark shape first, then lighter ones over it, so their order
 * makes the shading. In the white ones, details are mostly holes, through which the background
 * shows. Shapes joined with + form one path and share its width and colour.
 */
using Brightport.Engine.Interface;
using static Brightport.Content.Screens.Outlines;

namespace Brightport.Content.Screens;

// Valuables in their own colours, then white things.
public static partial class Icons
{
    /// <summary>
    /// The dark circle has the same radius as the gold one but sits 3 lower, so only a crescent at
    /// the foot remains in sight, as the coin's edge.
    /// </summary>
    public static readonly Sprite Coin = Sketch()
        .Fill(Circle(24, 26, 21), Color.Hex(0xC9770F))
        .Fill(Circle(24, 23, 21), Color.Hex(0xFFD648))
        .Fill(Circle(24, 23, 15), Color.Hex(0xF5A91C))
        .Soft(Rosette(24, 24, 5, 9.5f, 4.5f), Color.Hex(0xFFF3B0), 2);

    /// <summary>
    /// The first shape is the whole outline in the darkest colour, widened by 1.5 through its
    /// rounding, so a dark edge stays around the facets. The palest facets come last, since they
    /// lie on the upper band.
    /// </summary>
    public static readonly Sprite Gem = Sketch()
        .Soft("M13 8H35L45 19L24 43L3 19Z", Color.Hex(0xB040DC), 3)
        .Fill("M13 8H35L45 19H3Z", Color.Hex(0xE07CF8))
        .Fill("M15 19H33L24 43Z", Color.Hex(0xD862F5))
        .Fill("M24 8L33 19H15ZM13 8L15 19H3Z", Color.Hex(0xF8CCFF));

    public static readonly Sprite Heart = Sketch()
        .Soft("M24 41C12 32 5 25 5 17C5 6 20 4 24 15C28 4 43 6 43 17C43 25 36 32 24 41Z", Theme.Health)
        .Line("M10 17Q10 12 15 12", 3.5f, Theme.Health.Lightened(0.7f));

    public static readonly Sprite Stamina = Sketch()
        .Soft("M28 4L9 27H22L19 44L39 20H26Z", Theme.Stamina)
        .Line("M22 13L14 23", 2.5f, Theme.Stamina.Lightened(0.8f));

    /// <summary>
    /// The back star is 2.5 lower than the front one and shows as its shadow. The small pale star
    /// shares the front one's centre.
    /// </summary>
    public static readonly Sprite GoldStar = Sketch()
        .Soft(Rosette(24, 27, 5, 21, 10), Color.Hex(0xD9860F))
        .Soft(Rosette(24, 24.5f, 5, 21, 10), Theme.Highlight)
        .Soft(Rosette(24, 24.5f, 5, 11, 5), Theme.Highlight.Lightened(0.55f), 2);

    /// <summary>
    /// The wheels are drawn after the cuts, inside the arches. An arch has a radius of 7.5 and a
    /// wheel reaches 3.7 + 1.75 = 5.45, so a ring of about 2 stays open between them.
    /// </summary>
    public static readonly Sprite Car = Sketch()
        .Soft("M4 33V25L11 22L16 13H31L37 22L44 25V33Z")
        .Cut("M15 22L18 16H23V22ZM26 16H30L34 22H26Z" + Circle(14, 34, 7.5f) + Circle(35, 34, 7.5f))
        .Line(Circle(14, 34, 3.7f) + Circle(35, 34, 3.7f), 3.5f);

    /// <summary>
    /// The frame's lines start at the wheels' centres, 10, 32 and 38, 32. Move a wheel and its line
    /// together.
    /// </summary>
    public static readonly Sprite Bike = Sketch()
        .Line(Circle(10, 32, 8) + Circle(38, 32, 8) + "M10 32L18 19H33L23 32ZM23 32L16 14M13 14H20M38 32L31 12H36", 3);

    public static readonly Sprite Helicopter = Sketch()
        .Line("M10 9H44M27 9V16M4 17V25M4 21L18 24M18 40H41M24 34V40M34 34V40", 3)
        .Fill("M15 21Q17 16 27 16Q42 16 43 28Q43 34 35 34H26Q18 34 15 21Z")
        .Cut("M31 19Q38 20 40 26H31Z");

    public static readonly Sprite Train = Sketch()
        .Fill(Block(10, 4, 28, 33, 7))
        .Cut(Block(14, 10, 20, 12, 2) + Circle(17, 29, 2.5f) + Circle(31, 29, 2.5f))
        .Line("M17 37L12 44M31 37L36 44", 3.5f);

    public static readonly Sprite Anchor = Sketch()
        .Line(Circle(24, 9, 4.5f) + "M24 14V42M16 20H32M8 29C9 46 39 46 40 29", 4)
        .Soft("M4 32L7 25L13 31Z", rounding: 2)
        .Soft("M44 32L41 25L35 31Z", rounding: 2);

    /// <summary>
    /// The ring covers 8.5 to 17.5 from the centre, and each red bar runs from about 8.5 to 17.7
    /// along a diagonal, so it crosses the whole ring.
    /// </summary>
    public static readonly Sprite Lifebuoy = Sketch()
        .Line(Circle(24, 24, 13), 9)
        .Line("M18 18L11.5 11.5M30 18L36.5 11.5M18 30L11.5 36.5M30 30L36.5 36.5", 8, Palette.Red);

    public static readonly Sprite Shield = Sketch()
        .Soft("M24 5Q32 10 40 10C41 26 36 37 24 43C12 37 7 26 8 10Q16 10 24 5Z");

    public static readonly Sprite Shirt = Sketch()
        .Soft("M16 8Q24 17 32 8L44 15L40 23L34 20V41H14V20L8 23L4 15Z", rounding: 3);

    /// <summary>
    /// Three equal rounds, 11 wide and 13.5 apart. Each cut runs across all of them at once, which
    /// does no harm to the gaps, as a cut only removes.
    /// </summary>
    public static readonly Sprite Ammo = Sketch()
        .Fill(
            "M5 43V20Q5 11 10.5 5Q16 11 16 20V43ZM18.5 43V20Q18.5 11 24 5Q29.5 11 29.5 20V43ZM32 43V20Q32 11 37.5 5Q43 11 43 20V43Z"
        )
        .CutLine("M2 20H46M2 38H46", 2);

    /// <summary>
    /// The box hides the lower ends of the handle. The cross is centred on it: 13 + 29 / 2 = 27.5.
    /// </summary>
    public static readonly Sprite FirstAid = Sketch()
        .Line("M17 13V7H31V13", 4)
        .Fill(Block(4, 13, 40, 29, 6))
        .CutLine("M24 21V34M17.5 27.5H30.5", 5);

    public static readonly Sprite Gift = Sketch()
        .Line("M24 14C14 15 10 6 16 5Q22 5 24 14Q26 5 32 5C38 6 34 15 24 14", 3)
        .Fill(Block(5, 14, 38, 10, 2) + Block(8, 26, 32, 18, 2))
        .CutLine("M24 16V45", 4);

    public static readonly Sprite Trophy = Sketch()
        .Soft("M14 6H34V18C34 33 14 33 14 18ZM16 40H32V42H16Z")
        .Line("M24 29V39M13 10H5Q5 22 15 23M35 10H43Q43 22 33 23", 3.5f);

    /// <summary>
    /// The slits run to 45, past the jaw's end at 44, so that they are open at the bottom.
    /// </summary>
    public static readonly Sprite Skull = Sketch()
        .Fill(Circle(24, 21, 18) + Block(14, 30, 20, 14))
        .Cut(Circle(16.5f, 23, 5) + Circle(31.5f, 23, 5) + "M24 28L27 34H21Z")
        .CutLine("M21 39V45M27 39V45", 2);

    /// <summary>
    /// Shaft, head and jaw lie on one diagonal, where x + y = 48: 9 + 39, 32 + 16, 33 + 15. Keep
    /// that sum when moving any of them. The cut comes last, to open the head.
    /// </summary>
    public static readonly Sprite Wrench = Sketch()
        .Line("M9 39L29 19", 9)
        .Fill(Circle(32, 16, 12))
        .CutLine("M33 15L44 4", 9);
}
