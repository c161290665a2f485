using Brightport.Content.Traffic;
using Brightport.Content.Vehicles;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.World;

public sealed class PoliceTests : StreetTest
{
    [Fact]
    public void Each_star_brings_one_car_and_a_good_name_none()
    {
        foreach (var (standing, cars) in new[] { (8, 0), (-1.9f, 0), (-7.9f, 3) })
        {
            Traffic.SpawnedVehicles.ToList().ForEach(car => car.DestroyVehicle());
            SetPoliceStanding(standing);
            Traffic.MaxCountVehicles = 5;
            RunSeconds(3);
            Assert.Equal(cars, Pursuers.Count);
        }
    }

    /// <summary>Cars come at the edge of the waking city, where some lanes start over the line into a sleeping sector.</summary>
    [Fact]
    public void Every_car_sent_after_the_hero_is_set_down_in_the_waking_city()
    {
        // The sector line at x = 0 runs down the middle of a street, and is the waking city's west edge from here.
        Hero.Object.SetPose(new(150, 0, -150), Quaternion.Identity);
        Hero.Health.Setup(1e5f, 1e5f);
        RunSeconds(3);
        (Traffic.CopsSpawnCooldown, Traffic.MaxCountVehicles) = (0, 1);
        for (var sent = 0; sent < 40; sent++)
        {
            SetPoliceStanding(-10);
            RunUntil(() => Pursuers.Count > 0, 3);
            var car = Pursuers[0].Vehicle;
            Assert.True(
                SectorManager.Instance.IsInActiveSector(car.Object.Position),
                $"{car.Object} at {car.Object.Position}"
            );
            car.DestroyVehicle();
        }
    }

    [Fact]
    public void A_car_pulls_up_by_the_hero_and_its_officer_keeps_its_place_in_the_quota()
    {
        var pilot = Summon(new(0, 0, -28));
        var (car, siren) = (pilot.Vehicle, pilot.Vehicle.Require<PoliceSiren>());
        RunSeconds(0.3f);
        Assert.True(siren.Working);

        RunUntil(() => pilot.DriverExit);
        RunUntil(() => !siren.Working, 4);
        Assert.All(car.AllWheels, wheel => Assert.Equal(0, wheel.MotorTorque));
        Assert.False(siren.RedLight[0].IsActive || siren.BlueMark!.IsActive || siren.SirenAudioSource!.IsPlaying);
        var officer = Assert.Single(Traffic.SpawnedNpcs);
        Assert.Equal(Faction.Police, officer.StatusNpc.Faction);

        car.DestroyVehicle();
        Traffic.CopsSpawnCooldown = 0;
        var next = SpawnOneCar();
        Assert.Empty(Pursuers);
        next.DestroyVehicle();
        Pool.ReturnToPool(officer);
        SpawnOneCar();
        Assert.Single(Pursuers);
    }

    [Theory]
    [InlineData(-3, true)]
    [InlineData(-2, true)]
    [InlineData(-1.5f, false)]
    [InlineData(-0.5f, false)]
    [InlineData(0, false)]
    public void An_officer_who_gets_out_fights_the_hero_only_while_the_police_want_him(float standing, bool fights)
    {
        var pilot = Summon(new(0, 0, -12));
        RunUntil(() => pilot.DriverExit);
        SetPoliceStanding(standing);
        RunSeconds(5);
        var officer = Assert.Single(Traffic.SpawnedNpcs);
        Assert.Equal(fights, (officer.CurrentController as SmartHumanoidController)?.EnemyTarget == Hero);
    }

    [Fact]
    public void A_car_left_by_its_officer_stands_but_gives_its_place_in_the_budget_back()
    {
        var pilot = Summon(new(0, 0, -12));
        RunUntil(() => pilot.DriverExit);
        SetPoliceStanding(0);
        Traffic.MaxCountVehicles = 1;
        RunUntil(() => Traffic.SpawnedVehicles.Count == 2, 3);
        Assert.Contains(pilot.Vehicle, Traffic.SpawnedVehicles);
        RunSeconds(2);
        Assert.Equal(2, Traffic.SpawnedVehicles.Count);
    }

    /// <summary>Backing out slowly, it turns its wheels to the full lock of 60 degrees, the inner one further.</summary>
    [Fact]
    public void A_car_that_stands_against_a_wall_backs_away_on_full_lock()
    {
        var car = Summon(new(0, 0, -27)).Vehicle;
        AddBlock(new(0, 1, -24), new(12, 2, 1));
        var (inner, outer) = (0f, 90f);
        RunUntil(
            () =>
            {
                var angles = car.Require<SteeringWheels>().Wheels.Select(wheel => MathF.Abs(wheel.SteerAngle));
                if (angles.Max() > inner)
                    (inner, outer) = (angles.Max(), angles.Min());
                return car.Object.Position.Z < -29;
            },
            7
        );

        Assert.InRange(60, outer, inner);
    }

