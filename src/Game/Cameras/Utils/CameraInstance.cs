namespace Brightport.Game.Cameras;

/// <summary>The object under which the camera's single components live.</summary>
public static class CameraInstance
{
    public const string RootName = "GameCamera";

    private static readonly MemberSlot<SceneObject> Root = new();

    public static SceneObject GetCameraRoot() => Root.Value ??= Stage.Find(RootName) ?? SceneObject.Create(RootName);

    /// <summary>The one there is, or else a new one on a child of that name.</summary>
    public static T CreateInstance<T>(string name)
        where T : Component, new()
    {
        if (Sole<T>.Current is { } known)
            return known;
        var found = GetCameraRoot().GetBelow<T>(includeInactive: true) ?? GetCameraRoot().AddChild(name).Add<T>();
        Sole<T>.Replace(found);
        return found;
    }
}
