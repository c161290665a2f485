/*
 * Keeps one hero at a time and moves the camera along with him: Spawn does nothing while he
 * exists, and Despawn nothing once he is gone.
 */
using Brightport.Game.Cameras;

namespace Brightport.Game.DevTools;

/// <summary>Takes a hero out of the scene, and puts a new one where he stood.</summary>
public sealed class SpawnDespawn : Component
{
    public SceneObject CharacterControllerPrefab = null!;
    public SceneObject? CharacterControllerCurrent;

    private Vector3 position;

    public void Spawn()
    {
        if (CharacterControllerCurrent.Exists())
            return;
        // Only the place carries over, not the rotation; before any Despawn that place is the
        // origin.
        CharacterControllerCurrent = CharacterControllerPrefab.Copy(position, Quaternion.Identity);
        CameraManager.Instance.SetCameraTarget(CharacterControllerCurrent);
        CameraManager.Instance.ResetCameraMode();
    }

    public void Despawn()
    {
        if (!CharacterControllerCurrent.Exists())
            return;
        // Must be read before the object is destroyed, for the next Spawn.
        position = CharacterControllerCurrent.Position;
        CharacterControllerCurrent.Destroy();
        CameraManager.Instance.SetMode(CameraModeType.None);
    }
}
