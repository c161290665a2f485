/*
 * Plays one unbroken session of five stages, in which the hero takes a parked car, runs a
 * pedestrian down, jumps a ramp, shoots a driver for his seat and takes a car out of traffic. Play
 * calls the stages in a fixed order, and the first hands its car on with the hero still seated,
 * because the second drives it. The middle three end with the hero on foot, so that the next can
 * place him afresh. The last one picks its car with StandsWithin and HasRoomBehind, and leaves him
 * at the wheel.
 */
using Brightport.Content.City;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>What cars meet in the city: a driver who comes from the wrong side, people, ramps, bullets and traffic.</summary>
public sealed class RoughDriving : GameScenario
{
    public override string Name => "rough-driving";
    protected override Action[] Runs => [Play];

    private static Vector3 At(float x, float z) => CityPlan.Brightport.OnGround(new(x, z));

    private void Play()
    {
        StartGame();
        EmptyTheStreets();

        // What he does here turns the police on him.
        Hero.Immortal = true;
        var car = TakeAParkedCarFromItsFarSide();
        RunSomeoneDown(car);
        FlyOffARamp();
        ShootADriverAndTakeHisSeat();
        TakeACarOutOfTraffic();
    }

    private DrivableVehicle TakeAParkedCarFromItsFarSide()
    {
        var bay = CityPlan.Brightport["Canal Bay 2"];
        PlaceHero(bay.Offset(2.2f, 0), bay.Yaw - 90);
        var car = Driving.LastDrivableVehicle;
        Expect(car is not null, "a parked car to be on offer");
        Shot("offer");
        var started = Clock.Time;
        Board(car!);
        // The clock was read before Board, so the five seconds cover all the game time that Board
        // takes.
        Expect(Clock.Time - started < 5 && car!.AnimateGetInOut, "him to walk round to the driver's door");
        AwaitSeat();
        Shot("convertible");
        return car!;
    }

    private void RunSomeoneDown(DrivableVehicle car)
    {
        // The two points lie 21 m apart in z and 1 m in x, so the second leg leaves the car
        // heading almost straight along z.
        DriveTo(At(-59, -39), speed: 25, within: 4);
        DriveTo(At(-58, -18), speed: 30);
        // Placed in the car's own space, 14 m ahead of wherever it ended up, so a small error in
        // the drive doesn't spoil the hit.
        var victim = PoolManager.Instance.GetFromPool(
            NpcTemplates.Civilians[0],
            car.Object.PointToWorld(new(0, 0, 14)),
            car.Object.Rotation
        );
        Hold(Key.W);
        RunUntil(() => Vector3.Distance(car.Object.Position, victim.Object.Position) < 5, 4, "the car to reach him");
        Strip("run-over", 0.8f);
        Release(Key.W);
        Expect(!victim.RootModel.IsActive, "him to be knocked down");
        // An upward axis above 0.95 allows a tilt of about 18 degrees.
        Expect(car.Speed() > 25 && car.Object.Up.Y > 0.95f, "the car to carry on");
        BrakeToAStop();
        GetOut();
    }

    private void FlyOffARamp()
    {
        var runUp = CityPlan.Brightport["Stunt Ramp 2"];
        PlaceHero(runUp.Offset(-3, -20), runUp.Yaw);
        var car = PlaceVehicle(Cars.Arancione, runUp.Offset(0, -20), runUp.Yaw);
        GetInto(car);
        Hold(Key.W);
        RunUntil(() => !car.OnGround, 5, "the car to take off");
        Release(Key.W);
        var airborne = 0f;
        // Adds up the frames off the ground, so a bounce after landing counts too; at thirty
        // frames a second, more than a second takes over thirty of them.
        Strip("ramp", 3, eachFrame: () => airborne += car.OnGround ? 0 : FrameLength);
        Expect(airborne > 1 && car.OnGround && car.Object.Up.Y > 0.95f, "it to fly, and to land on its wheels");
        BrakeToAStop();
        GetOut();
    }

