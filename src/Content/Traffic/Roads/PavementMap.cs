using Brightport.Content.City;
using Brightport.Game.World;

namespace Brightport.Content.Traffic;

/// <summary>The road map for people: down both sides of each road, round its corners and over its zebra crossings.</summary>
public static class PavementMap
{
    public const string Document = "Roads/Pavements";
    public const float StripWidth = 0.4f;

    private const int Strips = 2;

    /// <summary>Wide enough for two people to pass without feeling each other in the way.</summary>
    private const float Spacer = 0.35f;

    /// <summary>A road at least this long gets a node in the middle of each pavement.</summary>
    private const float LongRoad = 50;

    /// <summary>The least metres between a corner and the crossings beside it.</summary>
    private const float CornerRoom = 2.5f;

    /// <summary>The sine of an angle too slight for two walking lines to meet near their junction.</summary>
    private const float NearlyStraight = 0.25f;

    /// <summary>The nodes halfway along the pavements of every long road.</summary>
    public static IEnumerable<Vector2> Middles =>
        CityPlan.Brightport.Streets.Roads.SelectMany(road => MiddleOf(road, road.From).Concat(MiddleOf(road, road.To)));

    public static string Bake()
    {
        var (streets, graph) = (CityPlan.Brightport.Streets, new NodeGraph());

        // The two ends of pavement that a road has at a junction, as seen by someone who sets out from there.
        Dictionary<(Road, Junction), Node> left = [],
            right = [];
        foreach (var junction in streets.Junctions)
        {
            var clockwise = junction.Roads.OrderBy(road => road.DirectionFrom(junction).Heading).ToList();
            foreach (var (road, next) in clockwise.Zip([.. clockwise.Skip(1), clockwise[0]]))
                (right[(road, junction)], left[(next, junction)]) = Corner(junction, road, next);
            foreach (var road in clockwise.Where(_ => junction.IsCrossroads))
                NodeGraph.Chain(Spacer, left[(road, junction)], right[(road, junction)]);
        }
        foreach (var road in streets.Roads)
        {
            foreach (var end in new[] { road.From, road.To })
                NodeGraph.Chain(
                    Spacer,
                    [right[(road, end)], .. MiddleOf(road, end).Select(Add), left[(road, road.OtherEnd(end))]]
                );
        }
        return graph.Bake();

        Node Add(Vector2 point) => graph.Add(point, Coast.GroundLevel, Strips);

        (Node, Node) Corner(Junction junction, Road road, Road next)
        {
            var mitre = Mitre(junction, road, next);
            var corner = Add(mitre);
            if (!junction.IsCrossroads)
                return (corner, corner);
            var (first, second) = (
                Add(AtCrossing(junction, road, 1, mitre)),
                Add(AtCrossing(junction, next, -1, mitre))
            );
            NodeGraph.Chain(Spacer, first, corner, second);
            return (first, second);
        }
    }

    private static Vector2[] MiddleOf(Road road, Junction end) =>
        road.Length >= LongRoad ? [road.Point(end, road.Length / 2, road.Class.WalkingOffset)] : [];

    /// <summary>At the end of the zebra crossing, unless a sharp corner reaches further up the road.</summary>
    private static Vector2 AtCrossing(Junction junction, Road road, int side, Vector2 corner)
    {
        var pastCorner = Vector2.Dot(corner - junction.Point, road.DirectionFrom(junction)) + CornerRoom;
        return road.Point(
            junction,
            MathF.Max(junction.CrossingDistance(road), pastCorner),
            side * road.Class.WalkingOffset
        );
    }

    /// <summary>Where the walking line on the right of one road meets the one on the left of the next.</summary>
    private static Vector2 Mitre(Junction junction, Road road, Road next)
    {
        var (along, onwards) = (road.DirectionFrom(junction), next.DirectionFrom(junction));
        var (before, after) = (
            road.Point(junction, 0, road.Class.WalkingOffset),
            next.Point(junction, 0, -next.Class.WalkingOffset)
        );
        var sine = Vector2.Cross(along, onwards);
        return MathF.Abs(sine) < NearlyStraight
            ? (before + after) / 2
            : before + along * Vector2.Cross(after - before, onwards) / sine;
    }
}
