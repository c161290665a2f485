namespace Brightport.Content.City;

public enum BuildingKind
{
    Tower,
    Apartments,
    Townhouse,
    Hotel,
    Villa,
    Warehouse,
}

/// <summary>The ground of one ordinary building, which faces the street.</summary>
/// <param name="Storeys">Above the ground floor.</param>
/// <param name="Seed">Settles all that its architect is free to choose.</param>
public sealed record Lot(Plot Plot, BuildingKind Kind, int Storeys, int Seed)
{
    /// <summary>Counts along the streets, so that neighbours can be made to differ.</summary>
    public int Number { get; init; }

    /// <summary>False in a back alley, where there are no shops.</summary>
    public bool IsOnStreet { get; init; }

    /// <summary>How many floors of each side wall a neighbour hides.</summary>
    public (int Left, int Right) HiddenFloors { get; init; }
}
