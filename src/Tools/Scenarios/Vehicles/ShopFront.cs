using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>The hero nudges a taxi into a shop front, again and again, as a player who is learning to park would.</summary>
public sealed class ShopFront : GameScenario
{
    private const int Nudges = 7;

    private const string FireWarning = "Your vehicle is on fire. Get out!";

    /// <summary>What the city calls the body of a block of buildings, and any other box it makes solid.</summary>
    private const string CitySolidName = "Solid";

    /// <summary>Metres. A building's body is taller than this; a stall, a table or a post is not.</summary>
    private const float StoreyHeight = 3;

    /// <summary>In km/h: a walker's pace would be a fifth of it.</summary>
    private const float NudgeSpeed = 24;

    /// <summary>Metres between the bumper and the glass at the start of each run-up.</summary>
    private const float RunUp = 8;

    public override string Name => "shop-front";
    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        var (wall, facing) = FindAShopFront();
        var start = wall - facing * (RunUp + 2.5f);
        PlaceHero(start + Quaternion.FromAngles(0, facing.Yaw, 0) * Vector3.Left * 2, facing.Yaw);
        var car = PlaceVehicle(Cars.Taxi, start, facing.Yaw);
        GetInto(car);
        var health = car.VehStatus.Health;
        for (var nudge = 0; nudge < Nudges; nudge++)
            NudgeTheWall(car);
        Expect(!Hero.IsDead && !car.VehStatus.Burned, "a few nudges to leave the taxi dented, not burning");
        // Each run-up ends near the speed at which a knock starts to cost, so a frame's difference decides whether it does.
        ExpectBetween(health.Current / health.Max, 0.25f, 0.95f, "the share of its health that the taxi keeps");

        for (var nudge = 0; !car.VehStatus.Burned; nudge++)
        {
            Expect(nudge < 10, "the taxi to catch fire at last");
            NudgeTheWall(car);
        }
        ExpectText(FireWarning);
        Shot("burning");
        GetOut();
        Expect(!Sees(FireWarning), "the warning to go with the hero who got out");
        WalkTo(car.Object.Position - facing * 15);
        RunUntil(() => !car.IsRunning, 40, "the fire to finish the taxi");
        Run(1);
        Expect(!Hero.IsDead, "the hero who got out to live");
    }

    /// <summary>Runs at the wall at a walking car's pace until it stops against it, then backs away.</summary>
    private void NudgeTheWall(DrivableVehicle car)
    {
        Hold(Key.W);
        RunUntil(() => car.Speed() > NudgeSpeed || car.VehStatus.Dead, 6, "the taxi to gather speed");
        Release(Key.W);
        var hitAt = car.Object.Position;
        Run(1.2f);
        HoldFor(2, Key.S);
        Run(0.5f);
        Expect(Vector3.Distance(hitAt, car.Object.Position) > 1 || car.VehStatus.Dead, "the taxi to back away");
    }

    /// <summary>The nearest building front to the market that has level street before it for the run-up.</summary>
    internal static (Vector3 Point, Vector3 Facing) FindAShopFront()
    {
        var square = CityPlan.Brightport["Market Square"].Position;
        return Enumerable
            .Range(0, 36)
            .Select(i => Quaternion.FromAngles(0, i * 10, 0) * Vector3.Forward)
            .Select(way => (way, hit: Probe.Ray(square + Vector3.Up, way, 60, Layers.Scenery.Without(Layers.Terrain))))
            .Where(found =>
                found.hit is { Distance: > 20 } hit
                && MathF.Abs(hit.Normal.Y) < 0.2f
                && hit.Collider is BoxCollider { Object.Name: CitySolidName, Size.Y: > StoreyHeight }
                && IsLevel(hit.Point - found.way * (RunUp + 4), square.Y)
            )
            .OrderBy(found => found.hit!.Value.Distance)
            .Select(found => (found.hit!.Value.Point with { Y = square.Y }, found.way))
            .First();
    }

    private static bool IsLevel(Vector3 spot, float height) =>
        Enumerable
            .Range(0, 8)
            .Select(i => Probe.Ray(spot with { Y = height + 3 } + Vector3.Forward * i, Vector3.Down, 6))
            .All(ground => ground is { } hit && MathF.Abs(hit.Point.Y - height) < 0.3f);
}
