/*
 * Builds the shared stage for street tests: it installs the content, defines a scene under the
 * benchmark's name from separate set-up steps, and runs frames until that scene has loaded.
 * Derived tests therefore start on a finished stage.
 */
using Brightport.Content;
using Brightport.Content.Npcs;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Vehicles;

/// <summary>The benchmark's streets on flat ground, with the services that traffic and passers-by need, and no hero.</summary>
public abstract class StreetStageTest : EngineTest
{
    protected StreetStageTest()
    {
        GameContent.Install();
        Stage.Define(
            BenchmarkScene.Name,
            Services.AddPool,
            Services.AddSwitches,
            Services.AddSectors,
            SoundRigs.AddPointSounds,
            NpcScene.AddFactions,
            ShotEffects.AddHits,
            AddGround
        );
        var load = Stage.Load(BenchmarkScene.Name);
        // The load only counts as finished once IsDone is set, so frames are stepped until then.
        while (!load.IsDone)
            RunFrames();
    }

    private static void AddGround(Scene scene)
    {
        // The box is 2 high and centred at y = -1, so its top face lies at y = 0.
        var ground = scene.Add("Ground", Vector3.Down);
        ground.Layer = Layers.Terrain;
        ground.Add(new BoxCollider { Size = new(1000, 2, 1000) });
    }
}
