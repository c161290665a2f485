using static Brightport.Game.Core.PoolEventProcessor;

namespace Brightport.Game.Core;

/// <summary>
/// One before-return callback for each pooled instance, made at its first take and handed over again at every later
/// one, so that taking the same object from its pool again leaves no garbage.
/// </summary>
public sealed class ReturnCallbacks<T>(Action<T> onReturn)
    where T : class
{
    private readonly Dictionary<T, PoolEvent> made = new(ReferenceEqualityComparer.Instance);

    public PoolEvent For(T instance)
    {
        if (!made.TryGetValue(instance, out var callback))
            made[instance] = callback = _ => onReturn(instance);
        return callback;
    }
}
