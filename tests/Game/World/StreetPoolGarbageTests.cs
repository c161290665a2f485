using Brightport.Content;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Content.Traffic;
using Brightport.Content.Vehicles;
using Brightport.Content.Weapons;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Tests.Game.Vehicles;

namespace Brightport.Tests.Game.World;

/// <summary>The street's turnover: cars with their drivers, and passers-by, taken from the pools and sent back.</summary>
public sealed class StreetPoolGarbageTests : StreetStageTest
{
    private const int Rounds = 50;

    /// <summary>Each round the car and the passer-by stand and touch the ground before they go back.</summary>
    [Fact]
    public void TakingAndReturningWarmInstancesMakesNoGarbage()
    {
        var pool = PoolManager.Instance;
        var (walkerTemplate, figureTemplate) = (NpcTemplates.Of(Looks.Civilians[0]), Drivers.Of(Looks.Civilians[1]));
        var made = 0L;
        for (var round = 0; round < Rounds; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var car = pool.GetFromPool(Cars.Taxi.Vehicle, Vector3.Up / 2, Quaternion.Identity);
            var pilot = pool.GetFromPool(Pilots.Civilian);
            pilot.Object.SetParent(car.Object);
            var figure = pool.GetFromPool(figureTemplate);
            figure.Object.SetParent(car.Object);
            figure.InitDriver(car);
            var walker = pool.GetFromPool(walkerTemplate, Vector3.Forward * 6, Quaternion.Identity).Require<BaseNPC>();
            var taken = GC.GetAllocatedBytesForCurrentThread() - before;

            RunFrames(20);
            before = GC.GetAllocatedBytesForCurrentThread();
            pool.ReturnToPool(walker);
            pool.ReturnToPool(figure);
            pool.ReturnToPool(pilot);
            pool.ReturnToPool(car);
            var returned = GC.GetAllocatedBytesForCurrentThread() - before;
            RunFrames();
            // The first rounds fill the pools and the lists that serve them.
            if (round >= Rounds / 2)
                made += taken + returned;
        }
        Assert.Equal(0, made);
    }
}
