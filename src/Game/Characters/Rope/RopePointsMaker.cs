namespace Brightport.Game.Characters.RopeNamespace;

/// <summary>Lays out a flying rope: a spiral about +Z that narrows to nothing, and a straight run for the rest.</summary>
/// <param name="phiSpeed">The radians from one point to the next.</param>
/// <param name="maxR">The radius at the start of the longest spiral.</param>
/// <param name="maxL">The length of the longest spiral.</param>
/// <param name="dz">The metres from one point to the next.</param>
public sealed class RopePointsMaker(float phiSpeed, float maxR, float maxL, float dz) : List<CPoint>
{
    private float curR;
    private float curPhi;
    private float curZ;

    /// <summary>The last curve that was made.</summary>
    public Vector3[] points { get; private set; } = [];

    public Vector3[] CreateCurve(float distance)
    {
        var taper = MathF.Tan(maxR / maxL);
        var length = MathF.Min(distance, maxL);
        (curR, curPhi, curZ) = (0, 0, 0);
        Clear();
        Add(default);
        for (var i = (int)(length / dz); i > 0; i--)
        {
            curZ += dz;
            curR = curR < 0 ? 0 : taper * (length - curZ);
            curPhi += phiSpeed;
            Add(new(curZ, curR, curPhi));
        }
        Add(new(distance, 0, 0));
        return points = [.. this.Select(static point => point.ToVector3())];
    }

    /// <summary>The last curve drawn in towards its axis, wholly at 1.</summary>
    public Vector3[] StraighteningPoints(float progress) =>
        [.. this.Select(point => point.DecreaseR(progress).ToVector3())];
}

/// <summary>A point <paramref name="Z"/> along an axis, <paramref name="R"/> from it and <paramref name="Phi"/> radians round it.</summary>
public record struct CPoint(float Z, float R, float Phi)
{
    public readonly CPoint DecreaseR(float progress) => this with { R = R * (1 - progress) };

    public void SetR(float r) => R = MathF.Max(0, r);

    public readonly Vector3 ToVector3() => new(R * MathF.Cos(Phi), R * MathF.Sin(Phi), Z);
}
