namespace Brightport.Content.City;

public enum FixtureKind
{
    BusStop,
    PosterColumn,
    FlowerBox,
    Kiosk,
    Terrace,
}

/// <summary>Something on a pavement or promenade that, unlike a <see cref="Furnishing"/>, cannot be knocked over.</summary>
public sealed record Fixture(FixtureKind Kind, Vector3 Position, float Yaw, int Seed);
