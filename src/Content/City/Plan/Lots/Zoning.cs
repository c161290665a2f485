namespace Brightport.Content.City;

/// <summary>What a district builds along its streets. Lengths are metres.</summary>
internal sealed record Zoning(BuildingKind Kind, float Width, float Depth, int LeastStoreys, int MostStoreys)
{
    public const float AlleyWidth = 5;

    private static readonly Dictionary<District, Zoning> ByDistrict = new()
    {
        [District.Downtown] = new(BuildingKind.Tower, Width: 30, Depth: 27, 5, 24) { Gap = 3 },
        [District.Uptown] = new(BuildingKind.Apartments, 16, 14, 3, 7) { HasPassages = true },
        [District.OldTown] = new(BuildingKind.Townhouse, 10, 11, 1, 3) { HasPassages = true, BackAlley = AlleyWidth },
        [District.Beach] = new(BuildingKind.Hotel, 22, 15, 2, 5) { Gap = 5 },
        [District.Gardens] = new(BuildingKind.Villa, 23, 23, 0, 1),
        [District.Docks] = new(BuildingKind.Warehouse, 30, 24, 1, 2) { Gap = 6 },
    };

    /// <summary>Between neighbours.</summary>
    public float Gap { get; init; }

    /// <summary>Whether a terrace is broken by a way through to the back.</summary>
    public bool HasPassages { get; init; }

    /// <summary>The width of the alley between the street's houses and a second ring of them; 0 for no second ring.</summary>
    public float BackAlley { get; init; }

    public static Zoning? At(Vector2 point) => ByDistrict.GetValueOrDefault(District.At(point));
}
