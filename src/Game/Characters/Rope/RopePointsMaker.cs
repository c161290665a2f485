using System.Runtime.InteropServices;

namespace Brightport.Game.Characters;

/// <summary>Lays out a flying rope: a spiral about +Z that narrows to nothing, and a straight run for the rest.</summary>
/// <param name="phiSpeed">The radians from one point to the next.</param>
/// <param name="maxR">The radius at the start of the longest spiral.</param>
/// <param name="maxL">The length of the longest spiral.</param>
/// <param name="dz">The metres from one point to the next.</param>
public sealed class RopePointsMaker(float phiSpeed, float maxR, float maxL, float dz)
{
    private readonly List<CPoint> points = [];

    public ReadOnlySpan<CPoint> Points => CollectionsMarshal.AsSpan(points);

    public void CreateCurve(float distance)
    {
        var (taper, length) = (MathF.Tan(maxR / maxL), MathF.Min(distance, maxL));
        points.Clear();
        points.Add(default);
        for (var i = 1; i <= (int)(length / dz); i++)
            points.Add(new(i * dz, taper * (length - i * dz), i * phiSpeed));
        points.Add(new(distance, 0, 0));
    }
}

/// <summary>A point <paramref name="Z"/> along an axis, <paramref name="R"/> from it and <paramref name="Phi"/> radians round it.</summary>
public record struct CPoint(float Z, float R, float Phi)
{
    public readonly CPoint DecreaseR(float progress) => this with { R = R * (1 - progress) };

    public void SetR(float r) => R = MathF.Max(0, r);

    public readonly Vector3 ToVector3() => new(R * MathF.Cos(Phi), R * MathF.Sin(Phi), Z);
}
