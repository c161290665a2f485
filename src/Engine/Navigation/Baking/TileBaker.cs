/*
 * Bakes a tile in three passes: Sample fills the height field, FindSpots keeps the floors that can
 * be walked on, and Bake then grows a rectangle from each spot not yet taken, in row order. Grow
 * marks what it covers as taken, so no spot ends up in two patches. The field, the spots and the
 * list of heights are reused from one bake to the next, so two bakes must not overlap on one
 * baker.
 */
using System.Runtime.InteropServices;

namespace Brightport.Engine.Navigation.Baking;

/// <summary>Turns a tile's shapes into rectangular patches of walkable ground. One baker serves one thread.</summary>
internal sealed class TileBaker
{
    private const int Side = Grid.TileCells;

    private readonly HeightField field = new();
    private readonly Columns<Spot> spots = new(Side * Side);
    private readonly List<float> heights = [];

    public List<Patch> Bake(Tile tile)
    {
        Sample(tile);
        FindSpots(tile);

        List<Patch> patches = [];
        for (var cell = 0; cell < Side * Side; cell++)
        {
            foreach (var seed in spots.At(cell))
            {
                if (!seed.IsTaken)
                    patches.Add(Grow(tile, cell % Side, cell / Side, seed));
            }
        }
        return patches;
    }

    private void Sample(Tile tile)
    {
        field.Begin(tile);
        foreach (var box in tile.Boxes)
            field.Add(box, canStandOn: true);
        foreach (var triangle in tile.Triangles)
            field.Add(triangle);
        foreach (var obstacle in tile.Obstacles)
            field.Add(obstacle, canStandOn: false);
    }

    private void FindSpots(Tile tile)
    {
        spots.Clear();
        for (var cell = 0; cell < Side * Side; cell++)
        {
            var (x, z) = (tile.FirstCellX + cell % Side, tile.FirstCellZ + cell / Side);
            foreach (var floor in field.FloorsAt(x, z))
            {
                // Shapes that overlap or share an edge can report the same height twice. One spot
                // is kept, as Grow recognises a spot by its cell and exact height.
                if (field.IsWalkable(x, z, floor) && !HasSpotAt(cell, floor))
                    spots.Add(cell, new Spot(floor, AreaAt(tile, x, z, floor)));
            }
        }
    }

    private bool HasSpotAt(int cell, float height)
    {
        foreach (var spot in spots.At(cell))
        {
            if (spot.Height == height)
                return true;
        }
        return false;
    }

    private static NavigationArea AreaAt(Tile tile, int x, int z, float floor)
    {
        foreach (var water in tile.Waters)
        {
            // Water from 0 to 1 claims floors from -1.8 up to just below 1; a floor level with the
            // surface stays ground.
            if (
                floor < water.Top
                && floor >= water.Bottom - Grid.WalkerHeight
                && water.Clearance(new(Grid.CentreOf(x), Grid.CentreOf(z))) <= 0
            )
                return NavigationArea.Water;
        }
        return NavigationArea.Ground;
    }

    /// <summary>Takes the longest row from the seed, and then as many whole rows behind it as are free.</summary>
    private Patch Grow(Tile tile, int x, int z, Spot seed)
    {
        heights.Clear();
        heights.Add(seed.Height);
        // Continue appends the height it finds, so the count is both the width so far and the
        // offset of the next cell.
        while (x + heights.Count < Side && Continue(z * Side + x + heights.Count, heights[^1], seed.Area)) { }

        var (width, depth) = (heights.Count, 1);
        while (z + depth < Side && AddRow((z + depth) * Side + x, width, seed.Area))
            depth++;

        // A row that failed midway has left heights behind, and the slice drops them: with width 4
        // and depth 2, only the first 8 count.
        var taken = CollectionsMarshal.AsSpan(heights)[..(width * depth)];
        for (var i = 0; i < taken.Length; i++)
        {
            // The spot is taken by reference, since a mark on a copy would be lost and the ground
            // would be covered again.
            foreach (ref var spot in spots.At((z + i / width) * Side + x + i % width))
                spot.IsTaken |= spot.Height == taken[i];
        }
        return new Patch(tile.FirstCellX + x, tile.FirstCellZ + z, width, depth, seed.Area, taken);
    }

    private bool AddRow(int firstCell, int width, NavigationArea area)
    {
        for (var i = 0; i < width; i++)
        {
            // Before the append, heights[^width] is the cell one row back: with width 4 and 6
            // heights, index 2. Afterwards the last two are side neighbours, except at the row's
            // start, where the second last belongs to the row before.
            if (
                !Continue(firstCell + i, heights[^width], area)
                || (i > 0 && MathF.Abs(heights[^1] - heights[^2]) > Grid.StepHeight)
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// Takes the first free spot of the same area within a step, not the nearest in height, and
    /// appends nothing when it fails.
    /// </summary>
    private bool Continue(int cell, float fromHeight, NavigationArea area)
    {
        foreach (var spot in spots.At(cell))
        {
            if (spot.IsTaken || spot.Area != area || MathF.Abs(spot.Height - fromHeight) > Grid.StepHeight)
                continue;
            heights.Add(spot.Height);
            return true;
        }
        return false;
    }

    private record struct Spot(float Height, NavigationArea Area, bool IsTaken = false);
}
