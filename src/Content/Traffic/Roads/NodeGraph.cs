using Brightport.Content.City;
using Brightport.Game.World;

namespace Brightport.Content.Traffic;

/// <summary>The nodes of one road map while they are being laid.</summary>
internal sealed class NodeGraph
{
    /// <summary>Positions keep this many decimals, so that every machine bakes the same text.</summary>
    private const int Decimals = 2;

    private readonly List<Node> nodes = [];

    public static void Chain(float spacer, params Node[] chain)
    {
        foreach (var (from, to) in chain.Zip(chain.Skip(1)))
            from.NodeLinks.Add(new NodeLink(to, spacer));
    }

    public Node Add(Vector2 point, float height, int lines, float speedLimit = float.PositiveInfinity)
    {
        var holder = SceneObject.Template(nameof(Node));
        holder.Position = new Vector2(MathF.Round(point.X, Decimals), MathF.Round(point.Y, Decimals)).At(height);
        nodes.Add(holder.Add(new Node { LineCount = lines, SpeedLimit = speedLimit }));
        return nodes[^1];
    }

    public string Bake()
    {
        RoadMapPreprocessor.CureNodes(nodes);
        return RoadMapPreprocessor.PrebuildRoadPoints(nodes);
    }
}
