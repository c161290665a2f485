/*
 * Draws white sketches for the shop's goods and powers, and combines finished icons into new ones.
 * The fields are fixed drawings, while Medal and Inscribed make a new sprite on each call. Both
 * pass a drawing function that paints the given icon on a 48 by 48 canvas and then adds to it.
 * Medal calls itself once for a badge.
 */
using Brightport.Engine.Interface;
using static Brightport.Content.Screens.Outlines;

namespace Brightport.Content.Screens;

// The shop's departments and the super powers.
public static partial class Icons
{
    public static readonly Sprite Hat = Sketch()
        .Soft("M13 29L16 13Q20 10 24 14Q28 10 32 13L35 29Z")
        .Line("M4 30Q24 42 44 30")
        .CutLine("M12 26Q24 30 36 26", 2);

    public static readonly Sprite Glasses = Sketch()
        .Fill(Block(3, 18, 19, 15, 6) + Block(26, 18, 19, 15, 6))
        .Line("M3 19H45", 3.5f);

    /// <summary>
    /// The base line's top edge is at 38 and the softened crown ends at 34.5, so a gap sets them
    /// apart.
    /// </summary>
    public static readonly Sprite Crown = Sketch()
        .Soft("M8 33L5 14L16 23L24 9L32 23L43 14L40 33Z", rounding: 3)
        .Line("M9 40H39", 4);

    public static readonly Sprite Climb = Sketch()
        .Line("M41 4V44", 4)
        .Fill(Circle(20, 10, 4.5f))
        .Line("M22 18L20 29M22 18L30 15L35 7M22 20L35 22M20 29L30 29L35 35M20 29L24 38L34 43", 4.5f);

    public static readonly Sprite Landing = Sketch()
        .Soft("M20 5H28V19H36L24 33L12 19H20Z", rounding: 3)
        .Line("M6 42H42M12 35L7 30M36 35L41 30", 4);

    /// <summary>
    /// The radii repeat around the centre, so long and short points alternate. The hole reaches 8
    /// at most, less than the outline's smallest radius of 10, so it cannot break through the edge.
    /// </summary>
    public static readonly Sprite Burst = Sketch()
        .Soft(Rosette(24, 24, 5, 21, 10, 17, 10), rounding: 2)
        .Cut(Rosette(24, 24, 6, 8, 4));

    /// <summary>A white icon on a coloured medal, with perhaps a second one as a badge at its foot.</summary>
    public static Sprite Medal(Sprite icon, Color color, Sprite? badge = null)
    {
        // Three circles, from the back: a dark one set 2 lower, which shows as a shadow at the
        // foot; a light one; and the face, 2.5 smaller, which leaves the light one as a rim.
        var disc = new IconSketch()
            .Fill(Circle(24, 25.5f, 22), color.Shaded(0.6f))
            .Fill(Circle(24, 23.5f, 22), color.Lightened(0.55f))
            .Fill(Circle(24, 23.5f, 19.5f), color)
            .ToSprite();
        return new(
            IconSketch.Side,
            IconSketch.Side,
            canvas =>
            {
                disc.DrawOn(canvas, new(0, 0, 48, 48));
                // The rectangle gives left, top, right and bottom: 28 by 28 around 24, 23.5, the
                // centre of the face. Move it along with the circles above.
                icon.DrawOn(canvas, new(10, 9.5f, 38, 37.5f));
                // The badge is a medal itself, 22 by 22 in the lower right corner. It is passed no
                // badge of its own, so the recursion ends after one step.
                if (badge is not null)
                    Medal(badge, Theme.Deep).DrawOn(canvas, new(26, 26, 48, 48));
            }
        );
    }

    /// <summary>A white icon with a few characters written over it, as a level on a crown.</summary>
    public static Sprite Inscribed(Sprite icon, string text, float size, Color ink, float baseline = 24) =>
        new(
            IconSketch.Side,
            IconSketch.Side,
            canvas =>
            {
                icon.DrawOn(canvas, new(0, 0, IconSketch.Side, IconSketch.Side));
                using var font = new SkiaSharp.SKFont { Size = size, Embolden = true };
                using var paint = new SkiaSharp.SKPaint { Color = ink, IsAntialias = true };
                // Text is drawn from its baseline, so 0.36 of the size, about half the height of a
                // capital, is added to centre it on the given height. Size 20 at 24 gives 31.2.
                // The width is not measured: long text runs over the edges.
                canvas.DrawText(
                    text,
                    IconSketch.Side / 2,
                    baseline + size * 0.36f,
                    SkiaSharp.SKTextAlign.Center,
                    font,
                    paint
                );
            }
        );
}
