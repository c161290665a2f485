namespace Brightport.Engine.Physics;

/// <summary>Triangles that are solid from both sides. On a body the mesh counts as its convex hull.</summary>
public sealed class MeshCollider : Collider
{
    public CollisionMesh Mesh
    {
        get;
        set => Change(ref field, value);
    } = null!;

    /// <summary>Makes a static mesh count as its convex hull too, which gives a trigger an inside.</summary>
    public bool IsConvex
    {
        get;
        set => Change(ref field, value);
    }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Object.Matrix);

    internal override Convex Shape => Convex.Hull(Object.PointToWorld(Mesh.Middle), Object.Matrix, Mesh.Corners);
    internal override CollisionMesh? Surface => IsConvex || Body.Exists() ? null : Mesh;

    public override IEnumerable<Triangle> WorldTriangles() =>
        Mesh.Triangles.Select(triangle => triangle.Transformed(Object.Matrix));
}
