namespace Brightport.Engine.Physics;

/// <summary>What a search through boxes looks for: the boxes that touch a region, or that a line passes through.</summary>
internal interface IBoxQuery
{
    bool Touches(Vector3 min, Vector3 max);
}

internal readonly record struct RegionQuery(Bounds Bounds) : IBoxQuery
{
    public bool Touches(Vector3 min, Vector3 max) => Bounds.Overlaps(new Bounds(min, max));
}

/// <summary>A line of some thickness; its length counts in multiples of the direction.</summary>
internal readonly record struct LineQuery(Vector3 High, Vector3 Low, Vector3 Inverse, float Length) : IBoxQuery
{
    public static LineQuery Along(Vector3 origin, Vector3 direction, float length, float radius) =>
        new(origin + new Vector3(radius), origin - new Vector3(radius), Casts.Inverse(direction), length);

    public bool Touches(Vector3 min, Vector3 max)
    {
        var (enter, leave) = Casts.Slabs(min - High, max - Low, Inverse);
        return float.MaxNative(0, Casts.Largest(enter)) <= float.MinNative(Length, Casts.Smallest(leave));
    }
}
