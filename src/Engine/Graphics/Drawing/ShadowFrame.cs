namespace Brightport.Engine.Graphics;

/// <summary>
/// The square of ground that a shadow map covers. Each point maps to where its shadow would fall at height 0, so the
/// map's pixels are square on the ground and lie along the streets, however low the sun is.
/// </summary>
public readonly record struct ShadowFrame(Vector3 ToSun, Vector2 Centre, float HalfSide)
{
    private const float Lowest = -30;
    private const float Highest = 330;

    /// <summary>From the world to -1..1 across the map, with depth from the highest point to the lowest.</summary>
    public Matrix4x4 Matrix =>
        new()
        {
            M11 = 1 / HalfSide,
            M21 = -ToSun.X / ToSun.Y / HalfSide,
            M41 = -Centre.X / HalfSide,
            M32 = 1 / HalfSide,
            M22 = -ToSun.Z / ToSun.Y / HalfSide,
            M42 = -Centre.Y / HalfSide,
            M23 = -2 / (Highest - Lowest),
            M43 = (Highest + Lowest) / (Highest - Lowest),
            M44 = 1,
        };

    /// <summary>A frame round a point, moved onto a grid so that shadow edges stand still as the point moves.</summary>
    public static ShadowFrame Around(Vector3 point, Vector3 toSun, float halfSide, float grid)
    {
        var onGround = point - toSun * (point.Y / toSun.Y);
        return new ShadowFrame(toSun, Vector2.Round(new Vector2(onGround.X, onGround.Z) / grid) * grid, halfSide);
    }
}
