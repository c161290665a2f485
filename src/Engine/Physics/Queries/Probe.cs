using System.Runtime.InteropServices;

namespace Brightport.Engine.Physics;

/// <summary>
/// Questions about where colliders are at this moment, paused or not. Triggers count unless left out. A ray or sweep
/// ignores a collider that it starts in, and with a zero direction meets nothing. No mask means all layers.
/// </summary>
public static partial class Probe
{
    public const float Unlimited = float.PositiveInfinity;

    // Scratch lists, emptied after each use so that they keep no collider, and so no scene, alive.
    private static readonly List<Placement> Candidates = [];
    private static readonly List<Convex> Parts = new(Placement.PartsRoom);
    private static readonly List<Hit> Hits = [];

    /// <summary>The nearest hit of a ray.</summary>
    public static Hit? Ray(
        Vector3 origin,
        Vector3 direction,
        float distance = Unlimited,
        LayerMask? mask = null,
        bool triggers = true
    ) => Sweep(origin, 0, direction, distance, mask, triggers);

    /// <summary>The first hit on the way from one point to another.</summary>
    public static Hit? Line(Vector3 from, Vector3 to, LayerMask? mask = null, bool triggers = true) =>
        Ray(from, to - from, Vector3.Distance(from, to), mask, triggers);

    /// <summary>One hit for each collider on a ray, nearest first. A list that is given is cleared and reused.</summary>
    public static List<Hit> RayAll(
        Vector3 origin,
        Vector3 direction,
        float distance = Unlimited,
        LayerMask? mask = null,
        List<Hit>? into = null
    ) => SweepAll(origin, 0, direction, distance, mask, into);

    /// <summary>The nearest of a ray's hits that passes the test, keeping none of them once it returns.</summary>
    public static Hit? FirstRayHit(
        Vector3 origin,
        Vector3 direction,
        Predicate<Hit> test,
        float distance = Unlimited,
        LayerMask? mask = null
    )
    {
        var index = RayAll(origin, direction, distance, mask, Hits).FindIndex(test);
        Hit? first = index < 0 ? null : Hits[index];
        Hits.Clear();
        return first;
    }

    /// <summary>Fills the buffer with the nearest hits of a ray, nearest first, and returns their number.</summary>
    public static int RayInto(
        Span<Hit> buffer,
        Vector3 origin,
        Vector3 direction,
        float distance = Unlimited,
        LayerMask? mask = null
    ) => SweepInto(buffer, origin, 0, direction, distance, mask);

    /// <summary>The nearest hit of a sphere that moves along a ray.</summary>
    public static Hit? Sweep(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance = Unlimited,
        LayerMask? mask = null,
        bool triggers = true
    ) => Nearest(new Ray(origin, direction), radius, distance, new Filter(mask ?? LayerMask.All, triggers));

    public static List<Hit> SweepAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance = Unlimited,
        LayerMask? mask = null,
        List<Hit>? into = null
    )
    {
        var ray = new Ray(origin, direction);
        into ??= [];
        into.Clear();
        foreach (var candidate in FindAlong(ray, radius, distance, triggers: true))
        {
            if ((mask ?? LayerMask.All).Has(candidate.Layer) && Cast(candidate, ray, radius, distance) is { } hit)
                into.Add(hit);
        }
        Candidates.Clear();
        into.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return into;
    }

    public static int SweepInto(
        Span<Hit> buffer,
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance = Unlimited,
        LayerMask? mask = null
    )
    {
        var hits = CollectionsMarshal.AsSpan(SweepAll(origin, radius, direction, distance, mask, Hits));
        var count = Math.Min(hits.Length, buffer.Length);
        hits[..count].CopyTo(buffer);
        Hits.Clear();
        return count;
    }

    internal static Hit? Nearest(Ray ray, float radius, float distance, Filter filter)
    {
        Hit? nearest = null;
        foreach (var candidate in FindAlong(ray, radius, distance, filter.Triggers))
        {
            if (filter.Admits(candidate) && Cast(candidate, ray, radius, distance) is { } hit)
                (nearest, distance) = (hit, hit.Distance);
        }
        Candidates.Clear();
        return nearest;
    }

    private static List<Placement> FindAlong(Ray ray, float radius, float distance, bool triggers)
    {
        var space = Simulation.Space.Settle();
        Candidates.Clear();
        if (ray.Direction == Vector3.Zero || !ray.At(1).AllFinite)
            return Candidates;
        space.Solids.FindAlong(ray.Origin, ray.Direction, distance, radius, Candidates);
        if (triggers)
            space.Triggers.FindAlong(ray.Origin, ray.Direction, distance, radius, Candidates);
        return Candidates;
    }

    private static Hit? Cast(Placement target, Ray ray, float radius, float limit)
    {
        Hit? nearest = null;
        target.FindPartsAlong(ray, limit, radius, Parts);
        foreach (ref readonly var part in CollectionsMarshal.AsSpan(Parts))
        {
            if (Casts.Ball(ray, radius, limit, part, out var normal) is { } distance)
                (nearest, limit) = (
                    new Hit(target.Collider, ray.At(distance) - normal * radius, normal, distance),
                    distance
                );
        }
        Parts.Clear();
        return nearest;
    }

    /// <summary>With a <paramref name="Vehicle"/>, only what its wheels can stand on counts.</summary>
    internal readonly record struct Filter(LayerMask Mask, bool Triggers, Body? Vehicle = null, bool StaticOnly = false)
    {
        public bool Admits(Placement candidate) =>
            Mask.Has(candidate.Layer)
            && (candidate.Body is not { } body || (!StaticOnly && Vehicle?.CanStandOn(body) != false));
    }
}
