namespace Brightport.Engine.Navigation.Baking;

/// <summary>The ground-plan grid that the surface is sampled on, and the walker it is baked for. Lengths are metres.</summary>
internal static class Grid
{
    public const float CellSize = 0.5f;
    public const int TileCells = 64;
    public const float TileSize = CellSize * TileCells;

    public const float WalkerRadius = 0.45f;
    public const float WalkerHeight = 1.8f;
    public const float StepHeight = 0.55f;
    public const float SteepestSlopeCosine = 0.72f;

    /// <summary>How far beyond its own outline a shape has a say in the surface.</summary>
    public const float Influence = WalkerRadius + CellSize * 2;

    public static int CellOf(float metres) => (int)MathF.Floor(metres / CellSize);

    public static float CentreOf(int cell) => (cell + 0.5f) * CellSize;

    public static int TileOf(float metres) => (int)MathF.Floor(metres / TileSize);
}
