namespace Brightport.Game.Cameras;

/// <summary>Octaves of gradient noise, each weighted by the ones before it.</summary>
public sealed class FractalNoise(float inH, float inLacunarity, float inOctaves, Perlin? noise = null)
{
    private readonly Perlin source = noise ?? new();
    private readonly float exponent = MathF.Pow(inLacunarity, -inH);

    public float HybridMultifractal(float x, float y, float offset)
    {
        var (result, weight, wholeOctaves) = (0f, 1f, (int)inOctaves);
        for (var octave = 0; octave < wholeOctaves; octave++)
        {
            weight = MathF.Min(weight, 1) * (source.Noise(x, y) + offset) * exponent;
            result += weight;
            (x, y) = (x * inLacunarity, y * inLacunarity);
        }
        return result + (inOctaves - wholeOctaves) * source.Noise(x, y) * exponent;
    }
}
