namespace Brightport.Game.World;

/// <param name="SpacerLineWidth">Metres from the link's centre line to the inner edge of its first lane.</param>
public sealed record NodeLink(Node? Link, float SpacerLineWidth = 0);

/// <summary>A vertex of a road or pavement graph as it is laid out. Play uses only the baked <see cref="RoadPoint"/>s.</summary>
public sealed class Node : Component
{
    /// <summary>Lanes, or pavement strips, on each side.</summary>
    public int LineCount = 1;

    /// <summary>In km/h.</summary>
    public float SpeedLimit = float.PositiveInfinity;

    public float DebugSize = 10;
    public float DebugLinesLength = 10;
    public Color DebugColor = Color.Yellow with { A = 0.5f };

    /// <summary>Neighbours without spacer widths; <see cref="TrafficManager.ProblemFixer"/> turns them into links.</summary>
    public List<Node> Links = [];

    public List<NodeLink> NodeLinks = [];

    public List<Node?> GetLinkedNodesList() => NodeLinks.ConvertAll(link => link.Link);

    public float GetSpaceLineWidthToNode(Node node) => NodeLinks.Find(link => link.Link == node)?.SpacerLineWidth ?? 0;

    /// <summary>Draws the outline of its lanes for one frame.</summary>
    public void DrawOutline(float laneWidth)
    {
        var along = Object.Forward * DebugLinesLength / 2;
        for (var edge = -LineCount; edge <= LineCount; edge++)
        {
            var centre = Object.Position + Object.Right * edge * laneWidth;
            DebugLines.Draw(centre - along, centre + along, new Color(1, 0, 1));
        }
    }
}

/// <summary>Editing helpers for node graphs. Cloning and linking are done by the workbench's own tools, so these do nothing.</summary>
public static class NodeHelper
{
    public static void CloneNode(Node node) { }

    public static void LinkNodes(Node from, Node to) { }

    public static void UnlinkNodes(Node from, Node to) { }

    public static NodeLink? FindLink(List<NodeLink> links, Node node) => links.FindLast(link => link.Link == node);
}
