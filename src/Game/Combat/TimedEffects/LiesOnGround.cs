namespace Brightport.Game.Combat;

/// <summary>Lays the show of an area level on the ground below it, whatever the area itself has stuck to.</summary>
public sealed class LiesOnGround : Component
{
    private const float ProbeLift = 0.3f;

    /// <summary>With no ground within this many metres, the show stays with the area.</summary>
    public float Reach = 3;

    protected override void OnEnable()
    {
        Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        if (Probe.Ray(Object.Position + Vector3.Up * ProbeLift, Vector3.Down, Reach, Layers.Scenery) is { } ground)
            Object.SetPose(ground.Point, Quaternion.Identity);
    }
}
