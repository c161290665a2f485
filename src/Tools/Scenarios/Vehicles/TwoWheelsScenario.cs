/*
 * Two runs, one for motorcycles and one for the bicycle, check boarding, riding, getting off and
 * using a wrecked machine again. Each starts its own game, clears the streets and hands the
 * machine it placed to shared steps for posing, lapping and crashing. Those steps build on the
 * state left by the ones before, so their order matters. The wait for a rider in traffic ends its
 * run, after replacing the spawn list that traffic draws on.
 */
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>A motorcycle and the bicycle: ridden round a block, crashed, and used again.</summary>
public sealed class TwoWheelsScenario : MachineScenario
{
    public override string Name => "two-wheels";

    protected override Action[] Runs => [RideMotorcycles, RideTheBicycle];

    private void RideMotorcycles()
    {
        StartGame();
        EmptyTheStreets();
        PlaceHero(At(59, -144), yaw: 40);
        var bike = PlaceVehicle(Cycles.MotoCrosser, At(62.5f, -140), driver: Looks.Civilians[0]);
        Run(0.5f);
        Shot("occupied");
        Board(bike);
        Strip("take-over", 2.4f, width: 0.4f);
        AwaitSeat();
        Expect(bike.DummyDriver is null, "the rider to be off");
        Admire("crosser");

        Hold(Key.W, Key.D);
        // Up and Right are always at right angles, so Right is flattened first: the product is
        // then zero when upright and grows as the top tips right. 0.08 is a lean of about 4.6
        // degrees.
        RunUntil(
            () => Vector3.Dot(bike.Object.Up, bike.Object.Right.Flat) > 0.08f,
            2,
            "the motorcycle to lean into a bend"
        );
        Release(Key.W, Key.D);
        BrakeToAStop();
        LapTheBlock(bike, speed: 70);
        Tap(Key.F);
        Strip("get-off", 1.2f, frames: 4, width: 0.4f);
        Expect(Hero.IsRunning && Hero.Object.Parent is null, "the hero to be on foot");
        WreckAndReuse(Cycles.MotoCrosser, bike, At(163, -56));
        GetOut();

        GetInto(Visit("Central Bay 6", 0, 3.5f));
        Admire("racer");
        GetOut();
        Crash(Cycles.ShadowFighter);
        MeetOneInTraffic();
    }

    private void RideTheBicycle()
    {
        StartGame();
        EmptyTheStreets();
        // The pattern fails on null or another kind of vehicle as well as on a tilt beyond about
        // 18 degrees.
        Expect(Visit("Bicycle Stand") is DrivableBike { Object.Up.Y: > 0.95f }, "a bicycle to stand at its stand");
        PlaceHero(At(59, -144), yaw: 40);
        var bike = PlaceVehicle(Cycles.Bicycle, At(62.5f, -140));
        Board(bike);
        Strip("mount", 1.4f, frames: 4, width: 0.4f);
        AwaitSeat();
        Admire("bicycle");

        // Read before W goes down, so the check below covers the whole three seconds of pedalling.
        var stamina = Hero.Stats.Stamina.Current;
        Hold(Key.W);
        Run(2);
        Strip("pedalling", 1, frames: 4, width: 0.4f);
        Release(Key.W);
        Expect(Hero.Stats.Stamina.Current < stamina - 2, "pedalling to spend stamina");
        Tap(Key.Space);
        RunUntil(() => !bike.AllWheels.AnyGrounded(), 1, "the bicycle to hop");
        Run(2);
        LapTheBlock(bike, speed: 40);
        GetOut();
        Expect(Hero.GetHips()!.IsWithin(Hero.RootModel!), "the hero to have his skeleton back");
        WreckAndReuse(Cycles.Bicycle, bike, At(163, -56));
        DriveTo(At(163, -35));
    }

    private void Admire(string moment)
    {
        // Needs a vehicle already boarded. The yaw is taken once, so both views turn from the same
        // heading: at 40 degrees they look along 110 and 180, and the camera ends at 40 again.
        var yaw = Driving.LastDrivableVehicle!.Object.Forward.Yaw;
        Sheet(moment, new[] { 70, 140 }.Select(turn => (Action)(() => LookAlong(yaw + turn))), width: 0.5f);
        LookAlong(yaw);
    }

    private void LapTheBlock(DrivableVehicle bike, float speed)
    {
        // An Up.Y of 0.7 allows about 45 degrees of tilt, which leaves room for leaning into
        // corners.
        LapDowntownBlock(
            speed,
            atEachCorner: _ => Expect(Driving.InVehicle && bike.Object.Up.Y > 0.7f, "the hero to stay in the saddle")
        );
        BrakeToAStop();
    }

    private void Crash(VehicleDesign design)
    {
        PlaceHero(At(160, -108), yaw: 30);
        GetInto(PlaceVehicle(design, At(163, -105)));
        // Turned sideways, 50 m along Z from the bike, as the obstacle for the held W.
        PlaceVehicle(Cars.Van, At(163, -55), yaw: 90);
        Hold(Key.W);
        RunUntil(() => Hero.CurrentRagdoll.Exists(), 8, "the crash to throw the rider");
        Release(Key.W);
        Strip("crash", 1.2f, frames: 4);
        // Both conditions are needed: the ragdoll must be gone and the hero running again before
        // the next step places him.
        RunUntil(() => Hero.IsRunning && !Hero.CurrentRagdoll.Exists(), 20, "him to get up");
    }

    /// <summary>
    /// He waits by a crossroads of the avenue, which riders from each of its four ways pass, and away from the van
    /// that his crash left across the avenue. Riders set out beyond the quarter round him, and only some turn his way:
    /// on some days the first one comes by after more than a minute.
    /// </summary>
    private void MeetOneInTraffic()
    {
        PlaceHero(At(171.5f, 20), yaw: 0);
        Shot("waiting");
        var traffic = TrafficManager.Instance;
        traffic.m_CitizenSpawnVehicles.m_VehicleList.m_Details = [Cycles.MotoCrosser.Vehicle];
        traffic.MaxCountVehicles = 10;
        // A collider counts only if a motorcycle above it has a seated rider, moves faster than 5
        // and is within about 26 degrees of upright, so parked and fallen ones are passed over.
        RunUntil(
            () =>
                Probe
                    .InSphere(HeroPosition, 60, LayerMask.Of(Layers.BigDynamic))
                    .Any(solid =>
                        solid.Object.GetAbove<DrivableMotorcycle>()
                            is { DummyDriver.IsSeated: true, ForwardSpeed: > 5, Object.Up.Y: > 0.9f }
                    ),
            150,
            "a motorcycle to ride by"
        );
    }
}
