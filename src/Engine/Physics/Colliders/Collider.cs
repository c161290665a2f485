namespace Brightport.Engine.Physics;

/// <summary>
/// A shape that follows its object's pose and scale. It belongs to the nearest <see cref="Physics.Body"/> on or
/// above its object, and is static when there is none.
/// </summary>
public abstract class Collider : Component
{
    private const int RoundShapeSectors = 8;

    private protected Collider() => Placement = new Placement(this);

    /// <summary>A trigger stops nothing and weighs nothing; it reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public FrictionMaterial Material { get; set; } = FrictionMaterial.Ordinary;

    public Body? Body => Body.Above(Object);

    /// <summary>In world space; also right for a collider that is switched off or on a template.</summary>
    public virtual Bounds Bounds => Shape.Bounds;

    internal Placement Placement { get; }
    internal abstract Convex Shape { get; }

    /// <summary>The triangles that stand in for <see cref="Shape"/>, if the collider is not convex.</summary>
    internal virtual CollisionMesh? Surface => null;

    /// <summary>The nearest point on or in the collider.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Surface is not { } mesh)
            return ClosestOn(Shape, point);
        var nearest = Vector3.PositiveInfinity;
        foreach (var triangle in mesh.Triangles)
        {
            var candidate = ClosestOn(Convex.Of(triangle.Transformed(Object.Matrix), 0), point);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }

    /// <summary>The surface in world space; that of a round shape is coarse.</summary>
    public virtual IEnumerable<Triangle> WorldTriangles()
    {
        var shape = Shape;
        for (var ring = 0; ring < RoundShapeSectors; ring++)
        {
            for (var sector = 0; sector < RoundShapeSectors; sector++)
            {
                yield return new(Corner(ring, sector), Corner(ring + 1, sector), Corner(ring + 1, sector + 1));
                yield return new(Corner(ring, sector), Corner(ring + 1, sector + 1), Corner(ring, sector + 1));
            }
        }

        Vector3 Corner(int ring, int sector) =>
            shape.Centre
            + shape.Reach(
                Quaternion.FromAngles(180f * ring / RoundShapeSectors, 360f * sector / RoundShapeSectors, 0)
                    * Vector3.Up
            );
    }

    /// <summary>A scene's solid colliders that belong to no body, active or not, loaded or still being built.</summary>
    public static IEnumerable<Collider> StaticIn(Scene scene) =>
        scene
            .Roots.SelectMany(root => root.GetAllBelow<Collider>(includeInactive: true))
            .Where(collider => collider is { Enabled: true, IsTrigger: false, Body: null });

    protected internal override void OnEnable() => Placement.Enter();

    protected internal override void OnDisable() => Placement.Leave();

    protected internal override void OnReparented() => Placement.MarkRewired();

    protected internal override void OnLayerChanged() => Placement.MarkRewired();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Placement.MarkReshaped();
    }

    private static Vector3 ClosestOn(in Convex shape, Vector3 point) =>
        Gap.BetweenCores(Convex.Sphere(point, 0), shape) is { Width: > 0 } gap ? gap.OnB : point;
}
