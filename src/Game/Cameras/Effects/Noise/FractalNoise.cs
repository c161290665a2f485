/*
 * Sums octaves of Perlin noise, multiplying the coordinates by the lacunarity from one octave to
 * the next. The octave count may have a fraction, which scales one last octave.
 */
namespace Brightport.Game.Cameras;

/// <summary>Octaves of gradient noise, each weighted by the ones before it.</summary>
public sealed class FractalNoise
{
    private readonly float[] m_Exponent;
    private readonly int m_IntOctaves;
    private readonly float m_Lacunarity;
    private readonly Perlin m_Noise;
    private readonly float m_Octaves;

    public FractalNoise(float inH, float inLacunarity, float inOctaves, Perlin? noise = null)
    {
        (m_Lacunarity, m_Octaves, m_IntOctaves) = (inLacunarity, inOctaves, (int)inOctaves);
        // One slot more than the whole octaves, read by the fractional one: 8.36 octaves need
        // indices 0 to 8.
        m_Exponent = new float[m_IntOctaves + 1];
        Array.Fill(m_Exponent, MathF.Pow(inLacunarity, -inH));
        m_Noise = noise ?? new();
    }

    public float HybridMultifractal(float x, float y, float offset)
    {
        var (result, weight, octave) = (0f, 1f, 0);
        for (; octave < m_IntOctaves; octave++)
        {
            // The weight carries over, so a weak octave damps those after it. With offset 0,
            // factor 0.4 and noise 0.5 twice, the octaves add 0.2 and then 0.04.
            weight = MathF.Min(weight, 1) * (m_Noise.Noise(x, y) + offset) * m_Exponent[octave];
            result += weight;
            (x, y) = (x * m_Lacunarity, y * m_Lacunarity);
        }
        // For 8.36 octaves the ninth counts by 0.36; the carried weight does not apply to it.
        return result + (m_Octaves - m_IntOctaves) * m_Noise.Noise(x, y) * m_Exponent[Math.Max(octave, 1)];
    }
}
