namespace Brightport.Game.Core;

/// <summary>Sends the player from the menu to the benchmark, until the machine has been measured.</summary>
public sealed class PerformanceDetectingManager : Component
{
    public MenuPanelManager MenuPanelManager = null!;

    protected override void OnStart()
    {
        if (PerformanceDetecting.IsDetected)
            return;
        MenuPanelManager.FirstOpen?.Object.SetActive(false);
        MenuPanelManager.FirstOpen = null;
        Require<LoadSceneController>().Load();
    }
}
