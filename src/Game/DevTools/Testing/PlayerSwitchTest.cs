using Brightport.Game.Characters;

namespace Brightport.Game.DevTools;

/// <summary>Swaps the hero for another, and back.</summary>
public sealed class PlayerSwitchTest : Component
{
    public SceneObject NewPlayerPref = null!;

    // Designer's switches beside the buttons, which the game itself never reads.
    public bool testStart;
    public bool testStop;

    public void StartTest() => PlayerManager.Instance.SwitchPlayer(NewPlayerPref);

    public void StopTest() => PlayerManager.Instance.ResetPlayer();
}
