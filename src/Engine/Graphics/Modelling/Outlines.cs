/*
 * Measures closed outlines and cuts them into triangles. Triangulate keeps a shrinking loop of
 * corner indices, asks FindEar for a corner that can go, writes its triangle and closes the gap.
 * Its tests rest on the sign of Turn, so the normal passed in must point to the same side as
 * AreaNormal does for those corners.
 */
namespace Brightport.Engine.Graphics;

/// <summary>Geometry of closed, roughly flat outlines that do not cross themselves.</summary>
internal static class Outlines
{
    /// <summary>Points to the outline's front, and is twice its area long.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        // A fan from the first corner; triangles outside a hollow outline count negatively and
        // cancel out.
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    public static Vector3 Centre(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            sum += corner;
        return sum / corners.Length;
    }

    /// <summary>Cuts off one corner after another. Writes three indices a triangle, and returns how many.</summary>
    public static int Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal, Span<int> indices)
    {
        Span<int> left = stackalloc int[corners.Length];
        for (var i = 0; i < left.Length; i++)
            left[i] = i;

        var written = 0;
        // Each pass removes one corner, so the loop ends even when no ear is found. Five corners
        // take three passes and write at most nine indices.
        while (left.Length >= 3)
        {
            var ear = FindEar(corners, left, normal);
            var (a, b, c) = Around(left, ear);
            // A corner on a straight line is dropped without writing an empty triangle.
            if (Turn(corners[a], corners[b], corners[c], normal) != 0)
                (indices[written++], indices[written++], indices[written++]) = (a, b, c);
            left[(ear + 1)..].CopyTo(left[ear..]);
            left = left[..^1];
        }
        return written;
    }

    private static int FindEar(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> left, Vector3 normal)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var (a, b, c) = Around(left, i);
            if (IsEar(corners[a], corners[b], corners[c], corners, left, normal))
                return i;
        }
        return 0;
    }

    private static bool IsEar(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        ReadOnlySpan<Vector3> corners,
        ReadOnlySpan<int> left,
        Vector3 normal
    )
    {
        if (Turn(a, b, c, normal) < 0)
            return false;
        foreach (var other in left)
        {
            var point = corners[other];
            // Compares positions, not indices, so a repeated point does not block its own twin.
            if (point == a || point == b || point == c)
                continue;
            if (Turn(a, b, point, normal) >= 0 && Turn(b, c, point, normal) >= 0 && Turn(c, a, point, normal) >= 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Adding the length first keeps the index from going negative: of 5, the one before 0 is 4.
    /// </summary>
    private static (int Before, int At, int After) Around(ReadOnlySpan<int> loop, int i) =>
        (loop[(i + loop.Length - 1) % loop.Length], loop[i], loop[(i + 1) % loop.Length]);

    private static float Turn(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
}
