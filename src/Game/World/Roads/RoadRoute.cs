/*
 * Plans a route over a road map and then gives points along it to steer by. Planning puts both
 * positions on their nearest links, measures the distance to the goal from the points that can
 * reach it, and follows the recorded next points to build a flat line. The collections are kept
 * and refilled by each plan. A plan that fails leaves the line empty, so existence must be checked
 * before asking for the end or for a point ahead.
 */
namespace Brightport.Game.World;

/// <summary>The shortest way along the centre lines of a road map, between the spots nearest to two positions.</summary>
public sealed class RoadRoute
{
    /// <summary>Turning round counts as this many metres.</summary>
    private const float TurningCost = 120;

    private readonly List<Vector3> line = [];
    private readonly Dictionary<RoadPoint, (float Distance, RoadPoint? Next)> toGoal = [];
    private readonly PriorityQueue<(RoadPoint Point, RoadPoint? Next), float> frontier = new();

    public bool Exists => line.Count > 0;

    /// <summary>Where it leaves the road.</summary>
    public Vector3 End => line[^1];

    public void Plan(RoadMap map, Vector3 from, Vector3 heading, Vector3 to)
    {
        line.Clear();
        if (NearestSpot(map, from) is not { } start || NearestSpot(map, to) is not { } goal)
            return;
        MeasureFrom(goal);
        // Testing one end is enough: the spot was found on A's own link to B, so a search that
        // reaches A goes on to B.
        if (!toGoal.ContainsKey(start.A))
            return;

        line.Add(start.Position);
        // With A 30 metres behind and 200 from the goal, the cost is 30 + 200 + 120 = 350; B, 70
        // ahead and 250 from it, costs 320 and wins.
        var first = CostVia(start.A) <= CostVia(start.B) ? start.A : start.B;
        // On a shared link the line runs straight from start to goal, with no point between.
        var isOnGoalsLink = (start.A, start.B) == (goal.A, goal.B);
        for (var point = isOnGoalsLink ? null : first; point is not null; point = toGoal[point].Next)
            line.Add(point.Point.Flat);
        line.Add(goal.Position);

        float CostVia(RoadPoint end)
        {
            var way = end.Point.Flat - start.Position;
            return way.Length() + toGoal[end].Distance + (Vector3.Dot(way, heading) < 0 ? TurningCost : 0);
        }
    }

    /// <summary>The point some metres further along than the one nearest to a position, and how far off that position is.</summary>
    public (Vector3 Point, float Astray) Ahead(Vector3 position, float distance)
    {
        var (point, next, astray) = (line[0], 1, float.MaxValue);
        for (var i = 1; i < line.Count; i++)
        {
            var nearest = NearestOn(line[i - 1], line[i], position.Flat);
            if (Vector3.Distance(nearest, position.Flat) is var gap && gap < astray)
                (point, next, astray) = (nearest, i, gap);
        }
        // Both values are worked out from the old point. With 30 to go and a corner 12 away, it
        // moves to the corner with 18 left; at the last corner it stops.
        for (; next < line.Count && distance > 0; next++)
            (point, distance) = (
                Vector3.Towards(point, line[next], distance),
                distance - Vector3.Distance(point, line[next])
            );
        return (point, astray);
    }

    /// <summary>
    /// Equal ends are handled apart, as the division below would be by zero. Clamping keeps the
    /// result between the ends.
    /// </summary>
    private static Vector3 NearestOn(Vector3 from, Vector3 to, Vector3 position) =>
        from == to
            ? from
            : Vector3.Lerp(
                from,
                to,
                Scalar.Clamp01(Vector3.Dot(position - from, to - from) / Vector3.DistanceSquared(from, to))
            );

    private static Spot? NearestSpot(RoadMap map, Vector3 position)
    {
        var (best, least) = (default(Spot?), float.MaxValue);
        foreach (var point in map.Points)
        foreach (var link in point.RoadLinks)
        {
            // Each link is met from both its ends; it is taken from the western or southern one.
            var (a, b) = (point.Point.Flat, link.Link.Point.Flat);
            if ((a.X, a.Z).CompareTo((b.X, b.Z)) > 0)
                continue;
            var nearest = NearestOn(a, b, position.Flat);
            if (Vector3.DistanceSquared(nearest, position.Flat) is var distance && distance < least)
                (best, least) = (new Spot(point, link.Link, nearest), distance);
        }
        return best;
    }

    /// <summary>
    /// Dijkstra's search, run outwards from the goal. The nearest entry comes out first, so the
    /// first distance stored for a point is its shortest and later ones are dropped. The route is
    /// walked against the direction of the search, which relies on two-way links.
    /// </summary>
    private void MeasureFrom(Spot goal)
    {
        toGoal.Clear();
        frontier.Enqueue((goal.A, null), Vector3.Distance(goal.A.Point.Flat, goal.Position));
        frontier.Enqueue((goal.B, null), Vector3.Distance(goal.B.Point.Flat, goal.Position));
        while (frontier.TryDequeue(out var step, out var distance))
        {
            if (!toGoal.TryAdd(step.Point, (distance, step.Next)))
                continue;
            foreach (var link in step.Point.RoadLinks)
                frontier.Enqueue(
                    (link.Link, step.Point),
                    distance + Vector3.Distance(step.Point.Point, link.Link.Point)
                );
        }
    }

    /// <summary>A position on the link between two points.</summary>
    private readonly record struct Spot(RoadPoint A, RoadPoint B, Vector3 Position);
}
