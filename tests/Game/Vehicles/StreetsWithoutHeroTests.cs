/*
 * Checks that traffic collisions work on a stage where no hero exists. Each test takes its car
 * from the pool, lets the stage run for 0.3 s, sets the body's velocity directly and reads the
 * health left after a second.
 */
using Brightport.Content;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Content.Weapons;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tests.Game.Vehicles;

/// <summary>The benchmark's streets: traffic, and no hero to drive it.</summary>
public sealed class StreetsWithoutHeroTests : StreetStageTest
{
    [Fact]
    public void ACarThatHitsAWallIsDamagedWithNoHeroAbout()
    {
        var car = PoolManager.Instance.GetFromPool(Cars.Taxi.Vehicle, Vector3.Zero, Quaternion.Identity);
        // The wall is 2 deep and centred 4 ahead, so its near face stands 3 from the car's origin.
        var wall = SceneObject.Create("Wall");
        (wall.Position, wall.Layer) = (Vector3.Forward * 4, Layers.SimpleStaticObject);
        wall.Add(new BoxCollider { Size = new(10, 4, 2) });
        RunSeconds(0.3f);
        car.MainRigidbody.Velocity = Vector3.Forward * 20;
        RunSeconds(1);
        Assert.True(car.VehStatus.Health.Current < car.VehStatus.Health.Max);
    }

    /// <summary>With no hero about, nobody sees the blow to raise the alarm, and nobody is left loot.</summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(20, true)]
    public void ACarThatRunsAPasserByDownHurtsHimWithNoHeroAbout(float speed, bool dies)
    {
        // The passer-by stands 6 ahead, in the car's path. At speed 8 he must be hurt but live,
        // and at 20 he must die.
        var pool = PoolManager.Instance;
        var passerBy = pool.GetFromPool(NpcTemplates.Of(Looks.Civilians[0]), Vector3.Forward * 6, Quaternion.Identity)
            .Require<HumanoidStatusNPC>();
        var car = pool.GetFromPool(Cars.Taxi.Vehicle, Vector3.Zero, Quaternion.Identity);
        var driver = pool.GetFromPool(Drivers.Of(Looks.Civilians[1]));
        // The driver is made a child of the car before InitDriver ties him to it.
        driver.Object.SetParent(car.Object);
        driver.InitDriver(car);
        RunSeconds(0.3f);

        car.MainRigidbody.Velocity = Vector3.Forward * speed;
        RunSeconds(1);

        Assert.True(passerBy.Health.Current < passerBy.Health.Max, "the passer-by was not hurt");
        Assert.Equal(dies, passerBy.IsDead);
        // Eight more seconds give a survivor time to get up and run again. For a dead man the
        // condition holds through dies alone.
        RunSeconds(8);
        Assert.True(dies || passerBy.IsRunning, "the passer-by did not get up");
    }
}
