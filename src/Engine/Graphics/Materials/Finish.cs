namespace Brightport.Engine.Graphics;

/// <summary>
/// How an opaque surface takes the light. It travels in the alpha of the vertex colour, so that walls, windows and
/// lamps can be one mesh and one draw.
/// </summary>
public enum Finish
{
    Matte,

    /// <summary>A highlight and a faint sheen of sky: metal, plastic, wet stone.</summary>
    Gloss,

    /// <summary>Glossy, and multiplied by the view's <see cref="MaterialProperties.Tint"/>.</summary>
    Paint,

    /// <summary>Mirrors the sky strongly.</summary>
    Glass,

    /// <summary>Shines in its own colour, in sun or shade.</summary>
    Glow,
}

public static class Finishes
{
    /// <summary>How much alpha each finish lies below the one before. The shaders decode by the same step.</summary>
    public const float AlphaStep = 0.125f;

    public static Color With(this Color color, Finish finish) => color with { A = 1 - (int)finish * AlphaStep };
}
