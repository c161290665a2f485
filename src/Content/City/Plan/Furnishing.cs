namespace Brightport.Content.City;

public enum FurnitureKind
{
    StreetLamp,
    Lantern,
    Hydrant,
    Bench,
    Bin,
}

/// <summary>One piece of street furniture, standing by itself so that it can be knocked over.</summary>
public sealed record Furnishing(FurnitureKind Kind, Vector3 Position, float Yaw);

public enum TreeKind
{
    Round,
    Blossom,
    Autumn,
    Poplar,
    Pine,
    Palm,
}

public sealed record Tree(TreeKind Kind, Vector3 Position, float Scale, int Seed);
