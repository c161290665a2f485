/*
 * Checks how ControlPrompt resizes or fades widgets as the pointer is captured or freed and the
 * game paused. Both tests build a small canvas by hand, change that state, and let enough time run
 * for the widget to settle before reading its scale or opacity. Mouse, the pause and InputFeed are
 * static state, so keys are released and the first test puts back what it changed.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;

namespace Brightport.Tests.Game.PlayerInput;

public sealed class ControlPromptTests : EngineTest
{
    private const float Small = 0.6f;

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, Small)]
    [InlineData(false, true, Small)]
    [InlineData(true, true, Small)]
    public void ATouchWidgetIsFullSizeOnlyWhenThePointerIsFreeInPlay(bool captured, bool paused, float scale)
    {
        Screen.Resize(1280, 720);
        var canvas = SceneObject.Create("Canvas").AsCanvas();
        var stick = canvas.AddGroup("Stick").Sized(200).Object.Add(new ControlPrompt { Scale = Small });
        Mouse.WantsCapture = captured;
        if (paused)
            GameplayUtils.PauseGame();

        RunSeconds(1);

        Assert.Equal(scale, stick.Object.LocalScale.X, 0.01f);
        // Serves as cleanup and as a second check: with the game running and the pointer free, the
        // widget must return to full size.
        GameplayUtils.ResumeGame();
        Mouse.WantsCapture = false;
        RunSeconds(1);
        Assert.Equal(1, stick.Object.LocalScale.X, 0.01f);
    }

    /// <summary>
    /// A click at a card frees the pointer for the card alone; a stick that keys stand in for comes up only when the
    /// player frees the pointer himself, while a prompt with its key grows either way.
    /// </summary>
    [Fact]
    public void AStickComesUpOnlyWhenThePlayerFreesThePointerHimself()
    {
        Screen.Resize(1280, 720);
        var canvas = SceneObject.Create("Canvas").AsCanvas();
        canvas.Object.Add(new PointerCapture());
        var stick = canvas
            .AddGroup("Stick")
            .Sized(200)
            .With(new Fader())
            .Object.Add(new ControlPrompt { Opacity = 0, WantsFreedPointer = true });
        var prompt = canvas.AddGroup("Prompt").Sized(80).Object.Add(new ControlPrompt { Scale = Small });
        var card = canvas.AddGroup("Card").Sized(100).Object.Add(new PointerCard());
        RunSeconds(0.5f);
        // PointerCapture has taken the pointer without a click, so the click below has something
        // to free.
        Assert.True(Mouse.IsCaptured);

        InputFeed.Press(Key.MouseLeft);
        RunFrames(2);
        InputFeed.Release(Key.MouseLeft);
        RunSeconds(0.5f);
        Assert.False(Mouse.IsCaptured);
        Assert.Equal(1, prompt.Object.LocalScale.X, 0.01f);
        Assert.Equal(0, stick.Get<Fader>()!.Opacity, 0.01f);

        card.Answer();
        // With the card answered and hidden, the pointer goes back to the game. F1 can then stand
        // for the player freeing it himself, which must bring the stick to full opacity.
        card.Object.SetActive(false);
        RunSeconds(0.5f);
        Assert.True(Mouse.IsCaptured);
        InputFeed.Press(Key.F1);
        RunFrames(2);
        InputFeed.Release(Key.F1);
        RunSeconds(0.5f);
        Assert.False(Mouse.IsCaptured);
        Assert.Equal(1, stick.Get<Fader>()!.Opacity, 0.01f);
        Assert.Equal(1, stick.Object.LocalScale.X, 0.01f);
    }
}
