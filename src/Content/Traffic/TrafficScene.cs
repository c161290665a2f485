using Brightport.Content.City;
using Brightport.Content.Scenes;
using Brightport.Engine.Assets;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Content.Traffic;

/// <summary>The steps that bring the streets to life.</summary>
public static class TrafficScene
{
    /// <summary>The seconds between a wanted level's last police car and the next.</summary>
    private const float PoliceCooldown = 8;

    public static Action<Scene>[] Steps => [Signals.AddTo, AddManager, Crowds.AddStrollers];

    /// <summary>Streets that are busy from the scene's first moment, for a scene that has no hero to ease in.</summary>
    public static Action<Scene>[] BusyAtOnce =>
        [Signals.AddTo, scene => AddManager(scene, startDelay: 0), Crowds.AddStrollers];

    /// <summary>A manager that knows the city's lanes and pavements, and nothing yet of who uses them.</summary>
    public static TrafficManager WithRoadMaps() =>
        new()
        {
            SerializedMapForVehicle = Library.Find<TextAsset>(LaneMap.Document),
            SerializedMapForPedestrian = Library.Find<TextAsset>(PavementMap.Document),
            RoadLineSize = RoadClass.LaneWidth,
            OffsetFromCrossRoadPoint = LaneMap.CrossroadsOffset,
            SideWalkLineSize = PavementMap.StripWidth,
            // A lookout holds the road that its car covers in the next second or so: a car set down there, from
            // rest, would be run into.
            CollisionDetectionLayes = Layers.Movers | LayerMask.Of(Layers.TrafficSensor),
        };

    public static void AddManager(Scene scene) => AddManager(scene, startDelay: null);

    private static void AddManager(Scene scene, float? startDelay)
    {
        var manager = WithRoadMaps();
        manager.StartDelay = startDelay ?? manager.StartDelay;
        var traffic = scene.AddManager(manager);
        traffic.CiviliansWeightPoints = Crowds.AddWeights(scene);
        traffic.m_CitizenSpawnVehicles = Motorists.List();
        traffic.m_CopsSpawnList = PoliceForce.Lists();
        traffic.CopsSpawnCooldown = PoliceCooldown;
        traffic.VehicleDriversWeight = traffic.Object.Add(
            new VehicleDriversWeight
            {
                DefaultDriver = Motorists.Fallback,
                VehicleDistributions = [.. Motorists.Owners, .. PoliceForce.Crews],
            }
        );
    }
}
