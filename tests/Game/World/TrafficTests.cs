/*
 * Exercises the street traffic over simulated seconds: how cars and pedestrians are spawned,
 * pooled and taken away, and how drivers react to what is ahead of them. A test sets a budget on
 * the traffic manager or calls SpawnOneCar, puts obstacles, the hero or the cars where it needs
 * them, runs frames, then reads the spawned lists or a car's speed and place. The tests of where a
 * car may be set down share OccupyLaneStarts, which blocks the lanes near the hero so that the
 * outcome rests on what is left free.
 */
using Brightport.Content.City;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tests.Game.World;

public sealed class TrafficTests : StreetTest
{
    [Fact]
    public void The_budget_is_filled_out_of_sight_and_again_as_things_return()
    {
        Traffic.ChangeTrafficDensity(3);
        RunUntil(() => Traffic.SpawnedVehicles.Count == 1, 1);
        Assert.True(DistanceToHero(Traffic.SpawnedVehicles[0]) > 90 && DistanceToHero(Traffic.SpawnedNpcs[0]) > 90);
        RunSeconds(2);
        Assert.Equal((3, 3), (Traffic.SpawnedVehicles.Count, Traffic.SpawnedNpcs.Count));

        Traffic.SpawnedVehicles[0].DestroyVehicle();
        Pool.ReturnToPool(Traffic.SpawnedNpcs[0]);
        // No frame has run since the two were given back, so both lists must shrink at once and
        // not on the next update.
        Assert.Equal((2, 2), (Traffic.SpawnedVehicles.Count, Traffic.SpawnedNpcs.Count));
        RunSeconds(0.6f);
        Assert.Equal((3, 3), (Traffic.SpawnedVehicles.Count, Traffic.SpawnedNpcs.Count));
        // By now a car may be one that was used before, and it must not have gathered a second
        // driver on its way through the pool.
        Assert.All(Traffic.SpawnedVehicles, car => Assert.Single(car.Object.GetAllBelow<DummyDriver>()));
    }

    [Fact]
    public void The_everyday_cars_and_people_are_pooled_with_all_they_need_before_the_first_comes()
    {
        var made = Pool.TotalItemsCount;
        var car = SpawnOneCar();
        Traffic.MaxCountPedestrians = 1;
        RunUntil(() => Traffic.SpawnedNpcs.Count == 1);

        Assert.True(car.Object.GetBelow<DummyDriver>() is { HaveDriver: true });
        Assert.True(Traffic.SpawnedNpcs[0].CurrentController.Exists());
        // An unchanged total means that the car, its driver and the pedestrian all came from items
        // made beforehand; one created on demand would raise it.
        Assert.Equal(made, Pool.TotalItemsCount);
    }

    [Fact]
    public void A_fast_spawn_area_counts_the_hero_while_he_is_in_it_and_for_a_second_after()
    {
        var area = AddBlock(new(0, 2, 30), new(6, 4, 6), Layers.Zone);
        area.Require<Collider>().IsTrigger = true;
        area.Add<FastSpawnArea>();
        // A character who is not the hero stands in the area first, to show that he alone sets the
        // flag.
        AddBlock(new(0, 1, 30), Vector3.One, Layers.Character).Add(new Body { IsKinematic = true });
        RunSeconds(0.5f);
        Assert.False(FastSpawnArea.PlayerInArea);

        Hero.Object.Position = new(0, 0, 30);
        RunSeconds(0.5f);
        // The cooldown is worked out from the flag only when this is called, so the test calls it
        // after each change before reading the result.
        Traffic.UpdateTransformerSpawnRate();
        Assert.True(FastSpawnArea.PlayerInArea);
        Assert.Equal(1, Traffic.TransformerSpawnCooldown);

        Hero.Object.Position = new(0, 0, -30);
        // 0.8 s after he left is inside the second of grace, and 0.8 + 0.4 = 1.2 s is past it.
        RunSeconds(0.8f);
        Assert.True(FastSpawnArea.PlayerInArea);
        RunSeconds(0.4f);
        Traffic.UpdateTransformerSpawnRate();
        Assert.False(FastSpawnArea.PlayerInArea);
        Assert.Equal(0, Traffic.TransformerSpawnCooldown);
    }

    [Fact]
    public void A_pedestrian_too_far_off_to_be_animated_still_walks()
    {
        Traffic.MaxCountPedestrians = 1;
        RunUntil(() => Traffic.SpawnedNpcs.Count == 1);
        var (walker, start) = (Traffic.SpawnedNpcs[0], Traffic.SpawnedNpcs[0].Object.Position);
        RunUntil(() => Vector3.Distance(walker.Object.Position, start) > 2, 4);
        // Checked after the walk, so that the two metres were covered without the animator's help.
        Assert.False(walker.NPCAnimator.Enabled);
    }

