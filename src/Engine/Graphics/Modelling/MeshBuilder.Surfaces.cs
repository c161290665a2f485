/*
 * Turns rows of points into surfaces: closed skins through Loft, open ones through Sheet.
 * PlaceGrid writes the placed points into one flat grid, row after row, so the point below another
 * lies one column count further on. AddGrid then takes two rows at a time and makes flat or smooth
 * faces. The grid and its normals are held in separate reused arrays, because both are read at
 * once; the next surface overwrites them.
 */
namespace Brightport.Engine.Graphics;

public sealed partial class MeshBuilder
{
    private Vector3[] gridMemory = [];
    private Vector3[] normalMemory = [];

    /// <summary>A skin over rings. A ring of radius 0 is a tip, and a ring given twice is a crease.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Ring> rings, int sides = 8, bool capped = true)
    {
        // PlaceGrid borrows this same memory again at the same length, so the points are placed
        // over themselves. Each slot is read before it is written, which keeps that correct.
        var grid = Borrow(ref gridMemory, rings.Length * sides);
        Span<Color> bands = stackalloc Color[rings.Length];
        for (var row = 0; row < rings.Length; row++)
        {
            rings[row].Trace(grid.Slice(row * sides, sides));
            bands[row] = rings[row].Color ?? (row == 0 ? Color : bands[row - 1]);
        }
        return Loft(grid, sides, capped, bands);
    }

    /// <summary>A skin over closed outlines of any shape, given one after another with <paramref name="sides"/> points each.</summary>
    /// <param name="bands">The colour that starts at each outline; the current colour when empty.</param>
    public MeshBuilder Loft(
        ReadOnlySpan<Vector3> points,
        int sides,
        bool capped = true,
        ReadOnlySpan<Color> bands = default
    )
    {
        var grid = PlaceGrid(points, sides);
        // Measured after placement, so a mirroring placement already shows in the sign and must
        // not be counted again.
        var reversed = EnclosedVolume(grid, sides) < 0;
        AddGrid(grid, sides, closed: true, bands, reversed);
        if (capped)
        {
            // The two caps look away from each other, so they take opposite flags.
            AddPolygon(grid[..sides], bands.IsEmpty ? Color : bands[0], !reversed);
            AddPolygon(grid[^sides..], bands.IsEmpty ? Color : bands[^1], reversed);
        }
        return this;
    }

    /// <summary>An open surface through rows of points. From its front, rows run left to right and follow one another downwards.</summary>
    public MeshBuilder Sheet(
        ReadOnlySpan<Vector3> points,
        int columns,
        bool twoSided = false,
        ReadOnlySpan<Color> bands = default
    )
    {
        var grid = PlaceGrid(points, columns);
        AddGrid(grid, columns, closed: false, bands, mirrored);
        if (twoSided)
            AddGrid(grid, columns, closed: false, bands, !mirrored);
        return this;
    }

    private static Span<Vector3> Borrow(ref Vector3[] memory, int length)
    {
        // Growth drops the old contents and reuse leaves stale ones, so callers must fill or clear
        // the span.
        if (memory.Length < length)
            memory = new Vector3[length * 2];
        return memory.AsSpan(0, length);
    }

    /// <summary>Six times the volume, and below zero when the faces as given would look inwards.</summary>
    private static float EnclosedVolume(ReadOnlySpan<Vector3> grid, int columns)
    {
        // Seen from the first outline's centre, a flat first cap adds nothing, so only the last
        // cap and the sides are summed. For a unit cube the cap gives 2 and each side 2 * 0.5,
        // together 6.
        var origin = Outlines.Centre(grid[..columns]);
        var volume = Vector3.Dot(Outlines.AreaNormal(grid[^columns..]), grid[^1] - origin);
        for (var a = 0; a < grid.Length - columns; a++)
        {
            var b = Beside(a, columns);
            volume += Vector3.Dot(CellNormal(grid, a, b, columns), (grid[a] + grid[b + columns]) / 2 - origin);
        }
        return volume;
    }

