namespace Brightport.Game.Cameras;

/// <summary>One ray.</summary>
public sealed class SimpleCollision(Config config) : ViewCollision(config)
{
    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance)
    {
        var tolerance = Config.GetFloat("RaycastTolerance");
        return Allow(NearestObstacle(cameraTarget, -cameraDir, distance + tolerance) - tolerance, distance);
    }
}
