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

    /// <summary>An older save's record, under the former key, counts until the game takes it over.</summary>
    public static AchievmentInfo GenerateInfo(Achievement achievement) =>
        AchievmentInfo.Of(
            achievement,
            new[] { achievement.ProfileKey, achievement.FormerKey }.OfType<string>().FirstOrDefault(BaseProfile.HasKey)
                is { } key
                ? BaseProfile.ResolveValue(key, default(Achievement.SaveLoadAchievmentStruct))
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
