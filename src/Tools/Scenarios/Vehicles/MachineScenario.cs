using Brightport.Content.City;
using Brightport.Content.Items;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;

namespace Brightport.Tools.Scenarios;

/// <summary>A scenario about vehicles that wait at a place of the city.</summary>
public abstract class MachineScenario : GameScenario
{
    /// <summary>Metres from the hero to what he blows up: out of reach of its blast.</summary>
    private const float WreckDistance = 18;

    private const int RocketPacks = 4;
    private const float BlowUpSeconds = 90;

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

    /// <summary>
    /// Arranges for the vehicle to stand out on open ground and for the hero to face it with a rocket launcher, blows
    /// it up, takes the same one from the pool again, and boards it.
    /// </summary>
    protected void WreckAndReuse(VehicleDesign design, DrivableVehicle vehicle, Vector3 place)
    {
        var site = place + Vector3.Forward * WreckDistance;
        vehicle.Object.SetPose(site, Quaternion.Identity);
        PlaceHero(place, yaw: 0);
        BlowUp(vehicle, $"{design.Label} to explode");
        Shot($"{design.Label}-blown-up");

        List<DrivableVehicle> others = [];
        while (PlaceVehicle(design, place) is var taken && taken != vehicle)
        {
            others.Add(taken);
            Expect(others.Count < 20, $"{design.Label} to be in its pool");
        }
        others.ForEach(other => PoolManager.Instance.ReturnToPool(other));

        Draw(WeaponNameList.Fists);
        GetInto(vehicle);
        Expect(vehicle.VehStatus.Health.Current > design.Health * 0.9f, $"{design.Label} to be whole again");
    }

    /// <summary>Fires rockets at it until it is gone.</summary>
    private void BlowUp(DrivableVehicle vehicle, string expectation)
    {
        Draw(WeaponNameList.RPG);
        var rockets = ItemsManager.Instance.GetItem(ItemIds.Of(AmmoTypes.Rocket))!;
        for (var i = 0; i < RocketPacks; i++)
            ShopManager.Instance.Give(rockets);
        var (aim, deadline) = (vehicle.Object.Position + Vector3.Up, Clock.Time + BlowUpSeconds);
        LookAt(aim);
        Hold(Key.MouseRight, Key.MouseLeft);
        while (vehicle.IsRunning)
        {
            Expect(Clock.Time < deadline, expectation);
            LookAt(aim);
            RunFrames(5);
        }
        Release(Key.MouseLeft, Key.MouseRight);
    }
}
