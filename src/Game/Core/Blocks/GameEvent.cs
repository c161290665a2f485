namespace Brightport.Game.Core;

/// <summary>A notice kept as an asset, so that its sender and its listeners need not know each other.</summary>
public sealed class GameEvent : DataAsset
{
    private readonly List<GameEventListener> eventListeners = [];

    /// <summary>Calls the listeners from the last registered to the first. A response may unregister any of them.</summary>
    public void Raise()
    {
        foreach (var listener in eventListeners.ToArray().Reverse())
        {
            if (eventListeners.Contains(listener))
                listener.OnEventRaised();
        }
    }

    public void RegisterListener(GameEventListener listener)
    {
        if (!eventListeners.Contains(listener))
            eventListeners.Add(listener);
    }

    public void UnregisterListener(GameEventListener listener) => eventListeners.Remove(listener);
}
