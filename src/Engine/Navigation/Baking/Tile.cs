using Brightport.Engine.Physics;

namespace Brightport.Engine.Navigation.Baking;

/// <summary>A square of the world that is baked as one, and baked again when an obstacle in it moves.</summary>
internal sealed class Tile(int x, int z)
{
    public int X { get; } = x;
    public int Z { get; } = z;
    public int FirstCellX => X * Grid.TileCells;
    public int FirstCellZ => Z * Grid.TileCells;

    public List<UprightBox> Boxes { get; } = [];
    public List<Triangle> Triangles { get; } = [];
    public List<UprightBox> Waters { get; } = [];
    public List<UprightBox> Obstacles { get; } = [];

    /// <summary>Null while the tile waits to be baked.</summary>
    public List<Patch>? Patches { get; set; }
}
