using Brightport.Content.City;
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;
using static Brightport.Game.Vehicles.VehicleStatus;

namespace Brightport.Tools.Scenarios.Vehicles;

/// <summary>The life of a car: taken from its driver, driven, left, used again, and wrecked.</summary>
public sealed class Joyride : GameScenario
{
    /// <summary>The right-hand lanes round a downtown block, clockwise from its west side.</summary>
    private static readonly Vector2[] Lap =
    [
        new(62.5f, -76),
        new(153, -73),
        new(155, -163),
        new(66, -167),
        new(62.5f, -130),
    ];

    public override string Name => "joyride";
    protected override Action[] Runs => [Play];

    private static Vector3 At(float x, float z) => CityPlan.Brightport.OnGround(new(x, z));

    private void Play()
    {
        StartGame();
        Shot("start");
        var taxi = ThrowTheDriverOut();
        LapTheBlock(taxi);
        StepOut(taxi);
        JumpOutAtSpeed();
        CrashUntilItExplodes();
    }

    private DrivableVehicle ThrowTheDriverOut()
    {
        PlaceHero(At(57, -146), yaw: 40);
        var taxi = PlaceVehicle(Cars.Taxi, At(62.5f, -140), driver: Looks.Civilians[0]);
        var driver = taxi.DummyDriver!;
        Run(0.5f);
        Shot("occupied");
        Board(taxi);
        Look(new(60, 0));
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

    private void LapTheBlock(DrivableVehicle taxi)
    {
        foreach (var corner in Lap)
        {
            DriveTo(At(corner.X, corner.Y), speed: 60, within: 8);
            Expect(taxi.Object.Up.Y > 0.9f, "the taxi to stay on its wheels");
            Shot($"lap-{corner.X}{corner.Y}");
        }
        Hold(Key.S);
        Run(0.2f);
        Expect(((CarSpecific)taxi.Controller!.VehicleSpecific!).Taillights[0].IsActive, "the brake lights to shine");
        Shot("braking");
        BrakeToAStop();
    }

    private void StepOut(DrivableVehicle taxi)
    {
        Tap(Key.F);
        Strip("get-out", 1.8f, frames: 8);
        Expect(Hero.IsRunning && Hero.Object.Parent is null, "the hero to be on foot");
        Expect(
            Vector3.Dot(HeroPosition - taxi.Object.Position, taxi.Object.Right) < -1,
            "him to stand at the driver's door"
        );
        WalkTo(HeroPosition - taxi.Object.Right * 4);
    }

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
        PlaceHero(At(60, -125), yaw: 10);
        var car = PlaceVehicle(Cars.Universal, At(62, -116), yaw: 220);
        var status = car.VehStatus;
        foreach (var stage in new[] { SmokeState.Low, SmokeState.Medium, SmokeState.Critical })
        {
            status.OnHit(DamageType.Bullet, null, status.Health.Max * 0.27f, car.Object.Position, Vector3.Forward);
            Run(1.5f);
            Expect(status.CurrentSmokeState == stage, $"{stage} smoke");
            Shot($"smoke-{stage}");
        }
        RunUntil(() => !car.IsRunning, 30, "the burning car to explode");
        Strip("explosion", 2.4f);
    }
}
