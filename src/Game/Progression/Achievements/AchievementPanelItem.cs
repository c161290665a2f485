/*
 * Turns an achievement and its record into a row of a list. The live list calls Init, which wraps
 * the current record; the menu calls InitInfo with what it read from the profile, possibly without
 * a record. Both end in InitInfo, which writes each widget anew, so a row can be reused.
 */
namespace Brightport.Game.Progression;

/// <summary>What a list knows of an achievement; with no saved record only its name, text and picture.</summary>
public sealed class AchievmentInfo
{
    public Phrase id = Achievement.NoName;
    public Phrase description = Achievement.NoName;
    public Sprite? icon;
    public bool isDone;
    public int currentProgress;
    public int targetValue;
    public bool showFullInfo;

    /// <summary>
    /// A null record leaves progress at zero and showFullInfo false, which tells it apart from a
    /// record that has not yet counted anything.
    /// </summary>
    public static AchievmentInfo Of(Achievement achievement, Achievement.SaveLoadAchievmentStruct? record) =>
        new()
        {
            id = achievement.AchievementName,
            description = achievement.AchievementDiscription,
            icon = achievement.AchievementPicture,
            showFullInfo = record is not null,
            isDone = record?.isDone ?? false,
            currentProgress = record?.achiveCounter ?? 0,
            targetValue = record?.achiveTarget ?? 0,
        };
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
        (AchievName.Text, AchievDescription.Text, AchievIcon.Sprite) = (info.id, info.description, info.icon);
        // Without a record both marks are hidden; otherwise exactly one shows.
        DoneContrainer.SetActive(info.showFullInfo && info.isDone);
        NotDoneContainer.SetActive(info.showFullInfo && !info.isDone);
        // A record of 3 out of 10 shows the slider with "3 / 10"; a target of 0 hides it.
        StatusSlider.Object.SetActive(info.showFullInfo && info.targetValue != 0);
        (StatusSlider.Max, StatusSlider.Interactable) = (info.targetValue, false);
        StatusSlider.Value = info.currentProgress;
        StatusText.Text = $"{info.currentProgress} / {info.targetValue}";
    }
}
