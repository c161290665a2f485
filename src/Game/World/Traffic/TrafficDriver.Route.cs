namespace Brightport.Game.World;

// Which way the driver takes.
public sealed partial class TrafficDriver
{
    /// <summary>A car that came within this many metres of the viewer has been seen, and may go where it likes.</summary>
    private const float PassingDistance = 30;

    /// <summary>A car that has wandered this many metres off heads back towards the viewer.</summary>
    private const float ReturnDistance = 90;

    /// <summary>
    /// How many random ways on he weighs at a crossroads. With more than one, the few cars there are tend to pass
    /// the hero, to come back round when they have wandered off, and to leave their places in the budget to the
    /// police when he is wanted.
    /// </summary>
    public int RouteDraws = 1;

    private RoadPoint fromPoint = null!;
    private RoadPoint toPoint = null!;
    private int line = 1;
    private Vector3 startLine;
    private Vector3 target;
    private bool hasPassedViewer;

    private static float DistanceToViewer(Vector3 point) =>
        Vector3.Distance(point, SectorManager.Instance.DynamicWorldCenter);

    private void TakeNextLink()
    {
        var distance = DistanceToViewer(target);
        hasPassedViewer = distance < PassingDistance || (hasPassedViewer && distance < ReturnDistance);
        var best = DrawWayOn();
        for (var draw = 1; draw < RouteDraws; draw++)
        {
            if (DrawWayOn() is var other && Appeal(other.To) > Appeal(best.To))
                best = other;
        }
        (fromPoint, (toPoint, line)) = (toPoint, best);

        // A narrow street has no second lane in which to enter a wide crossroads.
        if (toPoint.IsCrossroads)
            line = Math.Min(line, fromPoint.LineCount);
        TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
    }

    private (RoadPoint To, int Line) DrawWayOn()
    {
        var (from, to, lane) = (fromPoint, toPoint, line);
        TrafficManager.Instance.GetNextRoute(ref from, ref to, ref lane);
        return (to, lane);
    }

    private float Appeal(RoadPoint point) =>
        FactionsManager.WantedStars > 0 ? DistanceToViewer(point.Point)
        : hasPassedViewer ? 0
        : -DistanceToViewer(point.Point);
}
