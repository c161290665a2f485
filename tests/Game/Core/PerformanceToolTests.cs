/*
 * Checks tools for speed and its measurement: the point where a line leaves a rectangle, the
 * single lowering of the render resolution, and the frame meter's sorting of slow frames into
 * bands.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.UsefulTools;
using Brightport.UsefulTools.Performance;

namespace Brightport.Tests.Game.Core;

public sealed class PerformanceToolTests : EngineTest
{
    /// <summary>
    /// Lines start at (2, 2) in a square of side 4. Towards (-2, 1) the left edge is met halfway,
    /// at (0, 1.5). A line that ends inside, at (3, 3), crosses no edge and gives (0, 0).
    /// </summary>
    [Theory]
    [InlineData(9, 2, 4, 2)]
    [InlineData(-2, 1, 0, 1.5f)]
    [InlineData(2, 9, 2, 4)]
    [InlineData(2, -9, 2, 0)]
    [InlineData(3, 3, 0, 0)]
    public void ALineLeavesARectangleAtItsEdge(float toX, float toY, float x, float y) =>
        Assert.Equal(
            new Vector2(x, y),
            FastMath.LineIntersectionRect(new Vector2(2, 2), new Vector2(toX, toY), new Rect(0, 0, 4, 4))
        );

    /// <summary>Nothing in the game lowers the resolution, so this is the run's first call.</summary>
    [Fact]
    public void TheResolutionIsLoweredOnceInARun()
    {
        Screen.Resize(1280, 720);
        var boost = SceneObject.Template("Boost").Add<BoostPerformanceManager>();
        boost.ChangeResolution();
        Assert.Equal((928, 522), ((int)(1280 * Screen.RenderScale), (int)(720 * Screen.RenderScale)));

        Screen.Resize(800, 600);
        boost.ChangeResolution();
        // 928 / 1280 = 0.725; a second lowering would have changed the scale.
        Assert.Equal(0.725f, Screen.RenderScale);
    }

    [Fact]
    public void TheMeterCountsASlowFrameInOneBandOnly()
    {
        var meter = SceneObject.Template("Meter").Add<FpsMeter>();
        // Gives each public label field a label while the meter is still a template, before Adopt
        // brings it into the scene.
        foreach (var field in typeof(FpsMeter).GetFields().Where(field => field.FieldType == typeof(Label)))
            field.SetValue(meter, new Label());
        Stage.Current.Adopt(meter.Object);

        // A frame of 0.25 seconds is 4 per second and belongs to the band of 5 alone, though it is
        // also below 10, 15 and 20. Frames of 0.06 seconds are about 16.7 per second, so both
        // count under 20.
        RunFrames(1, 0.25f);
        RunFrames(2, 0.06f);
        RunSeconds(1);

        Label[] shown =
        [
            meter.SpikesText5,
            meter.SpikesText10,
            meter.SpikesText15,
            meter.SpikesText20,
            meter.FpsCurrentText,
        ];
        Assert.Equal(["1", "0", "0", "2", "50"], shown.Select(label => label.Text));
    }
}
