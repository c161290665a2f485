/*
 * Turns the camera round the target at a fixed pitch, a little further each frame. Init aims at
 * the target and loads the configuration that PostUpdate reads. If the target goes, the camera
 * keeps circling the last look point.
 */
namespace Brightport.Game.Cameras;

/// <summary>Circles slowly over the body.</summary>
public sealed class DeadCameraMode : CameraMode
{
    public override CameraModeType Type => CameraModeType.Dead;

    public override void Init()
    {
        base.Init();
        Eye.LookAt(CameraTarget);
        UseConfig<DeadConfig>();
    }

    public override void PostUpdate()
    {
        UpdateFOV();
        var turn = new Vector2(Settings.GetFloat("RotationSpeed") * Clock.Delta, 0);
        // The heading carries on from the camera, but the pitch is set afresh, so it cannot drift.
        var view = new ViewAngles(Eye.Forward.Yaw, Settings.GetFloat("Angle")).Turned(turn);
        // Without collision TargetDistance stays as Init measured it, for the configured Distance
        // is read only in UpdateCollision.
        if (Settings.GetBool("Collision"))
            UpdateCollision();
        if (Target.Exists())
            CameraTarget = Target.Position + GetOffsetPos();
        PlaceCamera(view, TargetDistance);
    }

    private void UpdateCollision()
    {
        var wanted = Settings.GetFloat("Distance");
        Collision.ProcessCollision(CameraTarget, GetTargetHeadPos(), Eye.Forward, wanted, out _, out var allowed);
        // Eased from the present distance, so an obstacle does not make the camera jump.
        TargetDistance = Collision.EaseDistance(TargetDistance, allowed);
    }
}
