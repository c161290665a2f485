using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Engine.Graphics;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Scenes;

/// <summary>The first start's measuring of the machine, dressed as a regatta with balloons.</summary>
public static class BenchmarkScene
{
    public const string Name = nameof(Constants.Scenes.PerformanceDetecting);

    private const float SecondsToReadTheResult = 0.8f;

    private static readonly Color[] Balloons =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Palette.Lime,
        Palette.Cyan,
        Palette.Pink,
        Palette.Purple,
    ];

    public static Action<Scene>[] Steps => [SoundRigs.AddMusic, Postcard.Build, UseTheBestPicture, AddTests];

    /// <summary>The harbour front is far lighter than the city, so it is measured at its heaviest.</summary>
    private static void UseTheBestPicture(Scene scene) =>
        (Quality.Level, Quality.ShaderDetail) = (Quality.Highest, Quality.FinestShaderDetail);

    private static void AddTests(Scene scene)
    {
        var tests = scene.Add("Tests");
        var release = new InstantiateTest
        {
            DetectingTime = 5,
            Result = 100,
            // Every desktop passes it. It is there to load the frame count beside it.
            IsNotReturnResults = true,
            InstantiateObjects = [.. Balloons.Select(Postcard.Balloon)],
            InstantiatePoints =
            [
                .. Enumerable
                    .Range(0, 90)
                    .Select(i => tests.AddChild("Hand", new Vector3(i * 1.3f - 50, 0, i % 4 * 2 + 1))),
            ],
            InstantiateObjectsCount = 500,
            MaxObjectOnScene = 500,
        };
        var menuLoader = tests.Add(
            new LoadSceneController { SceneToLoad = Constants.Scenes.Menu, Delay = SecondsToReadTheResult }
        );
        var benchmark = new PerformanceDetecting
        {
            TestGroups =
            [
                new(tests.AddChild("Balloons").Add(release), tests.Add(new FpsTest { DetectingTime = 5 })),
                new(tests.Add(new CPUTest { DetectingTime = 2 }), tests.Add(new FpsTest { DetectingTime = 2 })),
            ],
            MainMenuLoader = menuLoader,
            BonusGameLoader = menuLoader,
        };
        BenchmarkScreen.Build(scene, tests.Add(benchmark));
    }
}
