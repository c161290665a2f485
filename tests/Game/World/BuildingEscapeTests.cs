using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tests.Game.World;

public sealed class BuildingEscapeTests : EngineTest
{
    [Theory]
    [InlineData("Player", 6, true)]
    [InlineData("Player", 60, true)]
    [InlineData("", 60, false)]
    public void Only_the_hero_is_put_out_of_a_building_and_on_to_open_ground(string tag, float height, bool isPutOut)
    {
        Box(Layers.Terrain, new(0, -1, 0), new(2000, 2, 2000));
        Box(Layers.SimpleStaticObject, new(0, height / 2, 0), new(30, height, 30));
        var interior = Box(Layers.Zone, new(0, height / 2, 0), new(28, height - 2, 28));
        interior.IsTrigger = true;
        interior.Object.Add<DontGoTrowBuilding>();
        var intruder = Box(Layers.Character, new(0, 3, 0), Vector3.One).Object;
        intruder.Tag = tag;
        intruder.Add(new Body { IsKinematic = true });

        RunFrames(3);

        var position = Vector3.Abs(intruder.Position);
        Assert.Equal(isPutOut, MathF.Max(position.X, position.Z) > 15);
        Assert.Equal(isPutOut ? 1 : 3, position.Y, 0.01f);
    }

    /// <summary>
    /// A roof is solid only at its faces, and a climber going over a gable's edge reaches into it: only a hero whose
    /// middle is inside is put out, and he is, however he came to overlap it.
    /// </summary>
    [Theory]
    [InlineData(14.3f, 3, false)]
    [InlineData(13.8f, 3, true)]
    [InlineData(0, 4.3f, false)]
    [InlineData(0, 3.8f, true)]
    public void A_hollow_puts_out_only_a_hero_whose_middle_is_in_it(float x, float y, bool isPutOut)
    {
        Box(Layers.Terrain, new(0, -1, 0), new(2000, 2, 2000));
        var hollow = Box(Layers.Zone, new(0, 2, 0), new(28, 4, 28));
        hollow.IsTrigger = true;
        hollow.Object.Add(new DontGoTrowBuilding { WatchesTheMiddle = true });
        var intruder = Box(Layers.Character, new(x, y, 0), Vector3.One).Object;
        intruder.Tag = "Player";
        intruder.Add(new Body { IsKinematic = true });

        RunFrames(3);

        Assert.Equal(isPutOut ? 1 : y, intruder.Position.Y, 0.01f);
    }

    /// <summary>
    /// Round the hollow there is only sea over a bed that could be stood on from above: he is put in the water at its
    /// surface, never down on the bed under it.
    /// </summary>
    [Fact]
    public void A_way_out_is_never_on_a_bed_under_the_water()
    {
        Box(Layers.Terrain, new(0, -19, 0), new(2000, 2, 2000));
        var sea = Box(Layers.Water, new(0, -10, 0), new(2000, 14, 2000));
        sea.IsTrigger = true;
        sea.Object.Add<WaterSurface>();
        var hollow = Box(Layers.Zone, new(0, -10, 0), new(4, 4, 4));
        hollow.IsTrigger = true;
        hollow.Object.Add<DontGoTrowBuilding>();
        var intruder = Box(Layers.Character, new(0, -10, 0), Vector3.One).Object;
        intruder.Tag = "Player";
        intruder.Add(new Body { IsKinematic = true });

        RunFrames(3);

        Assert.Equal(-3 + 1, intruder.Position.Y, 0.01f);
    }

    private static BoxCollider Box(int layer, Vector3 centre, Vector3 size)
    {
        var box = SceneObject.Create("Box");
        (box.Layer, box.Position) = (layer, centre);
        return box.Add(new BoxCollider { Size = size });
    }
}
