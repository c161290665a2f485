/*
 * Fills the labels common to all items and colours each required level by whether the player has
 * reached it. Derived panels override ShowInfo, call the base and add their own lines.
 */
namespace Brightport.Game.Progression;

/// <summary>What every item tells: its name, its description and the levels it needs.</summary>
public class ShopInfoPanel : Component
{
    /// <summary>
    /// ShopInfoPanelManager picks the panel whose Type equals the item's, or else its default
    /// panel.
    /// </summary>
    public ItemsTypes Type = ItemsTypes.None;
    public Label ItemName = null!;
    public Label Description = null!;
    public Label LvlRequirement = null!;
    public Label VipRequirement = null!;

    public virtual void ShowInfo(GameItem item)
    {
        var terms = item.ShopVariables;
        ItemName.Text = terms.Name;
        Description.Text = terms.Description;
        ShowRequirement(LvlRequirement, terms.PlayerLvl, PlayerInfoManager.Level);
        ShowRequirement(VipRequirement, terms.VipLvl, PlayerInfoManager.VipLevel);
    }

    /// <summary>
    /// The tuple assigns from left to right, so the range is in place before the value.
    /// </summary>
    private protected static void ShowBar(Slider bar, float value, float most) =>
        (bar.Min, bar.Max, bar.Value) = (0, most, value);

    private static void ShowRequirement(Label label, int needed, int reached)
    {
        var manager = ShopInfoPanelManager.Instance;
        label.Text = $"{needed}";
        // Reaching the exact level is enough: 5 needed and 5 reached counts as satisfied.
        label.Color = reached < needed ? manager.ReqNotSatisfiedColor : manager.ReqSatisfiedColor;
    }
}
