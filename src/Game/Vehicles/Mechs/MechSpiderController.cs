namespace Brightport.Game.Vehicles;

/// <summary>A mech that lies along the slope under it, and whose top turns with the camera.</summary>
public sealed class MechSpiderController : MechController
{
    private const float RayDistance = 2;

    /// <summary>Negative, because the top's guns point along its back.</summary>
    private const float CameraOffset = -100;

    /// <summary>The share of the way to the slope's angle that the body turns each frame is this many steps' length.</summary>
    private const float AlignSteps = 5;

    public LayerMask GroundMask = Layers.Scenery;

    private Quaternion targetRotation = Quaternion.Identity;

    /// <summary>The body's rotation that lies along the ground under it; over nothing it keeps its own.</summary>
    protected override void OnStep()
    {
        base.OnStep();
        if (!IsInitialized)
            return;
        var (up, rotation) = (Mech.Object.Up, MainRigidbody.Rotation);
        var ground = Probe.Ray(Mech.Object.Position, -up, RayDistance, GroundMask, triggers: false);
        targetRotation = ground is { } hit ? Quaternion.Between(up, hit.Normal) * rotation : rotation;
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;
        MainRigidbody.TurnTo(Quaternion.Blend(MainRigidbody.Rotation, targetRotation, Clock.StepLength * AlignSteps));
        var camera = CameraManager.Instance.CameraHolder;
        Mech.RotatedPart?.LookAt(camera.Position + camera.Forward * CameraOffset);
    }
}
