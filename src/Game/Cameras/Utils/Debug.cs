/*
 * Writes to the engine's log and switches, measures or destroys scene objects, where a missing
 * object turns the call into a no-op, false or the zero vector.
 */
using System.Globalization;

namespace Brightport.Game.Cameras.Utils;

/// <summary>Diagnostics, and switches for objects that may be missing.</summary>
public static class Debug
{
    public static void Assert(bool condition, string message = "")
    {
        // A failed condition is only logged; the caller runs on.
        if (!condition)
            Engine.Log.Error($"Assert! {message}");
    }

    /// <summary>
    /// A lone string binds to this overload too, so it is parsed as a format and literal braces in
    /// it must be doubled.
    /// </summary>
    public static void Log(string format, params object[] args) =>
        Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, format, args));

    public static void Log(object arg) => Engine.Log.Info($"{arg}");

    /// <summary>The log is the engine's, and a camera has no business wiping it.</summary>
    public static void ClearLog() { }

    public static bool IsActive(SceneObject? obj) => obj.Exists() && obj.IsSwitchedOn;

    public static void SetActive(SceneObject? obj, bool status) => obj.OrNull()?.SetActive(status);

    public static void SetActiveRecursively(SceneObject? obj, bool status)
    {
        if (!obj.Exists())
            return;
        foreach (var child in obj.Children)
            SetActiveRecursively(child, status);
        // The object itself is switched last, after its whole subtree.
        obj.SetActive(status);
    }

    public static void SetVisible(SceneObject? obj, bool status, bool includeInactive) =>
        obj.OrNull()?.GetAllBelow<MeshView>(includeInactive).ForEach(view => view.Enabled = status);

    public static void EnableCollider(SceneObject? obj, bool status) =>
        obj.OrNull()?.GetAllBelow<Collider>().ForEach(collider => collider.Enabled = status);

    public static Vector3 GetCentroid(SceneObject? obj)
    {
        if (!obj.Exists())
            return Vector3.Zero;
        // Skinned meshes count only when there is no rigid one. Each rigid view weighs the same
        // whatever its size: centres at x = 0 and x = 4 give 2.
        var rigid = obj.GetAllBelow<MeshView>().FindAll(view => view is not SkinnedMeshView);
        return rigid.Count > 0
            ? rigid.Aggregate(Vector3.Zero, (sum, view) => sum + view.Bounds.Centre) / rigid.Count
            : obj.GetBelow<SkinnedMeshView>()?.Bounds.Centre ?? obj.Position;
    }

    public static void Destroy(SceneMember? obj) => obj.OrNull()?.Destroy();
}
