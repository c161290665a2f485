using Brightport.Content;
using Brightport.Content.Scenes;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

public abstract partial class Scenario
{
    /// <summary>Starts the game as the executable does, on a machine that has been measured, and waits for the menu.</summary>
    protected void StartAtTheMenu()
    {
        Load(GameContent.FirstScene);
        AwaitQuality();
        Expect(Stage.Current.Name == MenuScene.Name && IsShown("Play"), "the menu");
    }

    /// <summary>Plays on until the waiting panel is gone.</summary>
    protected void AwaitQuality()
    {
        RunUntil(
            () => WaitingPanelController.Instance is not { PanelWaiting.IsActive: true },
            4,
            "the waiting panel to go"
        );
        RunFrames();
    }
}
