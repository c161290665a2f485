using Brightport.Content.City;
using Brightport.Game.World;

namespace Brightport.Content.Vehicles;

/// <summary>The cars that wait in the city's bays for anyone to take.</summary>
public static class ParkedCars
{
    private static (string Bay, CarDesign Car)[] Table =>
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
        ];

    public static void AddTo(Scene scene)
    {
        var parking = scene.Add(nameof(ParkedCars));
        foreach (var (bay, car) in Table)
            parking.Park(car, CityPlan.Brightport[bay]);
    }

    /// <summary>Keeps a place stocked with a vehicle.</summary>
    public static ObjectRespawner Park(this SceneObject parking, VehicleDesign design, Place place)
    {
        var bay = parking.AddChild(place.Name);
        bay.SetPose(place.Position, place.Rotation);
        return bay.Add(new ObjectRespawner { ObjectPrefab = design.Template, ObjectType = RespawnedObjectType.Entity });
    }
}
