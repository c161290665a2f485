using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Scenes;

public static class MenuScene
{
    public const string Name = nameof(Constants.Scenes.Menu);

    public static Action<Scene>[] Steps =>
        [Services.AddLasting, Services.AddQuality, SoundRigs.AddMusic, Postcard.Build, AddMenu];

    private static void AddMenu(Scene scene)
    {
        var gameLoader = new LoadSceneController
        {
            SceneToLoad = Constants.Scenes.Game,
            Loader = Covers.AddLoadingScreen(scene),
            BoostPerformanceManager = scene.AddManager(new BoostPerformanceManager()),
        };
        var switcher = MenuScreen.Build(scene, scene.Add("GameLoader").Add(gameLoader));
        scene
            .AddManager(new PerformanceDetectingManager { MenuPanelManager = switcher })
            .Object.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.PerformanceDetecting });
    }
}
