using Brightport.Engine.Physics;

namespace Brightport.Engine.Navigation.Baking;

internal static class TriangleSampling
{
    private const float EdgeTolerance = 1e-4f;

    /// <summary>A triangle cut by four planes has at most seven corners.</summary>
    private const int MostCorners = 8;

    /// <summary>The triangle's height over a ground-plan point, or null when it does not cover the point.</summary>
    public static float? HeightAt(in Triangle triangle, Vector2 point)
    {
        var (ab, ac) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var (x, z) = (point.X - triangle.A.X, point.Y - triangle.A.Z);
        var area = ab.X * ac.Z - ab.Z * ac.X;
        var (u, v) = ((x * ac.Z - z * ac.X) / area, (z * ab.X - x * ab.Z) / area);
        return u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance
            ? triangle.A.Y + u * ab.Y + v * ac.Y
            : null;
    }

    /// <summary>The heights that the triangle spans inside a square round a ground-plan point.</summary>
    public static (float Bottom, float Top)? HeightsNear(in Triangle triangle, Vector2 point, float reach)
    {
        Span<Vector3> corners = stackalloc Vector3[MostCorners];
        Span<Vector3> spare = stackalloc Vector3[MostCorners];
        (corners[0], corners[1], corners[2]) = (triangle.A, triangle.B, triangle.C);

        var count = Cut(corners[..3], spare, Vector3.Right, point.X - reach);
        count = Cut(spare[..count], corners, Vector3.Left, -point.X - reach);
        count = Cut(corners[..count], spare, Vector3.Forward, point.Y - reach);
        count = Cut(spare[..count], corners, Vector3.Back, -point.Y - reach);

        var bounds = Bounds.Empty;
        foreach (var corner in corners[..count])
            bounds = bounds.Including(corner);
        return count == 0 ? null : (bounds.Min.Y, bounds.Max.Y);
    }

    /// <summary>Keeps the part of the polygon that lies at least <paramref name="least"/> along the axis.</summary>
    private static int Cut(ReadOnlySpan<Vector3> polygon, Span<Vector3> kept, Vector3 axis, float least)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < kept.Length - 1; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromSide, toSide) = (Vector3.Dot(from, axis) - least, Vector3.Dot(to, axis) - least);
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide >= 0 != toSide >= 0)
                kept[count++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return count;
    }
}
