using Brightport.Content.City;
using Brightport.Content.Npcs;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Content.Traffic;
using Brightport.Content.Weapons;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Content.Scenes;

/// <summary>
/// The first start's measuring of the machine: a street downtown as the city shows it, with its traffic and
/// passers-by, drawn at each quality level in turn from the lowest up. The frame rate at every level counts, so a
/// level that the machine cannot hold pulls the average below the thresholds of the levels above it.
/// </summary>
public static class BenchmarkScene
{
    public const string Name = nameof(Constants.Scenes.PerformanceDetecting);

    private const float SecondsToReadTheResult = 0.8f;

    /// <summary>The traffic sets out, a car and a passer-by every half second, until the first level is counted.</summary>
    private const float SettleSeconds = 5.5f;

    private const float SecondsAtEachLevel = 2.5f;
    private const float SwaySeconds = 30;
    private const string Viewpoint = "Grand Avenue";

    /// <summary>Metres from the place to the middle of the avenue, and of the view above the road.</summary>
    private const float RoadAhead = 12;
    private const float EyeHeight = 7;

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
                Group(
                    tests,
                    QualityLvls.Low,
                    view,
                    new FpsTest { DetectingTime = SettleSeconds, IsNotReturnResults = true }
                ),
                .. Enum.GetValues<QualityLvls>()
                    .Select(level => Group(tests, level, view, new FpsTest { DetectingTime = SecondsAtEachLevel })),
            ],
            MainMenuLoader = menuLoader,
            BonusGameLoader = menuLoader,
        };
        BenchmarkScreen.Build(scene, tests.Add(benchmark));
    }

    private static PerformanceDetecting.TestGroup Group(
        SceneObject tests,
        QualityLvls level,
        Camera view,
        FpsTest frames
    ) =>
        new(
            tests.AddChild($"{level}").Add(new CityLevel { Level = level, View = view }),
            tests.AddChild($"{level} frames").Add(frames)
        );

    /// <summary>
    /// Above the pavement, looking along the avenue and turning slowly to and fro, as a player's view does. A camera
    /// manager with the mode that leaves the camera alone lets the traffic ask what the camera sees.
    /// </summary>
    private static Camera AddCamera(Scene scene)
    {
        var place = CityPlan.Brightport[Viewpoint];
        var lookout = scene.Add("Lookout", place.Offset(right: 0, forward: RoadAhead));
        lookout.Rotation = place.Rotation;
        var boom = lookout.AddChild("Boom");
        var rig = boom.AddChild(CameraInstance.RootName);
        var eye = rig.AddChild("Camera", Vector3.Up * EyeHeight);
        eye.Tag = Camera.MainTag;
        var camera = eye.Add(new Camera { FieldOfView = 60 });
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
                    CameraTarget = boom.AddChild("Sight", new Vector3(0, 3, 40)),
                }
            );
        lookout.Add(
            new ClipPlayer
            {
                Clip = new ClipBuilder("Sway", SwaySeconds, loops: true)
                    .Turn(
                        "Boom",
                        (0, Vector3.Up * 60),
                        (SwaySeconds / 2, Vector3.Up * 120),
                        (SwaySeconds, Vector3.Up * 60)
                    )
                    .Build(),
                PlaysOnEnable = true,
            }
        );
        return camera;
    }
}
