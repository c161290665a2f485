namespace Brightport.Game.Progression;

/// <summary>The hub through which all progress is reported. It owns the quests and the achievements.</summary>
public sealed partial class GameEventManager : Component
{
    /// <summary>Stores the achievements' initial state over the saved one at every start.</summary>
    public bool AchievmentsReset;

    private readonly GameEvent dispatcher;
    private readonly List<Achievement> allAchievements = [];

    public GameEventManager() => dispatcher = new GameEvent(this);

    public static GameEventManager Instance => Sole<GameEventManager>.Required;

    public IEvent Event => dispatcher;
    public IReadOnlyList<Achievement> AllAchievements => allAchievements;

    public void SaveAchievements()
    {
        allAchievements.ForEach(achievement => achievement.SaveAchiev());
        Sole<CollectionPickUpsManager>.Current?.SaveCollections();
    }

    public void LoadAchievements() => allAchievements.ForEach(achievement => achievement.LoadAchiev());

    protected override void OnCreate()
    {
        if (Sole<GameEventManager>.Claim(this))
        {
            UIGame.Instance.OnExitInMenu += SaveAchievements;
            UIGame.Instance.OnPausePanelOpen += SaveAchievements;
        }
        LoadQuests();
        Object.GetAllBelow(into: allAchievements).ForEach(achievement => achievement.Init());
        if (AchievmentsReset)
            SaveAchievements();
        LoadAchievements();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveAchievements();
    }

    protected override void OnAppQuit() => SaveAchievements();
}
