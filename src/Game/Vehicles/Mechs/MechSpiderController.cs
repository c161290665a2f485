namespace Brightport.Game.Vehicles;

/// <summary>A mech that lies along the slope under it, and whose top turns with the camera.</summary>
public sealed class MechSpiderController : MechController
{
    private const float RayDistance = 2;

    /// <summary>The ray starts this far up, since the body's origin may rest on the ground itself.</summary>
    private const float RayLift = 0.2f;

    /// <summary>Negative, because the top's guns point along its back.</summary>
    private const float CameraOffset = -100;

    /// <summary>Per second.</summary>
    private const float AlignRate = 3;

    public LayerMask GroundMask = Layers.Scenery;

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsInitialized)
            return;
        var (up, rotation) = (Mech.Object.Up, MainRigidbody.Rotation);
        var ground = Probe.Ray(
            Mech.Object.Position + up * RayLift,
            -up,
            RayDistance + RayLift,
            GroundMask,
            triggers: false
        );
        var aligned = Quaternion.Between(up, ground?.Normal ?? Vector3.Up) * rotation;
        MainRigidbody.TurnTo(Quaternion.Blend(rotation, aligned, AlignRate * Clock.Delta));
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;
        var camera = CameraManager.Instance.CameraHolder;
        Mech.RotatedPart?.LookAt(camera.Position + camera.Forward * CameraOffset);
    }
}
