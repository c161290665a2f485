/*
 * Draws the menu icons as static sprites, and holds the two helpers that begin a sketch. Sketch
 * starts an empty one named after the calling field, and MouseWith starts one with a mouse's
 * outline and a single filled button. The fields then add shapes and convert to Sprite when the
 * class is initialised. No icon here is built from another, which matters because a partial class
 * has no fixed order of initialisation between its declarations.
 */
using System.Runtime.CompilerServices;
using Brightport.Engine.Interface;
using static Brightport.Content.Screens.Outlines;

namespace Brightport.Content.Screens;

/// <summary>The icons of menus. Other files of this class hold those of actions and of things.</summary>
public static partial class Icons
{
    public static readonly Sprite Play = Sketch().Soft("M15 9L39 24L15 39Z", rounding: 6);
    public static readonly Sprite Pause = Sketch().Fill(Block(10, 7, 11, 34) + Block(27, 7, 11, 34));
    public static readonly Sprite Close = Sketch().Line("M12 12L36 36M36 12L12 36", 8);
    public static readonly Sprite Check = Sketch().Line("M8 26L19 37L40 12", 8);
    public static readonly Sprite Plus = Sketch().Line("M24 9V39M9 24H39", 8);
    public static readonly Sprite Minus = Sketch().Line("M9 24H39", 8);
    public static readonly Sprite Left = Sketch().Line("M30 9L15 24L30 39", 8);
    public static readonly Sprite Right = Sketch().Line("M18 9L33 24L18 39", 8);
    public static readonly Sprite Up = Sketch().Line("M9 30L24 15L39 30", 8);
    public static readonly Sprite Down = Sketch().Line("M9 18L24 33L39 18", 8);
    public static readonly Sprite Back = Sketch().Line("M21 10L7 24L21 38M8 24H41", 7);
    public static readonly Sprite Forward = Sketch().Line("M27 10L41 24L27 38M7 24H40", 7);
    public static readonly Sprite Heading = Sketch().Soft("M24 6L39 41L24 33L9 41Z");
    public static readonly Sprite List = Sketch().Line("M9 12H39M9 24H39M9 36H39", 6);
    public static readonly Sprite Upgrade = Sketch().Line("M10 22L24 9L38 22M10 39L24 26L38 39", 7);
    /// <summary>
    /// The arc's end at 34, 13 meets the long side of the arrowhead. The flags 1 1 take the long
    /// way round, clockwise.
    /// </summary>
    public static readonly Sprite Restart = Sketch()
        .Line("M39 28A15.5 15.5 0 1 1 34 13", 6)
        .Soft("M41 7V20H28Z", rounding: 3);
    public static readonly Sprite Swap = Sketch().Line("M8 15H39M32 7L40 15L32 23M40 33H9M16 25L8 33L16 41");
    /// <summary>
    /// The large-arc flag sends the arc round by the bottom, which leaves the opening at the top
    /// for the upright line. With 0 it would be only a shallow curve between the two ends.
    /// </summary>
    public static readonly Sprite Power = Sketch().Line("M14 13A16 16 0 1 0 34 13M24 6V23", 6);
    public static readonly Sprite Exit = Sketch().Line("M21 7H8V41H21M20 24H41M33 15L42 24L33 33");
    public static readonly Sprite Enter = Sketch().Line("M27 7H40V41H27M6 24H27M19 15L28 24L19 33");
    /// <summary>
    /// The door runs down to 48, past the wall's softened edge at 43, so it stands open at the
    /// floor.
    /// </summary>
    public static readonly Sprite Home = Sketch().Soft("M24 6L43 24H37V41H11V24H5Z").Cut(Block(19, 28, 10, 20));
    /// <summary>
    /// Centred at 26, not 24, because a star with a point up reaches less far down: from 26 - 21 =
    /// 5 to about 26 + 17 = 43, the middle of which is 24.
    /// </summary>
    public static readonly Sprite Star = Sketch().Soft(Rosette(24, 26, 5, 21, 10));
    public static readonly Sprite Clock = Sketch().Line(Circle(24, 24, 18) + "M24 14V25L31 29");
    public static readonly Sprite Flag = Sketch().Line("M10 6V43").Soft("M11 8H40L33 17L40 26H11Z", rounding: 3);

    /// <summary>
    /// Eight teeth of six corners each. Read as a circle, the radii give three corners at 20 for a
    /// tooth and three at 15 for the gap.
    /// </summary>
    public static readonly Sprite Settings = Sketch()
        .Soft(Rosette(24, 24, 8, 20, 20, 15, 15, 15, 20), rounding: 3)
        .Cut(Circle(24, 24, 7.5f));

