/*
 * Plays one long game in which each step starts from what the last one left. The taxi that
 * ThrowTheDriverOut returns is steered, reversed, lapped and left, and its reference is kept to
 * the end, because MeetItAgainInTraffic waits for that very object to come back. The two steps
 * between use cars of their own, and the hero must be on foot before each of them places him anew.
 */
using Brightport.Content.City;
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Vehicles;
using Brightport.Game.World;
using static Brightport.Game.Vehicles.VehicleStatus;

namespace Brightport.Tools.Scenarios;

/// <summary>The life of a car: taken from its driver, driven, left, used again, and wrecked.</summary>
public sealed class Joyride : GameScenario
{
    public override string Name => "joyride";
    protected override Action[] Runs => [Play];

    private static Vector3 At(float x, float z) => CityPlan.Brightport.OnGround(new(x, z));

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var taxi = ThrowTheDriverOut();
        SteerByTheWheel(taxi);
        BackUp(taxi);
        LapTheBlock(taxi);
        StepOut(taxi);
        JumpOutAtSpeed();
        CrashUntilItExplodes();
        MeetItAgainInTraffic(taxi);
    }

    private DrivableVehicle ThrowTheDriverOut()
    {
        PlaceHero(At(57, -146), yaw: 40);
        var taxi = PlaceVehicle(Cars.Taxi, At(62.5f, -140), driver: Looks.Civilians[0]);
        // Kept from before the boarding, since the taxi's own DummyDriver is null once he is
        // thrown out and he could not be checked through it.
        var driver = taxi.DummyDriver!;
        Run(0.5f);
        Shot("occupied");
        Board(taxi);
        Strip("throw-out", 3, frames: 12);
        AwaitSeat();
        Expect(
            taxi.DummyDriver is null && driver.InitedStatusNPC is { IsRunning: true, Dead: false },
            "the driver to be out, and alive"
        );
        Expect(
            Vector3.Distance(Hero.GetHips()!.Position, taxi.VehiclePoints.DriverPosition!.Position) < 0.1f,
            "the hero to sit in the seat"
        );
        Shot("seated");
        return taxi;
    }

    /// <summary>With the pointer free, the wheel on the screen steers: turned clockwise, to the right.</summary>
    private void SteerByTheWheel(DrivableVehicle taxi)
    {
        Tap(Key.F1);
        Run(0.3f);
        var centre = Widget("SteeringWheel").ScreenRect.Centre;
        var radius = Widget("SteeringWheel").ScreenRect.Width * 0.4f;
        var heading = taxi.Object.Forward.Yaw;
        Hold(Key.W);
        MoveMouse(centre + new Vector2(0, radius));
        Hold(Key.MouseLeft);
        // Ten steps of 9 degrees carry the held pointer a quarter turn round the wheel, from (0,
        // radius) to (radius, 0), as a drag and not a single jump.
        for (var step = 1; step <= 10; step++)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.PI / 20);
            MoveMouse(centre + new Vector2(sin, cos) * radius);
        }
        Shot("wheel");
        Run(1.5f);
        Release(Key.MouseLeft, Key.W);
        var turned = Scalar.AngleBetween(heading, taxi.Object.Forward.Yaw);
        Expect(turned > 10, $"the taxi to turn right by the wheel, not by {turned:0} degrees");
        BrakeToAStop();
        Tap(Key.F1);
        Run(0.3f);
    }

    /// <summary>Reversing, the camera swings round to look the way the taxi goes, and stays off its roof.</summary>
    private void BackUp(DrivableVehicle taxi)
    {
        var steepest = 0f;
        // Keeps the steepest downward pitch of all the watched frames, so a brief dip of the
        // camera counts too. It starts at zero, so looking up never adds to it.
        void Watch() => steepest = MathF.Max(steepest, ViewAngles.Of(Eye.Forward).Pitch);
        Hold(Key.S);
        Run(5, Watch);
        Shot("reversing");
        Release(Key.S);
        // The forward key works against the backward roll, and the watch goes on through the
        // change of direction.
        Hold(Key.W);
        Run(2, Watch);
        Release(Key.W);
        Expect(steepest < 40, $"a level view while reversing, not {steepest:0} degrees down");
        BrakeToAStop();
    }

    private void LapTheBlock(DrivableVehicle taxi)
    {
        LapDowntownBlock(
            speed: 60,
            atEachCorner: corner =>
            {
                // An upward part of 0.9 allows a lean of about 26 degrees.
                Expect(taxi.Object.Up.Y > 0.9f, "the taxi to stay on its wheels");
                Shot($"lap-{corner.X}{corner.Y}");
            }
        );
        var (engine, brakes) = (taxi.Controller!.EngineAudioSource!, taxi.Controller.BrakeAudioSource!);
        HoldFor(0.6f, Key.W);
        Expect(engine.IsPlaying && !brakes.IsPlaying, "the engine alone to be heard");
        Hold(Key.S);
        // Long enough for the screech and the lights to start, yet short enough that the taxi is
        // still rolling forward: S held on from a standstill would reverse it, as in BackUp.
        Run(0.1f);
        Expect(brakes.IsPlaying, "the tyres to screech");
        Expect(((CarSpecific)taxi.Controller!.VehicleSpecific!).Taillights[0].IsActive, "the brake lights to shine");
        Shot("braking");
        BrakeToAStop();
    }

    private void StepOut(DrivableVehicle taxi)
    {
        Tap(Key.F);
        Strip("get-out", 1.8f, frames: 8);
        Expect(Hero.IsRunning && Hero.Object.Parent is null, "the hero to be on foot");
        // Measures along the taxi's right: below -1 means more than a metre to the left of its
        // middle.
        Expect(
            Vector3.Dot(HeroPosition - taxi.Object.Position, taxi.Object.Right) < -1,
            "him to stand at the driver's door"
        );
        WalkTo(HeroPosition - taxi.Object.Right * 4);
    }

    /// <summary>
    /// Presses the same key as StepOut, but at over 60 km/h, where it must end in a ragdoll.
    /// Survival is checked only after he is up again, so that harm done by the tumble counts.
    /// </summary>
    private void JumpOutAtSpeed()
    {
        PlaceHero(At(160, -60), yaw: 30);
        var coupe = PlaceVehicle(Cars.Alpine, At(163, -56));
        GetInto(coupe);
        DriveTo(At(163, -10), speed: 80);
        Expect(coupe.Speed() > 60, $"the coupe to be fast, not at {coupe.Speed()} km/h");
        Tap(Key.F);
        Strip("jump-out", 2.4f, frames: 12);
        Expect(Hero.CurrentRagdoll.Exists(), "the hero to tumble");
        RunUntil(() => Hero.IsRunning && !Hero.CurrentRagdoll.Exists(), 15, "him to get up");
        Expect(!Hero.Dead, "him to survive");
    }

    private void CrashUntilItExplodes()
    {
        PlaceHero(At(154, -23), yaw: 30);
        var car = PlaceVehicle(Cars.SteelSnake, At(155, -20), yaw: 90);
        var status = car.VehStatus;
        GetInto(car);
        foreach (var stage in new[] { SmokeState.Low, SmokeState.Medium, SmokeState.Critical })
        {
            // Compares the states by their order, so they must rise with the damage. A stage
            // already reached needs no ram, but one crash that leaps from Low to Critical would
            // end the wait for Medium and fail the check below.
            while (status.CurrentSmokeState < stage)
                RamWhatIsAhead(car);
            Expect(
                status.CurrentSmokeState == stage,
                $"{stage} smoke, not {status.CurrentSmokeState} at {status.Health.Current}"
            );
            Shot($"smoke-{stage}");
        }
        Expect(status.Burned, "the car to burn");
        GetOut();
        // Takes him eleven metres from the car's left side while it still burns, as the last check
        // needs him alive after the blast.
        WalkTo(HeroPosition - car.Object.Right * 11);
        LookAt(car.Object.Position);
        Shot("burning");
        RunUntil(() => !car.IsRunning, 35, "the burning car to explode");
        Strip("explosion", 2.4f);
        Expect(!Hero.Dead, "the hero to be out of its reach");
    }

    /// <summary>
    /// One ram is over when health drops below its value at the start, however little. The car then
    /// backs to within nine metres of where it set out, which leaves a run-up for the next ram.
    /// </summary>
    private void RamWhatIsAhead(DrivableVehicle car)
    {
        var (start, health) = (car.Object.Position, car.VehStatus.Health.Current);
        Hold(Key.W);
        RunUntil(() => car.VehStatus.Health.Current < health, 6, "a crash");
        Release(Key.W);
        Hold(Key.S);
        RunUntil(() => Vector3.Distance(car.Object.Position, start) < 9, 8, "the car to back away");
        Release(Key.S);
        Hold(Key.W);
        // Speed is negative in reverse, so this waits until the car rolls back at less than 2
        // km/h.
        RunUntil(() => car.Speed() > -2, 3, "the car to stop");
        Release(Key.W);
    }

    private void MeetItAgainInTraffic(DrivableVehicle taxi)
    {
        PlaceHero("Garden Corner");
        // The taxi has to be gone first, or the wait for it below could not tell a new use from
        // the old one.
        RunUntil(() => !taxi.IsRunning, 30, "the taxi to be cleared away");
        // With the taxi as the only design to spawn, traffic has no other model to choose, which
        // makes the return of this one likely within the wait.
        TrafficManager.Instance.m_CitizenSpawnVehicles.m_VehicleList.m_Details = [Cars.Taxi.Vehicle];
        TrafficManager.Instance.MaxCountVehicles = 10;
        RunUntil(() => taxi.IsRunning && taxi.Speed() > 20, 90, "the same taxi to drive in traffic");
        // The driver was null since the throw-out, so a seated one shows that the taxi was given
        // another.
        Expect(
            taxi.DummyDriver is { IsSeated: true } && taxi.SimpleModel!.IsActive,
            "it to be whole, with a new driver"
        );
    }
}
