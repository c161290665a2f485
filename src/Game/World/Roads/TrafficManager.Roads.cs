/*
 * Holds the road and pavement maps and works out where their strips run. Roads and pavements share
 * one calculation, which pushes each end sideways by the strip's offset and pulls it back from a
 * crossroads; they differ in strip width, in how far they pull back, and in the small lift that
 * lanes get. A traveller's next link is chosen by dice, and the pair of points and the line number
 * that result are what the strip calculation takes.
 */
namespace Brightport.Game.World;

// The geometry of lanes and pavement strips, and the choice of a way along them.
public sealed partial class TrafficManager
{
    /// <summary>Longer links are split when a map is baked.</summary>
    public const float NodesMaxDistance = 50;

    private const float LinePointUpShift = 0.5f;

    public TextAsset? SerializedMapForVehicle;
    public TextAsset? SerializedMapForPedestrian;
    public float RoadLineSize = 3;
    public float SideWalkLineSize = 0.3f;

    /// <summary>How much further, for each lane, a lane ends before a crossroads.</summary>
    public float OffsetFromCrossRoadPoint;

    public bool DebugShowLines;

    private readonly RoadMap roads = new();
    private readonly RoadMap sidewalks = new();

    public RoadMap Roads => roads;
    public RoadMap Sidewalks => sidewalks;

    private Dictionary<int, List<RoadPoint>> sectorToRoadPoints => roads.BySector;
    private Dictionary<int, List<RoadPoint>> sectorToSidewalkPoints => sidewalks.BySector;
    private List<RoadPoint> listRoadPoints => roads.Points;
    private List<RoadPoint> listPointsSidewalk => sidewalks.Points;

    /// <summary>
    /// Files each point both in the flat list and under its sector, as the same object. It only
    /// appends, so adding a map twice would double its points.
    /// </summary>
    public static void AddPoints(
        RoadPoint[] points,
        Dictionary<int, List<RoadPoint>> sectorToPoints,
        List<RoadPoint> listPoints
    )
    {
        foreach (var point in points)
        {
            listPoints.Add(point);
            var sector = SectorManager.Instance.GetSector(point.Point);
            sectorToPoints.TryAdd(sector, []);
            sectorToPoints[sector].Add(point);
        }
    }

    /// <summary>The sideways direction at a point, which halves a bend, and how much the bend stretches lane offsets.</summary>
    public static Vector3 LineNormal(RoadPoint normalPoint, RoadPoint oppositePoint, out float turnRadius)
    {
        var arriving = (normalPoint.Point - oppositePoint.Point).Normalized;
        // Dead ends and crossroads keep this value, which leaves their normal square to the link.
        var leaving = arriving;
        if (normalPoint.RoadLinks is [var first, var second])
            leaving = ((first.Link == oppositePoint ? second : first).Link.Point - normalPoint.Point).Normalized;
        // In a right-angled bend the two unit directions are 1.41 apart, so a lane 1.5 metres out
        // is set 2.12 along the diagonal and stays 1.5 from both centre lines. A straight gives 0,
        // raised to 1.
        turnRadius = MathF.Max(1, Vector3.Distance(arriving, leaving));
        return Vector3.Cross((arriving + leaving).Normalized, Vector3.Up);
    }

    /// <summary>
    /// A crossroads of 2 lanes with a shift of 3 cuts 6 metres off the strip. Elsewhere nothing is
    /// cut, so strips meet at bends.
    /// </summary>
    public static Vector3 CrossRoadShift(RoadPoint atPoint, Vector3 lineDirection, float shiftValue) =>
        atPoint.IsCrossroads ? lineDirection * shiftValue * atPoint.LineCount : Vector3.Zero;

    public static float CalculateSpacerLineWidth(RoadPoint firstPoint, RoadPoint secondPoint)
    {
        var (there, back) = (
            firstPoint.LinkTo(secondPoint)?.SpacerLineWidth,
            secondPoint.LinkTo(firstPoint)?.SpacerLineWidth
        );
        // A missing link makes the sum null, so the width that is known is used alone: 1 and 2
        // give 1.5, but none and 2 give 2.
        return (there + back) / 2 ?? there ?? back ?? 0;
    }

    /// <summary>
    /// Picks any link by dice; neither distance nor direction counts.
    /// </summary>
    public static RoadPoint BestDestinationPoint(RoadPoint point) => Dice.Pick(point.RoadLinks).Link;