    /// <summary>
    /// With 4 columns, point 5 gives 6, but 7 wraps to 4, the start of its own row.
    /// </summary>
    private static int Beside(int point, int columns) => (point + 1) % columns == 0 ? point + 1 - columns : point + 1;

    /// <summary>
    /// The cross product of the diagonals is twice a flat cell's area, and still holds when one
    /// edge has shrunk to a tip.
    /// </summary>
    private static Vector3 CellNormal(ReadOnlySpan<Vector3> grid, int a, int b, int columns) =>
        Vector3.Cross(grid[b + columns] - grid[a], grid[a + columns] - grid[b]);

    private Span<Vector3> PlaceGrid(ReadOnlySpan<Vector3> points, int columns)
    {
        if (columns < 2 || points.Length < 2 * columns || points.Length % columns != 0)
            throw new ArgumentException($"{points.Length} points do not make two or more rows of {columns}.");
        var grid = Borrow(ref gridMemory, points.Length);
        for (var i = 0; i < points.Length; i++)
            grid[i] = Placed(points[i]);
        return grid;
    }

    private void AddGrid(ReadOnlySpan<Vector3> grid, int columns, bool closed, ReadOnlySpan<Color> bands, bool reversed)
    {
        var cells = closed ? columns : columns - 1;
        var smoothed = Smooth ? SmoothNormals(grid, columns, cells, reversed) : default;
        for (var row = 0; row < grid.Length / columns - 1; row++)
        {
            var color = bands.IsEmpty ? Color : bands[row];
            var band = grid.Slice(row * columns, 2 * columns);
            if (Smooth)
            {
                // A vertex has one colour, so a row is shared only between bands of the same
                // colour.
                var continues = row > 0 && (bands.IsEmpty || bands[row - 1] == color);
                AddSmoothBand(band, smoothed[(row * columns)..], cells, color, continues, reversed);
            }
            else
                AddFlatBand(band, cells, color, reversed);
        }
    }

    private void AddFlatBand(ReadOnlySpan<Vector3> band, int cells, Color color, bool reversed)
    {
        var columns = band.Length / 2;
        for (var a = 0; a < cells; a++)
        {
            var b = Beside(a, columns);
            AddQuad(band[a], band[b], band[b + columns], band[a + columns], color, reversed);
        }
    }

    /// <summary>A band that continues the one before shares its last row of vertices.</summary>
    private void AddSmoothBand(
        ReadOnlySpan<Vector3> band,
        ReadOnlySpan<Vector3> smoothed,
        int cells,
        Color color,
        bool continues,
        bool reversed
    )
    {
        var columns = band.Length / 2;
        for (var i = continues ? columns : 0; i < band.Length; i++)
            AddVertex(band[i], smoothed[i], color);
        // Counts back over both rows, shared or new. With 4 columns the first band adds 0 to 7; a
        // continuing one adds 8 to 11 and starts at 12 - 8 = 4.
        var first = VertexCount - band.Length;
        for (var a = 0; a < cells; a++)
        {
            var b = Beside(a, columns);
            JoinQuad(first + a, first + b, first + b + columns, first + a + columns, reversed);
        }
    }

    private Span<Vector3> SmoothNormals(ReadOnlySpan<Vector3> grid, int columns, int cells, bool reversed)
    {
        var sums = Borrow(ref normalMemory, grid.Length);
        sums.Clear();
        for (var a = 0; a < grid.Length - columns; a++)
        {
            var b = Beside(a, columns);
            var area = CellNormal(grid, a, b, columns);
            // Skips the column past an open sheet's edge, and cells without area. Between two
            // equal rings each cell is empty, so either ring gathers normals from its own side
            // only, which makes the crease.
            if (a % columns >= cells || area.Length() < NoArea)
                continue;
            var normal = Vector3.Normalize(reversed ? -area : area);
            foreach (var corner in (ReadOnlySpan<int>)[a, b, a + columns, b + columns])
                sums[corner] += normal;
        }
        foreach (ref var sum in sums)
            sum = sum.Normalized == Vector3.Zero ? Vector3.Up : sum.Normalized;
        return sums;
    }
}
