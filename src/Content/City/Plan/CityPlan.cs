namespace Brightport.Content.City;

/// <summary>
/// The city as pure data, worked out from a seed and a few tables. Meshes, colliders, road maps and the map
/// picture all derive from it, so they cannot disagree.
/// </summary>
public sealed class CityPlan
{
    private const int Seed = 11;

    private static readonly Lazy<CityPlan> Shared = new(() => new CityPlan());

    private readonly Dictionary<string, Place> placesByName;
    private readonly Lazy<Furnisher> furnisher;

    private CityPlan()
    {
        Streets = new StreetGraph(Street.All);
        Terrain = new Terrain(new Luck(Seed));
        var stairwells = Region.Join(Sites.Metro.Select(station => Region.Of(station.Stairs)));
        var decks = Streets.Corridor + Region.Of(Sites.Pier) + Region.Of(Sites.PierHead);
        Shore = Coast.Land + decks;
        Level = Shore - Coast.Pond - stairwells;
        Surfaces = Grounds.Cover(Level, Streets);
        Lots = new Surveyor(Streets, Terrain, new Luck(Seed)).Survey();
        Places = [.. PlaceTable.All.Select(place => place with { Position = OnGround(place.Position.OnPlan) })];
        placesByName = Places.ToDictionary(place => place.Name);
        furnisher = new(() => new Furnisher(this, new Luck(Seed)).Furnish());
    }

    public static CityPlan Brightport => Shared.Value;
    public static Rect Extent => Rect.Around(Vector2.Zero, new Vector2(2 * Coast.Reach));

    public StreetGraph Streets { get; }
    public Terrain Terrain { get; }

    /// <summary>The islands with their bridges and pier.</summary>
    public Region Shore { get; }

    /// <summary>All the level ground: what lies within the shore, less the pond and the stairwells.</summary>
    public Region Level { get; }

    public IReadOnlyList<Surface> Surfaces { get; }
    public IReadOnlyList<Lot> Lots { get; }
    public IReadOnlyList<Place> Places { get; }
    public IReadOnlyList<Furnishing> Furniture => furnisher.Value.Furniture;
    public IReadOnlyList<Fixture> Fixtures => furnisher.Value.Fixtures;
    public IReadOnlyList<Tree> Trees => furnisher.Value.Trees;

    public Place this[string name] =>
        placesByName.GetValueOrDefault(name)
        ?? throw new ArgumentException($"The city has no place named \"{name}\"", nameof(name));

    public IEnumerable<Place> PlacesOf(PlaceKind kind) => Places.Where(place => place.Kind == kind);

    /// <summary>Of the open ground or the sea bed, whatever stands on it.</summary>
    public float GroundHeight(Vector2 point) =>
        Streets.Carriageway.Contains(point) ? 0
        : Level.Contains(point) ? MathF.Max(Coast.GroundLevel, Terrain.HeightAt(point))
        : Terrain.HeightAt(point);

    public Vector3 OnGround(Vector2 point) => point.At(GroundHeight(point));
}
