/*
 * Derives a world-space capsule from settings in the object's space, as a core segment and a
 * radius.
 */
namespace Brightport.Engine.Physics;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    public CapsuleAxis Axis
    {
        get;
        set => Change(ref field, value);
    } = CapsuleAxis.Y;

    internal override Convex Shape
    {
        get
        {
            var (axis, scale) = (Vector3.Zero.WithElement((int)Axis, 1), Vector3.Abs(Object.WorldScale));
            // The wider scale across the axis sets the radius. Scaled by (1, 2, 3), the default
            // capsule gets radius 1.5 and half length 2 * 2 / 2 - 1.5 = 0.5. A height below two
            // radii leaves a sphere.
            var radius = MathF.Abs(Radius) * Casts.Largest(scale * (Vector3.One - axis));
            var halfLength = MathF.Max(0, Height * Vector3.Dot(scale, axis) / 2 - radius);
            return Convex.Capsule(Object.PointToWorld(Centre), Object.Rotation * axis, halfLength, radius);
        }
    }
}
