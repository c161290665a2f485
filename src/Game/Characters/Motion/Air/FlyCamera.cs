namespace Brightport.Game.Characters;

/// <summary>The camera's fly mode, which a glide or a rope flight borrows.</summary>
internal sealed class FlyCamera(AnimationController motion)
{
    private bool flyCameraEnabled;

    public void Engage(bool fast)
    {
        CameraManager.Instance.SetMode(CameraModeType.Fly, fast);
        flyCameraEnabled = true;
    }

    public void Release()
    {
        if (!flyCameraEnabled)
            return;
        flyCameraEnabled = false;
        var cameras = CameraManager.Instance;
        cameras.SetMode(cameras.ActivateModeOnStart, false);
        if (motion.HasWall)
            cameras.GetCurrentCameraMode()?.SetCameraConfigMode(WallClimbing.CameraConfig);
    }

    /// <summary>After a rope flight the mode lasts until something else carries the hero.</summary>
    public void ReleaseWhenSettled()
    {
        if (
            motion.AnimOnGround
            || motion.IsWallClimbing
            || motion.IsSuperFlying
            || (motion.IsSwimming && !motion.IsRopeFlying)
        )
            Release();
    }
}
