namespace Brightport.Game.Progression;

/// <summary>The list in the game, from the live achievements.</summary>
public sealed class AchievmentPanel : Component
{
    public SceneObject AchievHolder = null!;
    public AchievementPanelItem AchievPanelItem = null!;

    private readonly List<AchievementPanelItem> achievItems = [];

    protected override void OnEnable()
    {
        foreach (var achievement in GameEventManager.Instance.AllAchievements)
        {
            var item = PoolManager.Instance.GetFromPool(AchievPanelItem);
            AchievHolder.AddChild(item.Object).LocalScale = Vector3.One;
            item.Init(achievement);
            achievItems.Add(item);
        }
    }

    protected override void OnDisable()
    {
        achievItems.ForEach(item => Sole<PoolManager>.Current?.ReturnToPool(item));
        achievItems.Clear();
    }
}

/// <summary>The list in the menu, from the hub's template and the saved records.</summary>
public sealed class AchievmentsViewController : Component
{
    public SceneObject AchievHolder = null!;
    public AchievementPanelItem AchievPanelItem = null!;
    public SceneObject? GameEventManagerPrefab;

    public static AchievmentInfo GenerateInfo(Achievement achievement) =>
        AchievmentInfo.Of(
            achievement,
            BaseProfile.HasKey(achievement.AchievementName)
                ? BaseProfile.ResolveValue(achievement.AchievementName, default(Achievement.SaveLoadAchievmentStruct))
                : null
        );

    protected override void OnEnable()
    {
        foreach (var old in AchievHolder.Children.ToArray())
            old.DestroyNow();
        foreach (var achievement in GameEventManagerPrefab?.GetAllBelow<Achievement>() ?? [])
            AchievPanelItem.CopyObject(AchievHolder).InitInfo(GenerateInfo(achievement));
    }
}
