namespace Brightport.Game.Cameras;

/// <summary>Keeps the look point on the head's side of a wall.</summary>
public sealed class TargetCollision(Config config) : ObstacleFinder(config)
{
    public const string Ignorecollisiontag = "IgnoreCollisionTag";
    public const string Transparentcollisiontag = "TransparentCollisionTag";
    public const string Targetsphereradius = "TargetSphereRadius";

    private const float Reach = 1;

    /// <summary>The share of the way from the head to the look point that is free.</summary>
    public float CalculateTarget(Vector3 targetHead, Vector3 cameraTarget)
    {
        var (way, radius) = (cameraTarget - targetHead, Config.GetFloat(Targetsphereradius));
        return NearestObstacle(targetHead, way, radius + Reach) is { } obstacle
            ? Scalar.Fraction(0, way.Length(), obstacle - radius)
            : 1;
    }
}
