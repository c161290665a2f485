namespace Brightport.Game.Ui;

/// <summary>Shows one panel of a group at a time.</summary>
public sealed class MenuPanelManager : Component
{
    /// <summary>What a panel's animation reads to open or close it: its <see cref="Panel.Open"/>.</summary>
    public const string AnimKey = nameof(Panel.Open);

    public Panel? FirstOpen;

    private Panel? currentPanelAnimator;

    public Panel? GetCurrentPanel() => currentPanelAnimator;

    public void OpenPanel(Panel? panelAnimator)
    {
        panelAnimator ??= FirstOpen;
        if (panelAnimator.Exists() && panelAnimator != currentPanelAnimator)
            Show(panelAnimator, open: true);
    }

    /// <summary>Shows the panel, or goes back to the first one if it is shown already.</summary>
    public void SwitchPanel(Panel panel) =>
        Show(panel == currentPanelAnimator ? FirstOpen ?? panel : panel, open: false);

    public void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    public void ExitApplication() => App.Quit();

    protected override void OnStart()
    {
        if (FirstOpen.Exists() && !currentPanelAnimator.Exists())
            OpenPanel(FirstOpen);
    }

    private void Show(Panel panel, bool open)
    {
        if (currentPanelAnimator.Exists())
        {
            currentPanelAnimator.Open = false;
            currentPanelAnimator.Object.SetActive(false);
        }
        currentPanelAnimator = panel;
        panel.Object.SetActive(true);
        panel.Open = open;
        if (Get<SoundSource>() is { IsRunning: true } sound)
            sound.Play();
    }
}
