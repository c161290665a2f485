using Brightport.Engine.Graphics;
using SkiaSharp;

namespace Brightport.Content.City;

/// <summary>The picture of the city from above. It covers <see cref="CityPlan.Extent"/>, with north at the top.</summary>
public static class CityMap
{
    public static Texture Paint(int size = 2048) =>
        Texture.Paint(
            size,
            size,
            canvas =>
            {
                var plan = CityPlan.Brightport;
                canvas.Clear(Palette.Sea);
                canvas.Translate(size / 2f, size / 2f);
                canvas.Scale(size / CityPlan.Extent.Width, -size / CityPlan.Extent.Height);
                PaintShores(canvas, plan);
                PaintLevelGround(canvas, plan);
                PaintBuildings(canvas, plan);
            }
        );

    private static void PaintShores(SKCanvas canvas, CityPlan plan)
    {
        var shores = plan.Terrain.Above(Coast.SeaLevel);
        Fill(canvas, (Coast.Land + shores).GrownRound(9), Color.Blend(Palette.Sea, Palette.Shallows, 0.45f));
        Fill(canvas, shores, Palette.Sand);
        Fill(canvas, plan.Terrain.Above(0), Palette.Grass);
    }

    private static void PaintLevelGround(SKCanvas canvas, CityPlan plan)
    {
        Fill(canvas, plan.Level, Palette.Pavement);
        foreach (var surface in plan.Surfaces)
            Fill(canvas, surface.Area, surface.Color);
        Fill(canvas, Coast.Pond, Palette.Shallows);
        foreach (var height in (ReadOnlySpan<float>)[2, 8, 16])
            Fill(canvas, plan.Terrain.Above(height), Palette.Pine with { A = 0.22f });
    }

    private static void PaintBuildings(SKCanvas canvas, CityPlan plan)
    {
        foreach (var lot in plan.Lots)
        {
            var roof = lot.Plot.Grown(lot.Kind == BuildingKind.Villa ? -5.5f : -0.4f);
            Fill(canvas, Region.Of(roof), RoofColor(lot.Kind));
        }
        using var leaves = new SKPaint { Color = Palette.Leaf, IsAntialias = true };
        foreach (var tree in plan.Trees)
            canvas.DrawCircle(tree.Position.X, tree.Position.Z, 2 * tree.Scale, leaves);
    }

    private static Color RoofColor(BuildingKind kind) =>
        kind switch
        {
            BuildingKind.Tower => Color.Blend(Palette.Steel, Palette.Glass, 0.4f),
            BuildingKind.Apartments => Color.Blend(Palette.Brick, Palette.Stone, 0.4f),
            BuildingKind.Townhouse => Color.Blend(Palette.Terracotta, Palette.Peach, 0.3f),
            BuildingKind.Hotel => Palette.White,
            BuildingKind.Villa => Palette.Cream,
            _ => Palette.Steel,
        };

    private static void Fill(SKCanvas canvas, Region region, Color color)
    {
        using var builder = new SKPathBuilder();
        foreach (var outline in region.Outlines)
            builder.AddPoly([.. outline.Select(corner => new SKPoint(corner.X, corner.Y))]);
        using var path = builder.Detach();
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
