namespace Brightport.Game.Ui;

/// <summary>The in-game interface: where panels pause and resume, a level ends, and the player leaves for the menu.</summary>
public sealed partial class UIGame : Component
{
    private const int StarsForAWin = 2;
    private static readonly TimeSpan ExitPause = TimeSpan.FromMilliseconds(500);

    private static readonly Phrase ExitHeader = ("Exit game", "退出游戏");
    private static readonly Phrase ExitQuestion = ("Are you sure?", "你确定?");

    public MenuPanelManager PanelManager = null!;
    public SceneObject AchievmentUI = null!;
    public Panel PausePanel = null!;
    public Panel LoosePanel = null!;
    public Panel WinPanel = null!;
    public Label? Timer;
    public Label? Score;
    public Slider? ProgeressBar;
    public Slider? HpBar;

    public event Action? OnPausePanelOpen;
    public event Action? OnExitInMenu;

    public static UIGame Instance => Sole<UIGame>.Located;
    public static bool IsCompleted { get; private set; }

    /// <summary>Pauses until the same holder resumes. With none named, the pause is the HUD's own.</summary>
    public void Pause(Component? holder = null)
    {
        ShowTask(holder);
        PauseInsert();
    }

    /// <summary>As <see cref="Pause"/>, without an interstitial.</summary>
    public void ShowTask(Component? holder = null)
    {
        OnPausePanelOpen?.Invoke();
        GameplayUtils.PauseGame(holder ?? this);
    }

    public void Resume(Component? holder = null) => GameplayUtils.ResumeGame(holder ?? this);

    public void Win() => Complete(true, StarsForAWin);

    public void Loose() => Complete(false, 0);

    public void Complete(bool won, int starsCount)
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        GameplayUtils.PauseGame(this);

        var panel = won ? WinPanel : LoosePanel;
        PanelManager.OpenPanel(panel);
        panel.Get<SoundSource>()?.Play();
        if (!won)
            return;
        panel.Get<WinnerStarsController>()?.SetStarts(starsCount);
        LevelsProfile.RecordWin(MApplication.CurrentLevel, starsCount);
    }

    public void ExitInMenu() =>
        UniversalYesNoPanel.Instance.DisplayOffer(ExitHeader, ExitQuestion, LeaveForTheMenu, null, false);

    public void SetProgress(float value) => ProgeressBar?.Value = value;

    public void SetHP(float value) => HpBar?.Value = value;

    public void SetTime(DateTime time) => Timer?.Text = $"{time:mm:ss.f}";

    public void SetScore(int score) => Score?.Text = $"{score}";

    protected override void OnCreate()
    {
        GameplayUtils.ResumeForNewScene();
        IsCompleted = false;
        Sole<UIGame>.Replace(this);
    }

    private void LeaveForTheMenu()
    {
        OnExitInMenu?.Invoke();
        // Nothing more happens in the city once its progress has been saved for the menu.
        Thread.Sleep(ExitPause);
        Stage.Load(nameof(Constants.Scenes.Menu));
    }
}
