namespace Brightport.Game.Cameras;

/// <summary>A vector that wanders smoothly with game time.</summary>
public static class SmoothRandom
{
    private const float TimeScale = 0.01f;

    /// <summary>Holds no scene object, so it may outlive every scene.</summary>
    private static FractalNoise? s_Noise;

    public static FractalNoise Get() => s_Noise ??= new FractalNoise(1.27f, 2.04f, 8.36f);

    public static Vector3 GetVector3(float speed)
    {
        var (noise, t) = (Get(), Clock.Time * TimeScale * speed);
        return new(
            noise.HybridMultifractal(t, 15.73f, 0),
            noise.HybridMultifractal(t, 63.94f, 0),
            noise.HybridMultifractal(t, 0.2f, 0)
        );
    }
}
