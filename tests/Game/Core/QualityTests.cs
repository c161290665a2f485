/*
 * Checks that a quality level reaches everything it governs: the engine's level, shader detail,
 * view distance, fog, traffic counts and the number of objects switched at once. ChangeQuality
 * either only stores a level, to be applied when a QualityManager starts, or applies it after a
 * delay. Most of that state is static, so the tests read it back from the camera, traffic manager
 * and engine settings built in the constructor. Pausing and the benchmark's CityLevel are covered
 * as well.
 */
using Brightport.Content;
using Brightport.Content.Scenes;
using Brightport.Content.Traffic;
using Brightport.Engine.Graphics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.World;
using Brightport.UsefulTools.Performance.ObjectActivation;
using static Brightport.Game.Core.QualityManager;

namespace Brightport.Tests.Game.Core;

public sealed class QualityTests : EngineTest
{
    private readonly Camera camera;
    private readonly TrafficManager traffic;
    private readonly SceneObject panel;

    public QualityTests()
    {
        // The camera, traffic manager and waiting panel are created first because the two
        // controllers below are given references to them.
        GameContent.Install();
        var managers = SceneObject.Create("Managers");
        camera = managers.Add<Camera>();
        traffic = managers.Add(TrafficScene.WithRoadMaps());
        panel = SceneObject.Create("Waiting");
        managers.Add(new CameraManager { CameraObject = camera });
        managers.Add(new WaitingPanelController { PanelWaiting = panel });
    }

    [Theory]
    [InlineData(5, 6, 100, 600, 1, 3)]
    [InlineData(7, 7, 250, 700, 2, 5)]
    [InlineData(8, 8, 450, 800, 5, 5)]
    [InlineData(9, 9, 650, 900, 10, 5)]
    public void AStoredLevelIsAppliedWhenASceneStarts(
        int asked,
        int level,
        int farClip,
        int shader,
        int switches,
        int cars
    )
    {
        ChangeQuality(asked, setNow: false);
        RunSeconds(3);
        // With setNow false the level is only stored, so the camera keeps its far clip of 1000
        // however long the scene runs.
        Assert.Equal(1000, camera.FarClip);

        SceneObject.Create("Quality").Add<QualityManager>();
        RunSeconds(3);

        Assert.Equal((level, farClip, shader), (Quality.Level, (int)camera.FarClip, Quality.ShaderDetail));
        Assert.Equal((switches, cars), (ObjectActivationManager.NumberOfSimultaneousActions, traffic.MaxCountVehicles));
        // Fog ends at half the view distance, for example 125 for a far clip of 250, and is off at
        // level 6. Null stands for fog that is off.
        Assert.Equal(level == 6 ? null : farClip / 2f, Fog.IsOn ? Fog.End : (float?)null);
    }

    /// <summary>
    /// Choosing the lowest level empties the streets, but a count the player sets afterwards outlives a restart at any
    /// level.
    /// </summary>
    [Theory]
    [InlineData(QualityLvls.Low, 8)]
    [InlineData(QualityLvls.Mid, 8)]
    public void TheTrafficSettingOutlivesARestart(QualityLvls level, int count)
    {
        ChangeQuality(level, setNow: false);
        SceneObject.Create("Setting").Add<TrafficSlider>().ChangeDensity(8);
        Assert.Equal(8, traffic.MaxCountVehicles);

        SceneObject.Create("Quality").Add<QualityManager>();
        RunSeconds(3);
        // The slider's 8 has to win over the level's own counts when the manager starts, and it
        // governs pedestrians as well as vehicles.
        Assert.Equal((count, count, count), (CountVehicles, CountPedestrians, traffic.MaxCountVehicles));
    }

    [Fact]
    public void OnlyTheLastChangeIsAppliedAndAPauseDoesNotHoldItUp()
    {
        GameplayUtils.PauseGame();
        ChangeQuality(QualityLvls.Low, setNow: true);
        RunSeconds(1);
        ChangeQuality(QualityLvls.Mid, setNow: true);

        RunSeconds(1.9f);
        // Low was requested 2.9 seconds ago and would have been applied by now; the second request
        // replaced it and restarted the wait. Mid then takes effect between 1.9 and 2.1 seconds
        // after its own request, although the game is paused throughout.
        Assert.Equal(1000, camera.FarClip);
        RunSeconds(0.2f);
        Assert.Equal((250, 3, true), (camera.FarClip, CountVehicles, panel.IsActive));
        RunSeconds(1);
        Assert.False(panel.IsActive);
    }

    [Fact]
    public void ResumingRestoresTheTimeScaleFromBeforeTheFirstPause()
    {
        Clock.Scale = 0.5f;
        GameplayUtils.PauseGame();
        // A second pause must not record the paused time scale as the one to restore, or resuming
        // would not bring back 0.5.
        GameplayUtils.PauseGame();
        Assert.True(GameplayUtils.OnPause && SoundManager.Instance.GameSoundMuted);

        GameplayUtils.ResumeGame();
        Assert.Equal((0.5f, false), (Clock.Scale, SoundManager.Instance.GameSoundMuted));

        // The remembered scale outlives this test.
        Clock.Scale = 1;
        // Pausing is what records the scale, so this replaces the 0.5 with 1 for whatever runs
        // next.
        GameplayUtils.PauseGame();
    }

    /// <summary>The first start's benchmark judges each level by the street as the city shows it at that level.</summary>
    [Theory]
    [InlineData(QualityLvls.Low)]
    [InlineData(QualityLvls.Mid)]
    [InlineData(QualityLvls.High)]
    [InlineData(QualityLvls.Ultra)]
    public void TheBenchmarkShowsALevelAsTheCityDoes(QualityLvls level)
    {
        ChangeQuality(level, setNow: true);
        RunSeconds(3);
        var city = Picture();
        (Quality.Level, Quality.ShaderDetail, camera.FarClip, Fog.IsOn) = (Quality.Lowest, 0, 1, !Fog.IsOn);
        // Together with the line above, this moves each compared setting away from the level's
        // values, so the pictures can match only if CityLevel sets them itself.
        ObjectActivationManager.SetQuality(level == QualityLvls.Low ? QualityLvls.Ultra : QualityLvls.Low);

        SceneObject.Create("Benchmark").Add(new CityLevel { Level = level, View = camera }).Init();

        Assert.Equal(city, Picture());
        Assert.Equal((MaxCountVehicles, MaxCountPedestrians), (traffic.MaxCountVehicles, traffic.MaxCountPedestrians));
    }

    /// <summary>
    /// Gathers the visible settings into one comparable value. Fog that is off counts as null, so a
    /// leftover end distance cannot make two equal pictures differ.
    /// </summary>
    private (int, int, float, float?, int) Picture() =>
        (
            Quality.Level,
            Quality.ShaderDetail,
            camera.FarClip,
            Fog.IsOn ? Fog.End : null,
            ObjectActivationManager.NumberOfSimultaneousActions
        );
}
