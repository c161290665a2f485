namespace Brightport.Game.World;

/// <summary>The points of one loaded map, filed by sector.</summary>
public sealed class RoadMap
{
    public List<RoadPoint> Points { get; } = [];
    public Dictionary<int, List<RoadPoint>> BySector { get; } = [];

    private RoadPoint[]? pending;
    private bool isRead;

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

    /// <summary>Reads the text ahead of time, since that is the slow part. The map stays empty until it is installed.</summary>
    internal void Prepare(TextAsset? document, string settingName)
    {
        if (document is null)
            Log.Error($"Missing {settingName}");
        else
            pending = Read(document.Text);
        isRead = true;
    }

    /// <summary>Files the points by sector, reading them first if that has not been done.</summary>
    internal void Install(TextAsset? document, string settingName)
    {
        if (!isRead)
            Prepare(document, settingName);
        if (pending is { } points)
            TrafficManager.AddPoints(points, BySector, Points);
        pending = null;
    }

    private static bool IsWhole(RoadPoint? point) =>
        point?.RoadLinks is { } links && Array.TrueForAll(links, link => link?.Link is not null);
}
