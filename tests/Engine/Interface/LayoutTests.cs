/*
 * Builds small trees of boxes and checks where they end up. Sizes and offsets are given in canvas
 * units, while ScreenRect and Position are in pixels, two units to a pixel until the window is
 * resized. Changes to children or window are followed by a frame, in which the layout is worked
 * out.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;

namespace Brightport.Tests.Engine.Interface;

public class LayoutTests : InterfaceTest
{
    [Fact]
    public void BoxesFollowTheirAnchorsWhenTheWindowChangesShape()
    {
        var corner = Root.AddGroup("Inset")
            .Filling(20)
            .AddGroup("Corner")
            .Sized(200, 100)
            .At(Anchor.TopRight, -10, -10);
        // The inset takes 10 pixels and the offset 5, so the right edge is at 945 and the top at
        // 525; less 100 by 50, that leaves (845, 475).
        Assert.Equal(new Rect(845, 475, 100, 50), corner.ScreenRect);

        Screen.Resize(1920, 1440);
        RunFrames();
        // At 1920 pixels wide a unit is a pixel: 1920 - 20 - 10 - 200 = 1690 and 1440 - 20 - 10 -
        // 100 = 1310.
        Assert.Equal(new Rect(1690, 1310, 200, 100), corner.ScreenRect);
    }

    [Fact]
    public void PositionAndOffsetAreTwoViewsOfOnePose()
    {
        var thumb = Root.AddGroup("Thumb").At(Anchor.BottomRight);
        thumb.Object.Position = new(900, 40, 0);
        RunFrames();

        // From the corner at (960, 0) the thumb is (-60, 40) pixels away, which is (-120, 80)
        // units.
        Assert.Equal(new Vector2(-120, 80), thumb.Offset);
        Assert.Equal(new Vector3(900, 40, 0), thumb.Object.Position);
    }

    [Fact]
    public void ANewParentKeepsTheOffsetOrTheWorldPoseAsAsked()
    {
        var template = SceneObject
            .Template("Line")
            .Add(
                new Box
                {
                    AnchorMin = Anchor.Top,
                    AnchorMax = Anchor.Top,
                    Offset = new(0, -40),
                }
            );
        var line = template.CopyObject(Root.Object);
        // A copy keeps its offset from the new parent: 40 units are 20 pixels below the top at
        // 540. SetParent below keeps the world position instead.
        Assert.Equal(new Vector3(480, 520, 0), line.Object.Position);

        line.Object.SetParent(Root.AddGroup("Small").Sized(200).At(Anchor.BottomLeft).Object);
        Assert.Equal(new Vector3(480, 520, 0), line.Object.Position);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndSkipsHiddenChildren()
    {
        var row = Root.AddRow("Row", 20).Sized(1000, 100).At(Anchor.BottomLeft).Padded(10);
        var boxes = Enumerable.Range(0, 4).Select(i => row.AddImage($"{i}", null).Box).ToList();
        boxes[1].Hidden();
        boxes[2].Growing(3);
        boxes[3].Growing();
        RunFrames();

        // Padding of 5 and two gaps of 10 leave 470 of the 500 pixels. The first box keeps its 50,
        // and the other 420 are shared 3 to 1 as 315 and 105. The hidden box takes neither width
        // nor gap.
        Assert.Equal(
            [(5, 50), (65, 315), (390, 105)],
            boxes.Where(box => box.IsRunning).Select(box => (box.ScreenRect.X, box.ScreenRect.Width))
        );
    }

    [Fact]
    public void NestedGroupsWrapAndFitWithinOneFrame()
    {
        var column = Root.AddColumn("Column", 0).Wide(250).Snug();
        var grid = column.AddGrid("Grid", 100, 50, 10).Snug();
        var cells = Enumerable.Range(0, 5).Select(i => grid.AddImage($"{i}", null).Box).ToList();
        var text = column.AddParagraph("Text", "一二三四五六七", 40);
        RunFrames();

        // Two cells of 100 fit in 250, so five cells make three rows: 3 * 50 + 2 * 10 = 170. Six
        // ideographs of 40 fit in a line, so seven need two lines of 50.
        Assert.Equal(170 + 2 * 50, column.Box.Size.Y);
        Assert.Equal(Middle(cells[0]) - new Vector2(0, 60), Middle(cells[4]));
        Assert.False(text.Overflows);
    }
}