    private void ShootADriverAndTakeHisSeat()
    {
        PlaceHero(At(57, -140), yaw: 90);
        var car = PlaceVehicle(Cars.Avalanche, At(62.5f, -140), driver: Looks.Civilians[1]);
        var driver = car.DummyDriver!;
        Draw(WeaponNameList.Glock);
        // The right button stays down through aiming and firing, and both are let go once the
        // driver is dead.
        Hold(Key.MouseRight);
        Run(0.6f);
        LookAt(driver.DriverStatus!.Object.Position);
        Shot("aiming");
        Hold(Key.MouseLeft);
        RunUntil(() => driver.DriverDead, 8, "the driver to be shot through his door");
        Release(Key.MouseLeft, Key.MouseRight);
        Shot("slumped");
        Run(3);
        Board(car);
        Strip("slump-out", 2.4f);
        GetOut();
    }

    private void TakeACarOutOfTraffic()
    {
        PlaceHero(At(160, -40));
        TrafficManager.Instance.MaxCountVehicles = 10;
        var passedOver = new HashSet<DrivableVehicle>();
        // Judged afresh at each call, since cars move and passedOver grows. The spot 2.2 m to the
        // car's left must be carriageway because the hero is put there later, and the car must be
        // 20 m or more inside the land's edge.
        DrivableVehicle? Waiting() =>
            TrafficManager.Instance.SpawnedVehicles.FirstOrDefault(car =>
                car is DrivableCar
                && !passedOver.Contains(car)
                && car.Object.GetBelow<TrafficDriver>().Exists()
                && MathF.Abs(car.Speed()) is > 0.5f and < 2
                && car.Object.Position.Y < 1
                && CityPlan.Brightport.Streets.Carriageway.Contains(car.Object.PointToWorld(new(-2.2f, 0, 0)).OnPlan)
                && Coast.Land.Grown(-20).Contains(car.Object.Position.OnPlan)
                && HasRoomBehind(car)
            );
        Run(8);
        // A car that creeps on, or that another comes up behind while it stops, leaves him no room to back away as a
        // player would look for, and he looks for another.
        DrivableVehicle car;
        while (true)
        {
            RunUntil(() => Waiting() is not null, 60, "a car to stop at a light");
            car = Waiting()!;
            // StandsWithin lets up to ten seconds go by, so the room found by Waiting has to be
            // looked for again.
            if (StandsWithin(car, 10) && HasRoomBehind(car))
                break;
            passedOver.Add(car);
            // Four cars may be turned down; the fifth fails the scenario, which also bounds the
            // loop.
            Expect(passedOver.Count < 5, "a car to stop at a light with room behind it");
        }
        PlaceHero(car.Object.PointToWorld(new(-2.2f, 0, 0)), car.Object.Forward.Yaw);
        Shot("traffic");
        Board(car);
        Hold(Key.S);
        Run(1);
        Expect(car.Speed() < -10 && !car.Object.GetBelow<TrafficDriver>().Exists(), "it to answer to the hero alone");
    }

    /// <summary>A waiting car's driver holds it with small pushes to and fro, so it is judged by how far it goes in a second.</summary>
    private bool StandsWithin(DrivableVehicle car, float limitSeconds)
    {
        var deadline = Clock.Time + limitSeconds;
        // Compares only the ends of each second, so pushes that cancel out don't count. A car that
        // moves 0.5 m in the first second and 0.1 m in the next passes after about two.
        var (at, since) = (car.Object.Position, Clock.Time);
        while (Clock.Time < deadline)
        {
            RunFrames();
            if (Clock.Time - since < 1)
                continue;
            var moved = Vector3.Distance(at, car.Object.Position);
            if (moved < 0.3f)
                return true;
            (at, since) = (car.Object.Position, Clock.Time);
        }
        return false;
    }

    /// <summary>No car queues close behind it, so that it has the room to back away that a player would look for.</summary>
    private static bool HasRoomBehind(DrivableVehicle car)
    {
        const float room = 8;
        // Starts 0.2 m beyond the tail, to keep the ray off the car itself: for a length of 4.6 m,
        // 2.5 m behind the middle.
        var tail = car.Object.PointToWorld(new(0, 0.7f, -car.VehicleSpecificPrefab.MaxLength / 2 - 0.2f));
        return Probe.Ray(tail, -car.Object.Forward, room, LayerMask.Of(Layers.BigDynamic), triggers: false) is null;
    }
}
