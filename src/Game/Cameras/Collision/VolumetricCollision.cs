namespace Brightport.Game.Cameras;

/// <summary>A cone of rays, from a ring round the look point to a ring round the camera.</summary>
public sealed class VolumetricCollision(Config config) : ViewCollision(config)
{
    private const int MaxRays = 10;
    private const int MaxHitsPerRay = 30;
    private const float Offset = -0.5f;

    private static readonly Vector3 vUp = Vector3.Up;
    private static readonly Vector3 vLeft = Vector3.Left;
    private static readonly Vector3 vRight = Vector3.Right;
    private static readonly Vector3 vForvard = Vector3.Forward;
    private static readonly Vector3 vBack = Vector3.Back;

    /// <summary>The first rays fan out to the four winds.</summary>
    private static readonly Vector3[] Splay = [vLeft, vForvard, vRight, vBack];

    /// <summary>Every ray is cast each time. One that fewer segments leave unaimed keeps its last aim.</summary>
    private readonly Ray[] rays = new Ray[MaxRays];
    private readonly Hit[] currentHits = new Hit[MaxHitsPerRay];
    private Vector3 span;

    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance)
    {
        var (tolerance, cone) = (Config.GetFloat("RaycastTolerance"), Config.GetVector2("ConeRadius"));
        var segments = MathF.Min(Config.GetFloat("ConeSegments"), MaxRays);
        var side = Vector3.Cross(cameraDir, vUp);
        for (var i = 0; i < segments; i++)
        {
            var spoke = Quaternion.About(cameraDir, 360 / segments * i) * side;
            span = spoke * (cone.Y - cone.X) - cameraDir * distance;
            rays[i] = new(cameraTarget + spoke * cone.X, i < Splay.Length ? span + Splay[i] : rays[i].Direction);
        }

        var (length, nearest) = (tolerance + span.Length(), float.PositiveInfinity);
        foreach (var ray in rays)
        {
            var count = Probe.RayInto(currentHits, ray.Origin, ray.Direction, length, Obstacles);
            if (NearestObstacle(currentHits.AsSpan(0, count)) is { } obstacle)
                nearest = MathF.Min(nearest, obstacle);
        }
        return Allow(nearest - tolerance + Offset, distance);
    }
}
