/*
 * Builds matrices that map near to -1 and far to 1, so the two distances must differ.
 */
namespace Brightport.Engine.Graphics;

/// <summary>Projections for row vectors that look along +Z, with depth from -1 to 1.</summary>
public static class Projections
{
    /// <summary>
    /// M34 copies z into w for the later divide. With near 1 and far 3, z = 3 gives (2 * 3 - 3) / 3
    /// = 1.
    /// </summary>
    public static Matrix4x4 Perspective(Vector2 halfExtentPerMetre, float near, float far) =>
        new()
        {
            M11 = 1 / halfExtentPerMetre.X,
            M22 = 1 / halfExtentPerMetre.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };

    public static Matrix4x4 Orthographic(Vector2 halfExtent, float near, float far) =>
        new()
        {
            M11 = 1 / halfExtent.X,
            M22 = 1 / halfExtent.Y,
            M33 = 2 / (far - near),
            M43 = -(far + near) / (far - near),
            M44 = 1,
        };
}
