/*
 * Draws two collectibles as white sketches, built up in order from fills, lines and cuts.
 */
using Brightport.Engine.Interface;
using static Brightport.Content.Screens.Outlines;

namespace Brightport.Content.Screens;

public static partial class Icons
{
    public static readonly Sprite Lantern = Sketch()
        .Line(Circle(24, 8, 4), 2.5f)
        .Soft("M24 11L35 18H13ZM15 41H33V43H15Z", rounding: 2)
        .Line("M15 20L18 38H30L33 20", 3)
        .Fill("M24 22Q31 33 24 35Q17 33 24 22Z");

    /// <summary>
    /// The quill comes last, because the cut along the middle would notch its upper end.
    /// </summary>
    public static readonly Sprite Feather = Sketch()
        .Fill("M42 5C20 6 10 20 13 35C30 37 41 25 42 5Z")
        .CutLine("M15 33L33 15M22 26H36M27 21V9", 1.6f)
        .Line("M14 34L6 43", 3);
}
