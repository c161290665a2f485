using static Brightport.Game.Core.PoolEventProcessor;

namespace Brightport.Game.Core;

/// <summary>
/// One before-return callback for every pooled instance of a kind, which hands each object that goes back the
/// instance that was noted for it; so taking an object from its pool, the first time or again, leaves no garbage.
/// </summary>
public sealed class ReturnCallbacks<T>
    where T : Component
{
    /// <summary>Room for more of a kind than are ever out at once.</summary>
    private const int Room = 256;

    private readonly Dictionary<SceneObject, T> waiting = new(Room);
    private readonly PoolEvent callback;

    public ReturnCallbacks(Action<T> onReturn) =>
        callback = pooled =>
        {
            if (waiting.Remove(pooled, out var instance))
                onReturn(instance);
        };

    /// <summary>The callback for a component that goes back with its own object.</summary>
    public PoolEvent For(T instance) => For(instance.Object, instance);

    /// <summary>The callback for an instance that goes back with the pooled object.</summary>
    public PoolEvent For(SceneObject pooled, T instance)
    {
        waiting[pooled] = instance;
        return callback;
    }
}
