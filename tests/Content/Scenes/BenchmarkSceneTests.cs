using Brightport.Content;
using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tests.Content.Scenes;

/// <summary>The first start's measuring of the machine counts frames of a street as busy as the city's.</summary>
public sealed class BenchmarkSceneTests : EngineTest
{
    private const float GameFrame = 1 / 30f;
    private const int Frames = 90;

    [Fact]
    public void EveryLevelIsCountedWithTheTrafficOutAndTheViewBehindACarGoingAlongTheStreets()
    {
        GameContent.Install();
        var load = Stage.Load(BenchmarkScene.Name);
        while (!load.IsDone)
            RunFrames(1, GameFrame);
        var frameCounts = Stage.FindAll<FpsTest>();
        var settling = frameCounts.First(test => test.IsNotReturnResults);
        var traffic = TrafficManager.Instance;

        while (!settling.IsEnd)
            RunFrames(1, GameFrame);
        var counted = frameCounts.Where(test => !test.IsNotReturnResults).ToList();
        Assert.True(counted.TrueForAll(test => !test.IsEnd), "a level was counted before the street had settled");

        // Three seconds on: the view goes with a car of the traffic, close before it, even where one stops.
        var view = Camera.Main!.Object;
        // Cars that it leaves behind go back to the pool, and others set out ahead.
        var (travelled, last, carAhead, cars) = (0f, view.Position, 0, 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            RunFrames(1, GameFrame);
            travelled += Vector3.Distance(last, view.Position);
            last = view.Position;
            if (traffic.SpawnedVehicles.Any(car => IsCloseAhead(view, car.Object.Position)))
                carAhead++;
            cars += traffic.SpawnedVehicles.Count;
        }
        Assert.True(
            cars >= Frames * (QualityManager.MaxCountVehicles - 1),
            $"{cars / (float)Frames:0.0} cars out on average, of {QualityManager.MaxCountVehicles}"
        );
        Assert.True(travelled > 10, $"the view went {travelled:0.0} m in three seconds");
        Assert.True(carAhead >= Frames * 0.9, $"a car was close ahead in {carAhead} frames of {Frames}");
    }

    private static bool IsCloseAhead(SceneObject view, Vector3 car) =>
        Vector3.Distance(view.Position, car) < 12 && Vector3.Dot(view.Forward, (car - view.Position).Normalized) > 0.8f;
}
