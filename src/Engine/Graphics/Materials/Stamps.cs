namespace Brightport.Engine.Graphics;

/// <summary>White shapes with soft edges, for particles, beams and spots on the ground.</summary>
public static class Stamps
{
    private const int Side = 64;

    /// <summary>Brightest in the middle, dying away to the rim.</summary>
    public static Texture Glow { get; } = Make(at => MathF.Pow(Scalar.Ease(1 - at.Length()), 1.3f));

    /// <summary>Solid, with a short soft rim: drops, sparks and spots.</summary>
    public static Texture Dot { get; } = Make(at => Scalar.Ease((1 - at.Length()) * 2.5f));

    /// <summary>A lumpy cloud of smoke, dust or flame.</summary>
    public static Texture Puff { get; } =
        Make(at =>
        {
            var lumps = MathF.Sin(at.X * 5 + 1) * MathF.Sin(at.Y * 6) + MathF.Sin(at.X * 9 - at.Y * 7) / 2;
            return Scalar.Ease((0.88f - at.Length() + 0.08f * lumps) * 2.2f) * (0.88f + 0.08f * lumps);
        });

    public static Texture Ring { get; } = Make(at => Scalar.Ease(1 - MathF.Abs(at.Length() - 0.82f) / 0.16f));

    /// <summary>A four-pointed flash.</summary>
    public static Texture Star { get; } =
        Make(at => 2.2f * (1 - MathF.Pow(MathF.Abs(at.X), 0.6f) - MathF.Pow(MathF.Abs(at.Y), 0.6f)));

    /// <summary>Even along its length and soft across it, for lines and trails.</summary>
    public static Texture Beam { get; } = Make(at => Scalar.Ease(1.3f * (1 - MathF.Abs(at.Y))));

    /// <param name="opacity">Of a point from (-1, -1) to (1, 1).</param>
    private static Texture Make(Func<Vector2, float> opacity) =>
        Texture.Compute(Side, Side, at => Color.White with { A = opacity(at * 2 - Vector2.One) });
}
