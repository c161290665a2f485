using Brightport.Engine.Assets;

namespace Brightport.Engine.Maths;

/// <summary>A colour that changes from 0 to 1, through stops in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops) : IShared
{
    public static implicit operator Gradient(Color color) => new((0, color));

    /// <summary>From the colour to nothing.</summary>
    public static Gradient Fading(Color color) => new((0, color), (1, color with { A = 0 }));

    public Color At(float t)
    {
        for (var next = 1; next < stops.Length; next++)
        {
            var (from, to) = (stops[next - 1], stops[next]);
            if (t < to.At)
                return Color.Blend(from.Color, to.Color, Scalar.Fraction(from.At, to.At, t));
        }
        return stops[^1].Color;
    }
}
