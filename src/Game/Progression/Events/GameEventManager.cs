namespace Brightport.Game.Progression;

/// <summary>The hub through which all progress is reported. It owns the quests and the achievements.</summary>
public sealed partial class GameEventManager : Component
{
    /// <summary>Stores the achievements' initial state over the saved one at every start.</summary>
    public bool AchievmentsReset;

    private readonly GameEvent dispatcher;
    private readonly List<Achievement> allAchievements = [];

    /// <summary>Those not done yet; only these are told of events.</summary>
    private readonly List<Achievement> activeAchievements = [];

    public GameEventManager() => dispatcher = new GameEvent(this);

    public static GameEventManager Instance => Sole<GameEventManager>.Required;

    public IEvent Event => dispatcher;
    public IReadOnlyList<Achievement> AllAchievements => allAchievements;

    /// <summary>Those that are told of events, in the order of <see cref="AllAchievements"/>.</summary>
    public IReadOnlyList<Achievement> ActiveAchievements => activeAchievements;

    public void SaveAchievements()
    {
        allAchievements.ForEach(achievement => achievement.SaveAchiev());
        Sole<CollectionPickUpsManager>.Current?.SaveCollections();
    }

    public void LoadAchievements() => allAchievements.ForEach(achievement => achievement.LoadAchiev());

    public void OnExitInMenu() => SaveAchievements();

    public void OnPausePanelOpen() => SaveAchievements();

    /// <summary>A done achievement hears no more.</summary>
    internal void Retire(Achievement achievement) => activeAchievements.Remove(achievement);

    protected override void OnCreate()
    {
        if (Sole<GameEventManager>.Claim(this))
        {
            UIGame.Instance.OnExitInMenu += OnExitInMenu;
            UIGame.Instance.OnPausePanelOpen += OnPausePanelOpen;
        }
        LoadQuests();
        LoadAchievementList();
    }

    private void LoadAchievementList()
    {
        allAchievements.Clear();
        activeAchievements.Clear();
        Object.GetAllBelow(into: allAchievements).ForEach(achievement => achievement.Init());
        if (AchievmentsReset)
            SaveAchievements();
        LoadAchievements();
        activeAchievements.AddRange(allAchievements.Where(achievement => !achievement.AchiveParams.isDone));
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveAchievements();
    }

    protected override void OnAppQuit() => SaveAchievements();
}
