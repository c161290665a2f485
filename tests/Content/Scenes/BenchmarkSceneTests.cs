using Brightport.Content;
using Brightport.Content.Scenes;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tests.Content.Scenes;

/// <summary>The first start's measuring of the machine counts frames of a street as busy as the city's.</summary>
public sealed class BenchmarkSceneTests : EngineTest
{
    private const float GameFrame = 1 / 30f;

    [Fact]
    public void EveryLevelIsCountedWithTheTrafficOut()
    {
        GameContent.Install();
        var load = Stage.Load(BenchmarkScene.Name);
        while (!load.IsDone)
            RunFrames(1, GameFrame);
        var frameCounts = Stage.FindAll<FpsTest>();
        var settling = frameCounts.Single(test => test.IsNotReturnResults);
        var traffic = TrafficManager.Instance;

        while (!settling.IsEnd)
            RunFrames(1, GameFrame);
        var counted = frameCounts.Where(test => !test.IsNotReturnResults).ToList();
        Assert.True(counted.TrueForAll(test => !test.IsEnd), "a level was counted before the street had settled");
        Assert.Equal(QualityManager.MaxCountVehicles, traffic.SpawnedVehicles.Count);
    }
}
