namespace Brightport.Game.Progression;

/// <summary>Leads the player to the item that a quest wants bought.</summary>
public sealed class UIHighlightsManager : Component
{
    public SceneObject[] ShopButtonsHighlights = [];
    public SceneObject[] ExitShopButtonsHighlights = [];

    public static UIHighlightsManager Instance => Sole<UIHighlightsManager>.Required;

    public static bool InstanceExist => Sole<UIHighlightsManager>.Current.Exists();

    public ShopItem? TargetItem { get; private set; }

    public void ActivateShopButtonsHighlights(bool on) =>
        Array.ForEach(ShopButtonsHighlights, highlight => highlight.SetActive(on));

    public void ActivateExitShopButtonsHighlights(bool on) =>
        Array.ForEach(ExitShopButtonsHighlights, highlight => highlight.SetActive(on));

    /// <summary>Leaves only the item's category, and those that help to afford it. Without an item, all come back.</summary>
    public void SetTargetItem(GameItem? item)
    {
        var shop = ShopManager.Instance;
        ShopCategory? wanted = null;
        TargetItem = item.Exists() && shop.GetShopItem(item.ID, out var entry, out wanted) ? entry : null;
        foreach (var category in shop.GetShopCategores())
            category.Object.SetActive(
                !wanted.Exists() || category == wanted || category.GameItem.Type is ItemsTypes.Money or ItemsTypes.Bonus
            );
    }

    protected override void OnCreate() => Sole<UIHighlightsManager>.Replace(this);
}
