namespace Brightport.Content.City;

/// <summary>The plan is drawn from above: a point's X is east and its Y is north, the world's Z.</summary>
public static class Planar
{
    extension(Vector2 point)
    {
        /// <summary>The direction a quarter turn clockwise.</summary>
        public Vector2 Rightwards => new(point.Y, -point.X);

        public float Heading => point.At(0).Yaw;

        public static Vector2 Facing(float yaw)
        {
            var (x, y) = MathF.SinCos(yaw * Scalar.DegreesToRadians);
            return new Vector2(x, y);
        }

        public Vector3 At(float height) => new(point.X, height, point.Y);

        public float DistanceToSegment(Vector2 from, Vector2 to)
        {
            var along = to - from;
            var share = Scalar.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
            return Vector2.Distance(point, from + along * share);
        }
    }

    extension(Vector3 position)
    {
        public Vector2 OnPlan => new(position.X, position.Z);
    }

    /// <summary>The sides of a closed outline.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Sides(this IReadOnlyList<Vector2> outline) =>
        outline.Select((corner, i) => (corner, outline[(i + 1) % outline.Count]));

    /// <summary>An anticlockwise outline with each side moved outwards; it keeps its number of corners.</summary>
    public static Vector2[] Grown(this Vector2[] outline, float margin) =>
        [
            .. outline.Select(
                (corner, i) =>
                {
                    var before = (corner - outline[(i + outline.Length - 1) % outline.Length]).Normalized.Rightwards;
                    var after = (outline[(i + 1) % outline.Length] - corner).Normalized.Rightwards;
                    return corner + (before + after) * margin / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
                }
            ),
        ];

    /// <summary>A line cut into equal stretches of at most some length.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Stretches(Vector2 from, Vector2 to, float longest)
    {
        var count = MathF.Ceiling(Vector2.Distance(from, to) / longest);
        for (var i = 0; i < count; i++)
            yield return (Vector2.Lerp(from, to, i / count), Vector2.Lerp(from, to, (i + 1) / count));
    }

    /// <summary>Points from a flat list of coordinates, which keeps tables of them short.</summary>
    public static Vector2[] Points(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>The middles of equal stretches, each about <paramref name="spacing"/> long, between two numbers.</summary>
    public static IEnumerable<float> Spread(float from, float to, float spacing)
    {
        var count = (int)MathF.Round((to - from) / spacing);
        for (var i = 0; i < count; i++)
            yield return from + (to - from) * (i + 0.5f) / count;
    }

    /// <summary>Headings that share a full turn evenly.</summary>
    public static IEnumerable<float> Headings(int count) => Enumerable.Range(0, count).Select(i => 360f * i / count);
}
