/*
 * Draws one stat's progress bar and button, and passes presses on to UpgradeManager. That class
 * asks IsCanRaise back before it spends a point, and writes the new level into ProgressBar itself.
 */
namespace Brightport.Game.Characters;

/// <summary>One stat's row on the upgrade screen.</summary>
public sealed class UpgradeElement : Component
{
    private static readonly Color Unavailable = Color.White with { A = 0.3f };

    public PanelsList Panel;
    public StatsList Stat;
    public Image ButtonImage = null!;
    public Slider ProgressBar = null!;

    public bool IsCanRaise =>
        PlayerInfoManager.UpgradePoints > 0 && UpgradeManager.Instance.EnoughLevelForStatUping(this);

    public void Upgrade()
    {
        UpgradeManager.Instance.Upgrade(this);
        UpdateButtonImage();
    }

    public void SwitchButton() => UpgradeManager.Instance.SwitchBackground(Panel);

    public void UpdateButtonImage() => ButtonImage.Color = IsCanRaise ? Color.White : Unavailable;

    protected override void OnEnable() => UpdateButtonImage();

    protected override void OnStart()
    {
        ProgressBar.Value = StatsManager.GetStat(Stat);
        // Points also change through level-ups and other rows, so the button follows the counter
        // and not just its own presses.
        PlayerInfoManager.AddOnValueChangedEvent(PlayerInfoType.UpgradePoints, _ => UpdateButtonImage());
    }
}
