namespace Brightport.Game.World;

/// <summary>The points of one loaded map, filed by sector.</summary>
public sealed class RoadMap
{
    public List<RoadPoint> Points { get; } = [];
    public Dictionary<int, List<RoadPoint>> BySector { get; } = [];

    public static RoadPoint? Nearest(List<RoadPoint>? points, Vector3 position)
    {
        var (nearest, least) = (default(RoadPoint), float.MaxValue);
        for (var i = 0; i < points?.Count; i++)
        {
            if (Vector3.DistanceSquared(points[i].Point, position) is var distance && distance < least)
                (nearest, least) = (points[i], distance);
        }
        return nearest;
    }

    /// <summary>Only road kinds can come out of the text; anything else fails with a format error.</summary>
    internal void Load(TextAsset? document, string settingName)
    {
        if (document is null)
            Log.Error($"Missing {settingName}");
        else
            TrafficManager.AddPoints(
                DorskSerializier.JSONDeserialize<RoadPoint[]>(document.Text) ?? [],
                BySector,
                Points
            );
    }
}
