/*
 * Holds back a new game behind a yes/no offer, to which it hands the wipe and the departure as a
 * callback. Quitting goes through the advert manager, which is given the panel manager's exit to
 * call.
 */
namespace Brightport.Game.Ui;

/// <summary>The main menu's weightier choices.</summary>
public sealed class UIMenu : Component
{
    private static readonly Phrase NewGameHeader = ("Start a new game?", "开始新游戏?");
    private static readonly Phrase NewGameWarning = ("All progress will be lost.", "所有的进度都会消失.");

    public MenuPanelManager PanelManager = null!;
    public LoadSceneController SceneController = null!;
    public Panel LoadingPanel = null!;

    public void StartNewGame() =>
        UniversalYesNoPanel.Instance.DisplayOffer(NewGameHeader, NewGameWarning, BeginAnew, null, false);

    /// <summary>The application ends when the publisher's side confirms.</summary>
    public void CloseApplication()
    {
        // The exit callback is registered first, so that it is in place when exitGame runs.
        ADManager.Instance.reigstExitCb(PanelManager.ExitApplication);
        ADManager.Instance.exitGame();
    }

    public void Ifsin()
    {
        Log.Info("==ifsin==");
        if (ADManager.Instance.getGGType() == AdvertTypes.International)
            ADManager.Instance.showInsert(3);
    }

    private void BeginAnew()
    {
        // Load only schedules the scene change, so the saves are wiped and the loading panel is
        // open before the scene goes.
        PanelManager.ResetSaves();
        PanelManager.OpenPanel(LoadingPanel);
        SceneController.Load();
    }
}
