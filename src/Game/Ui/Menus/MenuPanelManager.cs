namespace Brightport.Game.Ui;

/// <summary>Shows one panel of a group at a time.</summary>
public sealed class MenuPanelManager : Component
{
    public Panel? FirstOpen;

    private Panel? currentPanel;

    public Panel? GetCurrentPanel() => currentPanel;

    public void OpenPanel(Panel? panelAnimator)
    {
        panelAnimator ??= FirstOpen;
        if (panelAnimator.Exists() && panelAnimator != currentPanel)
            Show(panelAnimator, open: true);
    }

    /// <summary>Shows the panel, or goes back to the first one if it is shown already.</summary>
    public void SwitchPanel(Panel panel) => Show(panel == currentPanel ? FirstOpen ?? panel : panel, open: false);

    public void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    public void ExitApplication() => App.Quit();

    protected override void OnStart()
    {
        if (FirstOpen.Exists() && !currentPanel.Exists())
            OpenPanel(FirstOpen);
    }

    private void Show(Panel panel, bool open)
    {
        if (currentPanel.Exists())
        {
            currentPanel.Open = false;
            currentPanel.Object.SetActive(false);
        }
        currentPanel = panel;
        panel.Object.SetActive(true);
        panel.Open = open;
        if (Get<SoundSource>() is { IsRunning: true } sound)
            sound.Play();
    }
}
