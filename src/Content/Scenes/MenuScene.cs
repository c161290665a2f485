/*
 * Builds the main menu: the lasting services, the postcard behind it, the menu itself and the
 * pages added to it. The steps run in the order listed. AddMenu ties the two ways out of the menu
 * to it, one to the game and one to the benchmark.
 */
using Brightport.Content.DevTools;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Game.Core;
using Brightport.Game.Ui;
using Brightport.UsefulTools.Performance;

namespace Brightport.Content.Scenes;

public static class MenuScene
{
    public const string Name = nameof(Constants.Scenes.Menu);

    public static Action<Scene>[] Steps =>
        [
            Services.AddLasting,
            AddQualityOnceMeasured,
            SoundRigs.AddMusic,
            Postcard.Build,
            AddMenu,
            DemoScenes.AddMenuEntry,
            AchievementsPage.AddToMenu,
            TemplateWarmup.AddToMenu,
        ];

    /// <summary>Applying the default level on the way to the benchmark would leave every machine with its thin traffic.</summary>
    private static void AddQualityOnceMeasured(Scene scene)
    {
        // Before the measurement this step adds nothing, neither the quality manager nor its
        // waiting panel.
        if (PerformanceDetecting.IsDetected)
            Services.AddQuality(scene);
    }

    private static void AddMenu(Scene scene)
    {
        var gameLoader = new LoadSceneController
        {
            SceneToLoad = Constants.Scenes.Game,
            Loader = Covers.AddLoadingScreen(scene),
            BoostPerformanceManager = scene.AddManager(new BoostPerformanceManager()),
        };
        // The loader goes in as a component already on its object, and the switcher that comes
        // back is what the benchmark's manager below needs.
        var switcher = MenuScreen.Build(scene, scene.Add("GameLoader").Add(gameLoader));
        scene
            .AddManager(new PerformanceDetectingManager { MenuPanelManager = switcher })
            .Object.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.PerformanceDetecting });
    }
}
