/*
 * Computes the tiling noise that SkyPass uploads as a texture. Make first fills two whole fields,
 * clouds and ripples, and only then derives each pixel, because light and slope also need the
 * values of neighbouring pixels. Noise and Read both wrap at the edges, so the result repeats
 * without a seam.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Desktop.Rendering;

/// <summary>One repeating texture for clouds and water: thickness (red), how lit it is (green), and its slope (blue, alpha).</summary>
internal static class SkyNoise
{
    public const int Side = 512;

    private const int CloudsAcross = 5;
    private const int RipplesAcross = 16;
    private const int LightReach = 5;

    public static Texture Make()
    {
        var (clouds, ripples) = (Field(Cloud), Field(Ripple));
        return Texture.Compute(
            Side,
            Side,
            at =>
            {
                var (x, y) = ((int)(at.X * Side), (int)(at.Y * Side));
                var thickness = Read(clouds, x, y);
                // Positive where the cloud is thicker five pixels towards lower x and y, which
                // darkens this pixel: a difference of 0.1 takes 0.4 off the green.
                var shade = Read(clouds, x - LightReach, y - LightReach) - thickness;
                return new Color(
                    thickness,
                    0.95f - shade * 4 - MathF.Max(0, thickness - 0.6f) * 2.6f,
                    0.5f + (Read(ripples, x + 1, y) - Read(ripples, x - 1, y)) * 4,
                    0.5f + (Read(ripples, x, y + 1) - Read(ripples, x, y - 1)) * 4
                );
            }
        );
    }

    /// <summary>Broad patches, with ever smaller billows on them.</summary>
    private static float Cloud(Vector2 at)
    {
        var thickness = 0.37f + 0.5f * Noise(at, CloudsAcross) + 0.22f * Noise(at, CloudsAcross * 2 + 1);
        // The grids are 15, 30, 60 and 120 cells across; 240 fails the test against 128, so no
        // cell is narrower than four pixels.
        for (var (cells, weight) = (CloudsAcross * 3, 0.24f); cells < Side / 4; cells *= 2, weight *= 0.52f)
            thickness += weight * MathF.Abs(Noise(at, cells));
        return thickness;
    }

    private static float Ripple(Vector2 at) => Noise(at, RipplesAcross) + 0.4f * Noise(at, RipplesAcross * 2 + 5);

    private static float[] Field(Func<Vector2, float> valueAt)
    {
        var field = new float[Side * Side];
        // Each index writes only its own element, so valueAt runs on several threads at once and
        // must not change shared state.
        Parallel.For(0, field.Length, i => field[i] = valueAt(new Vector2(i % Side, i / Side) / Side));
        return field;
    }

    /// <summary>
    /// Adds one side before the remainder, so x = -5 reads column 507. Coordinates must not lie
    /// below -Side.
    /// </summary>
    private static float Read(float[] field, int x, int y) => field[(y + Side) % Side * Side + (x + Side) % Side];

    /// <summary>Smooth noise within about ±0.7, from a random slope at each corner of a grid that repeats.</summary>
    private static float Noise(Vector2 at, int cells)
    {
        at *= cells;
        var (x, y) = ((int)at.X, (int)at.Y);
        var (acrossX, acrossY) = (Scalar.Ease(at.X - x), Scalar.Ease(at.Y - y));
        return float.Lerp(
            float.Lerp(From(x, y), From(x + 1, y), acrossX),
            float.Lerp(From(x, y + 1), From(x + 1, y + 1), acrossX),
            acrossY
        );

        float From(int cornerX, int cornerY)
        {
            // The corner wraps here, so corner 5 of 5 cells gets the slope of corner 0, but not in
            // the offset below, which needs the true distance. The products rely on integer
            // overflow wrapping round.
            var hash = (uint)(cornerX % cells * 374761393 + cornerY % cells * 668265263 + cells * 1442695041);
            hash = (hash ^ hash >> 13) * 1274126177;
            var slope = new Vector2(hash >> 24, hash >> 16 & 255) / 127.5f - Vector2.One;
            return Vector2.Dot(slope, at - new Vector2(cornerX, cornerY));
        }
    }
}
