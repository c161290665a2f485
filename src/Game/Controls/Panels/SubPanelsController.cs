/*
 * Swaps child panels by index, hiding and closing the current child before it shows and opens the
 * next.
 */
namespace Brightport.Game.PlayerInput;

/// <summary>A panel that shows one of several children, the first to begin with.</summary>
public sealed class SubPanelsController : ControlPanel
{
    public SceneObject[] ControlPanels = [];

    private int currentPanelIndex;

    public static void CheckControlPanel(SceneObject panel, bool open)
    {
        if (open)
            panel.Get<ControlPanel>()?.OnOpen();
        else
            panel.Get<ControlPanel>()?.OnClose();
    }

    public void OnOpen(int index)
    {
        // Reopening the current child would restart it, so that is skipped. With 3 children, index
        // 3 is past the end and changes nothing.
        if (index == currentPanelIndex || index >= ControlPanels.Length)
            return;
        Show(currentPanelIndex, false);
        Show(index, true);
        currentPanelIndex = index;
    }

    private void Show(int index, bool open)
    {
        ControlPanels[index].SetActive(open);
        CheckControlPanel(ControlPanels[index], open);
    }
}