    /// <summary>Moves a traveller who has reached <paramref name="to"/> on to a next link. Only a dead end turns him back.</summary>
    public void GetNextRoute(ref RoadPoint from, ref RoadPoint to, ref int line)
    {
        var links = to.RoadLinks;
        var choice = Dice.Range(0, links.Length);
        // Stepping to the following link avoids turning back. At a dead end (0 + 1) % 1 is 0
        // again, so the traveller returns the way he came.
        if (links[choice].Link == from)
            choice = (choice + 1) % links.Length;
        (from, to) = (to, links[choice].Link);
        // By now from is the point just reached. A lane is drawn anew where the road widens or the
        // point is not a plain bend; otherwise it is kept within the lanes ahead, so lane 3
        // becomes 2 on a two-lane stretch.
        line =
            to.LineCount > from.LineCount || !from.IsPassThrough
                ? Dice.Range(1, to.LineCount + 1)
                : Math.Min(line, to.LineCount);
    }

    /// <summary>The ends of a lane, counted from 1 beside the centre line and to the right of the way of travel.</summary>
    public void CalcTargetPoint(RoadPoint from, RoadPoint to, int line, out Vector3 startLine, out Vector3 endLine)
    {
        var (start, end) = StripEnds(from, to, line, RoadLineSize, RoadLineSize + OffsetFromCrossRoadPoint);
        (startLine, endLine) = (start + Vector3.Up * LinePointUpShift, end + Vector3.Up * LinePointUpShift);
    }

    public void CalcTargetSidewalkPoint(
        RoadPoint from,
        RoadPoint to,
        int line,
        out Vector3 startLine,
        out Vector3 endLine
    ) => (startLine, endLine) = StripEnds(from, to, line, SideWalkLineSize, SideWalkLineSize);

    /// <summary>
    /// Walks the whole map, so it costs more than a search of one sector. The result is null when
    /// the map has no points.
    /// </summary>
    public RoadPoint? FindClosestRoadPointFullSearch(Vector3 position) => RoadMap.Nearest(listRoadPoints, position);

    public RoadPoint? FindClosestPedestrianPointFullSearch(Vector3 position) =>
        RoadMap.Nearest(listPointsSidewalk, position);

    /// <summary>Looks in the position's own sector only.</summary>
    public RoadPoint? FindClosestPedestrianPoint(Vector3 position) =>
        RoadMap.Nearest(sectorToSidewalkPoints.GetValueOrDefault(SectorManager.Instance.GetSector(position)), position);

    /// <summary>Gives every node below the manager a link for each of its plain neighbours.</summary>
    public void ProblemFixer()
    {
        // The new links have a spacer width of 0 and are added to those already there. Ways back
        // are not made here; curing the nodes adds them.
        foreach (var node in Object.GetAllBelow<Node>())
            node.NodeLinks.AddRange(node.Links.Select(neighbour => new NodeLink(neighbour)));
    }

    protected override void OnFrame()
    {
        if (!DebugShowLines)
            return;
        DrawStrips(roads, CalcTargetPoint);
        DrawStrips(sidewalks, CalcTargetSidewalkPoint);
    }

    private static (Vector3 Start, Vector3 End) StripEnds(
        RoadPoint from,
        RoadPoint to,
        int line,
        float width,
        float pullBack
    )
    {
        var direction = (to.Point - from.Point).Normalized;
        var spacer = CalculateSpacerLineWidth(from, to);
        // The normal is taken facing away from the other end, so it points to opposite sides at
        // the two ends. Adding one offset and subtracting the other keeps the strip on one side of
        // the road.
        return (
            from.Point + CrossRoadShift(from, direction, pullBack) + Offset(from, to),
            to.Point - CrossRoadShift(to, direction, pullBack) - Offset(to, from)
        );

        Vector3 Offset(RoadPoint at, RoadPoint other) =>
            LineNormal(at, other, out var stretch) * (width * (line - 0.5f) * stretch + spacer);
    }

    private static void DrawStrips(RoadMap map, StripGeometry geometry)
    {
        foreach (var point in map.Points)
        foreach (var link in point.RoadLinks)
        {
            // A two-way link is met from both its points, so each pass draws the strips of one
            // direction.
            for (var line = 1; line <= point.LineCount; line++)
            {
                geometry(point, link.Link, line, out var start, out var end);
                DebugLines.Draw(start, end, Color.Blue);
            }
        }
    }

    /// <summary>
    /// Needed because the standard Func and Action types cannot carry out parameters.
    /// </summary>
    private delegate void StripGeometry(
        RoadPoint from,
        RoadPoint to,
        int line,
        out Vector3 startLine,
        out Vector3 endLine
    );
}
