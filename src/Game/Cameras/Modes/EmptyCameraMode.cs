/*
 * Points the eye at the look point once, in Init, and adds no update of its own.
 */
namespace Brightport.Game.Cameras;

/// <summary>Leaves the camera where it is.</summary>
public sealed class EmptyCameraMode : CameraMode
{
    public override CameraModeType Type => CameraModeType.None;

    public override void Init()
    {
        base.Init();
        Eye.LookAt(CameraTarget);
        UseConfig<EmptyConfig>();
    }
}
