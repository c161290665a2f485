namespace Brightport.UsefulTools;

/// <summary>Cheap geometry, mostly for keeping marks on the screen.</summary>
public static class FastMath
{
    public static readonly Vector3 ZeroVector = Vector3.Zero;
    public static readonly Vector3 UpVector = Vector3.Up;
    public static readonly Vector3 DownVector = Vector3.Down;
    public static readonly Vector3 ForwardVector = Vector3.Forward;
    public static readonly Vector3 BackVector = Vector3.Back;
    public static readonly Vector3 RightVector = Vector3.Right;
    public static readonly Vector3 OneVector = Vector3.One;
    public static readonly Vector2 ZeroVector2 = Vector2.Zero;
    public static readonly Quaternion IdentityQuaternion = Quaternion.Identity;

    /// <summary>Not clamped.</summary>
    public static float Remap(float inValue, float inMin, float inMax, float outMin, float outMax) =>
        (inValue - inMin) / (inMax - inMin) * (outMax - outMin) + outMin;

    /// <summary>All four edges count as inside.</summary>
    public static bool PointInRect(Vector3 viewportPos, Rect rect) =>
        Vector2.LessThanOrEqualAll(rect.Min, viewportPos.AsVector2())
        && Vector2.LessThanOrEqualAll(viewportPos.AsVector2(), rect.Max);

    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.Normalized * size;

    /// <summary>Whether the segment from a1 to a2 meets the one from b1 to b2. Parallel ones never do.</summary>
    public static bool Intersects(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, out Vector2 intersection)
    {
        var (first, second, gap) = (a2 - a1, b2 - b1, b1 - a1);
        var cross = Vector2.Cross(first, second);
        var (alongFirst, alongSecond) = (Vector2.Cross(gap, second) / cross, Vector2.Cross(gap, first) / cross);
        var meet = cross != 0 && alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1;
        intersection = meet ? a1 + first * alongFirst : Vector2.Zero;
        return meet;
    }

    /// <summary>Where the segment meets the right, left, top or bottom edge, tried in that order; otherwise zero.</summary>
    public static Vector2 LineIntersectionRect(Vector2 start, Vector2 end, Rect rect)
    {
        var (topLeft, bottomRight) = (new Vector2(rect.Min.X, rect.Max.Y), new Vector2(rect.Max.X, rect.Min.Y));
        return
            Intersects(start, end, bottomRight, rect.Max, out var point)
            || Intersects(start, end, rect.Min, topLeft, out point)
            || Intersects(start, end, topLeft, rect.Max, out point)
            || Intersects(start, end, rect.Min, bottomRight, out point)
            ? point
            : Vector2.Zero;
    }
}