    /// <summary>
    /// The shackle's legs end at 22, below the body's top at 20, so the body hides their caps. The
    /// arc is a half circle: 33 - 15 = 2 * 9.
    /// </summary>
    public static readonly Sprite Lock = Sketch()
        .Line("M15 22V15A9 9 0 0 1 33 15V22")
        .Fill(Block(8, 20, 32, 24, 5))
        .Cut(Circle(24, 29, 3.5f))
        .CutLine("M24 30V37");

    /// <summary>
    /// Each fold is cut 3 beyond the sheet at both ends, as 5 to 38 where the sheet spans 8 to 35,
    /// so that it parts the edge too.
    /// </summary>
    public static readonly Sprite Map = Sketch()
        .Soft("M5 12L17 8L31 13L43 9V36L31 40L17 35L5 39Z", rounding: 3)
        .CutLine("M17 5V38M31 10V43", 2.5f);

    /// <summary>
    /// The hole shares its centre, 24, 18, with the half circle of radius 15 that forms the top.
    /// </summary>
    public static readonly Sprite Pin = Sketch()
        .Fill("M24 46C15 35 9 27 9 18A15 15 0 0 1 39 18C39 27 33 35 24 46Z")
        .Cut(Circle(24, 18, 6));

    public static readonly Sprite Shop = Sketch()
        .Line("M4 7H9L15 33H38", 4)
        .Soft("M12 13H43L39 25H15Z")
        .Fill(Circle(18, 41, 4) + Circle(35, 41, 4));

    /// <summary>
    /// The exclamation mark is a hole made of a round-ended line and a dot, so it takes the colour
    /// of whatever lies behind the icon.
    /// </summary>
    public static readonly Sprite Quest = Sketch()
        .Fill(Block(8, 4, 32, 40, 5))
        .CutLine("M24 12V26", 6)
        .Cut(Circle(24, 35, 3.5f));

    public static readonly Sprite Info = Sketch()
        .Fill(Circle(24, 24, 21))
        .CutLine("M24 23V35", 6)
        .Cut(Circle(24, 14, 3.5f));

    public static readonly Sprite Help = Sketch()
        .Fill(Circle(24, 24, 21))
        .CutLine("M17 18A7 7 0 1 1 27 24Q24 25 24 28", 5)
        .Cut(Circle(24, 36, 3));

    public static readonly Sprite Warning = Sketch()
        .Soft("M24 7L43 40H5Z", rounding: 6)
        .CutLine("M24 17V28", 5)
        .Cut(Circle(24, 36, 3));

    public static readonly Sprite Sound = Sketch()
        .Soft("M5 19H12L23 9V39L12 29H5Z")
        .Line("M31 18Q36 24 31 30M37 11Q48 24 37 37", 4);

    public static readonly Sprite Music = Sketch()
        .Line("M18 36V11L39 7V32", 4)
        .Fill("M18 11L39 7V16L18 20Z" + Circle(13, 37, 7) + Circle(34, 33, 7));

    public static readonly Sprite Video = Sketch().Fill(Block(3, 9, 42, 30, 6)).Cut("M19 16L33 24L19 32Z");

    public static readonly Sprite Display = Sketch().Line(Block(6, 8, 36, 24, 2) + "M24 33V40M15 41H33", 4.5f);

    /// <summary>
    /// The cut is a ring from 5.5 to 9.5, which leaves a white pupil inside it.
    /// </summary>
    public static readonly Sprite Eye = Sketch()
        .Fill("M2 24C12 6 36 6 46 24C36 42 12 42 2 24Z")
        .CutLine(Circle(24, 24, 7.5f), 4);

    public static readonly Sprite Mouse = Sketch().Fill(Block(10, 3, 28, 42, 14)).CutLine("M24 2V21M8 21H40", 2.5f);
    /// <summary>
    /// The shape follows the outline that MouseWith draws, with its left side at 11 and a corner
    /// radius of 13. The right button mirrors it, x becoming 48 - x.
    /// </summary>
    public static readonly Sprite MouseLeft = MouseWith("M23 4A13 13 0 0 0 11 17V23H23Z");
    public static readonly Sprite MouseRight = MouseWith("M25 4A13 13 0 0 1 37 17V23H25Z");
    public static readonly Sprite MouseMiddle = MouseWith(Block(20, 9, 8, 16, 4));

    /// <summary>
    /// The name must be passed on: the constructor also takes its caller's name by default, and
    /// from here that would be "Sketch" for every icon. It names the sprite and appears in the
    /// error for a bad path.
    /// </summary>
    private static IconSketch Sketch([CallerMemberName] string name = "") => new(name);

    /// <summary>
    /// Takes the field's name for the same reason, and hands it to Sketch. The button is filled
    /// after the outline and so lies over its inner half.
    /// </summary>
    private static IconSketch MouseWith(string button, [CallerMemberName] string name = "") =>
        Sketch(name).Line(Block(11, 4, 26, 40, 13), 4).Fill(button);
}
