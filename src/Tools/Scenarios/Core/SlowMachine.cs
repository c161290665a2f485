/*
 * Feeds the game frames of an eighth of a second until it warns of a slow computer, then accepts
 * by key and checks for the lowest quality. The second run only has to reach the menu again.
 */
using Brightport.Content;
using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>A machine that manages eight frames a second is warned once, and its key lets it in at the lowest quality.</summary>
internal sealed class SlowMachine : Scenario
{
    private const float SlowFrame = 1 / 8f;
    private const float MostSeconds = 10;

    public override string Name => "slow-machine";

    protected override Action[] Runs => [HeedTheWarning, StartAtTheMenu];

    private void HeedTheWarning()
    {
        SkipConsent();
        Load(GameContent.FirstScene);
        // RunFrame is called directly to set each frame's length. The time limit ends the wait if
        // no warning comes, and the text check below then fails.
        while (!IsShown("PlayAnyway") && Clock.RealTime < MostSeconds)
            Loop.RunFrame(SlowFrame);
        Run(0.5f);
        ExpectText("A slow computer");
        ExpectLegible();
        Expect(
            (KeyShownOn("MainMenu"), KeyShownOn("PlayAnyway")) == ("N", "Y"),
            "the keys N and Y shown on the warning's two choices"
        );
        Shot("warning");

        // Y is the key just seen on PlayAnyway.
        Tap(Key.Y);
        RunUntil(() => Stage.Current.Name == MenuScene.Name, 2, "the menu");
        AwaitQuality();
        Expect(IsShown("Play") && Quality.Level == QualityManager.LowQualityLevelIndex, "the menu at low quality");
        Shot("menu");
    }
}
