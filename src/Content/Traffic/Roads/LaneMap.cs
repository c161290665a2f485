using Brightport.Content.City;
using Brightport.Game.World;

namespace Brightport.Content.Traffic;

/// <summary>
/// The road map for cars. A driver heads for the end of his link, so each arm of a crossroads has a node in its
/// mouth: without one he would cut across the oncoming lane.
/// </summary>
public static class LaneMap
{
    public const string Document = "Roads/Lanes";

    /// <summary>Metres that a lane ends before a crossroads, for each lane and beyond the lane's own width.</summary>
    public const float CrossroadsOffset = 0.5f;

    /// <summary>Lanes run half a metre above their nodes, and must pass through a car's origin, between its tyres.</summary>
    private const float Height = -0.45f;

    /// <summary>Metres from the kerb of the crossing road to the node in an arm's mouth.</summary>
    private const float MouthDepth = 4;

    /// <summary>A road at least this long gets a node in its middle, which carries its speed limit.</summary>
    private const float LongRoad = 50;

    // In km/h.
    private const float CrossroadsSpeed = 36;
    private const float BendSpeed = 40;

    public static string Bake()
    {
        var (streets, graph) = (CityPlan.Brightport.Streets, new NodeGraph());
        var centres = streets.Junctions.ToDictionary(junction => junction, junction => Centre(graph, junction));
        foreach (var road in streets.Roads)
        {
            Node[] between =
            [
                .. Stops(road).Select(stop => graph.Add(stop.Point, Height, road.Class.Lanes, stop.SpeedLimit)),
            ];
            NodeGraph.Chain(road.Class.Spacer, [centres[road.From], .. between, centres[road.To]]);
        }
        return graph.Bake();
    }

    private static Node Centre(NodeGraph graph, Junction junction) =>
        graph.Add(
            junction.Point,
            Height,
            junction.Roads.Max(road => road.Class.Lanes),
            junction.IsCrossroads ? CrossroadsSpeed : BendSpeed
        );

    private static IEnumerable<(Vector2 Point, float SpeedLimit)> Stops(Road road)
    {
        if (road.From.IsCrossroads)
            yield return (Mouth(road, road.From), CrossroadsSpeed);
        if (road.Length >= LongRoad)
            yield return (road.Point(road.From, road.Length / 2, 0), road.Class.SpeedLimit);
        if (road.To.IsCrossroads)
            yield return (Mouth(road, road.To), CrossroadsSpeed);
    }

    private static Vector2 Mouth(Road road, Junction end) =>
        road.Point(end, end.CrossingDistance(road) - RoadClass.KerbRadius + MouthDepth, 0);
}
