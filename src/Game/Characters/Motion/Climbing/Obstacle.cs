namespace Brightport.Game.Characters;

public enum ObstacleType
{
    None,
    ObstacleLow,
    ObstacleMedium,
    ObstacleHigh,
}

/// <summary>Something in the way. The default value is none.</summary>
/// <param name="WallPoint">Where a vault ends, on its top.</param>
/// <param name="Height">The drop from the greatest height that was searched down to its top.</param>
/// <param name="Distance">How far ahead its face is.</param>
public readonly record struct Obstacle(
    ObstacleType Type,
    Vector3 WallPoint,
    Vector3 WallNormal,
    float Height,
    float Distance
);
