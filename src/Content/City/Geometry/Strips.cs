namespace Brightport.Content.City;

/// <summary>
/// Cuts a region into rectangles that lie wholly within it, as physics volumes must: strips of a fixed depth along
/// X, with those above one another that have the same ends joined. Along a slanting edge they leave a gap no wider
/// than a strip's depth.
/// </summary>
public static class Strips
{
    /// <summary>Narrower pieces than this, in metres, are left out.</summary>
    private const float Sliver = 0.05f;

    public static List<Rect> Boxes(Region region, float depth)
    {
        var edges = region.Outlines.SelectMany(outline => outline.Sides()).ToArray();
        var bounds = region.Bounds;
        var (done, open) = (new List<Rect>(), new List<Rect>());
        for (var bottom = bounds.Y; bottom < bounds.Y + bounds.Height; bottom += depth)
        {
            var top = MathF.Min(bottom + depth, bounds.Y + bounds.Height);
            var spans = Within(edges, bottom, top);
            var still = new List<Rect>(spans.Count);
            foreach (var (from, to) in spans)
            {
                var below = open.FindIndex(box => box.X == from && box.X + box.Width == to);
                if (below < 0)
                    still.Add(new Rect(from, bottom, to - from, top - bottom));
                else
                {
                    still.Add(open[below] with { Height = top - open[below].Y });
                    open.RemoveAt(below);
                }
            }
            done.AddRange(open);
            open = still;
        }
        done.AddRange(open);
        return done;
    }

    /// <summary>
    /// The stretches of X over which the whole strip is inside: inside along its lower line, and crossed by no edge.
    /// </summary>
    private static List<(float From, float To)> Within((Vector2 From, Vector2 To)[] edges, float bottom, float top)
    {
        var (crossings, crossed) = (new List<float>(), new List<(float From, float To)>());
        foreach (var (from, to) in edges)
        {
            if (from.Y <= bottom != to.Y <= bottom)
                crossings.Add(XAt(from, to, bottom));
            if (from.Y == to.Y)
            {
                // Along the strip's own lines, an edge bounds it without crossing it.
                if (from.Y > bottom && from.Y < top)
                    crossed.Add((MathF.Min(from.X, to.X), MathF.Max(from.X, to.X)));
                continue;
            }
            var (low, high) = (MathF.Max(bottom, MathF.Min(from.Y, to.Y)), MathF.Min(top, MathF.Max(from.Y, to.Y)));
            if (low > high)
                continue;
            var (a, b) = (XAt(from, to, low), XAt(from, to, high));
            crossed.Add((MathF.Min(a, b), MathF.Max(a, b)));
        }
        crossings.Sort();
        crossed.Sort();
        var spans = new List<(float, float)>();
        for (var i = 0; i + 1 < crossings.Count; i += 2)
            Subtract(crossings[i], crossings[i + 1], crossed, spans);
        return spans;
    }

    private static void Subtract(float from, float to, List<(float From, float To)> cuts, List<(float, float)> into)
    {
        foreach (var cut in cuts)
        {
            if (cut.To <= from)
                continue;
            if (cut.From >= to)
                break;
            if (cut.From - from > Sliver)
                into.Add((from, cut.From));
            from = MathF.Max(from, cut.To);
        }
        if (to - from > Sliver)
            into.Add((from, to));
    }

    private static float XAt(Vector2 from, Vector2 to, float y) =>
        from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
}
