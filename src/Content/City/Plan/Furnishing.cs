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
