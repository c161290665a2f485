/*
 * Turns the drawn streets into a graph of junctions and straight roads, and into the areas they
 * cover. The constructor does all the work in a fixed order: it finds the meetings on the raw
 * lines, eases the other corners, then lays each stretch as roads that share junctions. The same
 * eased lines, widened by class, give the two regions, so the ground matches the graph.
 */
namespace Brightport.Content.City;

/// <summary>The streets cut into roads where they meet, with their bends eased.</summary>
public sealed class StreetGraph
{
    /// <summary>
    /// Serves both as the distance at which a point counts as lying on a line and as that at which
    /// two points become one junction.
    /// </summary>
    private const float Touching = 0.05f;
    private const float BendLength = 22;
    /// <summary>
    /// A turn of 45 degrees gives 45 / 18 = 2.5, rounded up to 3 steps and so 4 points.
    /// </summary>
    private const float DegreesPerBendStep = 18;

    private readonly List<Junction> junctions = [];
    private readonly List<Road> roads = [];

    public StreetGraph(IReadOnlyList<Street> streets)
    {
        var meetings = Meetings(streets);
        var lines = streets.Select(street => (street, line: Eased(street.Line, meetings))).ToList();
        foreach (var (street, line) in lines)
        {
            foreach (var (from, to) in line.Zip(line.Skip(1)))
                Lay(street, from, to, meetings);
        }
        Carriageway = Widened(road => road.HalfWidth).Filleted(RoadClass.KerbRadius);
        Corridor = Widened(road => road.FrontageOffset).Filleted(0.5f);

        Region Widened(Func<RoadClass, float> reach) =>
            Region.Join(lines.Select(each => Region.Band(each.line, 2 * reach(each.street.Class))));
    }

    public IReadOnlyList<Junction> Junctions => junctions;
    public IReadOnlyList<Road> Roads => roads;

    /// <summary>All that lies between kerbs. Grown by <see cref="RoadClass.WalkingInset"/>, its outlines are the walking lines.</summary>
    public Region Carriageway { get; }

    /// <summary>The carriageway with its pavements.</summary>
    public Region Corridor { get; }

    /// <summary>
    /// Measures to centre lines and ignores width, so beside a broad avenue a narrow lane can win.
    /// Needs at least one road.
    /// </summary>
    public Road Nearest(Vector2 point) => roads.MinBy(road => point.DistanceToSegment(road.From.Point, road.To.Point))!;

    private static List<Vector2> Meetings(IReadOnlyList<Street> streets)
    {
        var stretches = streets
            .SelectMany(street => street.Line.Zip(street.Line.Skip(1), (from, to) => (street, from, to)))
            .ToList();
        // Each pair comes up in both orders, so a crossing is found twice; rounding makes the two
        // equal for Distinct. Parallel lines have no finite crossing and fail the distance tests.
        var crossings =
            from a in stretches
            from b in stretches
            where a.street != b.street
            let point = Crossing(a.@from, a.to, b.@from, b.to)
            where point.DistanceToSegment(a.@from, a.to) < Touching && point.DistanceToSegment(b.@from, b.to) < Touching
            select Vector2.Round(point);
        // Street ends are added so that streets which meet end to end in one straight line are
        // joined too.
        return
        [
            .. crossings.Concat(streets.SelectMany(street => new[] { street.Line[0], street.Line[^1] })).Distinct(),
        ];
    }

    /// <summary>Where two endless lines cross; not a finite point when they are parallel.</summary>
    private static Vector2 Crossing(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        a + (b - a) * (Vector2.Cross(c - a, d - c) / Vector2.Cross(b - a, d - c));

    /// <summary>
    /// Corners at meetings stay put, since the other street's line runs through them and would miss
    /// a rounded bend. Contains compares exactly, so such a corner must equal its rounded meeting
    /// point.
    /// </summary>
    private static List<Vector2> Eased(Vector2[] line, List<Vector2> meetings)
    {
        List<Vector2> eased = [line[0]];
        for (var i = 1; i < line.Length - 1; i++)
            eased.AddRange(meetings.Contains(line[i]) ? [line[i]] : Bend(line[i - 1], line[i], line[i + 1]));
        return [.. eased, line[^1]];
    }

    /// <summary>
    /// A quadratic curve with the corner as its control point. At (360, 130) on Foundry Street it
    /// leaves the line at (360, 108), passes (354.5, 124.5) and rejoins at (338, 130). The line
    /// must really turn here, because t divides by the number of steps.
    /// </summary>
    private static IEnumerable<Vector2> Bend(Vector2 before, Vector2 corner, Vector2 after)
    {
        var start = Vector2.Towards(corner, before, BendLength);
        var end = Vector2.Towards(corner, after, BendLength);
        var steps = (int)MathF.Ceiling(Vector2.Angle(corner - before, after - corner) / DegreesPerBendStep);
        return Enumerable
            .Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
    }

    private void Lay(Street street, Vector2 from, Vector2 to, List<Vector2> meetings)
    {
        // Both ends are often meetings themselves; JunctionAt maps such doubles to one junction
        // and Distinct drops them, which prevents roads of no length.
        var stops = meetings
            .Where(point => point.DistanceToSegment(from, to) < Touching)
            .Concat([from, to])
            .OrderBy(point => Vector2.Distance(from, point))
            .Select(JunctionAt)
            .Distinct()
            .ToList();
        // Attaching to both ends is what lets a junction count its roads and tell a crossroads
        // from a bend.
        foreach (var road in stops.Zip(stops.Skip(1), (start, end) => new Road(street, start, end)))
        {
            roads.Add(road);
            road.From.Attach(road);
            road.To.Attach(road);
        }
    }

    /// <summary>
    /// Reuses a junction that is already there, whichever street made it. This is what links the
    /// streets to each other.
    /// </summary>
    private Junction JunctionAt(Vector2 point)
    {
        if (junctions.Find(junction => Vector2.Distance(junction.Point, point) < Touching) is { } known)
            return known;
        junctions.Add(new Junction(point));
        return junctions[^1];
    }
}
