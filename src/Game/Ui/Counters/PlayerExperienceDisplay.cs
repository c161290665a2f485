/*
 * Shows the hero's experience against what the next level needs, as text and on a slider.
 */
namespace Brightport.Game.Ui;

public sealed class PlayerExperienceDisplay : PlayerInfoDisplayBase
{
    public Slider? SliderLink;
    public Label? TextLink;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.Experience;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A new level can change the amount needed, so it redraws too; its number is ignored,
        // since InfoValue holds experience.
        PlayerInfoManager.AddOnValueChangedEvent(PlayerInfoType.LvL, _ => Display());
    }

    protected override void Display()
    {
        var needed = LevelManager.Instance.ExpForNextLevel;
        TextLink?.Text = $"{InfoValue}/{needed:#}";
        SliderLink?.Max = needed;
        SliderLink?.Value = InfoValue;
    }
}
