/*
 * Turns a laid-out node graph into an array of road points and then into text. The nodes must be
 * cured first, because the baking follows links without testing them for null and relies on each
 * having a way back. Baking makes one point for each linked node, joins the points in a second
 * pass, and finally puts extra points into links that are too long.
 */
namespace Brightport.Game.World;

/// <summary>Bakes a graph of <see cref="Node"/>s into the text of a road map.</summary>
public static class RoadMapPreprocessor
{
    /// <summary>Drops empty links and links of a node to itself, and makes every other link two-way.</summary>
    public static void CureNodes(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            // Self-links must go first: the loop below adds to the neighbours' lists, and may not
            // change the list it is reading.
            node.NodeLinks.RemoveAll(link => !link.Link.Exists() || link.Link == node);
            foreach (var link in node.NodeLinks.Where(link => NodeHelper.FindLink(link.Link!.NodeLinks, node) is null))
                link.Link!.NodeLinks.Add(link with { Link = node });
        }
    }

    /// <summary>Expects cured nodes.</summary>
    public static string PrebuildRoadPoints(IEnumerable<Node>? nodes)
    {
        var serializedMap = nodes is null ? "" : DorskSerializier.JSONSerialize(BuildRoadPoints(nodes));
        return serializedMap;
    }

    public static RoadPoint[] BuildRoadPoints(IEnumerable<Node> nodes)
    {
        var nodeToPoints = CreatePoints(nodes);
        // A second pass, since a link can lead to a point made later than its own.
        foreach (var (node, point) in nodeToPoints)
            point.RoadLinks =
            [
                .. node.NodeLinks.Select(link =>
                    Link(nodeToPoints[link.Link!], node.GetSpaceLineWidthToNode(link.Link!))
                ),
            ];

        List<RoadPoint> points = [.. nodeToPoints.Values];
        // Holds the points already handled and those put in between, so a link split from one end
        // is not split again from the other.
        HashSet<RoadPoint> usedRPs = [];
        foreach (var point in nodeToPoints.Values.Where(usedRPs.Add))
        {
            foreach (var link in point.RoadLinks.Where(link => !usedRPs.Contains(link.Link)))
                usedRPs.UnionWith(SplitIfLong(point, link, points));
        }
        return [.. points];
    }

    /// <summary>Depth first, with a stack of its own, since the walk goes as deep as the graph is large.</summary>
    private static OrderedDictionary<Node, RoadPoint> CreatePoints(IEnumerable<Node> nodes)
    {
        OrderedDictionary<Node, RoadPoint> nodeToPoints = [];
        HashSet<Node> usedNodes = [];
        // Reversed here and pushed backwards below, so that nodes come off the stack in their
        // listed order.
        var pending = new Stack<Node>(nodes.Reverse());
        while (pending.TryPop(out var node))
        {
            // A node can be pushed by several neighbours, but only its first visit counts. Nodes
            // without links are left out.
            if (node.NodeLinks.Count == 0 || !usedNodes.Add(node))
                continue;
            nodeToPoints[node] = new RoadPoint
            {
                Point = node.Object.Position,
                LineCount = node.LineCount,
                SpeedLimit = MathF.Min(node.SpeedLimit, RoadPoint.NoSpeedLimit),
            };
            for (var i = node.NodeLinks.Count - 1; i >= 0; i--)
                pending.Push(node.NodeLinks[i].Link!);
        }
        return nodeToPoints;
    }

    /// <returns>The points put in between.</returns>
    private static RoadPoint[] SplitIfLong(RoadPoint start, RoadLink link, List<RoadPoint> points)
    {
        var end = link.Link;
        var distance = Vector3.Distance(start.Point, end.Point);
        if (distance <= TrafficManager.NodesMaxDistance)
            return [];

        // A link of 120 metres gets 120 / 50 = 2 points, making three spans of 40.
        var count = (int)(distance / TrafficManager.NodesMaxDistance);
        // Read before the ends are relinked, as the lookup would no longer find the far end and
        // would give 0.
        var spacer = (start.GetSpaceLineWidthToNode(end) + end.GetSpaceLineWidthToNode(start)) / 2;
        var between = Enumerable
            .Range(1, count)
            .Select(k => new RoadPoint
            {
                Point = Vector3.Lerp(start.Point, end.Point, k / (count + 1f)),
                LineCount = start.LineCount,
            });
        RoadPoint[] chain = [start, .. between, end];
        for (var k = 1; k <= count; k++)
        {
            chain[k].RoadLinks = [Link(chain[k - 1], spacer), Link(chain[k + 1], spacer)];
            points.Add(chain[k]);
        }
        link.Link = chain[1];
        // The way back now starts at the last point in between.
        end.LinkTo(start)?.Link = chain[count];
        return chain[1..^1];
    }

    private static RoadLink Link(RoadPoint to, float spacer) => new() { Link = to, SpacerLineWidth = spacer };
}
