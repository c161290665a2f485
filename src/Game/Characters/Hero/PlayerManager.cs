using Brightport.Game.Core;

namespace Brightport.Game.Characters;

/// <summary>Where the rest of the game finds the hero. Ask anew each time: the hero can be replaced in play.</summary>
public sealed class PlayerManager : Component
{
    public SceneObject CurrPlayerInstance = null!;

    public static PlayerManager? Instance => Sole<PlayerManager>.Found;

    /// <summary>The current hero's object; null in a scene without one.</summary>
    public static SceneObject? Hero => Sole<PlayerManager>.Current?.GetPlayerTransform().OrNull();

    public SceneObject GetPlayerTransform() => CurrPlayerInstance;

    protected override void OnCreate() => Sole<PlayerManager>.Replace(this);
}
