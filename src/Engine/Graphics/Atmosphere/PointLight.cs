namespace Brightport.Engine.Graphics;

/// <summary>Lights what is round it, without shadows. Only the two that matter most to a camera are drawn.</summary>
public sealed class PointLight : Component
{
    private static readonly List<PointLight> Running = [];

    private float flashedAt = float.NegativeInfinity;

    public static IReadOnlyList<PointLight> All => Running;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which its light has died away.</summary>
    public float Range { get; set; } = 8;

    /// <summary>When above 0 the light is dark, but for fading over this many seconds from each <see cref="Flash"/>.</summary>
    public float FlashSeconds { get; set; }

    public float Brightness =>
        FlashSeconds > 0 ? Intensity * Scalar.Clamp01(1 - (Clock.Time - flashedAt) / FlashSeconds) : Intensity;

    public void Flash() => flashedAt = Clock.Time;

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