    [Fact]
    public void A_driver_who_is_held_up_waits_and_honks_for_as_long_as_it_takes()
    {
        var car = SpawnOneCar();
        var honks = 0;
        Soundscape.Started += (_, clip) => honks += VehicleSounds.Horns.Contains(clip) ? 1 : 0;
        var spot = car.Object.Position;
        // As a trigger the block can be sensed but cannot physically stop the car, so a car that
        // stays put was held by its driver. It reaches from 2 to 6 units ahead of the car's
        // middle.
        AddBlock(spot + car.Object.Forward * 4, new(4), Layers.SmallDynamic).Require<Collider>().IsTrigger = true;

        // Near enough to hear it, but with his back to it.
        Hero.Object.Position = spot + Vector3.Forward * 25;
        RunSeconds(2.8f);
        Assert.Equal(0, honks);
        var held = car.Object.Position;
        RunSeconds(20);
        // The range asks for repeated honking with pauses: seven in 20 s is about one every three
        // seconds, two is one every ten.
        Assert.InRange(honks, 2, 7);
        AssertNear(held, car.Object.Position, 0.5f);
        RunSeconds(20);
        // After more than 40 s of waiting the same car must still be there, neither taken away nor
        // replaced.
        Assert.Equal([car], Traffic.SpawnedVehicles);
    }

    /// <summary>
    /// He reaches for the door of a car that moves off from beside him: its driver waits for him, and he takes the car
    /// (here, with no paths to walk on, as the walk's time runs out beside it).
    /// </summary>
    [Fact]
    public void A_driver_moving_off_waits_for_the_hero_who_reaches_for_his_door()
    {
        var car = SpawnOneCar();
        var spot = car.Object.Position;
        // Holds the car at its starting place, so that removing the block later gives a known
        // moment and spot from which it moves off.
        var block = AddBlock(spot + car.Object.Forward * 6.5f, new(2), Layers.SmallDynamic);
        block.Require<Collider>().IsTrigger = true;
        RunSeconds(1.5f);

        block.Destroy();
        RunUntil(() => car.ForwardSpeed > 1.5f, 5);
        Hero.Object.Position = car.Object.Position - car.Object.Right * 2.2f;
        RunUntil(() => Hub.GetInVehicleButton!.Object.IsActive, 1);
        Hub.GetIntoVehicle();
        Assert.True(Hero.MoveToCar);
        RunUntil(() => Hub.InVehicle, Player.MoveToCarTimeout + 1);
        // A driver who did not wait would have carried the car well beyond 8 units by the time the
        // walk ran out.
        Assert.InRange(Vector3.Distance(spot, car.Object.Position), 0, 8);
    }

    [Fact]
    public void A_car_leaves_with_the_sector_that_it_is_in()
    {
        var car = SpawnOneCar();
        RunSeconds(2);
        Hero.Object.Position = new Vector3(0, 0, 450);
        RunUntil(() => !car.IsRunning, 4);
        // Inactive objects are searched too, because a driver merely switched off along with the
        // car would otherwise pass for one that was removed.
        Assert.Null(car.Object.GetBelow<TrafficDriver>(includeInactive: true));
    }

    [Fact]
    public void A_new_car_is_not_launched_into_what_stands_ahead_and_sets_off_as_the_road_clears()
    {
        var car = SpawnOneCar();
        var spot = car.Object.Position;
        // Placed before any further frame runs, so that the block is there when the car would
        // first set off.
        var block = AddBlock(spot + car.Object.Forward * 6.5f, new(2), Layers.SmallDynamic);
        block.Require<Collider>().IsTrigger = true;
        RunSeconds(1.5f);
        AssertNear(spot, car.Object.Position, 0.5f);

        block.Destroy();
        RunUntil(() => car.ForwardSpeed > 2, 5);
    }

