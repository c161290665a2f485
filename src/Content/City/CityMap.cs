/*
 * Paints the city in layers, where what comes later covers what came before: sea, shores, level
 * ground, hills, slipways, buildings, trees. DrawGround also sets the canvas to metres on the
 * plan, so it must run before PaintBuildings, and it needs just the CityPlan. PaintBuildings reads
 * CityModel, whose first use builds the whole city. Nearly every shape goes through Fill, which
 * turns a Region into a path.
 */
using Brightport.Engine.Graphics;
using SkiaSharp;

namespace Brightport.Content.City;

/// <summary>The picture of the city from above. It covers <see cref="CityPlan.Extent"/>, with north at the top.</summary>
public static class CityMap
{
    /// <summary>Metres, in every direction, below which a solid is left off the map.</summary>
    private const float SmallestShown = 2.5f;

    public static Texture Paint(int size = 2048) =>
        Texture.Paint(
            size,
            size,
            canvas =>
            {
                DrawGround(canvas, size);
                PaintBuildings(canvas, CityPlan.Brightport);
            }
        );

    /// <summary>The island and its streets, which need no built city. It leaves the canvas in metres.</summary>
    public static void DrawGround(SKCanvas canvas, float size)
    {
        // Puts the plan's origin in the middle of the picture and turns Y upwards, since a canvas
        // counts it downwards. The corner at half the extent's width and height lands on (size,
        // 0), the top right. The matrix is not restored, so a caller who wants pixels again must
        // save it first.
        canvas.Translate(size / 2, size / 2);
        canvas.Scale(size / CityPlan.Extent.Width, -size / CityPlan.Extent.Height);
        using var sea = new SKPaint { Color = Palette.Sea };
        canvas.DrawPaint(sea);
        PaintShores(canvas, CityPlan.Brightport);
        PaintLevelGround(canvas, CityPlan.Brightport);
    }

    private static void PaintShores(SKCanvas canvas, CityPlan plan)
    {
        var shores = plan.Terrain.Above(Coast.SeaLevel);
        // Painted widest first: a band of shallows 9 metres out, then sand from sea level up, then
        // grass from zero up, so sand stays visible between those two heights.
        Fill(canvas, (Coast.Land + shores).GrownRound(9), Color.Blend(Palette.Sea, Palette.Shallows, 0.45f));
        Fill(canvas, shores, Palette.Sand);
        Fill(canvas, plan.Terrain.Above(0), Palette.Grass);
    }

    private static void PaintLevelGround(SKCanvas canvas, CityPlan plan)
    {
        Fill(canvas, plan.Shore, Palette.Pavement);
        foreach (var surface in plan.Surfaces)
            Fill(canvas, surface.Area, surface.Color);
        Fill(canvas, Coast.Pond, Palette.Shallows);
        // The tints add up with height: ground at 10 lies under two layers, about 39% pine, and
        // ground at 20 under three, about 53%.
        foreach (var height in (ReadOnlySpan<float>)[2, 8, 16])
            Fill(canvas, plan.Terrain.Above(height), Palette.Pine with { A = 0.22f });
        foreach (var slipway in Coast.Slipways)
            PaintSlipway(canvas, slipway);
    }

    /// <summary>In the colours of its marks, so that a swimmer who looks at the map finds the way out.</summary>
    private static void PaintSlipway(SKCanvas canvas, Plot slipway)
    {
        Fill(canvas, Region.Of(slipway.Grown(0.6f)), Palette.Yellow);
        Fill(canvas, Region.Of(slipway), Palette.Concrete);
        foreach (var step in Planar.Spread(-slipway.Size.Y / 2 + 4, slipway.Size.Y / 2, 2.5f))
            Fill(
                canvas,
                Region.Of(new Plot(slipway.Point(0, step), new Vector2(slipway.Size.X, 0.6f), slipway.Yaw)),
                Palette.White
            );
        using var buoy = new SKPaint { Color = Palette.Orange, IsAntialias = true };
        var wayOut = Waterfront.WayOut(slipway);
        canvas.DrawCircle(wayOut.X, wayOut.Y, 2.2f, buoy);
    }

    private static void PaintBuildings(SKCanvas canvas, CityPlan plan)
    {
        var solids = CityModel
            .Brightport.Tiles.SelectMany(tile => tile.Solids)
            .Where(solid => Coast.Land.Contains(solid.Centre.OnPlan));
        // All three sizes must exceed the limit, so a solid of 10 by 8 by 2.5 is left out. Sorting
        // by the top, lowest first, lets a tower cover the lower block it rises from.
        foreach (
            var solid in solids
                .Where(solid => Vector3.GreaterThanAll(solid.Size, new Vector3(SmallestShown)))
                .OrderBy(solid => solid.Centre.Y + solid.Size.Y / 2)
        )
        {
            var (plot, roof) = (
                new Plot(solid.Centre.OnPlan, solid.Size.OnPlan, solid.Yaw),
                RoofColor(District.At(solid.Centre.OnPlan))
            );
            // The darker shade remains as an edge of 0.6 metres. SmallestShown keeps the inner
            // plot more than 1.3 metres across.
            Fill(canvas, Region.Of(plot), roof.Shaded(0.8f));
            Fill(canvas, Region.Of(plot.Grown(-0.6f)), roof);
        }
        using var leaves = new SKPaint { Color = Palette.Leaf, IsAntialias = true };
        // The plan's Y is the world's Z.
        foreach (var tree in plan.Trees)
            canvas.DrawCircle(tree.Position.X, tree.Position.Z, 2 * tree.Scale, leaves);
    }

    /// <summary>
    /// A district not named here gets cream.
    /// </summary>
    private static Color RoofColor(District district) =>
        district == District.Downtown ? Color.Blend(Palette.Steel, Palette.Sky, 0.5f)
        : district == District.Uptown ? Color.Blend(Palette.Brick, Palette.Stone, 0.4f)
        : district == District.OldTown ? Color.Blend(Palette.Terracotta, Palette.Peach, 0.3f)
        : district == District.ArmyBase ? Palette.Olive
        : district == District.Docks ? Palette.Steel
        : Palette.Cream;

    /// <summary>
    /// The outlines share one path, so an inner one that runs the other way cuts a hole under
    /// Skia's default winding rule. Drawn one by one, holes would be filled and translucent colours
    /// would double where outlines overlap.
    /// </summary>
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
