namespace Brightport.Game.Cameras;

/// <summary>The colliders of this object do not push the camera.</summary>
public sealed class IgnoreCollision : Component
{
    /// <summary>The modes in which that holds. None means all.</summary>
    public CameraModeType[] NeededCameraMods = [];

    public bool IsWorkingForCurrentCamera =>
        NeededCameraMods.Length == 0
        || (
            CameraManager.Instance.GetCurrentCameraMode() is { } mode && Array.IndexOf(NeededCameraMods, mode.Type) >= 0
        );
}
