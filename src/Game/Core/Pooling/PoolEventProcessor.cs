namespace Brightport.Game.Core;

/// <summary>The one-shot callbacks that run just before an object goes back to its pool.</summary>
public sealed class PoolEventProcessor
{
    /// <summary>Room for every instance that the pools make in a city, each with room for its callbacks.</summary>
    private const int Room = 2048;

    private const int CallbackRoom = 4;

    private readonly Dictionary<SceneObject, List<PoolEvent>> beforeReturnToPoolEvent = new(Room);

    public delegate void PoolEvent(SceneObject poolingObject);

    /// <summary>Made with the instance, so that its first take makes nothing here.</summary>
    public void MakeRoomFor(SceneObject poolingObject) =>
        beforeReturnToPoolEvent.TryAdd(poolingObject, new List<PoolEvent>(CallbackRoom));

    public void AddBeforeReturnEvent(SceneObject poolingObject, PoolEvent callback)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(poolingObject, out var callbacks))
            beforeReturnToPoolEvent[poolingObject] = callbacks = new(CallbackRoom);
        if (!callbacks.Contains(callback))
            callbacks.Add(callback);
    }

    /// <summary>Runs the object's callbacks from the last added to the first, and forgets them.</summary>
    public void InvokeBeforeReturnToPoolEvents(SceneObject poolingObject)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(poolingObject, out var callbacks))
            return;
        for (var i = callbacks.Count - 1; i >= 0; i--)
        {
            try
            {
                callbacks[i]?.Invoke(poolingObject);
            }
            catch (Exception failure)
            {
                Log.Error($"{failure.Message}\n{failure.StackTrace}");
            }
        }
        callbacks.Clear();
    }
}
