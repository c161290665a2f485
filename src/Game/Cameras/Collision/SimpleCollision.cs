/*
 * Casts one ray from the look point back towards the camera, and stops short of the nearest
 * obstacle.
 */
namespace Brightport.Game.Cameras;

/// <summary>One ray.</summary>
public sealed class SimpleCollision(Config config) : ViewCollision(config)
{
    private readonly RayHitComparer rayHitComparer = new();

    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance)
    {
        // The ray overshoots by the tolerance: with distance 5 and tolerance 0.2, a wall at 5.1
        // still gives 4.9.
        var tolerance = Config.GetFloat("RaycastTolerance");
        var hits = Probe.RayAll(cameraTarget, -cameraDir, distance + tolerance, Obstacles, Hits);
        hits.Sort(rayHitComparer);
        return Allow(NearestObstacle(hits) - tolerance, distance);
    }
}
