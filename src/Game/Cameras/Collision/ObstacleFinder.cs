using System.Runtime.InteropServices;

namespace Brightport.Game.Cameras;

public enum CollisionClass
{
    Collision,
    Trigger,
    Ignore,
    IgnoreTransparent,
}

/// <summary>Looks for the colliders that block the camera, and passes over those that do not.</summary>
public abstract class ObstacleFinder(Config config)
{
    /// <summary>
    /// Every layer but that of ragdolls and loose things: the hero's own ragdoll, which no tag or marker exempts, would
    /// block the camera that follows it.
    /// </summary>
    protected internal static readonly LayerMask Obstacles = LayerMask.All.Without(Layers.SmallDynamic);

    protected Config Config => config;
    protected List<Hit> Hits { get; } = [];

    public CollisionClass GetCollisionClass(Collider collider)
    {
        if (collider.IsTrigger)
            return CollisionClass.Trigger;
        if (
            collider.Get<IgnoreCollision>() is { IsWorkingForCurrentCamera: true }
            || IsTagged(collider, TargetCollision.Ignorecollisiontag)
        )
            return CollisionClass.Ignore;
        return
            collider.Get<TransparentCollision>() is not null
            || IsTagged(collider, TargetCollision.Transparentcollisiontag)
            ? CollisionClass.IgnoreTransparent
            : CollisionClass.Collision;
    }

    /// <summary>How far along the ray the first obstacle is, if there is one.</summary>
    public float? NearestObstacle(Vector3 origin, Vector3 direction, float length) =>
        NearestObstacle(origin, direction, length, Obstacles);

    /// <summary>The same among the layers asked for.</summary>
    public float? NearestObstacle(Vector3 origin, Vector3 direction, float length, LayerMask layers) =>
        NearestObstacle(Probe.RayAll(origin, direction, length, layers & Obstacles, Hits));

    /// <summary>
    /// How far along the ray the first thing is that the lens keeps off: an obstacle, a post that the camera passes, or a
    /// solid collider of that object, which the camera otherwise passes through: the body of the vehicle it follows.
    /// </summary>
    public float? NearestToTheLens(Vector3 origin, Vector3 direction, float length, SceneObject? alsoSolid)
    {
        foreach (var hit in Probe.RayAll(origin, direction, length, Obstacles, Hits))
        {
            var collider = hit.Collider;
            if (
                GetCollisionClass(collider) == CollisionClass.Collision
                || (!collider.IsTrigger && collider.Get<KeptClearOfTheLens>() is not null)
                || (alsoSolid is not null && !collider.IsTrigger && collider.Object.IsWithin(alsoSolid))
            )
                return hit.Distance;
        }
        return null;
    }

    /// <summary>How far a ball gets. A sweep misses what it starts against, so its centre is followed as well.</summary>
    public float FreeWay(Vector3 origin, Vector3 direction, float length, float radius)
    {
        var swept = NearestObstacle(Probe.SweepAll(origin, radius, direction, length, Obstacles, Hits)) ?? length;
        return Scalar.Clamp(NearestObstacle(origin, direction, length + radius) - radius ?? length, 0, swept);
    }

    /// <summary>The hits come nearest first. See-through ones on the way are faded.</summary>
    protected float? NearestObstacle(List<Hit> hits) => NearestObstacle(CollectionsMarshal.AsSpan(hits));

    protected float? NearestObstacle(ReadOnlySpan<Hit> hits)
    {
        foreach (var hit in hits)
        {
            var kind = GetCollisionClass(hit.Collider);
            if (kind == CollisionClass.Collision)
                return hit.Distance;
            if (kind == CollisionClass.IgnoreTransparent)
                TransparencyManager.Instance.UpdateObject(hit.Collider.Object);
        }
        return null;
    }

    private bool IsTagged(Collider collider, string key) =>
        collider.Object.Tag is { Length: > 0 } tag && tag == config.GetString(key);
}
