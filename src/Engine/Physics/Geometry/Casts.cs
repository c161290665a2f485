namespace Brightport.Engine.Physics;

/// <summary>Where a moving shape first meets a still one.</summary>
internal static class Casts
{
    private const float Arrived = 1e-3f;
    private const int MostAdvances = 24;

    /// <summary>
    /// Advances the mover, which is <paramref name="gap"/> away, until it touches. Returns the multiple of
    /// <paramref name="travel"/> that took, or null when it passes by or would exceed the limit.
    /// </summary>
    public static float? Advance(ref Convex mover, in Convex target, Vector3 travel, float limit, ref Gap gap)
    {
        var (start, done) = (mover.Centre, 0f);
        for (var i = 0; i < MostAdvances; i++)
        {
            var closing = Vector3.Dot(travel, gap.Normal);
            if (closing <= 0)
                return null;
            if (gap.Width <= Arrived)
                return done;
            done += (gap.Width - Arrived / 2) / closing;
            if (done > limit || !float.IsFinite(done))
                return null;
            mover.Centre = start + travel * done;
            gap = Gap.BetweenCores(mover, target) ?? new Gap(gap.OnB, gap.Normal, 0);
        }
        return null;
    }

    /// <summary>How far a ball (or with no radius a ray) gets. One that starts inside the shape never meets it.</summary>
    public static float? Ball(Ray ray, float radius, float limit, in Convex target, out Vector3 normal)
    {
        if (radius == 0 && target.Kind == ConvexKind.Box)
            return RayToBox(ray, limit, target, out normal);
        if (radius == 0 && target.Kind == ConvexKind.Triangle)
            return RayToTriangle(ray, limit, target, out normal);

        normal = default;
        var ball = Convex.Sphere(ray.Origin, radius);
        if (Gap.BetweenCores(ball, target) is not { Width: >= 0 } gap)
            return null;
        var distance = Advance(ref ball, target, ray.Direction, limit, ref gap);
        normal = -gap.Normal;
        return distance;
    }

    /// <summary>Where a line enters and leaves the slabs between two corners, axis by axis.</summary>
    public static (Vector3 Enter, Vector3 Leave) Slabs(Vector3 min, Vector3 max, Vector3 inverseDirection)
    {
        var (a, b) = (min * inverseDirection, max * inverseDirection);
        return (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
    }

    /// <summary>The reciprocal, kept finite so that a line along a face gives no 0 × infinity.</summary>
    public static Vector3 Inverse(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);

    public static float Largest(Vector3 v) => float.MaxNative(v.X, float.MaxNative(v.Y, v.Z));

    public static float Smallest(Vector3 v) => float.MinNative(v.X, float.MinNative(v.Y, v.Z));

    private static float? RayToBox(Ray ray, float limit, in Convex box, out Vector3 normal)
    {
        // A hair wider, so that a ray down the seam between two boxes meets one of them.
        const float seam = 1e-5f;
        var (origin, half) = (box.ToLocal(ray.Origin - box.Centre), box.Half + new Vector3(seam));
        var (enter, leave) = Slabs(-half - origin, half - origin, Inverse(box.ToLocal(ray.Direction)));
        var distance = Largest(enter);
        var axis =
            distance == enter.X ? box.U
            : distance == enter.Y ? box.V
            : box.W;
        normal = Facing(axis, ray);
        return distance >= -2 * seam && distance <= MathF.Min(limit, Smallest(leave)) ? MathF.Max(0, distance) : null;
    }

    private static float? RayToTriangle(Ray ray, float limit, in Convex triangle, out Vector3 normal)
    {
        const float edgeAllowance = 1e-4f;
        var (first, second) = (triangle.V - triangle.U, triangle.W - triangle.U);
        var fromCorner = ray.Origin - triangle.Centre - triangle.U;
        var (p, q) = (Vector3.Cross(ray.Direction, second), Vector3.Cross(fromCorner, first));
        var scale = 1 / Vector3.Dot(first, p);
        var (u, v) = (Vector3.Dot(fromCorner, p) * scale, Vector3.Dot(ray.Direction, q) * scale);
        var distance = Vector3.Dot(second, q) * scale;
        normal = Facing(triangle.FaceNormal, ray);
        var within = u >= -edgeAllowance && v >= -edgeAllowance && u + v <= 1 + edgeAllowance;
        return within && distance >= 0 && distance <= limit ? distance : null;
    }

    private static Vector3 Facing(Vector3 normal, Ray ray) => Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal;
}
