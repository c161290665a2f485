namespace Brightport.Game.Ui;

/// <summary>The weapon choice, which pauses the game. It stays shut at the wheel and on the ground.</summary>
public sealed class ChooseWeaponPanel : Component
{
    public void OpenPanel()
    {
        var hub = PlayerInteractionsManager.Instance;
        if (hub.InVehicle || hub.Player.CurrentRagdoll.Exists())
            return;
        Object.SetActive(true);
        UIGame.Instance.Pause(this);
    }

    public void ClosePanel() => Object.SetActive(false);

    protected override void OnDisable() => GameplayUtils.ResumeGame(this);
}
