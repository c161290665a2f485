/*
 * Builds the dialog's row of day buttons and lists the rewards of the selected one.
 * ShowBonusesPanel selects today's button itself, and clicks reach the same SelectBonusUIButton,
 * which passes the button's BonusID to ShowBonusInfo. Bonuses must not be empty, and Init must
 * have set todayBonusIndex.
 */
namespace Brightport.Game.Progression;

public sealed partial class DailyBonusesManager
{
    private static readonly Vector3 SelectedScale = new(1.3f, 1.3f, 1);
    private static readonly Phrase GemsLine = ("Gems: {0}", "钻石: {0}");
    private static readonly Phrase MoneyLine = ("Money: {0}", "钱: {0}");

    public SceneObject Panel = null!;

    /// <summary>Holds a button for each day.</summary>
    public SceneObject BonusListRect = null!;
    public DailyBonusUIButton EmptyBonus = null!;

    /// <summary>Holds the reward lines of the selected day.</summary>
    public SceneObject ContentContainer = null!;
    public BonusInfoPrimitive InfoPrimitivePrefab = null!;

    private DailyBonusUIButton? currentSelected;

    /// <summary>The day whose rewards are shown.</summary>
    public DailyBonusUIButton? Selected => currentSelected;

    public void ShowBonusesPanel()
    {
        if (ADManager.Instance.getGGType() == AdvertTypes.International)
            GameplayUtils.PauseGame(this);
        Panel.SetActive(true);
        BonusInfoPanelManager.Instance.ShowInfo();
        // The panel comes up only while today's bonus waits, so only the days before it are ticked.
        for (var day = 0; day < Bonuses.Length; day++)
            EmptyBonus.CopyObject(BonusListRect).Show(day, Bonuses[day], gained: day < todayBonusIndex);
        // Follows the loop because the button is looked up among the copies just made.
        SelectBonusUIButton(BonusButtonByIndex(todayBonusIndex));
    }

    public void HideBonusesPanel()
    {
        Panel.SetActive(false);
        GameplayUtils.ResumeGame(this);
    }

    /// <summary>
    /// Relies on child n being the button of day n, so another object placed ahead of the buttons
    /// would shift the lookup.
    /// </summary>
    public DailyBonusUIButton BonusButtonByIndex(int index) =>
        BonusListRect.Children[index].Require<DailyBonusUIButton>();

    public void SelectBonusUIButton(DailyBonusUIButton button)
    {
        // Nothing is selected the first time, so the reset is skipped. Shrinking comes before
        // enlarging, so clicking the selected button again leaves it enlarged.
        currentSelected.OrNull()?.Object.LocalScale = Vector3.One;
        currentSelected = button;
        button.Object.LocalScale = SelectedScale;
        ShowBonusInfo(button.BonusID);
    }

    public void ShowBonusInfo(int bonusID)
    {
        // Walks a copy, since returning a line to the pool may change the list of children.
        foreach (var line in ContentContainer.Children.ToArray())
            PoolManager.Instance.ReturnToPool(line);
        var (bonus, icons) = (Bonuses[bonusID], ShopManager.Instance.ShopIcons);
        // Empty rewards get no line: 500 money, 0 gems and no item give the single line "Money:
        // 500". These are the plain amounts, before the tripling for a video.
        if (bonus.Gems != 0)
            AddLine(GemsLine.With(bonus.Gems), icons.Gems);
        if (bonus.Money != 0)
            AddLine(MoneyLine.With(bonus.Money), icons.Money);
        if (bonus.Item?.ShopVariables is { } item)
            AddLine(item.Name, item.ItemIcon);
    }

    private void AddLine(Phrase text, Sprite? icon)
    {
        var line = PoolManager.Instance.GetFromPool(InfoPrimitivePrefab);
        ContentContainer.AddChild(line.Object).LocalScale = Vector3.One;
        (line.InfoText.Text, line.IconImage.Sprite) = (text, icon);
    }
}
