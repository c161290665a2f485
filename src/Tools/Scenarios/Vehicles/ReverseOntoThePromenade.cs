using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A taxi on the road along the marina is backed with S over the kerb and onto the promenade, now straight and now
/// with the wheel turned; backed fast along the promenade past its café tables, where the camera swings round to look
/// the way the car goes; and backed slowly up to a kiosk from each side, with the kiosk where the camera would stand.
/// The view keeps the car in the picture all the while, never stands over its roof and never looks up into the sky.
/// </summary>
public sealed class ReverseOntoThePromenade : GameScenario
{
    /// <summary>The middle of the road that runs along the marina's promenade, east to west.</summary>
    private const float RoadMiddle = -272;

    /// <summary>The middle of the promenade between that road and the water.</summary>
    private const float PromenadeMiddle = -289;

    /// <summary>Degrees above the level at which the view shows mostly sky.</summary>
    private const float SkyPitch = -15;

    /// <summary>Metres above the car's origin that are looked for in the picture: its roof.</summary>
    private const float RoofHeight = 1.2f;

    /// <summary>Metres from a kiosk at which the car starts to back up to it.</summary>
    private const float KioskReach = 9;

    private static readonly Vector2 Marina = new(-110, -290);

    private readonly List<string> faults = [];
    private DrivableVehicle? car;
    private float halfLength;
    private float highestLook;
    private float nearest;

    public override string Name => "reverse-onto-the-promenade";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        foreach (var (x, yaw, wheel) in (ReadOnlySpan<(float, float, Key?)>)[(-110, 0, null), (-70, 15, Key.A)])
            Back($"off-the-road-at-{-x:0}", new(x, RoadMiddle), yaw, moment => Held(moment, 4, wheel));
        Back("over-the-kerb-and-along", new(-40, RoadMiddle), 70, moment => Held(moment, 8, null));
        var terrace = CityPlan
            .Brightport.Fixtures.Where(fixture => fixture.Kind == FixtureKind.Terrace)
            .MinBy(Nearness)!;
        foreach (var way in (ReadOnlySpan<float>)[1, -1])
            Back(
                $"past-the-cafe-tables-{(way > 0 ? "westwards" : "eastwards")}",
                new(terrace.Position.X + way * 50, PromenadeMiddle),
                way * 90,
                moment => Held(moment, 8, null)
            );
        var kiosk = CityPlan.Brightport.Fixtures.Where(fixture => fixture.Kind == FixtureKind.Kiosk).MinBy(Nearness)!;
        foreach (var angle in (ReadOnlySpan<float>)[0, 30, 90, 180, 270])
        {
            var away = Vector2.Facing(kiosk.Yaw + angle);
            Back($"slowly-up-to-a-kiosk-{angle:0}", kiosk.Position.OnPlan + away * KioskReach, away.Heading, Edge);
        }
        Expect(faults.Count == 0, $"the car in view and no sky, but {string.Join("; ", faults.Distinct().Take(10))}");
    }

    private static float Nearness(Fixture fixture) => Vector2.Distance(fixture.Position.OnPlan, Marina);

    /// <summary>Puts the hero at the wheel of a taxi standing there, backs it as told, and gets him out again.</summary>
    private void Back(string moment, Vector2 from, float yaw, Action<string> backing)
    {
        var start = CityPlan.Brightport.OnGround(from) + Vector3.Up * 0.3f;
        PlaceHero(start + new Vector3(0, 0, 3), 180);
        car = GetInto(PlaceVehicle(Cars.Taxi, start, yaw));
        // The first stands facing north, so its length lies along the world's axis.
        if (halfLength == 0)
            Tell($"the taxi reaches {halfLength = HalfLength(car):F2} m before and behind its middle");
        Run(1.5f, Watch);
        (highestLook, nearest) = (-90, float.PositiveInfinity);
        backing(moment);
        Release(Key.S, Key.A, Key.D);
        Run(2, Watch);
        Tell(
            $"{moment}: the car went from {start} to {car.Object.Position}; the view at most {highestLook:0}° up, "
                + $"the camera at least {nearest:F1} m from the car's middle; {faults.Count} faults so far"
        );
        GetOut();
        car.Object.Destroy();
    }

    /// <summary>S held, with the wheel turned if a key for it is given.</summary>
    private void Held(string moment, float seconds, Key? wheel)
    {
        Hold(Key.S);
        if (wheel is { } turn)
            Hold(turn);
        Strip(moment, seconds, frames: 12, eachFrame: Watch);
    }

    /// <summary>Short presses of S, so that the car creeps back until it meets what is behind it.</summary>
    private void Edge(string moment) =>
        Sheet(
            moment,
            Enumerable.Repeat(
                () =>
                {
                    HoldFor(0.4f, Key.S);
                    Run(0.5f, Watch);
                },
                10
            )
        );

    private void Watch()
    {
        if (car is null)
            return;
        highestLook = MathF.Max(highestLook, -ViewAngles.Of(Eye.Forward).Pitch);
        nearest = MathF.Min(nearest, (Eye.Position - car.Object.Position).Flat.Length());
        if (WhatIsWrong(car) is not { } wrong)
            return;
        if (faults.Count == 0)
            Shot("first-fault");
        faults.Add($"{wrong} at {Clock.Time:0.0} s");
    }

    private string? WhatIsWrong(DrivableVehicle car)
    {
        var camera = CameraManager.Instance.CameraObject;
        var pitch = ViewAngles.Of(Eye.Forward).Pitch;
        if (pitch < SkyPitch)
            return $"looking {-pitch:0}° up into the sky";
        var roof = car.Object.Position + car.Object.Rotation * (Vector3.Up * RoofHeight);
        var seen = camera.WorldToViewport(roof);
        if (seen.Z <= 0 || seen.X is < 0 or > 1 || seen.Y is < 0 or > 1)
            return "the car out of the picture";
        if (Probe.InSphere(Eye.Position, 0.05f, Layers.Scenery).Count > 0)
            return "the camera inside something";
        if ((Eye.Position - car.Object.Position).Flat.Length() < halfLength)
            return "the camera over the car's roof";
        return null;
    }

    /// <summary>Metres from the taxi's middle to its front or back, from its solid colliders while it faces north.</summary>
    private static float HalfLength(DrivableVehicle car)
    {
        var body = Bounds.Empty;
        foreach (var collider in car.Object.GetAllBelow<Collider>())
        {
            if (!collider.IsTrigger)
                body = body.Including(collider.Bounds);
        }
        return body.IsEmpty ? 0 : body.HalfSize.Z;
    }
}
