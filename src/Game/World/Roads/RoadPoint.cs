namespace Brightport.Game.World;

[JsonKind("Game.Traffic")]
public sealed class RoadLink
{
    public RoadPoint Link = null!;
    public float SpacerLineWidth;
}

/// <summary>A vertex of a baked road map. One link makes a dead end, two a bend, more a crossroads.</summary>
[JsonKind("Game.Traffic")]
public sealed class RoadPoint
{
    public const float NoSpeedLimit = float.MaxValue;

    public Vector3 Point;
    public RoadLink[] RoadLinks = [];

    /// <summary>Lanes, or pavement strips, in each direction.</summary>
    public int LineCount;

    /// <summary>In km/h.</summary>
    public float SpeedLimit = NoSpeedLimit;

    public bool IsPassThrough => RoadLinks.Length == 2;
    public bool IsCrossroads => RoadLinks.Length > 2;

    public RoadLink? LinkTo(RoadPoint other)
    {
        foreach (var link in RoadLinks)
        {
            if (link.Link == other)
                return link;
        }
        return null;
    }

    public float GetSpaceLineWidthToNode(RoadPoint toNode) => LinkTo(toNode)?.SpacerLineWidth ?? 0;
}
