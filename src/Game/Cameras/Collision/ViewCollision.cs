namespace Brightport.Game.Cameras;

/// <summary>A test of the line of sight from the look point back to the camera.</summary>
public abstract class ViewCollision(Config config) : ObstacleFinder(config)
{
    /// <summary>The distance, up to the wanted one, at which a camera that looks this way may stand.</summary>
    public abstract float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance);

    protected float Allow(float? free, float wanted) =>
        Scalar.Clamp(free ?? wanted, Config.GetFloat("MinDistance"), wanted);
}
