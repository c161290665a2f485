using Clipper2Lib;

namespace Brightport.Content.City;

/// <summary>An area of the plan, of any shape. Regions are joined (+), cut (-) and intersected (&amp;).</summary>
public sealed class Region
{
    private const float UnitsPerMetre = 1000;

    /// <summary>How far the straight pieces of a rounded corner may stray from the true arc, in metres.</summary>
    private const float ArcTolerance = 0.12f;

    private readonly Paths64 paths;

    private Region(Paths64 paths) => this.paths = paths;

    public bool IsEmpty => paths.Count == 0;

    /// <summary>Each has the region on its left: outer edges run anticlockwise, and holes clockwise.</summary>
    public IEnumerable<Vector2[]> Outlines => paths.Select(path => path.Select(ToPoint).ToArray());

    public Rect Bounds
    {
        get
        {
            var bounds = Clipper.GetBounds(paths);
            return Rect.Between(ToPoint(new(bounds.left, bounds.top)), ToPoint(new(bounds.right, bounds.bottom)));
        }
    }

    public static Region operator +(Region a, Region b) => new(Clipper.Union(a.paths, b.paths, FillRule.NonZero));

    public static Region operator -(Region a, Region b) => new(Clipper.Difference(a.paths, b.paths, FillRule.NonZero));

    public static Region operator &(Region a, Region b) => new(Clipper.Intersect(a.paths, b.paths, FillRule.NonZero));

    public static Region Of(params IEnumerable<Vector2> outline) =>
        new(Clipper.Union([ToPath(outline)], FillRule.NonZero));

    /// <summary>Outlines that run against those round them are holes.</summary>
    public static Region Within(IEnumerable<IEnumerable<Vector2>> outlines) =>
        new(Clipper.Union([.. outlines.Select(ToPath)], FillRule.NonZero));

    public static Region Of(Plot plot) => Of(plot.Corners);

    public static Region Of(Rect area) => Of(new Plot(area.Centre, area.Size));

    public static Region Oval(Vector2 centre, Vector2 radii, int sides = 20) =>
        Of(Planar.Headings(sides).Select(heading => centre + Vector2.Facing(heading) * radii));

    /// <summary>A band of even width along a line, with square ends.</summary>
    public static Region Band(IEnumerable<Vector2> line, float width) =>
        new(Clipper.InflatePaths([ToPath(line)], width / 2 * UnitsPerMetre, JoinType.Miter, EndType.Butt));

    public static Region Join(IEnumerable<Region> parts) =>
        new(Clipper.Union([.. parts.SelectMany(part => part.paths)], FillRule.NonZero));

    /// <summary>Larger all round, or smaller for a margin below zero; corners stay sharp.</summary>
    public Region Grown(float margin) => Offset(margin, JoinType.Miter);

    public Region GrownRound(float margin) => Offset(margin, JoinType.Round);

    /// <summary>With its inward corners filled to a radius.</summary>
    public Region Filleted(float radius) => Grown(radius).GrownRound(-radius);

    public bool Contains(Vector2 point)
    {
        var (sought, inside) = (ToPoint64(point), false);
        foreach (var path in paths)
            inside ^= Clipper.PointInPolygon(sought, path) != PointInPolygonResult.IsOutside;
        return inside;
    }

    /// <summary>The same area as outlines without holes, which can be drawn as they are.</summary>
    public IEnumerable<Vector2[]> Pieces()
    {
        if (paths.Find(path => Clipper.Area(path) < -UnitsPerMetre * UnitsPerMetre / 100) is not { } hole)
            return new Region([.. paths.Where(Clipper.IsPositive)]).Outlines;

        var bounds = Bounds.Grown(1);
        var west = Of(bounds with { Width = new Region([hole]).Bounds.Centre.X - bounds.X });
        return (this & west).Pieces().Concat((this - west).Pieces());
    }

    private static Vector2 ToPoint(Point64 point) => new Vector2(point.X, point.Y) / UnitsPerMetre;

    private static Point64 ToPoint64(Vector2 point) => new(point.X * UnitsPerMetre, point.Y * UnitsPerMetre);

    private static Path64 ToPath(IEnumerable<Vector2> points) => [.. points.Select(ToPoint64)];

    private Region Offset(float margin, JoinType corners)
    {
        var tolerance = ArcTolerance * UnitsPerMetre;
        var grown = Clipper.InflatePaths(paths, margin * UnitsPerMetre, corners, EndType.Polygon, 2, tolerance);
        return new Region(Clipper.SimplifyPaths(grown, tolerance / 6));
    }
}
