namespace Brightport.Engine.Interface;

/// <summary>A distance at each side of a rectangle. A plain number stands for the same on all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Total => Min + Max;

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inside(Rect rect) => Rect.Between(rect.Min + Min, rect.Max - Max);

    public Rect Outside(Rect rect) => Rect.Between(rect.Min - Min, rect.Max + Max);
}
