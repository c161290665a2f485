namespace Brightport.Game.Characters;

/// <summary>Finds and sizes up what stands in a walker's way.</summary>
public static class ObstacleHelper
{
    public const float HeightObstacleLow = 1;
    public const float HeightObstacleMid = 1.5f;
    public const float HeightObstacleHigh = 3;
    public const float HeightCharacter = 2;

    private const float KneeHeight = 0.5f;

    /// <summary>How far behind the face the top is sought.</summary>
    internal const float FootholdDepth = 0.25f;

    /// <summary>A face whose normal points up more than this is a slope.</summary>
    private const float SlopeNormalY = 0.2f;

    /// <summary>Keeps a ray from meeting the surface that it starts on.</summary>
    private const float Clearance = 0.01f;

    public static Obstacle FindObstacle(
        Vector3 pos,
        Vector3 dir,
        float maxDistance,
        float maxHeight,
        LayerMask layerMask
    )
    {
        if (NearestFace(pos + Vector3.Up * KneeHeight, dir, maxDistance, layerMask) is not { } face)
            return default;
        var above = face.Point + dir * FootholdDepth + Vector3.Up * maxHeight;
        if (Probe.Ray(above, Vector3.Down, maxHeight, Layers.Tangible, triggers: false) is not { } top)
            return default;
        var type = IsWayOnto(face.Point - dir * FootholdDepth, top.Point) ? GetType(pos, top.Point) : ObstacleType.None;
        return new(type, top.Point, face.Normal, top.Distance, face.Distance);
    }

    /// <summary>
    /// Whether he can pass over the face to stand on the top. The downward ray meets the first surface below where it
    /// starts, and when it starts inside something hollow, such as a roof whose wall rises above its floor, that is the
    /// floor within: it is no top to stand on, since the wall stands in the way.
    /// </summary>
    private static bool IsWayOnto(Vector3 before, Vector3 top)
    {
        var lift = Vector3.Up * HeightObstacleLow;
        return Probe.Line(before with { Y = top.Y } + lift, top + lift, Layers.Tangible, triggers: false) is null;
    }

    /// <summary>Cloth overhead is nothing to stand on, but it leaves no room to stand under it either.</summary>
    public static ObstacleType GetType(Vector3 ground, Vector3 wall)
    {
        if (
            Probe.Ray(wall + Vector3.Up * Clearance, Vector3.Up, HeightCharacter - Clearance, triggers: false)
            is not null
        )
            return ObstacleType.None;
        return (wall.Y - ground.Y) switch
        {
            < HeightObstacleLow => ObstacleType.ObstacleLow,
            < HeightObstacleMid => ObstacleType.ObstacleMedium,
            < HeightObstacleHigh => ObstacleType.ObstacleHigh,
            _ => ObstacleType.None,
        };
    }

    private static Hit? NearestFace(Vector3 origin, Vector3 direction, float reach, LayerMask mask)
    {
        return Probe.FirstRayHit(
            origin,
            direction,
            static hit => !hit.Collider.IsTrigger && hit.Normal.Y < SlopeNormalY,
            reach,
            mask
        );
    }
}
