using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>A scenario about vehicles that wait at a place of the city.</summary>
public abstract class MachineScenario : GameScenario
{
    protected static Vector3 At(float x, float z) => CityPlan.Brightport.OnGround(new(x, z));

    /// <summary>Arranges for the hero to stand near a place, and returns the vehicle that is parked there.</summary>
    protected DrivableVehicle Visit(string place, float right = 4, float forward = 4)
    {
        var spot = CityPlan.Brightport[place];
        PlaceHero(spot.Offset(right, forward), (spot.Position - spot.Offset(right, forward)).Yaw);
        RunUntil(() => Parked() is not null, 5, $"a vehicle at {place}");
        Run(0.5f);
        return Parked()!;

        DrivableVehicle? Parked() =>
            Probe
                .InSphere(spot.Position, 1.5f, LayerMask.Of(Layers.BigDynamic))
                .Select(solid => solid.Object.GetAbove<DrivableVehicle>())
                .FirstOrDefault(found => found is not null);
    }

    /// <summary>Arranges its end, takes the same one from the pool again, and boards it.</summary>
    protected void WreckAndReuse(VehicleDesign design, DrivableVehicle vehicle, Vector3 place)
    {
        PlaceHero(place + Vector3.Left * 4, yaw: 90);
        vehicle.VehStatus.OnHit(DamageType.Instant, null, design.Health, vehicle.Object.Position, Vector3.Up);
        RunUntil(() => !vehicle.IsRunning, 2, $"{design.Label} to explode");

        List<DrivableVehicle> others = [];
        while (PlaceVehicle(design, place) is var taken && taken != vehicle)
        {
            others.Add(taken);
            Expect(others.Count < 20, $"{design.Label} to be in its pool");
        }
        others.ForEach(other => PoolManager.Instance.ReturnToPool(other));

        GetInto(vehicle);
        Expect(vehicle.VehStatus.Health.Current > design.Health * 0.9f, $"{design.Label} to be whole again");
    }
}
