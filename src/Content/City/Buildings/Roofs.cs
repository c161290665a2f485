using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

internal static class Roofs
{
    private const float ParapetHeight = 0.4f;
    private const float Overhang = 0.5f;
    private const float Thickness = 0.22f;

    /// <summary>Share of the way from the ridge to the eaves over which the inside of a roof is watched.</summary>
    private const float HollowReach = 0.6f;

    /// <summary>
    /// Metres between the watched inside of a roof and its faces, more than a body on its slopes or against its gables
    /// sinks into them.
    /// </summary>
    private const float HollowMargin = 0.25f;

    /// <summary>A deck inside a parapet, which is too low to need a collider.</summary>
    public static void Flat(Works works, Vector2[] outline, float level, Color parapet, Color deck, float reach = 0.3f)
    {
        var (outer, inner, top) = (outline.Grown(reach), outline.Grown(-0.35f), level + ParapetHeight);
        works.Shell.Paint(deck).Floor(outline, level);
        works
            .Near.Paint(parapet)
            .Skirt(inner, level, inner, top)
            .Skirt(inner, top, outer, top)
            .Walls(outer, level, top)
            .Skirt(outer, level, outline, level - 0.3f);
        works.Far.Paint(parapet).Walls(outer, level - 0.3f, top);
    }

    /// <summary>Its ridge runs along the plot's width.</summary>
    public static void Gabled(
        Works works,
        Plot plot,
        float eaves,
        float rise,
        Color roof,
        Color gable,
        float endOverhang = Overhang,
        Facade? covering = null
    )
    {
        using var frame = works.At(plot.Centre.At(eaves), plot.Yaw);
        var (wall, run) = (plot.Size.X / 2, plot.Size.Y / 2);
        var (end, edge, ridge) = (wall + endOverhang, run + Overhang, rise + Thickness);
        var drip = Thickness - rise * Overhang / run;
        works.Hull.ExtrudeX(Planar.Points(-run, 0, -run, Thickness, 0, ridge, run, Thickness, run, 0), -wall, wall);
        Hollow(works, wall, run, rise);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = works.At(Vector3.Zero, yaw);
            Vector3[] slope = [new(end, ridge, 0), new(-end, ridge, 0), new(-end, drip, edge), new(end, drip, edge)];
            var under = Array.ConvertAll(slope, corner => corner + Vector3.Down * Thickness);
            works.Shell.Paint(roof).Slope(covering ?? Facade.Tiles, slope[0], slope[1], slope[2], slope[3]);
            works.Shell.Paint(gable).Face(Vector3.Right, new(wall, 0, -run), new(wall, rise, 0), new(wall, 0, run));
            works.Near.Paint(Palette.White).Quad(under[3], under[2], under[1], under[0]);
            for (var i = 1; i < 4; i++)
                works.Near.Quad(slope[(i + 1) % 4], slope[i], under[i], under[(i + 1) % 4]);
        }
    }

    /// <summary>
    /// The hull is solid only at its faces, and a body that gets through one would stand on the walls under the ridge,
    /// see the undersides of the slopes where the sky should be, cling to the gables from within, and find every way out
    /// walled off: whoever gets in is put back outside, as from inside the walls.
    /// </summary>
    private static void Hollow(Works works, float wall, float run, float rise)
    {
        var height = Thickness + rise * (1 - HollowReach) - 2 * HollowMargin;
        if (height > HollowMargin)
            works.Hollow(Vector3.Up * HollowMargin, new(2 * (wall - HollowMargin), height, 2 * run * HollowReach));
    }

    /// <summary>A stack that rises out of the roof's hull, solid to its cap: nobody walks, and no camera looks, through it.</summary>
    public static void Chimney(Works works, Color color, Vector3 foot)
    {
        const float stack = 2.5f;
        const float cap = 0.18f;
        works
            .Near.Block(color, foot, new(0.8f, stack, 1.2f))
            .Block(Palette.Stone, foot + Vector3.Up * stack, new(1, cap, 1.4f))
            .Turned(Palette.Rust, foot + Vector3.Up * 2.6f, 4, 0.25f, 0, 0.2f, 0.55f, 0, 0.55f);
        works.Collide(foot, new(1, stack + cap, 1.4f));
    }

    /// <summary>It stands out of the roof's hull, so it is solid as it is drawn.</summary>
    /// <param name="sill">The foot of its front.</param>
    public static void Dormer(Works works, Color wall, Color roof, Vector3 sill)
    {
        DormerShape(works.Near, wall, roof, sill, glazed: true);
        DormerShape(works.Hull, wall, roof, sill, glazed: false);
    }

    private static void DormerShape(MeshBuilder mesh, Color wall, Color roof, Vector3 sill, bool glazed)
    {
        using var frame = mesh.At(sill);
        mesh.Paint(wall).Walls(new Plot(0, -1.3f, 1.7f, 2.6f).Corners, 0, 1.5f);
        if (glazed)
            mesh.Panel(new(0, 0.78f, 0.03f), new(1.7f, 1.4f), Vector3.Forward, Facade.Seaside.Span(0, 1));
        mesh.Paint(roof).ExtrudeZ(Planar.Points(-1.1f, 1.5f, 1.1f, 1.5f, 0, 2.15f), -3.2f, 0.25f);
    }
}
