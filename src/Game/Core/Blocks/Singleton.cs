namespace Brightport.Game.Core;

/// <summary>A component that creates itself on first use and lasts for the run.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static bool applicationIsQuitting;

    /// <summary>Null once the instance has been destroyed, so that the last hooks of a run do not bring it back.</summary>
    public static T? Instance => applicationIsQuitting ? null : Sole<T>.Found ?? Create();

    public static bool InstanceExists => Instance.Exists();

    protected override void OnCreate() => Sole<T>.ClaimForTheRun((T)this);

    protected override void OnDestroy() => applicationIsQuitting |= Sole<T>.Current == this;

    private static T Create()
    {
        var kind = typeof(T).Name;
        var home = Library.Find<SceneObject>(kind)?.Copy() ?? SceneObject.Create(kind);
        home.Name = $"(singleton) {kind}";
        return home.GetOrAdd<T>();
    }
}
