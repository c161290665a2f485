namespace Brightport.Engine.Navigation.Baking;

/// <summary>The stretch of a patch's edge over which a walker steps into a neighbour, as seen when leaving.</summary>
internal readonly record struct Gate(Patch To, Vector3 Left, Vector3 Right);

/// <summary>A rectangle of cells inside which a walker can go straight from any point to any other.</summary>
internal sealed class Patch
{
    /// <summary>One height a cell, row by row; a single one when the patch is level.</summary>
    private readonly float[] heights;

    public Patch(int x, int z, int width, int depth, NavigationArea area, ReadOnlySpan<float> heights)
    {
        (MinX, MinZ, EndX, EndZ, Area) = (x, z, x + width, z + depth, area);
        this.heights = heights.ContainsAnyExcept(heights[0]) ? heights.ToArray() : [heights[0]];
    }

    public int MinX { get; }
    public int MinZ { get; }
    public int EndX { get; }
    public int EndZ { get; }
    public NavigationArea Area { get; }

    /// <summary>Null until a search asks for them, and again after a neighbouring tile has changed.</summary>
    public Gate[]? Gates { get; set; }

    public PathSearch.Visit Visit;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var x = Math.Clamp(point.X, MinX * Grid.CellSize, EndX * Grid.CellSize);
        var z = Math.Clamp(point.Z, MinZ * Grid.CellSize, EndZ * Grid.CellSize);
        return new Vector3(x, HeightOf(Grid.CellOf(x), Grid.CellOf(z)), z);
    }

    public void FindGatesTo(Patch other, List<Gate> gates)
    {
        var (fromX, endX) = (Math.Max(MinX, other.MinX), Math.Min(EndX, other.EndX));
        var (fromZ, endZ) = (Math.Max(MinZ, other.MinZ), Math.Min(EndZ, other.EndZ));
        if (fromX == endX && fromZ < endZ)
            FindGatesAlong(other, (fromX, fromZ), (0, 1), endZ - fromZ, startsOnLeft: fromX == MinX, gates);
        else if (fromZ == endZ && fromX < endX)
            FindGatesAlong(other, (fromX, fromZ), (1, 0), endX - fromX, startsOnLeft: fromZ == EndZ, gates);
    }

    /// <summary>Each unbroken run of the shared edge that is no more than a step high is a gate.</summary>
    private void FindGatesAlong(
        Patch other,
        (int X, int Z) start,
        (int X, int Z) step,
        int length,
        bool startsOnLeft,
        List<Gate> gates
    )
    {
        for (var first = 0; first < length; first++)
        {
            var end = first;
            while (end < length && IsPassable(start.X + step.X * end, start.Z + step.Z * end))
                end++;
            if (end > first)
                gates.Add(
                    startsOnLeft ? new Gate(other, Post(first), Post(end)) : new Gate(other, Post(end), Post(first))
                );
            first = end;
        }

        bool IsPassable(int x, int z) => MathF.Abs(HeightOf(x, z) - other.HeightOf(x, z)) <= Grid.StepHeight;

        Vector3 Post(int along) =>
            ClosestPoint(new Vector3(start.X + step.X * along, 0, start.Z + step.Z * along) * Grid.CellSize);
    }

    /// <summary>The height of the patch's cell that is nearest to the given one.</summary>
    private float HeightOf(int x, int z) =>
        heights.Length == 1
            ? heights[0]
            : heights[(Math.Clamp(z, MinZ, EndZ - 1) - MinZ) * (EndX - MinX) + Math.Clamp(x, MinX, EndX - 1) - MinX];
}
