namespace Brightport.Game.Cameras;

/// <summary>A cone of rays, from a ring round the look point to a ring round the camera.</summary>
public sealed class VolumetricCollision(Config config) : ViewCollision(config)
{
    private const int MaxRays = 10;
    private const float Offset = -0.5f;

    /// <summary>The first rays fan out to the four winds.</summary>
    private static readonly Vector3[] Splay = [Vector3.Left, Vector3.Forward, Vector3.Right, Vector3.Back];

    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance)
    {
        var (tolerance, cone) = (Config.GetFloat("RaycastTolerance"), Config.GetVector2("ConeRadius"));
        var segments = MathF.Min(Config.GetFloat("ConeSegments"), MaxRays);
        var side = Vector3.Cross(cameraDir, Vector3.Up);
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < segments; i++)
        {
            var spoke = Quaternion.About(cameraDir, 360 / segments * i) * side;
            var span = spoke * (cone.Y - cone.X) - cameraDir * distance;
            var direction = i < Splay.Length ? span + Splay[i] : span;
            if (NearestObstacle(cameraTarget + spoke * cone.X, direction, tolerance + span.Length()) is { } obstacle)
                nearest = MathF.Min(nearest, obstacle);
        }
        return Allow(nearest - tolerance + Offset, distance);
    }
}
