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
        GameplayUtils.ResumeGame();
        Mouse.WantsCapture = false;
        RunSeconds(1);
        Assert.Equal(1, stick.Object.LocalScale.X, 0.01f);
    }
}
