/*
 * Fills the city's bays with vehicles. AddTo walks the table and the list of mechs and calls Park
 * for each, which puts a respawner at the bay's place with the design's template as its prefab.
 */
using Brightport.Content.City;
using Brightport.Game.World;

namespace Brightport.Content.Vehicles;

/// <summary>The vehicles that wait in the city's bays for anyone to take.</summary>
public static class ParkedCars
{
    /// <summary>
    /// Each name must be one that CityPlan.Brightport knows. A design may stand in two bays, as the
    /// bicycle does.
    /// </summary>
    private static (string Bay, VehicleDesign Car)[] Table =>
        [
            ("Canal Bay 1", Cars.ZBird),
            ("Canal Bay 2", Cars.Alpine),
            ("Central Bay 1", Cars.Taxi),
            ("Central Bay 3", Cars.Cervo),
            ("Central Bay 4", Cars.SkyRay),
            ("Central Bay 7", Cars.Universal),
            ("Central Bay 10", Cars.SteelSnake),
            ("Docks Bay 2", Cars.Van),
            ("Docks Bay 5", Cars.Avalanche),
            ("Docks Bay 9", Cars.Hammster),
            ("Beach Bay 1", Cars.Buggy),
            ("Beach Bay 3", Cars.RateSpacer),
            ("Beach Bay 6", Cars.Jeep),
            ("Beach Bay 8", Cars.MamasCar),
            ("Police Bay 1", Cars.Police),
            ("Police Bay 2", Cars.PoliceInterceptor),
            ("Hospital Bay 1", Cars.Ambulance),
            ("Central Bay 6", Cycles.ShadowFighter),
            ("Docks Bay 7", Cycles.MotoCrosser),
            ("Beach Bay 5", Cycles.Bicycle),
            ("Bicycle Stand", Cycles.Bicycle),
            ("Tank Yard", WarMachines.Tank),
            ("Helipad", WarMachines.Helicopter),
        ];

    /// <summary>
    /// Mechs take their bays by number, the first in Mech Bay 1, so a mech added to
    /// WarMachines.Mechs needs a bay of the next number. Their yaw is 0 in place of the bay's own.
    /// </summary>
    public static void AddTo(Scene scene)
    {
        var parking = scene.Add(nameof(ParkedCars));
        foreach (var (bay, car) in Table)
            parking.Park(car, CityPlan.Brightport[bay]);

        // A mech's front is its root's back.
        foreach (var (i, mech) in WarMachines.Mechs.Index())
            parking.Park(mech, CityPlan.Brightport[$"Mech Bay {i + 1}"] with { Yaw = 0 });
    }

    /// <summary>Keeps a place stocked with a vehicle.</summary>
    public static ObjectRespawner Park(this SceneObject parking, VehicleDesign design, Place place)
    {
        var bay = parking.AddChild(place.Name);
        // Placed before the respawner joins it, so that one never sits at the parking's origin.
        bay.SetPose(place.Position, place.Rotation);
        return bay.Add(new ObjectRespawner { ObjectPrefab = design.Template, ObjectType = RespawnedObjectType.Entity });
    }
}
