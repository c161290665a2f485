using Brightport.Content.Screens;
using Brightport.Engine.Graphics;

namespace Brightport.Tests.Content.Screens;

public sealed class MapMarkTests
{
    /// <summary>
    /// The hero's mark and the quest card's needle are read at a glance, turned every way. A notch in the back leaves
    /// two barbs there, and turned far from upright those read as the point: the arrow is taken to lead the other
    /// way. Row by row, the shape is one unbroken span, growing from a narrow point to its widest.
    /// </summary>
    [Fact]
    public void TheArrowHasOnePointAndABackThatCannotBeTakenForOne()
    {
        var picture = MapMarks.Arrow(Color.White).Texture;
        var rows = Enumerable
            .Range(0, picture.Height)
            .Select(y => Spans(picture, y))
            .Where(spans => spans.Count > 0)
            .ToList();

        var split = rows.FindIndex(spans => spans.Count > 1);
        Assert.True(
            split < 0,
            $"row {split} of the arrow's {rows.Count} is in {(split < 0 ? 0 : rows[split].Count)} pieces"
        );
        var widths = rows.Select(spans => spans[0].Width).ToList();
        var widest = widths.IndexOf(widths.Max());
        Assert.True(widths[0] < widths.Max() / 3, $"its point is {widths[0]} pixels wide, of {widths.Max()}");
        for (var row = 1; row <= widest; row++)
            Assert.True(widths[row] >= widths[row - 1], $"the arrow narrows at row {row}, before its widest");
    }

    private static List<(int Start, int Width)> Spans(Texture picture, int y)
    {
        var spans = new List<(int Start, int Width)>();
        var start = -1;
        for (var x = 0; x <= picture.Width; x++)
        {
            var solid = x < picture.Width && picture.Pixels[(y * picture.Width + x) * 4 + 3] > 127;
            if (solid && start < 0)
                start = x;
            else if (!solid && start >= 0)
            {
                spans.Add((start, x - start));
                start = -1;
            }
        }
        return spans;
    }
}
