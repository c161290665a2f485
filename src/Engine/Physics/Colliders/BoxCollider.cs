/*
 * Describes a box by centre and size in its object's space and derives the world shape on demand.
 * A setter given a new value marks the placement as reshaped.
 */
namespace Brightport.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 WorldCentre => Object.PointToWorld(Centre);

    /// <summary>Along the axes of the object's rotation.</summary>
    public Vector3 WorldSize => Vector3.Abs(Size * Object.WorldScale);

    internal override Convex Shape => Convex.Box(WorldCentre, Object.Rotation, WorldSize);

    public override IEnumerable<Triangle> WorldTriangles()
    {
        var box = Shape;
        Vector3[] axes = [box.U * box.Half.X, box.V * box.Half.Y, box.W * box.Half.Z];
        for (var face = 0; face < 6; face++)
        {
            var side = face < 3 ? 1 : -1;
            // Faces 0 to 2 lie on the positive side of each axis, 3 to 5 opposite. Flipping u
            // together with the side keeps the winding alike on all faces, seen from outside.
            var (middle, u, v) = (
                box.Centre + axes[face % 3] * side,
                axes[(face + 1) % 3] * side,
                axes[(face + 2) % 3]
            );
            yield return new(middle - u - v, middle + u - v, middle + u + v);
            yield return new(middle - u - v, middle + u + v, middle - u + v);
        }
    }
}
