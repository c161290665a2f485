using Brightport.Game.Core;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Content.Scenes;

/// <summary>
/// The view that a driver has of his car: from behind and a little above it, as it goes along the streets. It rides
/// behind a car of the traffic; when that one stands still for a while, or has taken it too far from the start, it
/// takes the moving car nearest the start, as a player on the run turns back into the busy streets. The minimap, if
/// there is one, follows the same car.
/// </summary>
public sealed class TailingView : Component
{
    /// <summary>Metres behind the car and above the road, from where a driver's view looks over its roof.</summary>
    public float Behind = 7.5f;

    public float Above = 3.2f;

    /// <summary>Metres above the car's origin that the view looks at.</summary>
    public float LookHeight = 1.5f;

    /// <summary>Metres from the start beyond which the view turns back to the cars there.</summary>
    public float Roam = 250;

    /// <summary>Kilometres an hour under which a car counts as standing, and the seconds it may stand.</summary>
    public float StandingSpeed = 8;

    public float StandingSeconds = 2;

    /// <summary>Seconds in which the view catches up with where it should be behind the car.</summary>
    public float Lag = 0.25f;

    private Vector3 start;
    private Vector3 velocity;
    private DrivableVehicle? car;
    private float standing;

    /// <summary>The car followed, if the traffic has one out.</summary>
    public DrivableVehicle? Car => car;

    protected override void OnStart() => start = Object.Position;

    protected override void OnAfterFrame()
    {
        if (NeedsAnotherCar())
        {
            (car, standing, velocity) = (NearestMovingCar(), 0, Vector3.Zero);
            if (car is not null)
                Sole<MiniMap>.Current?.SetTarget(car.Object);
        }
        if (car is null)
            return;
        var forward = car.Object.Forward.Flat.Normalized;
        var goal = car.Object.Position - forward * Behind + Vector3.Up * Above;
        var jumped = Vector3.Distance(Object.Position, goal) > Behind * 3;
        Object.Position = jumped ? goal : Damping.Follow(Object.Position, goal, ref velocity, Lag, Clock.Delta);
        Object.LookAt(car.Object.Position + Vector3.Up * LookHeight);
    }

    private bool NeedsAnotherCar()
    {
        if (car is null || !car.Object.IsActive)
            return true;
        standing = MathF.Abs(car.Speed()) < StandingSpeed ? standing + Clock.Delta : 0;
        return standing > StandingSeconds || Vector3.Distance(car.Object.Position.Flat, start.Flat) > Roam;
    }

    private DrivableVehicle? NearestMovingCar()
    {
        if (Sole<TrafficManager>.Current is not { } traffic)
            return car;
        DrivableVehicle? nearest = null;
        var (nearestDistance, anyDistance) = (float.MaxValue, float.MaxValue);
        DrivableVehicle? any = null;
        foreach (var candidate in traffic.SpawnedVehicles)
        {
            if (!candidate.Object.IsActive || candidate == car)
                continue;
            var distance = Vector3.Distance(candidate.Object.Position.Flat, start.Flat);
            if (distance < anyDistance)
                (any, anyDistance) = (candidate, distance);
            if (MathF.Abs(candidate.Speed()) >= StandingSpeed && distance < nearestDistance)
                (nearest, nearestDistance) = (candidate, distance);
        }
        return nearest ?? any ?? car;
    }
}
