using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Benchmarks;

/// <summary>
/// Drives the hero's car round the named places of a district with the keys, as a fleeing player would. Where the
/// car sticks fast, it is set down at the next place, as a long chase would bring it there in the end.
/// </summary>
internal sealed class Getaway(District district)
{
    private const float Arrival = 12;
    private const float SteerDeadZone = 4;
    private const float CruiseSpeed = 70;
    private const float StuckSpeed = 2;
    private const float StuckSeconds = 3;

    private readonly Vector3[] route =
    [
        .. CityPlan
            .Brightport.Places.Where(place => place.District == district)
            .Select(place => place.Position)
            .OrderBy(point => (point - district.Heart.At(0)).Yaw),
    ];

    private int next;
    private float stuck;

    /// <summary>The place that the car is making for.</summary>
    public Vector3 Next => route[next];

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Steer(float frameLength)
    {
        var car = PlayerInteractionsManager.Instance.LastDrivableVehicle;
        if (car is null || !PlayerInteractionsManager.Instance.InVehicle)
            return;
        var way = (route[next] - car.Object.Position).Flat;
        if (way.Length() < Arrival)
            (next, way) = ((next + 1) % route.Length, (route[(next + 1) % route.Length] - car.Object.Position).Flat);

        var turn = Scalar.AngleBetween(car.Object.Forward.Yaw, way.Yaw);
        Press(Key.W, car.Speed() < CruiseSpeed);
        Press(Key.A, turn < -SteerDeadZone);
        Press(Key.D, turn > SteerDeadZone);

        stuck = MathF.Abs(car.Speed()) < StuckSpeed ? stuck + frameLength : 0;
        if (stuck > StuckSeconds)
            SetDown(car);
    }

    /// <summary>Sets the car down at the first place, so that each timing drives the same streets.</summary>
    public void StartOver()
    {
        (next, stuck) = (0, 0);
        if (PlayerInteractionsManager.Instance is { InVehicle: true, LastDrivableVehicle: { } car })
            Place(car);
    }

    public void Stop()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.D])
            InputFeed.Release(key);
    }

    private void SetDown(DrivableVehicle car)
    {
        next = (next + 1) % route.Length;
        Place(car);
    }

    private void Place(DrivableVehicle car)
    {
        var heading = (route[(next + 1) % route.Length] - route[next]).Yaw;
        if (car.Object.Get<Body>() is { } body)
            (body.Position, body.Rotation, body.Velocity) = (
                route[next] + Vector3.Up,
                Quaternion.FromAngles(0, heading, 0),
                Vector3.Zero
            );
        stuck = 0;
    }

    private static void Press(Key key, bool isDown)
    {
        if (isDown)
            InputFeed.Press(key);
        else
            InputFeed.Release(key);
    }
}
