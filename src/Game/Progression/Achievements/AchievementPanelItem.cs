namespace Brightport.Game.Progression;

/// <param name="Record">Null when nothing is known of the progress.</param>
public sealed record AchievmentInfo(
    Phrase Id,
    Phrase Description,
    Sprite? Icon,
    Achievement.SaveLoadAchievmentStruct? Record
)
{
    public static AchievmentInfo Of(Achievement achievement, Achievement.SaveLoadAchievmentStruct? record) =>
        new(achievement.Title, achievement.AchievementDiscription, achievement.AchievementPicture, record);
}

/// <summary>One achievement in a list.</summary>
public sealed class AchievementPanelItem : Component
{
    public Label AchievName = null!;
    public Label AchievDescription = null!;
    public Image AchievIcon = null!;
    public Slider StatusSlider = null!;
    public Label StatusText = null!;
    public SceneObject DoneContrainer = null!;
    public SceneObject NotDoneContainer = null!;

    public void Init(Achievement achievement) => InitInfo(AchievmentInfo.Of(achievement, achievement.AchiveParams));

    public void InitInfo(AchievmentInfo info)
    {
        (AchievName.Text, AchievDescription.Text, AchievIcon.Sprite) = (info.Id, info.Description, info.Icon);
        DoneContrainer.SetActive(info.Record?.isDone == true);
        NotDoneContainer.SetActive(info.Record?.isDone == false);

        var record = info.Record ?? default;
        StatusSlider.Object.SetActive(record.achiveTarget != 0);
        (StatusSlider.Max, StatusSlider.Interactable) = (record.achiveTarget, false);
        StatusSlider.Value = record.achiveCounter;
        StatusText.Text = $"{record.achiveCounter} / {record.achiveTarget}";
    }
}
