namespace Brightport.Game.Cameras;

/// <summary>A swept sphere, or a ray where the sphere would start inside an obstacle.</summary>
public sealed class SphericalCollision(Config config) : ViewCollision(config)
{
    private readonly List<Collider> overlaps = [];
    private readonly RayHitComparer rayHitComparer = new();

    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance)
    {
        var (radius, tolerance) = (Config.GetFloat("SphereCastRadius"), Config.GetFloat("SphereCastTolerance"));
        var origin = cameraTarget + cameraDir * radius;
        // Facing a wall from close by, only the look point itself is sure to be in the open.
        var hits = IsBlocked(origin, radius)
            ? Probe.RayAll(cameraTarget, -cameraDir, tolerance + distance, Obstacles, Hits)
            : Probe.SweepAll(origin, radius, -cameraDir, radius + distance, Obstacles, Hits);
        hits.Sort(rayHitComparer);
        return Allow(NearestObstacle(hits) - tolerance, distance);
    }

    private bool IsBlocked(Vector3 centre, float radius)
    {
        foreach (var collider in Probe.InSphere(centre, radius, Obstacles, overlaps))
        {
            if (GetCollisionClass(collider) == CollisionClass.Collision)
                return true;
        }
        return false;
    }
}
