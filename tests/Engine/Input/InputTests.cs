/*
 * Feeds raw key, focus and touch events to the engine and checks what game code reads from them.
 * Events are queued outside the frame loop, so a test feeds first and then runs a frame before it
 * reads. Trace does this for a run of frames and writes what it reads as a string, one sign a
 * frame, so that a whole sequence is compared at once.
 */
using Brightport.Engine.Input;

namespace Brightport.Tests.Engine.Input;

public class InputTests : EngineTest
{
    [Fact]
    public void TapsShorterThanAFrameArePlayedOutInOrder()
    {
        for (var i = 0; i < 2; i++)
        {
            InputFeed.Press(Key.Space);
            InputFeed.Release(Key.Space);
        }

        // Both taps are queued before the first frame, yet each press and each release gets a
        // frame of its own: down, up, down, up, then nothing.
        Assert.Equal(
            "v^v^.",
            Trace(5, () => (Keys.WentDown(Key.Space), Keys.IsHeld(Key.Space), Keys.WentUp(Key.Space)))
        );
    }

    [Fact]
    public void AConsumedPressIsSeenByNobodyElse()
    {
        InputFeed.Press(Key.Escape);
        RunFrames();

        Assert.True(Keys.Consume(Key.Escape));
        // Consuming takes away only the press: a second Consume and WentDown both answer false,
        // while IsHeld stays true.
        Assert.False(Keys.Consume(Key.Escape) || Keys.WentDown(Key.Escape));
        Assert.True(Keys.IsHeld(Key.Escape));
    }

    [Fact]
    public void LossOfFocusReleasesKeysAndFreesTheMouse()
    {
        Mouse.WantsCapture = true;
        InputFeed.Press(Key.W);
        RunFrames();
        // No release is ever fed for W, so its WentUp can come only from the loss of focus.
        App.SetFocus(false);
        RunFrames();

        Assert.True(Keys.WentUp(Key.W));
        Assert.False(Mouse.IsCaptured);
    }

    [Fact]
    public void AFingerGoesThroughItsPhasesAndCountsTaps()
    {
        InputFeed.Touch(0, new(10, 10), true);
        InputFeed.Touch(0, new(14, 10), false);
        InputFeed.Touch(0, new(12, 10), true);

        // The second event ends 4 to the right of where the finger began, hence the movement (4,
        // 0). The new touch at (12, 10) starts again without movement but counts as tap 2. The
        // fourth frame has no event left, so the finger is Still.
        Touch[] expected =
        [
            new(0, TouchPhase.Began, new(10, 10), default, 1),
            new(0, TouchPhase.Ended, new(14, 10), new(4, 0), 1),
            new(0, TouchPhase.Began, new(12, 10), default, 2),
            new(0, TouchPhase.Still, new(12, 10), default, 2),
        ];
        foreach (var touch in expected)
        {
            RunFrames();
            Assert.Equal([touch], Touches.All.ToArray());
        }
    }

    [Fact]
    public void RemovingAnAxisLeavesItsNamesake()
    {
        var (stick, keys) = (VirtualInput.Register("Horizontal"), VirtualInput.Register("Horizontal"));
        (stick.Value, keys.Value) = (-1, 0.5f);
        // Axes of one name are not summed: -1 and 0.5 read as -1. Once that one is removed the
        // other shows through, and with none left the axis reads 0.
        Assert.Equal(-1, VirtualInput.Axis("Horizontal"));

        stick.Remove();
        Assert.Equal(0.5f, VirtualInput.Axis("Horizontal"));
        keys.Remove();
        Assert.Equal(0, VirtualInput.Axis("Horizontal"));
    }

    /// <summary>
    /// Four frames make one physics step, so at normal speed the release waits until the fifth
    /// frame. At scale 0 no step would ever come, and the release follows in the second.
    /// </summary>
    [Theory]
    [InlineData(1, "v---^")]
    [InlineData(0, "v^...")]
    public void AVirtualTapIsHeldUntilAStepHasSeenItUnlessTimeStandsStill(float timeScale, string expected)
    {
        Clock.Scale = timeScale;
        VirtualInput.Press("Jump");
        VirtualInput.Release("Jump");

        var trace = Trace(
            5,
            () => (VirtualInput.WentDown("Jump"), VirtualInput.IsHeld("Jump"), VirtualInput.WentUp("Jump"))
        );
        Assert.Equal(expected, trace);
    }

    /// <summary>One sign for each frame, at four frames to a physics step.</summary>
    private static string Trace(int frames, Func<(bool Down, bool Held, bool Up)> read) =>
        string.Concat(
            Enumerable
                .Range(0, frames)
                .Select(_ =>
                {
                    RunFrames(1, Clock.StepLength / 4);
                    // A frame that reports both down and up has no sign of its own and shows as
                    // '?', which fails the comparison.
                    return read() switch
                    {
                        (true, true, false) => 'v',
                        (false, true, false) => '-',
                        (false, false, true) => '^',
                        (false, false, false) => '.',
                        _ => '?',
                    };
                })
        );
}
