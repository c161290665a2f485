/*
 * Simulates hanging cloth as knots joined by threads, and writes the result into a mesh of its
 * own. The constructor derives rest shape, threads and pins once, and they stay unchanged. Cloth
 * calls Rest when switched on, then in each tick Advance followed by KeepOutOf for its obstacles,
 * and Draped once after the ticks. Velocities carry the motion from one Advance to the next.
 */
using Brightport.Engine.Graphics;

namespace Brightport.Engine.Physics;

/// <summary>A mesh as knots and threads. It moves in its object's own space, so no speed or jump can tear it.</summary>
internal sealed class Weave
{
    private const int Passes = 4;

    /// <summary>In radians a second, and in radians a metre down the cloth.</summary>
    private const float RippleRate = 16;
    private const float RipplesAlong = 7;

    private readonly Mesh draped;
    private readonly Vector3[] rest;
    private readonly int[] knotOfVertex;
    private readonly (int A, int B, float Length)[] threads;

    /// <summary>The pinned knot that each knot hangs from; a pinned one hangs from itself.</summary>
    private readonly int[] pins;
    private readonly Vector3[] knots;
    private readonly Vector3[] velocities;
    private readonly Vector3[] before;
    private float phase;

    public Weave(Mesh mesh, float pinnedBand)
    {
        rest = [.. mesh.Positions.Select(Welded).Distinct()];
        knotOfVertex = [.. mesh.Positions.Select(position => Array.IndexOf(rest, Welded(position)))];
        threads = [.. Edges(mesh).Select(edge => (edge.A, edge.B, Vector3.Distance(rest[edge.A], rest[edge.B])))];
        var top = rest.Max(knot => knot.Y);
        var pinned = Enumerable.Range(0, rest.Length).Where(i => rest[i].Y >= top - pinnedBand).ToList();
        // A knot within the pinned band is its own nearest, at distance zero, so pins[i] == i
        // marks the knots held fast.
        pins = [.. rest.Select(knot => pinned.MinBy(pin => Vector3.Distance(rest[pin], knot)))];
        (knots, velocities, before) = ([.. rest], new Vector3[rest.Length], new Vector3[rest.Length]);
        // Positions and normals get their own arrays, because Draped overwrites them and the rest
        // mesh must keep its shape.
        draped = new Mesh
        {
            Name = mesh.Name,
            Positions = [.. mesh.Positions],
            Normals = new Vector3[mesh.Positions.Length],
            Colors = mesh.Colors,
            Uvs = mesh.Uvs,
            Triangles = mesh.Triangles,
        };
    }

    public void Rest()
    {
        rest.CopyTo(knots, 0);
        Array.Clear(velocities);
    }

    public void Advance(Weather weather, float seconds)
    {
        knots.CopyTo(before, 0);
        Blow(weather, seconds);
        for (var pass = 0; pass < Passes; pass++)
            Tighten();
        for (var i = 0; i < knots.Length; i++)
        {
            // The passes may leave threads stretched, so no knot may end farther from its pin than
            // at rest. For a pinned knot that distance is zero, which holds it in place.
            var pin = rest[pins[i]];
            knots[i] = pin + (knots[i] - pin).Limited(Vector3.Distance(pin, rest[i]));
            // Measured after the corrections, so speed that the threads took away is gone; seconds
            // must be above zero. A push by KeepOutOf adds no speed, as the next Advance copies
            // the pushed knots into before.
            velocities[i] = (knots[i] - before[i]) / seconds;
        }
    }

    public void KeepOutOf(in Convex obstacle, SceneObject space)
    {
        for (var i = 0; i < knots.Length; i++)
        {
            var offset = space.PointToWorld(knots[i]) - obstacle.Centre;
            var core = obstacle.NearestOnCore(offset);
            if (pins[i] != i && Vector3.Distance(offset, core) < obstacle.Radius)
                knots[i] = space.PointToLocal(obstacle.Centre + core + (offset - core).Normalized * obstacle.Radius);
        }
    }

    public Mesh Draped()
    {
        var (positions, normals, triangles, bounds) = (
            draped.Positions,
            draped.Normals,
            draped.Triangles,
            Bounds.Empty
        );
        for (var i = 0; i < positions.Length; i++)
            (positions[i], normals[i], bounds) = (
                knots[knotOfVertex[i]],
                Vector3.Zero,
                bounds.Including(knots[knotOfVertex[i]])
            );
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var corner = positions[triangles[i]];
            // The cross product is twice as long as the triangle's area, so larger triangles weigh
            // more in a vertex's normal.
            var normal = Vector3.Cross(positions[triangles[i + 1]] - corner, positions[triangles[i + 2]] - corner);
            foreach (var vertex in triangles.AsSpan(i, 3))
                normals[vertex] += normal;
        }
        foreach (ref var normal in normals.AsSpan())
            normal = normal.Normalized;
        draped.MarkChanged();
        draped.Bounds = bounds;
        return draped;
    }

    /// <summary>Vertices that differ only by rounding are one knot.</summary>
    private static Vector3 Welded(Vector3 position) => Vector3.Round(position * 1024) / 1024;

    /// <summary>
    /// Joins each corner to the next and the third back to the first: i = 5 leads to 3. Ordering
    /// each pair lets Distinct drop the second copy of an edge that two triangles share.
    /// </summary>
    private IEnumerable<(int A, int B)> Edges(Mesh mesh) =>
        mesh
            .Triangles.Select(
                (vertex, i) => (A: knotOfVertex[vertex], B: knotOfVertex[mesh.Triangles[i % 3 == 2 ? i - 2 : i + 1]])
            )
            .Select(edge => (Math.Min(edge.A, edge.B), Math.Max(edge.A, edge.B)))
            .Distinct();

    private void Blow(Weather weather, float seconds)
    {
        phase = Scalar.Wrap(phase + RippleRate * seconds, MathF.Tau);
        // Square to both the wind and the cloth's X axis, so still air makes no ripples.
        var ripple = Vector3.Cross(weather.Wind, Vector3.Right) * weather.Flutter;
        for (var i = 0; i < knots.Length; i++)
        {
            if (pins[i] == i)
                continue;
            var air = weather.Wind + ripple * MathF.Sin(phase + (rest[i].Y + rest[i].X / 2) * RipplesAlong);
            knots[i] +=
                (Vector3.Blend(velocities[i], air, weather.Drag * seconds) + weather.Gravity * seconds) * seconds;
        }
    }

    private void Tighten()
    {
        foreach (var (a, b, length) in threads)
        {
            // A thread of length 1 drawn out to 1.2 moves two free knots by 0.1 each, or a single
            // free one by 0.2. With both pinned neither moves, and Max keeps the divisor above
            // zero.
            var (aGives, bGives) = (pins[a] == a ? 0 : 1, pins[b] == b ? 0 : 1);
            var span = knots[b] - knots[a];
            var slack = (span - span.Normalized * length) / Math.Max(1, aGives + bGives);
            knots[a] += slack * aGives;
            knots[b] -= slack * bGives;
        }
    }

    /// <summary>In the cloth's own axes.</summary>
    public readonly record struct Weather(Vector3 Gravity, Vector3 Wind, float Drag, float Flutter);
}
