/*
 * Turns indexed vertices into triangles for exact surface tests and into distinct corners for a
 * convex hull. MeshCollider picks between the two uses, and Placement searches the tree when it
 * has a surface.
 */
using Brightport.Engine.Assets;
using Brightport.Engine.Graphics;

namespace Brightport.Engine.Physics;

/// <summary>The triangles of a <see cref="MeshCollider"/>, shared by all its copies.</summary>
public sealed class CollisionMesh : Asset
{
    private const float SmallestArea = 1e-8f;

    public CollisionMesh(Mesh mesh)
        : this(mesh.Positions, mesh.Triangles) => Name = mesh.Name;

    public CollisionMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        List<Triangle> triangles = [];
        for (var i = 0; i + 2 < indices.Length; i += 3)
            triangles.Add(new Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]));
        // Slivers go before the corners are gathered, so they count in neither the bounds nor the
        // hull.
        Triangles = [.. triangles.Where(triangle => triangle.Area > SmallestArea)];
        if (Triangles.Length == 0)
            throw new ArgumentException("A collision mesh needs at least one triangle with an area", nameof(indices));

        var corners = Triangles
            .SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })
            .Distinct()
            .ToList();
        Bounds = corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner));
        // The average counts a corner once however many triangles share it, and an average of
        // corners cannot fall outside their hull.
        Middle = corners.Aggregate(Vector3.Add) / corners.Count;
        Corners = [.. corners.Select(corner => corner - Middle)];
    }

    public Bounds Bounds { get; }

    internal Triangle[] Triangles { get; }

    /// <summary>A point inside the hull, from which the <see cref="Corners"/> are measured.</summary>
    internal Vector3 Middle { get; }
    internal Vector3[] Corners { get; }
    /// <summary>
    /// Built at the first search and then kept, so a mesh used just as a hull need not pay for it.
    /// </summary>
    internal TriangleTree Tree => field ??= new TriangleTree(Triangles);
}
