using Brightport.Game.Characters;

namespace Brightport.Game.DevTools;

/// <summary>Swaps the hero for another, and back.</summary>
public sealed class PlayerSwitchTest : Component
{
    public SceneObject NewPlayerPref = null!;

    public void StartTest() => PlayerManager.Instance.SwitchPlayer(NewPlayerPref);

    public void StopTest() => PlayerManager.Instance.ResetPlayer();
}
