namespace Brightport.Engine.Physics;

/// <summary>A ball; its radius follows the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Convex Shape =>
        Convex.Sphere(Object.PointToWorld(Centre), Casts.Largest(Vector3.Abs(Object.WorldScale * Radius)));
}
