/*
 * Builds two flat water meshes. The pond is one outline in one colour. The sea is a grid of cells,
 * merged along a row where the water is deep, with a skirt out to the horizon. Its vertices are
 * coloured after the build, from the depth of the terrain below them.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>The surfaces of the sea and the pond, each at the height 0.</summary>
internal static class Waters
{
    private const float CellSize = 12.5f;
    private const float Horizon = 2500;
    private const float ClearToDepth = 9;
    private const float FoamDepth = 1.1f;

    public static Mesh Pond() =>
        new MeshBuilder()
            .Paint(Color.Blend(Palette.Shallows, Palette.Sea, 0.4f))
            .Floor(Coast.Pond.Outlines.First(), 0)
            .Build(nameof(Pond));

    /// <summary>Pale and foaming over the shallows, and left out under the land.</summary>
    public static Mesh Sea(CityPlan plan)
    {
        const int cells = (int)(2 * Coast.Reach / CellSize);
        // A cell's corners are 8.84 m from its centre and the land is drawn in by 9.375 m, so a
        // skipped cell lies wholly under land.
        var inland = Coast.Land.Grown(-CellSize * 0.75f);
        var mesh = new MeshBuilder();
        for (var row = 0; row < cells; row++)
        {
            var deepFrom = (int?)null;
            // The extra column is never wet, so it closes a deep run that reaches the row's end.
            for (var column = 0; column <= cells; column++)
            {
                var cell = Cells(column, row, 1);
                var isWet = column < cells && !inland.Contains(cell.Centre);
                var isDeep = isWet && Array.TrueForAll(cell.Corners, corner => Depth(plan, corner) >= ClearToDepth);
                if (isDeep)
                {
                    deepFrom ??= column;
                    continue;
                }
                // Deep cells in columns 3 to 5 become one floor three cells wide, laid when column
                // 6 breaks the run.
                if (deepFrom is { } first)
                    mesh.Floor(Cells(first, row, column - first).Corners, 0);
                deepFrom = null;
                if (isWet)
                    mesh.Floor(cell.Corners, 0);
            }
        }
        var charted = new Plot(Vector2.Zero, CityPlan.Extent.Size).Grown(-0.05f);
        var sea = mesh.Skirt(charted.Corners, 0, charted.Grown(Horizon).Corners, 0).Build(nameof(Sea));
        sea.Colors = Array.ConvertAll(sea.Positions, position => ColorAt(Depth(plan, position.OnPlan)));
        return sea;
    }

    /// <summary>Cells overlap by a hair, since their corners do not all meet.</summary>
    private static Plot Cells(int column, int row, int count) =>
        new Plot(
            CityPlan.Extent.Min + new Vector2(column + count / 2f, row + 0.5f) * CellSize,
            new Vector2(count, 1) * CellSize
        ).Grown(0.02f);

    private static float Depth(CityPlan plan, Vector2 point) => Coast.SeaLevel - plan.Terrain.HeightAt(point);

    /// <summary>
    /// Opacity is 0.25 at the waterline, 0.625 at 0.55 m deep and full from 1.1 m; it reaches zero
    /// where the ground is 0.37 m above the sea.
    /// </summary>
    private static Color ColorAt(float depth) =>
        Color.Blend(Palette.Shallows, Palette.Sea, depth / ClearToDepth) with
        {
            A = Scalar.Clamp01(0.25f + depth / FoamDepth * 0.75f),
        };
}
