namespace Brightport.Engine.Graphics;

/// <param name="ShadowRange">Metres within which scenery has sun shadows; 0 gives blob shadows instead.</param>
/// <param name="ShadowPixels">The side of the scenery's shadow map.</param>
/// <param name="Samples">Samples a pixel for smooth edges.</param>
/// <param name="DetailRange">Scales the distances at which far meshes take over.</param>
public sealed record QualityEntry(float ShadowRange, int ShadowPixels, int Samples, float DetailRange)
{
    public bool HasSunShadows => ShadowRange > 0;
}

/// <summary>How much work goes into the picture.</summary>
public static class Quality
{
    public const int Lowest = 6;
    public const int Highest = 9;

    /// <summary>The shader detail from which shadow edges are filtered more widely.</summary>
    public const int FinestShaderDetail = 900;

    private static readonly QualityEntry[] Entries =
    [
        new(ShadowRange: 0, ShadowPixels: 0, Samples: 2, DetailRange: 0.6f),
        new(ShadowRange: 70, ShadowPixels: 1536, Samples: 2, DetailRange: 0.7f),
        new(ShadowRange: 110, ShadowPixels: 2048, Samples: 4, DetailRange: 0.8f),
        new(ShadowRange: 200, ShadowPixels: 4096, Samples: 8, DetailRange: 2f),
    ];

    /// <summary>The entry in use, from <see cref="Lowest"/> to <see cref="Highest"/>.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, Lowest, Highest);
    } = Highest - 1;

    /// <summary>From 600 to 900.</summary>
    public static int ShaderDetail { get; set; } = FinestShaderDetail;

    public static QualityEntry Current => Entries[Level - Lowest];

    internal static void Reset() => (Level, ShaderDetail) = (Highest - 1, FinestShaderDetail);
}
