/*
 * Computes the ground once, as heights at the corners of a square grid, and answers all later
 * questions from that grid. The constructor takes the highest of sea floor, beach and hills at
 * each corner and roughens it. HeightAt, Triangles and Above all rest on the same split of a cell
 * into two triangles, so a height asked for agrees with the surface that is drawn. Changing the
 * diagonal in one means changing it in the others.
 */
namespace Brightport.Content.City;

/// <summary>The natural ground: hills, the beach and the sea bed, as a grid of heights. The level islands lie over it.</summary>
public sealed class Terrain
{
    private const int Cells = 140;
    private const float CellSize = 2 * Coast.Reach / Cells;

    /// <summary>The top of the beach: just under the promenade.</summary>
    private const float DuneLevel = -0.1f;
    private const float ShoreWidth = 26;

    // csharpier-ignore
    private static readonly Vector2[] Waterline = Planar.Points(
        -222, -296, -280, -338, -366, -312, -416, -212, -438, -90, -434, 0, -402, 62, -330, 20, -290, -220);

    /// <summary>
    /// Reads Waterline, so it has to be declared after it.
    /// </summary>
    private static readonly Region Sands = Region.Of(Waterline);

    /// <summary>
    /// Where hills overlap the higher one counts; they are not added up. Neighbours therefore form
    /// a ridge with several tops.
    /// </summary>
    private static readonly Hill[] Hills =
    [
        new(new(-200, 410), Radius: 56, Height: 27),
        new(new(-122, 400), 44, 16),
        new(new(-155, 404), 48, 22),
        new(new(-248, 406), 48, 24),
        new(new(-298, 390), 38, 11),
        new(new(-346, 372), 26, 6),
        new(new(-396, 300), 22, 5),
        new(new(104, 378), 34, 10),
        new(new(146, 386), 42, 15),
        new(new(196, 392), 48, 19),
        new(new(242, 374), 30, 8),
        new(new(446, -80), 14, 6, Fall: 0.5f),
        new(new(-215, -425), 13, 5, Fall: 0.5f),
        new(new(-208, 180), 36, 11, Fall: 2),
        new(new(-132, 72), 19, 4, Fall: 2),
    ];

    /// <summary>
    /// Indexed by column, then row: eastwards, then northwards. There is one more corner than cells
    /// each way.
    /// </summary>
    private readonly float[,] heights = new float[Cells + 1, Cells + 1];

    /// <summary>
    /// The order of these loops decides which corner gets which draw of luck. Corners at a height
    /// of 1 or less draw nothing, so reshaping a hill can also shift the roughness of corners after
    /// it.
    /// </summary>
    public Terrain(Luck luck)
    {
        for (var row = 0; row <= Cells; row++)
        {
            for (var column = 0; column <= Cells; column++)
                heights[column, row] = Roughened(Natural(GridPoint(column, row)), luck);
        }
    }

    /// <summary>Each cell is two triangles that share the diagonal from its south-west corner.</summary>
    public float HeightAt(Vector2 point)
    {
        // Stopping just short of 140 keeps column + 1 and row + 1 inside the array. A point off
        // the grid gets the height at its nearest edge.
        var cell = Vector2.Clamp((point + new Vector2(Coast.Reach)) / CellSize, Vector2.Zero, new(Cells - 0.001f));
        var (column, row) = ((int)cell.X, (int)cell.Y);
        var (east, north) = (cell.X - column, cell.Y - row);
        // The third corner is the south-east or the north-west one, by the side of the diagonal
        // the point is on. The weights add up to 1: at east 0.75 and north 0.25 they are 0.25
        // south-west, 0.5 south-east and 0.25 north-east.
        var between = east > north ? heights[column + 1, row] : heights[column, row + 1];
        return heights[column, row] * (1 - MathF.Max(east, north))
            + between * MathF.Abs(east - north)
            + heights[column + 1, row + 1] * MathF.Min(east, north);
    }

    /// <summary>
    /// Both triangles run clockwise as seen from above.
    /// </summary>
    public IEnumerable<Vector3[]> Triangles()
    {
        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
            {
                var (southWest, northEast) = (Corner(column, row), Corner(column + 1, row + 1));
                yield return [southWest, Corner(column, row + 1), northEast];
                yield return [southWest, northEast, Corner(column + 1, row)];
            }
        }
    }

    /// <summary>The ground inside a contour line.</summary>
    public Region Above(float height) =>
        Region.Join(
            Triangles()
                .Where(triangle => Array.Exists(triangle, corner => corner.Y > height))
                .Select(triangle => Region.Of(PartAbove(triangle, height)))
        );

    /// <summary>
    /// Walks round the sides, giving corners above the height and the points where a side passes
    /// through it, which makes three or four points in order. With corners at 2, 0 and 0 and a
    /// height of 1, both cuts fall at 0.5. A corner exactly at the height counts as below.
    /// </summary>
    private static IEnumerable<Vector2> PartAbove(Vector3[] triangle, float height)
    {
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.Y > height)
                yield return from.OnPlan;
            if (from.Y > height != to.Y > height)
                yield return Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y)).OnPlan;
        }
    }

    private Vector3 Corner(int column, int row) => GridPoint(column, row).At(heights[column, row]);

    private static Vector2 GridPoint(int column, int row) =>
        new Vector2(column, row) * CellSize - new Vector2(Coast.Reach);

    private static float Natural(Vector2 point)
    {
        var height = MathF.Max(Coast.SeaFloor, BeachHeight(point));
        foreach (var hill in Hills)
            height = MathF.Max(height, hill.HeightAt(point));
        return height;
    }

    /// <summary>
    /// Low ground, beach and sea bed stay smooth. The swing is 7% of the height, so 0.7 either way
    /// at 10, and stops growing at 0.9, from a height of about 12.9.
    /// </summary>
    private static float Roughened(float height, Luck luck) =>
        height > 1 ? height + luck.Between(-1, 1) * MathF.Min(0.9f, height * 0.07f) : height;

    private static float BeachHeight(Vector2 point)
    {
        var distance = float.MaxValue;
        for (var i = 0; i < Waterline.Length; i++)
            distance = MathF.Min(
                distance,
                point.DistanceToSegment(Waterline[i], Waterline[(i + 1) % Waterline.Length])
            );
        // Outside the sands the bed falls ever more steeply: 1.7 below sea level at 10 from the
        // waterline, 4.4 at 20.
        return Sands.Contains(point)
            ? Scalar.Blend(Coast.SeaLevel, DuneLevel, distance / ShoreWidth)
            : Coast.SeaLevel - distance * (0.12f + distance * 0.005f);
    }

    /// <param name="Fall">The slope beyond its foot, down to the sea floor.</param>
    private readonly record struct Hill(Vector2 Centre, float Radius, float Height, float Fall = 0.3f)
    {
        public float HeightAt(Vector2 point)
        {
            var inwards = Radius - Vector2.Distance(point, Centre);
            // Full height at the centre and exactly half of it at half the radius, as sin 45°
            // times the root of 0.5 is 0.5. Past the foot the result is negative: -3 at 10 out
            // with a Fall of 0.3.
            return inwards > 0
                ? Height * float.SinPi(inwards / Radius / 2) * MathF.Sqrt(inwards / Radius)
                : inwards * Fall;
        }
    }
}
