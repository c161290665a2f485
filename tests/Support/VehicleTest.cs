/*
 * Adds to the hero's scene what driving needs: sectors, the driving parts, traffic and sparks. A
 * derived class may pass its own traffic step; otherwise the roads stay empty. A test parks a
 * vehicle from the pool, then boards it or waits until the hero is seated, while a dummy driver
 * can be put into a vehicle directly.
 */
using Brightport.Content.People;
using Brightport.Content.Scenes;
using Brightport.Content.Traffic;
using Brightport.Content.Vehicles;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Tests;

/// <summary>The hero on level ground, with all that he needs to drive.</summary>
public abstract class VehicleTest(Action<Scene>? addTraffic = null)
    : HeroTest(Services.AddSectors, VehicleScene.AddDriving, addTraffic ?? AddEmptyRoads, AddSparks)
{
    protected static PlayerInteractionsManager Hub => PlayerInteractionsManager.Instance;
    protected static PoolManager Pool => PoolManager.Instance;

    /// <summary>Unless told where, it stands with its door beside the hero.</summary>
    protected static DrivableVehicle Park(VehicleDesign design, Vector3? position = null, float yaw = 0)
    {
        var rotation = Quaternion.FromAngles(0, yaw, 0);
        // Taking the turned entry point away from the hero's position brings that point onto him;
        // the last term shifts it 0.1 along the world's right, whatever the yaw. With an entry
        // point 1 to the left and no yaw, the vehicle stands 1.1 to his right.
        var place =
            position
            ?? Hero.Object.Position
                - rotation * design.Vehicle.VehiclePoints.EnterFromPositions[0].Position
                + Vector3.Right * 0.1f;
        var vehicle = Pool.GetFromPool(design.Vehicle, place, rotation);
        RunSeconds(0.3f);
        return vehicle;
    }

    protected static DummyDriver SeatDriver(DrivableVehicle vehicle)
    {
        var driver = Pool.GetFromPool(Drivers.Of(Looks.Civilians[0]));
        driver.Object.SetParent(vehicle.Object);
        driver.InitDriver(vehicle);
        return driver;
    }

    protected static DrivableVehicle Board(DrivableVehicle vehicle)
    {
        // GetIntoVehicle takes no vehicle, so the hub must first have picked this one, which calls
        // for the hero to be near it.
        RunUntil(() => Hub.LastDrivableVehicle == vehicle);
        Hub.GetIntoVehicle();
        RunUntil(() => Hub.InVehicle, 11);
        return vehicle;
    }

    /// <summary>Boards it, and waits until he has settled in his seat.</summary>
    protected static DrivableVehicle GetInto(DrivableVehicle vehicle)
    {
        Board(vehicle);
        // Being in the vehicle can come before being seated and able to get out, hence this second
        // wait.
        RunUntil(() => Hub.SitInVehicle && Hub.IsPossibleGetOut());
        return vehicle;
    }

    private static void AddEmptyRoads(Scene scene) =>
        scene.AddManager(TrafficScene.WithRoadMaps()).CiviliansWeightPoints = scene.Add("Weights");

    private static void AddSparks(Scene scene) => scene.AddManager(new SparksHitEffect());
}
