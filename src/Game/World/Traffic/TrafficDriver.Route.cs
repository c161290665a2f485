/*
 * Holds the link being driven and the ends of its lane, which Init sets and TakeNextLink replaces
 * as the car nears its target.
 */
namespace Brightport.Game.World;

// Which way the driver takes.
public sealed partial class TrafficDriver
{
    private RoadPoint fromPoint = null!;
    private RoadPoint toPoint = null!;
    private int line = 1;
    private Vector3 startLine;
    private Vector3 target;

    private void TakeNextLink()
    {
        TrafficManager.Instance.GetNextRoute(ref fromPoint, ref toPoint, ref line);
        TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
    }
}