    /// <summary>
    /// Far behind the camera nobody sees one of them go. In front of it they go on waiting, and so they do when the
    /// middle of one is past the edge of the picture but its end is not, or when they stand just behind him, where he
    /// would turn round to take one.
    /// </summary>
    [Theory]
    [InlineData(-30, 0, 1)]
    [InlineData(30, 0, 2)]
    [InlineData(25, 28.5f, 2)]
    [InlineData(-12, 0, 2)]
    public void Two_drivers_who_wait_nose_to_nose_are_parted_once_nobody_sees_them(float ahead, float aside, int left)
    {
        Traffic.MaxCountVehicles = 2;
        RunUntil(() => Traffic.SpawnedVehicles.Count == 2);
        // Lowering the budget stops replacements but leaves the two cars out, so the later count
        // concerns these two alone.
        Traffic.MaxCountVehicles = 0;
        RunSeconds(2);
        var spot = Hero.Object.Position + Vector3.Forward * ahead + Vector3.Right * aside;
        // A copy, since a car that is taken away leaves the live list but must still be asked
        // whether it runs.
        var cars = Traffic.SpawnedVehicles.ToArray();
        for (var i = 0; i < 2; i++)
        {
            // The first car stands 3.5 to the left of the spot, turned 90 degrees to face right;
            // the second stands 3.5 to the right, turned 270 degrees to face left. Their middles
            // are 7 apart.
            cars[i].Object.SetPose(spot + Vector3.Right * (i * 7 - 3.5f), Quaternion.FromAngles(0, 90 + i * 180, 0));
            cars[i].MainRigidbody.Velocity = Vector3.Zero;
        }
        RunSeconds(3);
        Assert.All(cars, car => Assert.InRange(car.ForwardSpeed, -0.5f, 0.5f));
        var camera = CameraManager.Instance;
        // Makes sure that the sideways case is what it claims to be: one car's middle is out of
        // the picture while its bounds still reach in.
        if (aside != 0)
            Assert.Contains(
                cars,
                car =>
                    !camera.IsInCameraFrustrum(car.Object.Position)
                    && camera.IsInCameraFrustrum(car.VehStatus.Get<Collider>()!.Bounds)
            );

        RunSeconds(TrafficDriver.DeadlockTimeout + 1);
        Assert.Equal(left, cars.Count(car => car.IsRunning));
        // With the other car gone, the one that stays must drive on and not remain stuck.
        if (left == 1)
            RunUntil(() => cars.Single(car => car.IsRunning).ForwardSpeed > 1, 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Street_furniture_or_a_drivers_lookout_at_the_start_of_every_lane_keeps_cars_off_the_roads(
        bool isLookout
    )
    {
        var lamp = StreetFurniture.Template(FurnitureKind.StreetLamp);
        var lamps = OccupyLaneStarts(isLookout ? Lookout : () => lamp.CopyAsTemplate(), except: null);
        Traffic.MaxCountVehicles = 1;
        RunSeconds(2);
        Assert.Empty(Traffic.SpawnedVehicles);

        // A car that comes now shows that the occupied lanes, and nothing else, kept the road
        // empty.
        lamps.Destroy();
        RunUntil(() => Traffic.SpawnedVehicles.Count == 1, 2);

        static SceneObject Lookout()
        {
            var lookout = AddBlock(Vector3.Zero, new(1.6f, 1.4f, 6), Layers.TrafficSensor);
            lookout.Require<Collider>().IsTrigger = true;
            return lookout;
        }
    }

    /// <summary>
    /// Another car comes at the one free road point as if round a bend: its lookout points well past the point, and
    /// the car is too far off to be met there, yet it would be there in a second. A car going away leaves it free.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void No_car_is_set_down_just_ahead_of_a_moving_one(float way, bool isSetDown)
    {
        const float Distance = 12;
        const float Speed = 12;
        const float Swing = 40;
        var other = SpawnOneCar();
        // A plain stretch of single-lane road, with one link to each side, lying inside the 400
        // units that OccupyLaneStarts covers.
        var free = Traffic.Roads.Points.First(point =>
            point is { RoadLinks.Length: 2, LineCount: 1 }
            && Vector3.Distance(point.Point, Hero.Object.Position) is > 130 and < 200
        );
        var lamp = StreetFurniture.Template(FurnitureKind.StreetLamp);
        OccupyLaneStarts(() => lamp.CopyAsTemplate(), except: free);
        // Points from the first neighbour through the free point, so the other car stands 12 units
        // beyond it, facing back but swung aside by 40 degrees. With the neighbour at X = 0 and
        // the point at X = 10, the car stands at X = 22; the way back is -90 degrees, and the
        // heading -50.
        var back = (free.Point - free.RoadLinks[0].Link.Point).OnPlane(Vector3.Up).Normalized;
        var place = free.Point + back * Distance + Vector3.Up * 0.5f;
        var heading = Quaternion.FromAngles(0, MathF.Atan2(-back.X, -back.Z) * 180 / MathF.PI + Swing, 0);

        Traffic.MaxCountVehicles = 2;
        for (var step = 0; step < 60; step++)
        {
            // Pose and velocity are set anew before each frame, so the car keeps its distance
            // while it still reports a speed of 12, enough to cover those 12 units in a second.
            other.Object.SetPose(place, heading);
            other.MainRigidbody.Velocity = other.Object.Forward * Speed * way;
            RunFrames();
        }
        Assert.Equal(isSetDown, Traffic.SpawnedVehicles.Any(car => car != other));
    }

    /// <summary>Puts a thing at the start of every lane near the hero, but those that leave the given point.</summary>
    private static SceneObject OccupyLaneStarts(Func<SceneObject> thing, RoadPoint? except)
    {
        var things = SceneObject.Create("Occupiers");
        foreach (
            var from in Traffic.Roads.Points.Where(point =>
                point != except && Vector3.Distance(point.Point, Hero.Object.Position) < 400
            )
        )
        {
            foreach (var link in from.RoadLinks)
            {
                // Lines are counted from 1, and each link has its own start per line: a point with
                // three links and two lines gets six things. Lanes that lead to the excepted point
                // are still blocked where they begin.
                for (var line = 1; line <= from.LineCount; line++)
                {
                    Traffic.CalcTargetPoint(from, link.Link, line, out var start, out _);
                    things.AddChild(thing()).Position = start;
                }
            }
        }
        return things;
    }
}
