/*
 * Forwards cursor switches to the engine's Mouse and object switches to Debug, with no logic or
 * state of its own, so what happens to a missing object is decided in Debug.
 */
namespace Brightport.Game.Cameras.Utils;

/// <summary>The cursor's switches, and <see cref="Debug"/>'s for objects, under one name.</summary>
public static class Compatibility
{
    public static void SetCursorVisible(bool status) => Mouse.IsVisible = status;

    public static void LockCursor(bool status) => Mouse.WantsCapture = status;

    /// <summary>
    /// Reads IsCaptured, not the WantsCapture that LockCursor writes, so don't take it for an echo
    /// of the last request.
    /// </summary>
    public static bool IsCursorLocked() => Mouse.IsCaptured;

    public static bool IsActive(SceneObject? obj) => Debug.IsActive(obj);

    public static void SetActive(SceneObject? obj, bool status) => Debug.SetActive(obj, status);

    public static void SetActiveRecursively(SceneObject? obj, bool status) => Debug.SetActiveRecursively(obj, status);

    public static void SetVisible(SceneObject? obj, bool status, bool includeInactive) =>
        Debug.SetVisible(obj, status, includeInactive);

    public static void EnableCollider(SceneObject? obj, bool status) => Debug.EnableCollider(obj, status);

    public static void Destroy(SceneMember? obj) => Debug.Destroy(obj);
}
