namespace Brightport.Game.Core;

/// <summary>One pool: its template, its limit and its vacant instances.</summary>
public sealed class PoolConfig
{
    internal PoolConfig(SceneObject prefab, int initialCount, SceneObject wrapper)
    {
        (Prefab, InitialCount, Wrapper) = (prefab, initialCount, wrapper);
        InitableComponents = [.. prefab.GetAll<IInitable>().Select(component => component.GetType())];
    }

    public SceneObject Prefab { get; }
    public int InitialCount { get; }
    public int MaximumCount { get; } = 100;
    public IReadOnlyList<Type> InitableComponents { get; }

    /// <summary>The holder of the vacant instances.</summary>
    public SceneObject Wrapper { get; }

    public int ItemsInUse
    {
        get;
        internal set
        {
            field = value;
            MostInUse = Math.Max(MostInUse, value);
        }
    }

    /// <summary>The most instances handed out at once, counting those that went out and came back within one frame.</summary>
    public int MostInUse { get; private set; }

    /// <summary>The last one is handed out next.</summary>
    internal List<SceneObject> VacantObjects { get; } = [];

    internal void Init(SceneObject instance) => ForEachInitable(instance, static component => component.Init());

    internal void DeInit(SceneObject instance) => ForEachInitable(instance, static component => component.DeInit());

    private void ForEachInitable(SceneObject instance, Action<IInitable> hook)
    {
        for (var kind = 0; kind < InitableComponents.Count; kind++)
        {
            // By index, because a hook may add components.
            for (var i = 0; i < instance.Components.Length; i++)
            {
                if (
                    instance.Components[i] is IInitable component
                    && InitableComponents[kind].IsInstanceOfType(component)
                )
                    Log.Guard(component, hook);
            }
        }
    }
}
