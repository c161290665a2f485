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

    /// <summary>Only road kinds can come out of the text, whatever its tags say.</summary>
    /// <exception cref="FormatException">The text holds no map, or one with a link that leads nowhere.</exception>
    public static RoadPoint[] Read(string text) =>
        DorskSerializier.JSONDeserialize<RoadPoint[]>(text) is { } points && Array.TrueForAll(points, IsWhole)
            ? points
            : throw new FormatException("The text does not hold a road map");

    internal void Load(TextAsset? document, string settingName)
    {
        if (document is null)
            Log.Error($"Missing {settingName}");
        else
            TrafficManager.AddPoints(Read(document.Text), BySector, Points);
    }

    private static bool IsWhole(RoadPoint? point) =>
        point?.RoadLinks is { } links && Array.TrueForAll(links, link => link?.Link is not null);
}
