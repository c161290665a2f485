using Brightport.Content;
using Brightport.Content.Npcs;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Vehicles;

/// <summary>The benchmark's streets: traffic, and no hero to drive it.</summary>
public sealed class StreetsWithoutHeroTests : EngineTest
{
    public StreetsWithoutHeroTests()
    {
        GameContent.Install();
        Stage.Define(
            BenchmarkScene.Name,
            Services.AddPool,
            Services.AddSwitches,
            Services.AddSectors,
            SoundRigs.AddPointSounds,
            NpcScene.AddFactions,
            AddGround
        );
        var load = Stage.Load(BenchmarkScene.Name);
        while (!load.IsDone)
            RunFrames();
    }

    [Fact]
    public void ACarThatHitsAWallIsDamagedWithNoHeroAbout()
    {
        var car = PoolManager.Instance.GetFromPool(Cars.Taxi.Vehicle, Vector3.Zero, Quaternion.Identity);
        var wall = SceneObject.Create("Wall");
        (wall.Position, wall.Layer) = (Vector3.Forward * 4, Layers.SimpleStaticObject);
        wall.Add(new BoxCollider { Size = new(10, 4, 2) });
        RunSeconds(0.3f);
        car.MainRigidbody.Velocity = Vector3.Forward * 20;
        RunSeconds(1);
        Assert.True(car.VehStatus.Health.Current < car.VehStatus.Health.Max);
    }

    private static void AddGround(Scene scene)
    {
        var ground = scene.Add("Ground", Vector3.Down);
        ground.Layer = Layers.Terrain;
        ground.Add(new BoxCollider { Size = new(1000, 2, 1000) });
    }
}
