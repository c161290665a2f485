/*
 * Describes a rectangle by corner and size, with most operations going through Min and Max and
 * back by Between. Sizes may come out negative, which IsEmpty counts as empty.
 */
namespace Brightport.Engine.Maths;

/// <summary>A rectangle given by its least corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => Min + Size / 2;
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The least edges are inside and the greatest outside, so a point on a shared edge belongs to
    /// one neighbour only.
    /// </summary>
    public readonly bool Contains(Vector2 point) =>
        Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanAll(point, Max);

    public readonly bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>
    /// Rectangles that are apart give a negative size; ones that merely touch give zero, so
    /// Overlaps is false for both.
    /// </summary>
    public readonly Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public readonly Rect Grown(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));
}
