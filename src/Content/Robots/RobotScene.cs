using Brightport.Content.City;
using Brightport.Content.Traffic;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Content.Robots;

/// <summary>The robot hunters, as a step of the scene's loading: they come for the hero at the container yard.</summary>
public static class RobotScene
{
    public const string LairName = "Container Yard";

    /// <summary>Across and along the yard, in metres; hunters come while the hero is inside it.</summary>
    private static readonly Vector3 LairSize = new(150, 40, 150);

    public static void AddHunters(Scene scene)
    {
        RobotTemplates.NameTheCar();
        var traffic = scene.Require<TrafficManager>();
        traffic.TransformerVehiclesPrefab = [RobotTemplates.HunterCar];
        traffic.TransformerAutopilotPrefab = Pilots.Chaser("Hunter Autopilot", new TransformerAutopilot());

        var lair = scene.Add("Hunters' Lair");
        (lair.Position, lair.Layer) = (CityPlan.Brightport[LairName].Position, Layers.Zone);
        lair.Add(new BoxCollider { IsTrigger = true, Size = LairSize });
        lair.Add<FastSpawnArea>();
    }
}