    /// <summary>
    /// Turning in towards the hero, it strikes a post at the corner that it turns round. The lock that it backs out on
    /// would swing its nose into the post and hold it there, so it backs out on the other lock and comes on round.
    /// </summary>
    [Theory]
    [InlineData(1, 0.8f, 2.4f)]
    [InlineData(1, 1.0f, 2.0f)]
    [InlineData(1, 1.1f, 1.5f)]
    [InlineData(-1, 1.0f, 2.0f)]
    public void A_car_that_strikes_a_post_at_the_corner_backs_off_it_and_reaches_the_hero(
        int side,
        float across,
        float along
    )
    {
        var spot = new Vector3(-22 * side, 0, -8);
        var pilot = Summon(spot);
        AddBlock(spot + new Vector3(across * side, 1, along), new(0.26f, 2, 0.26f));

        RunUntil(() => pilot.DriverExit, 20);
    }

    /// <summary>
    /// Up on the pavement between a railing and a planter at the kerb, it turns towards the hero beyond the planter
    /// and is held by the planter's corner at its flank. It backs out on the lock that swings its nose away from the
    /// planter and drives on round, nose first into the railing, and backs off that into the planter again. Caught
    /// there a second time, it drives on towards the hero and round the planter's end.
    /// </summary>
    [Fact]
    public void A_car_caught_on_the_pavement_by_a_planter_at_its_flank_gets_round_it_and_reaches_the_hero()
    {
        const float kerb = 0.12f;
        Hero.Object.SetPose(new(52, 0, -108), Quaternion.Identity);
        RunSeconds(3);
        AddBlock(new(34, kerb / 2, -138), new(20, kerb, 45), Layers.Terrain);
        AddBlock(new(36.3f, kerb + 0.475f, -137.6f), new(0.3f, 0.95f, 26.5f));
        AddBlock(new(43, kerb + 0.325f, -138.7f), new(0.9f, 0.65f, 3));
        AddBlock(new(37.8f, kerb + 2.25f, -142.2f), new(0.3f, 4.5f, 0.3f));
        var spot = new Vector3(41.4f, kerb + 0.1f, -137.5f);
        var pilot = Summon(spot);
        pilot.Vehicle.Object.SetPose(spot, Quaternion.FromAngles(0, MathF.Atan2(0.36f, 0.93f) * 180 / MathF.PI, 0));

        RunUntil(() => pilot.DriverExit, 40);
    }

    [Fact]
    public void Calming_down_removes_every_pursuer_but_the_car_that_the_hero_has_taken()
    {
        var pilot = Summon(new(3, 0, 0));
        var taken = pilot.Vehicle;
        RunUntil(() => pilot.DriverExit && !taken.DummyDriver.Exists());
        Pool.ReturnToPool(Traffic.SpawnedNpcs[0]);
        GetInto(taken);
        SetPoliceStanding(-7);
        (Traffic.CopsSpawnCooldown, Traffic.MaxCountVehicles) = (0, 4);
        RunUntil(() => Pursuers.Count == 4);

        Traffic.CalmDownCops();

        Assert.Same(taken, Assert.Single(Traffic.SpawnedVehicles));
    }

    [Theory]
    [InlineData(-2, 10, true)]
    [InlineData(-1.5f, 10, false)]
    [InlineData(0, 10, false)]
    [InlineData(-2, 16, false)]
    public void A_police_tank_shells_only_a_hero_whom_the_police_want_and_who_is_within_its_range(
        float standing,
        float muzzleDistance,
        bool shells
    )
    {
        Hero.Health.Setup(1e5f, 1e5f);
        var tank = (DrivableTank)Park(WarMachines.PoliceTank, new(0, 0.1f, -muzzleDistance));
        var muzzleAhead = tank.MainGunOut.Position.Z - tank.Object.Position.Z;
        tank.Object.SetPose(new(0, 0.1f, -muzzleDistance - muzzleAhead), Quaternion.Identity);
        SeatDriver(tank);
        var pilot = Pool.GetFromPool(Pilots.Assault);
        pilot.Object.SetParent(tank.Object);
        pilot.Init(Autopilot.Tactic.Chase, tank.MainRigidbody);
        pilot.Halt();
        tank.Object.GetBelow<AutoPilotGunController>()!.Setup(pilot);
        SetPoliceStanding(standing);

        RunSeconds(3);

        Assert.Equal(shells, Hero.LastHitOwner == tank.DummyDriver!.DriverStatus);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_police_tank_with_its_crew_aboard_cannot_be_entered_alive_or_dead(bool crewKilled)
    {
        var tank = (DrivableTank)Park(WarMachines.PoliceTank, new(0, 0.1f, -8));
        SeatDriver(tank);
        var pilot = Pool.GetFromPool(Pilots.Assault);
        pilot.Object.SetParent(tank.Object);
        pilot.Init(Autopilot.Tactic.Chase, tank.MainRigidbody);
        pilot.Halt();
        if (crewKilled)
            tank.DummyDriver!.DriverStatus!.OnHit(DamageType.Bullet, null, 1e6f, default, default);
        RunSeconds(0.5f);

        Assert.False(tank.IsAbleToEnter());
    }

    /// <summary>One star's car, put at rest and facing north.</summary>
    private static Autopilot Summon(Vector3 position)
    {
        Hero.Health.Setup(1e5f, 1e5f);
        SetPoliceStanding(-3);
        var car = SpawnOneCar();
        car.Object.SetPose(position, Quaternion.Identity);
        car.MainRigidbody.Velocity = Vector3.Zero;
        return Assert.Single(Pursuers);
    }
}
