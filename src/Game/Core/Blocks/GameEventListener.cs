namespace Brightport.Game.Core;

/// <summary>Answers a <see cref="GameEvent"/> for as long as it is enabled.</summary>
public sealed class GameEventListener : Component
{
    public GameEvent Event = null!;
    public Action? Response;

    public void OnEventRaised() => Response?.Invoke();

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
