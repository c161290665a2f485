/*
 * Opens level 1 if need be, then copies the template into a button for each level. Choosing one
 * records the level, shows the loading panel and begins a background load that is held back.
 * LoadLevel lifts the hold once the delay has passed.
 */
namespace Brightport.Game.Ui;

/// <summary>The list of levels: a button for each, under this object.</summary>
public sealed class LevelSelectManager : Component
{
    private const float LoadDelay = 0.5f;

    public MenuPanelManager MenuPanelManager = null!;
    public Panel LoadingPanel = null!;
    public LevelButtonController? LevelButtonTemplate;
    public int LevelsCount;

    private SceneLoad? load;

    /// <summary>The city takes effect half a second later, but it is built from now on, behind the loading panel.</summary>
    public void SelectLevel(int level)
    {
        if (GameManager.ShowDebugs)
            Log.Info($"Selected level = {level}");
        MApplication.CurrentLevel = level;
        MenuPanelManager.OpenPanel(LoadingPanel);
        AdsManager.ShowFullscreenAd();
        // A second choice during the delay reuses the load already begun, so only CurrentLevel
        // changes and the scene is not built twice.
        if (load is null)
            (load = StartBuilding()).Hold = true;
        CallLater(LoadLevel, LoadDelay);
    }

    public void LoadLevel() => (load ??= StartBuilding()).Hold = false;

    private static SceneLoad StartBuilding() =>
        Stage.LoadInBackground(nameof(Constants.Scenes.Game), frameShare: AsyncSceneLoader.BuildingShare);

    protected override void OnCreate()
    {
        // A level with nothing stored reads as closed, so without this a new player would have no
        // level to start.
        if (LevelsProfile.GetLevelInfo(1) is { IsAvailable: false } first)
            LevelsProfile.SetLevelInfo(1, first with { IsAvailable = true });
        if (LevelButtonTemplate is null)
            return;
        for (var level = 1; level <= LevelsCount; level++)
        {
            var button = LevelButtonTemplate.CopyObject(Object);
            button.Init(SelectLevel, LevelsProfile.GetLevelInfo(level), level);
            button.Object.SetActive(true);
        }
    }
}
