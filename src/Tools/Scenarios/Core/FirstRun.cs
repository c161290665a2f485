/*
 * Plays a first start, in which the game measures the machine and the player changes the settings,
 * and then a second start that must find them unchanged. Both runs end their settings work in
 * ExpectChosenSettings, so the values set by the sliders in the first run and the values checked
 * there must be changed together. The first run uses the EN region and the second CN, so what is
 * compared must not depend on the language.
 */
using Brightport.Content;
using Brightport.Content.Scenes;
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Ads;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>A new player's first start is measured; the second is not, and finds the settings as they were left.</summary>
internal sealed class FirstRun : Scenario
{
    /// <summary>
    /// Allows for a slider that lands slightly beside the wanted value.
    /// </summary>
    private const float Tolerance = 0.03f;

    public override string Name => "first-run";

    protected override Action[] Runs => [MeasureAndChangeSettings, FindSettingsKept];

    private static SoundSource Music => Find<BackgroundMusic>().GetAudioSource();

    protected override gnhw Region(int run) => run == 0 ? gnhw.EN : gnhw.CN;

    /// <summary>
    /// Reads texts and switches from the screen as well as the engine's values, so the settings
    /// must be open when it is called.
    /// </summary>
    private static void ExpectChosenSettings()
    {
        Expect(Quality.Level == QualityManager.HighQualityLevelIndex && IsShown("High/Face/On"), "high quality");
        // The fog ends at half the distance shown: 650 / 2 = 325.
        Expect(Sees("650 m") && Fog.End == 325, "the longest view");
        Expect(Texts.Contains("10") && QualityManager.CountVehicles == 10, "the densest traffic");
        ExpectBetween(
            Find<ControlSounds>().Require<SoundSource>().Volume,
            0.7f - Tolerance,
            0.7f + Tolerance,
            "the volume of clicks"
        );
        ExpectBetween(Music.Volume, 0.3f - Tolerance, 0.3f + Tolerance, "the volume of the music");
        ExpectLegible();
    }

    private void MeasureAndChangeSettings()
    {
        WatchTheBenchmark();
        Expect(Quality.Level == QualityManager.MidQualityLevelIndex, "mid quality at 30 frames a second");
        Expect(QualityManager.CountVehicles == 5, "the usual traffic");
        ExpectLegible();
        Shot("menu");

        Click("OpenSettings");
        Slide("Sound/Slider", 0.7f);
        Slide("Music/Slider", 0.3f);
        ExpectKeysShown(("High", "3"));
        // Quality comes before the sliders because it brings its own view distance, 450 m here;
        // pressed later, it would replace the distance chosen by hand.
        Tap(Key.Digit3);
        AwaitQuality();
        Expect(Sees("450 m"), "the view distance to follow the quality");
        Slide("FarClip/Slider", 1);
        Slide("Traffic/Slider", 1);
        Slide("Resolution/Slider", 0.5f);
        // The middle of the slider stands for a scale of 0.6; rounding to two places matches what
        // the screen shows.
        Expect(Sees("0.60") && Scalar.Nearly(MathF.Round(Screen.RenderScale, 2), 0.6f), "fewer pixels");
        ExpectChosenSettings();
        Shot("settings");

        Click("Close");
        Click("Quit");
        Expect(App.QuitRequested, "the game to end");
    }

    /// <summary>
    /// Follows the measurement from consent to menu. The frame rate must be uncapped while it runs,
    /// or the cap would limit the result, and capped again once the menu is there.
    /// </summary>
    private void WatchTheBenchmark()
    {
        SkipConsent();
        Load(GameContent.FirstScene);
        RunUntil(() => Stage.Current.Name == BenchmarkScene.Name, 1, "the benchmark");
        Expect(Clock.TargetFrameRate == Clock.Uncapped, "no cap on the frame rate");
        ExpectText("60%", withinSeconds: 15);
        ExpectLegible();
        Shot("benchmark");
        ExpectText("100%", withinSeconds: 10);
        RunUntil(() => Stage.Current.Name == MenuScene.Name, 2, "the menu");
        Expect(Clock.TargetFrameRate != Clock.Uncapped, "the cap to be back");
        Run(0.5f);
        Shot("waiting");
        AwaitQuality();
    }

    private void FindSettingsKept()
    {
        StartAtTheMenu();
        ExpectLegible();
        Shot("menu-chinese");
        Click("OpenSettings");
        Run(0.5f);
        ExpectChosenSettings();
        Shot("settings-chinese");

        Click("Close");
        Click("Play");
        // The Chinese loading text shows that the region took effect along with the kept settings.
        ExpectText("正在载入城市");
        Shot("loading");
        RunUntil(() => Stage.Current.Name == GameScene.Name, 10, "the city");
        Expect(Clock.TargetFrameRate == 30, "30 frames a second in play");
    }
}
