/*
 * Samples a tile's shapes at cell centres into two lists per cell: floor heights, and vertical
 * spans that block a walker. Begin must come first, because it empties both lists and sets the
 * origin that Index subtracts. The Add methods then fill the lists, and IsWalkable judges a floor
 * against them, so all shapes must be in before it is asked. Cells are given by their world
 * numbers.
 */
using Brightport.Engine.Physics;

namespace Brightport.Engine.Navigation.Baking;

/// <summary>One tile's shapes sampled cell by cell: where a foot could rest, and what is in a walker's way.</summary>
internal sealed class HeightField
{
    /// <summary>The tile and a ring of one cell round it, which shows where the ground ends.</summary>
    private const int Side = Grid.TileCells + 2;

    /// <summary>
    /// A centre up to 1 cm outside a box still counts as on it, so a hairline gap between boxes
    /// leaves no hole.
    /// </summary>
    private const float SeamTolerance = 0.01f;

    private readonly Columns<float> floors = new(Side * Side);
    private readonly Columns<(float Bottom, float Top)> blocks = new(Side * Side);
    private int originX;
    private int originZ;

    public void Begin(Tile tile)
    {
        (originX, originZ) = (tile.FirstCellX - 1, tile.FirstCellZ - 1);
        floors.Clear();
        blocks.Clear();
    }

    public void Add(UprightBox box, bool canStandOn)
    {
        var (minX, minZ, maxX, maxZ) = CellsNear(box.Bounds);
        for (var z = minZ; z <= maxZ; z++)
        for (var x = minX; x <= maxX; x++)
        {
            var clearance = box.Clearance(new Vector2(Grid.CentreOf(x), Grid.CentreOf(z)));
            if (clearance < Grid.WalkerRadius)
                blocks.Add(Index(x, z), (box.Bottom, box.Top));
            if (canStandOn && clearance <= SeamTolerance)
                floors.Add(Index(x, z), box.Top);
        }
    }

    public void Add(Triangle triangle)
    {
        var normal = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
        // Normal.Y over the length is the cosine of the slope, so 0.72 allows about 44 degrees. A
        // triangle without area fails the test, which keeps it from the division by area in
        // HeightAt.
        var isLevel = MathF.Abs(normal.Y) > Grid.SteepestSlopeCosine * normal.Length();
        var (minX, minZ, maxX, maxZ) = CellsNear(triangle.Bounds);
        for (var z = minZ; z <= maxZ; z++)
        for (var x = minX; x <= maxX; x++)
        {
            var centre = new Vector2(Grid.CentreOf(x), Grid.CentreOf(z));
            if (!isLevel)
            {
                if (TriangleSampling.HeightsNear(triangle, centre, Grid.WalkerRadius) is { } span)
                    blocks.Add(Index(x, z), span);
            }
            else if (TriangleSampling.HeightAt(triangle, centre) is { } height)
            {
                // A span without thickness blocks lower floors that lack headroom but not the
                // triangle's own floor. Faces that point down only block.
                blocks.Add(Index(x, z), (height, height));
                if (normal.Y > 0)
                    floors.Add(Index(x, z), height);
            }
        }
    }

    public Columns<float>.Enumerator FloorsAt(int x, int z) => floors.At(Index(x, z));

    /// <summary>Whether the floor is the one a walker stands on here, with room above it and no drop beside it.</summary>
    public bool IsWalkable(int x, int z, float floor)
    {
        var cell = Index(x, z);
        foreach (var (bottom, top) in blocks.At(cell))
        {
            // Over a floor at 0, a kerb with its top at 0.5 is stepped onto and a beam with its
            // underside at 1.8 is passed under; anything reaching between blocks.
            if (top > floor + Grid.StepHeight && bottom < floor + Grid.WalkerHeight)
                return false;
        }
        foreach (var other in floors.At(cell))
        {
            // Of floors at 0 and 0.3, only the upper is stood on.
            if (other > floor && other <= floor + Grid.StepHeight)
                return false;
        }
        return HasFooting(cell - 1, floor)
            && HasFooting(cell + 1, floor)
            && HasFooting(cell - Side, floor)
            && HasFooting(cell + Side, floor);
    }

    private bool HasFooting(int cell, float height)
    {
        foreach (var floor in floors.At(cell))
        {
            if (MathF.Abs(floor - height) <= Grid.StepHeight)
                return true;
        }
        return false;
    }

    private int Index(int x, int z) => (z - originZ) * Side + x - originX;

    private (int MinX, int MinZ, int MaxX, int MaxZ) CellsNear(Bounds bounds)
    {
        // Clipped to the tile and its ring; a shape wholly outside gives a minimum above the
        // maximum, so the loops do nothing.
        bounds = bounds.Grown(Grid.WalkerRadius);
        return (
            Math.Max(originX, Grid.CellOf(bounds.Min.X)),
            Math.Max(originZ, Grid.CellOf(bounds.Min.Z)),
            Math.Min(originX + Side - 1, Grid.CellOf(bounds.Max.X)),
            Math.Min(originZ + Side - 1, Grid.CellOf(bounds.Max.Z))
        );
    }
}
