namespace Brightport.Game.Ui;

/// <summary>Gets time running again in the menu, and opens it on the level list when the last scene asked for that.</summary>
public sealed class MenuPreSetter : Component
{
    public MenuPanelManager MenuPanelManager = null!;
    public Panel LevelsPanel = null!;

    protected override void OnCreate()
    {
        GameplayUtils.ResumeForNewScene();
        if (MApplication.MenuState != Constants.MenuState.Levels)
            return;
        MenuPanelManager.FirstOpen = LevelsPanel;
        MApplication.MenuState = Constants.MenuState.None;
    }
}
