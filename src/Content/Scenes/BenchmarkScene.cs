using Brightport.Content.City;
using Brightport.Content.Npcs;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Content.Traffic;
using Brightport.Content.Weapons;
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Scenes;

/// <summary>
/// The first start's measuring of the machine: downtown as the city shows it, with its traffic and passers-by, seen
/// from behind a car going along the streets as a driver sees his own, at each quality level in turn from the lowest
/// up. Each level is given a moment to fill what its far clip lets in, and then its frames are counted. The frame rate
/// at every level counts, so a level that the machine cannot hold pulls the average below the thresholds of the levels
/// above it.
/// </summary>
public static class BenchmarkScene
{
    public const string Name = nameof(Constants.Scenes.PerformanceDetecting);

    private const float SecondsToReadTheResult = 0.8f;

    /// <summary>The traffic sets out, a car and a passer-by every half second, until the first level is counted.</summary>
    private const float SettleSeconds = 5.5f;

    /// <summary>After a change of level, while the blocks that its far clip lets in wake.</summary>
    private const float LevelSettleSeconds = 2;

    private const float SecondsAtEachLevel = 2.5f;
    private const string Viewpoint = "Grand Avenue";

    /// <summary>Metres from the place to the middle of the avenue, and of the view above the road until a car is out.</summary>
    private const float RoadAhead = 12;
    private const float EyeHeight = 3;

    /// <summary>Degrees, as in a driver's view.</summary>
    private const float FieldOfView = 64;

    public static Action<Scene>[] Steps =>
        [
            ContentWarmup.Start,
            SoundRigs.AddMusic,
            .. CityScene.Steps,
            Services.AddPool,
            Services.AddSwitches,
            Services.AddSectors,
            SoundRigs.AddPointSounds,
            ContentWarmup.Finish,
            NpcScene.AddFactions,
            // A passer-by whom a car knocks down is hurt as he falls.
            ShotEffects.AddHits,
            .. TrafficScene.BusyAtOnce,
            CityScene.AddStash,
            AddTests,
        ];

    private static void AddTests(Scene scene)
    {
        var view = AddCamera(scene);
        var tests = scene.Add("Tests");
        var menuLoader = tests.Add(
            new LoadSceneController { SceneToLoad = Constants.Scenes.Menu, Delay = SecondsToReadTheResult }
        );
        var benchmark = new PerformanceDetecting
        {
            TestGroups =
            [
                .. Enum.GetValues<QualityLvls>()
                    .SelectMany(level =>
                        (PerformanceDetecting.TestGroup[])
                            [
                                Settle(tests, level, view),
                                new(
                                    tests
                                        .AddChild($"{level} frames")
                                        .Add(new FpsTest { DetectingTime = SecondsAtEachLevel })
                                ),
                            ]
                    ),
            ],
            MainMenuLoader = menuLoader,
            BonusGameLoader = menuLoader,
        };
        BenchmarkScreen.Build(scene, tests.Add(benchmark));
        // The corner of the HUD that draws a picture of its own: the map round the car.
        MapScreens.AddMinimapOnly(scene, scene.Find("UI")!.Require<Canvas>().AddPanel("Game"));
    }

    /// <summary>
    /// A level's picture, far clip and pace of waking objects, given the time that the city takes to fill what the
    /// far clip lets in before its frames count. Before the first, the traffic sets out.
    /// </summary>
    private static PerformanceDetecting.TestGroup Settle(SceneObject tests, QualityLvls level, Camera view) =>
        new(
            tests.AddChild($"{level}").Add(new CityLevel { Level = level, View = view }),
            tests
                .AddChild($"{level} settling")
                .Add(
                    new FpsTest
                    {
                        DetectingTime = level == QualityLvls.Low ? SettleSeconds : LevelSettleSeconds,
                        IsNotReturnResults = true,
                    }
                )
        );

    /// <summary>
    /// Behind a car of the traffic downtown, as a driver sees his own, with the picture moving along the streets at a
    /// car's pace. A camera manager with the mode that leaves the camera alone lets the traffic ask what the camera
    /// sees.
    /// </summary>
    private static Camera AddCamera(Scene scene)
    {
        var place = CityPlan.Brightport[Viewpoint];
        var lookout = scene.Add("Lookout", place.Offset(right: 0, forward: RoadAhead) + Vector3.Up * EyeHeight);
        lookout.Rotation = place.Rotation;
        lookout.Add<TailingView>();
        var rig = lookout.AddChild(CameraInstance.RootName);
        var eye = rig.AddChild("Camera");
        eye.Tag = Camera.MainTag;
        var camera = eye.Add(new Camera { FieldOfView = FieldOfView });
        rig.AddChild(nameof(CameraCollision)).Add<CameraCollision>();
        rig.AddChild(nameof(EffectManager)).Add<EffectManager>();
        var still = rig.AddChild(nameof(CameraModeType.None)).Add(new EmptyCameraMode());
        rig.AddChild(nameof(CameraManager))
            .Add(
                new CameraManager
                {
                    CameraObject = camera,
                    CameraHolder = eye,
                    ActivateModeOnStart = still,
                    CameraTarget = lookout.AddChild("Sight", new Vector3(0, 0, 40)),
                }
            );
        return camera;
    }
}
