using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero drives a Fawn into a building front, at a town pace and then faster, as a new driver does, and then from
/// the garage's pad straight across the avenue into the warehouse beyond. A knock costs no more than ten times the
/// speed at which it meets the wall, nothing below seven metres a second, and the smoke tells what the car has left.
/// </summary>
public sealed class FawnKnocks : GameScenario
{
    /// <summary>Metres between the bumper and the wall at the start of each run-up.</summary>
    private const float RunUp = 8;

    /// <summary>In km/h: what a player drives at on a street, and a brisker knock.</summary>
    private static readonly float[] Speeds = [20, 20, 30];

    public override string Name => "fawn-knocks";
    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var (wall, facing) = ShopFront.FindAShopFront();
        var start = wall - facing * (RunUp + 2.5f);
        PlaceHero(start + Quaternion.FromAngles(0, facing.Yaw, 0) * Vector3.Left * 2, facing.Yaw);
        var car = PlaceVehicle(Cars.Cervo, start, facing.Yaw);
        GetInto(car);
        var health = car.VehStatus.Health;
        foreach (var speed in Speeds)
        {
            var before = health.Current;
            var fastest = KnockTheWall(car, speed);
            ExpectTheCost(car, fastest, before - health.Current);
        }
        Shot("after-the-knocks");
        GetOut();
        car.Object.Destroy();
        AcrossTheAvenue();
    }

    /// <summary>
    /// From the garage's pad across the avenue, over its kerbs, into the warehouse front beyond, with the key held
    /// down all the way as a player who has just been given the car does.
    /// </summary>
    private void AcrossTheAvenue()
    {
        var pad = CityPlan.Brightport["Garage"];
        var (front, way) = Enumerable
            .Range(0, 72)
            .Select(i => Quaternion.FromAngles(0, i * 5, 0) * Vector3.Forward)
            .Select(way =>
                (way, hit: Probe.Ray(pad.Position + Vector3.Up, way, 70, Layers.Scenery.Without(Layers.Terrain)))
            )
            .Where(found =>
                found.hit is { Distance: > 25 } hit
                && MathF.Abs(hit.Normal.Y) < 0.2f
                && hit.Collider.Object.Name == "Solid"
            )
            .Select(found => (found.hit!.Value.Point, found.way))
            .MinBy(found => Vector3.Distance(found.Point, pad.Position));
        Tell($"the warehouse front at {front}, {Vector3.Distance(front, pad.Position):0} m from the pad");
        PlaceHero(pad.Position + Quaternion.FromAngles(0, way.Yaw, 0) * Vector3.Left * 2.5f, way.Yaw);
        var car = PlaceVehicle(Cars.Cervo, pad.Position, way.Yaw);
        GetInto(car);
        var health = car.VehStatus.Health;
        var fastest = 0f;
        Hold(Key.W);
        Run(8, () => fastest = MathF.Max(fastest, car.Speed()));
        Release(Key.W);
        Run(1);
        Shot("across-the-avenue");
        ExpectTheCost(car, fastest, health.Max - health.Current);
    }

    /// <summary>One knock, at no more than the fastest speed, costs what that speed may, and the smoke tells the rest.</summary>
    private void ExpectTheCost(DrivableVehicle car, float fastest, float lost)
    {
        var health = car.VehStatus.Health;
        Tell(
            $"at {fastest:0.0} km/h the Fawn lost {lost:0} of {health.Max:0}, smoke {car.VehStatus.CurrentSmokeState}"
        );
        var most = fastest / 3.6f * car.DamagePerSpeed;
        Expect(lost <= most + 1, $"a knock at {fastest:0.0} km/h to cost at most {most:0}, not {lost:0}");
        if (fastest / 3.6f < car.SpeedForImpact)
            Expect(lost == 0, $"a knock at {fastest:0.0} km/h to cost nothing, not {lost:0}");
        var smoke = SmokeFor(health.Current, health.Max);
        Expect(
            car.VehStatus.CurrentSmokeState == smoke,
            $"the smoke to tell {health.Current:0} of {health.Max:0} as {smoke}, not {car.VehStatus.CurrentSmokeState}"
        );
    }

    /// <summary>
    /// The smoke that a car's health shows, by its share to a tenth: none over three quarters, a little over half,
    /// more over a quarter, and the thick smoke of a fire below that.
    /// </summary>
    private static VehicleStatus.SmokeState SmokeFor(float current, float max) =>
        MathF.Round(current / max, 1) switch
        {
            > 0.75f => VehicleStatus.SmokeState.None,
            > 0.5f => VehicleStatus.SmokeState.Low,
            > 0.25f => VehicleStatus.SmokeState.Medium,
            _ => VehicleStatus.SmokeState.Critical,
        };

    /// <summary>Runs at the wall until the car goes at the speed, lets it roll into the wall, and backs away.</summary>
    private float KnockTheWall(DrivableVehicle car, float speed)
    {
        Hold(Key.W);
        RunUntil(() => car.Speed() > speed, 8, $"the Fawn to reach {speed} km/h");
        Release(Key.W);
        var fastest = car.Speed();
        Run(1.5f, () => fastest = MathF.Max(fastest, car.Speed()));
        Shot($"knock-{speed:0}");
        var hitAt = car.Object.Position;
        Hold(Key.S);
        RunUntil(() => Vector3.Distance(hitAt, car.Object.Position) > RunUp, 6, "the Fawn to back away");
        Release(Key.S);
        Hold(Key.W);
        RunUntil(() => car.Speed() > -1, 4, "the Fawn to stop backing");
        Release(Key.W);
        Run(0.5f);
        Shot($"knock-{speed:0}");
        return fastest;
    }
}
