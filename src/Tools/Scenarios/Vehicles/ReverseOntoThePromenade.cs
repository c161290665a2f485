using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// A car on the road along the marina is backed with S over the kerb and onto the promenade, now straight and now with
/// the wheel turned, and backed fast along the promenade among its tables and parasols, where the camera swings round
/// to look the way the car goes. The view keeps the car in the picture all the while and never looks up into the sky.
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

    private readonly List<string> faults = [];
    private int watched;
    private float lowest;
    private float fastest;
    private Vector3 last;
    private DrivableVehicle? car;

    public override string Name => "reverse-onto-the-promenade";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        foreach (
            var (x, z, yaw, wheel, seconds) in (ReadOnlySpan<(float, float, float, Key?, float)>)
                [
                    (-110, RoadMiddle, 0, null, 4),
                    (-70, RoadMiddle, 15, Key.A, 4),
                    (-40, RoadMiddle, 70, null, 8),
                    (-60, PromenadeMiddle, 90, null, 8),
                    (-150, PromenadeMiddle, 270, null, 8),
                ]
        )
        {
            var start = CityPlan.Brightport.OnGround(new(x, z)) + Vector3.Up * 0.3f;
            PlaceHero(start + new Vector3(-3, 0, 0), 90);
            car = GetInto(PlaceVehicle(Cars.Taxi, start, yaw));
            Run(1.5f, Watch);
            Hold(Key.S);
            if (wheel is { } turn)
                Hold(turn);
            (lowest, fastest, last) = (90f, 0f, car.Object.Position);
            Strip($"backing-from-{-x:0}-{-z:0}", seconds, frames: 12, eachFrame: Watch);
            Release(Key.S, Key.A, Key.D);
            Run(2, Watch);
            Tell(
                $"from {x} {z}: the car ended at {car.Object.Position}, highest look {-lowest:0}° up, fastest {fastest * 3.6f:0} km/h, {faults.Count} faults so far of {watched} frames"
            );
            GetOut();
            car.Object.Destroy();
        }
        Expect(faults.Count == 0, $"the car in view and no sky, but {string.Join("; ", faults.Distinct().Take(10))}");
    }

    private void Watch()
    {
        watched++;
        lowest = MathF.Min(lowest, ViewAngles.Of(Eye.Forward).Pitch);
        if (car is not null)
        {
            fastest = MathF.Max(fastest, Vector3.Distance(car.Object.Position, last) / FrameLength);
            last = car.Object.Position;
        }
        if (car is null || WhatIsWrong(car) is not { } wrong)
            return;
        if (faults.Count == 0)
            Shot("first-fault");
        faults.Add($"{wrong} at {Clock.Time:0.0} s");
    }

    private static string? WhatIsWrong(DrivableVehicle car)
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
        return null;
    }
}
