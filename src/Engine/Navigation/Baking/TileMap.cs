/*
 * Sorts the geometry into tiles, then bakes patches and finds gates when they are first asked for,
 * keeping both until an obstacle changes. Change drops the patches of the tiles it touches and the
 * gates around them, and the next PatchesOf or GatesOf makes them anew. Those two share one baker
 * and one gate list, so they must not run on several threads at once.
 */
namespace Brightport.Engine.Navigation.Baking;

/// <summary>The tiles of a surface, with their patches and the gates between them kept up to date on demand.</summary>
internal sealed class TileMap
{
    private static readonly (int X, int Z)[] SelfAndNeighbours = [(0, 0), (1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly Dictionary<(int X, int Z), Tile> tiles = [];
    private readonly TileBaker baker = new();
    private readonly List<Gate> foundGates = [];

    public TileMap(NavigationGeometry geometry)
    {
        foreach (var box in geometry.Boxes)
            ForTilesNear(box.Bounds, tile => tile.Boxes.Add(box));
        foreach (var triangle in geometry.Triangles)
            ForTilesNear(triangle.Bounds, tile => tile.Triangles.Add(triangle));
        foreach (var water in geometry.Waters)
            ForTilesNear(water.Bounds, tile => tile.Waters.Add(water));
    }

    /// <summary>
    /// Each worker gets its own baker, because a baker's buffers hold one tile at a time.
    /// </summary>
    public void BakeAll() =>
        Parallel.ForEach(
            tiles.Values.ToArray(),
            () => new TileBaker(),
            (tile, _, ownBaker) =>
            {
                tile.Patches = ownBaker.Bake(tile);
                return ownBaker;
            },
            _ => { }
        );

    public void AddObstacle(UprightBox box) => Change(box, tile => tile.Obstacles.Add(box));

    /// <summary>
    /// The box must equal the one added, and have the same bounds to reach the same tiles.
    /// </summary>
    public void RemoveObstacle(UprightBox box) => Change(box, tile => tile.Obstacles.Remove(box));

    /// <summary>
    /// Null means that no shape came near this square; a tile with nowhere to walk gives an empty
    /// list.
    /// </summary>
    public List<Patch>? PatchesOf(int tileX, int tileZ) =>
        tiles.TryGetValue((tileX, tileZ), out var tile) ? tile.Patches ??= baker.Bake(tile) : null;

    public Gate[] GatesOf(Patch patch) => patch.Gates ??= FindGates(patch);

    private Gate[] FindGates(Patch patch)
    {
        // The cell's centre lies well inside its tile, so rounding at the border cannot pick the
        // wrong one.
        var (tileX, tileZ) = (Grid.TileOf(Grid.CentreOf(patch.MinX)), Grid.TileOf(Grid.CentreOf(patch.MinZ)));
        foundGates.Clear();
        foreach (var (x, z) in SelfAndNeighbours)
        {
            if (PatchesOf(tileX + x, tileZ + z) is not { } others)
                continue;
            foreach (var other in others)
                patch.FindGatesTo(other, foundGates);
        }
        return [.. foundGates];
    }

    private void Change(UprightBox box, Action<Tile> change) =>
        ForTilesNear(
            box.Bounds,
            tile =>
            {
                change(tile);
                tile.Patches = null;
                // Gates in the four side neighbours still lead to the discarded patches, so they
                // must go too.
                foreach (var (x, z) in SelfAndNeighbours)
                    tiles.GetValueOrDefault((tile.X + x, tile.Z + z))?.Patches?.ForEach(patch => patch.Gates = null);
            }
        );

    private void ForTilesNear(Bounds bounds, Action<Tile> visit)
    {
        // A box from 30 to 31 m grows to 32.45 and so also enters the tile that starts at 32,
        // whose edge cells it can block.
        bounds = bounds.Grown(Grid.Influence);
        for (var z = Grid.TileOf(bounds.Min.Z); z <= Grid.TileOf(bounds.Max.Z); z++)
        for (var x = Grid.TileOf(bounds.Min.X); x <= Grid.TileOf(bounds.Max.X); x++)
        {
            if (!tiles.TryGetValue((x, z), out var tile))
                tiles[(x, z)] = tile = new Tile(x, z);
            visit(tile);
        }
    }
}
