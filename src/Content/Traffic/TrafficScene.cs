using Brightport.Content.City;
using Brightport.Engine.Assets;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Content.Traffic;

/// <summary>The steps that bring the streets to life.</summary>
public static class TrafficScene
{
    /// <summary>A manager that knows the city's lanes and pavements, and nothing yet of who uses them.</summary>
    public static TrafficManager WithRoadMaps() =>
        new()
        {
            SerializedMapForVehicle = Library.Find<TextAsset>(LaneMap.Document),
            SerializedMapForPedestrian = Library.Find<TextAsset>(PavementMap.Document),
            RoadLineSize = RoadClass.LaneWidth,
            OffsetFromCrossRoadPoint = LaneMap.CrossroadsOffset,
            SideWalkLineSize = PavementMap.StripWidth,
            CollisionDetectionLayes = Layers.Movers,
        };
}
