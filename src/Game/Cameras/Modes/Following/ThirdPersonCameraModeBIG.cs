namespace Brightport.Game.Cameras;

/// <summary>The camera on foot with a configuration of its own, for heroes of a robot's size.</summary>
public sealed class ThirdPersonCameraModeBIG : ThirdPersonCameraMode
{
    public override CameraModeType Type => CameraModeType.ThirdPersonBig;

    protected override void TakeConfig() => UseConfig<ThirdPersonConfigBIG>();
}
