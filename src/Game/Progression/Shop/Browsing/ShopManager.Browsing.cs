namespace Brightport.Game.Progression;

public sealed partial class ShopManager
{
    private static readonly Phrase EquipText = ("Equip", "装备");
    private static readonly Phrase UnequipText = ("Unequip", "卸下");

    private ShopCategory? activeCategory;
    private bool isTriedOn;

    /// <summary>The category whose entries are shown.</summary>
    public ShopCategory? ActiveCategory => activeCategory;

    /// <summary>The selected entry.</summary>
    public ShopItem? CurrentItem { get; private set; }

    public ShopItem? GetFirstItemInCategory(ShopCategory category) => category.Container.GetBelow<ShopItem>();

    public ShopCategory? GetFirstCategory() => Links.Categories.GetBelow<ShopCategory>();

    public void ChangeCategory(ShopCategory? category)
    {
        if (!category.Exists())
            return;
        activeCategory?.Container.SetActive(false);
        activeCategory?.Back.Sprite = ShopIcons.ShopButtonOff;
        activeCategory = category;
        category.Container.SetActive(true);
        category.Back.Sprite = ShopIcons.ShopCategoryOn;
        SelectItem(GetFirstItemInCategory(category));
    }

    public void SelectItem(ShopItem? entry)
    {
        if (!entry.Exists())
            return;
        var item = entry.GameItem;

        // Clicking clothes again switches between them and the hero's own.
        isTriedOn = !(isTriedOn && entry == CurrentItem && item is GameItemSkin);
        CurrentItem?.Back.Sprite = ShopIcons.ShopButtonOff;
        CurrentItem = entry;
        entry.Back.Sprite = ShopIcons.ShopItemOn;
        item.UpdateItem();
        Sole<PreviewManager>.Current?.ShowItem(entry, showOrigin: !isTriedOn);
        if (ShowDebug)
            Log.Info($"item selected {entry.Object.Name}");

        if (item.ShopVariables.Price == 0 && ItemAvailableForBuy(item))
            Give(item);
        else
            UpdateInfo();
    }

    /// <summary>Opens the entry's category and selects it.</summary>
    public void JumpTo(ShopCategory? category, ShopItem? entry)
    {
        ChangeCategory(category);
        SelectItem(entry);
        entry?.Object.GetAbove<ScrollList>()?.Reveal(entry.Require<Box>());
    }

    public void JumpToMoneyCategory()
    {
        GetShopItemByType<GameItemBonus>(ItemsTypes.Money, [BonusTypes.Money], out var category, out var entry);
        JumpTo(category, entry);
    }

    /// <summary>Brings the price line, the buttons and the information panel in line with the selected item.</summary>
    public void UpdateInfo()
    {
        Links.ResetVehicleButton.SetActive(false);
        if (CurrentItem?.GameItem is not { } item)
            return;
        CurrentItem.CheckSale();
        var forBuy = ItemAvailableForBuy(item);
        var isEquipped = StuffManager.Instance.AlredyEquiped(item);
        var canEquip = !forBuy && ItemAvailableForEquip(item);
        ManageBuyPanel(forBuy, EnoughMoneyToBuyItem(item));
        if (item.Type == ItemsTypes.Vehicle)
            ManageVehicleButtons(canEquip, isEquipped);
        else
            ManageEquipButton(canEquip, isEquipped);
        var hasButton = forBuy || Links.EquipButton.IsSwitchedOn || Links.ResetVehicleButton.IsSwitchedOn;
        Links.OwnedNote.SetActive(!hasButton && BoughtAlredy(item));
        var isUnsold = !hasButton && !BoughtAlredy(item) && !isEquipped && !IsLocked(item);
        Links.NotForSaleNote?.Object.SetActive(isUnsold);
        if (isUnsold)
            Links.NotForSaleNote!.Text = item.WhyNotForSale;
        // A vehicle in use at the garage is the hero's to call back, so no lock stands over its button.
        Links.InfoPanelManager.ShowItemInfo(item, BoughtAlredy(item) || isEquipped);
    }

    /// <summary>
    /// The equipped vehicle cannot be taken off, only called back to the garage; that button stands where the price
    /// does, so a gifted vehicle that could still be bought shows the button alone.
    /// </summary>
    private void ManageVehicleButtons(bool canEquip, bool isEquipped)
    {
        ManageEquipButton(canEquip && !isEquipped, alreadyEquiped: false);
        // Not while the bay is to be filled anyway as the hero comes near, when the button would do nothing.
        var isAway =
            isEquipped && GarageManager.Instance.VehicleState is GarageVehicleState.Pending or GarageVehicleState.Away;
        Links.ResetVehicleButton.SetActive(isAway);
        if (isAway)
            Links.BuyPanel.SetActive(false);
    }

    public void ManageBuyPanel(bool itemIsAvailableForBuy, bool enoughtMoney)
    {
        if (CurrentItem?.GameItem is not { } item)
            return;
        var inGems = item.ShopVariables.GemPrice;
        Links.BuyPanel.SetActive(itemIsAvailableForBuy);
        Links.BuyButton.SetActive(enoughtMoney);
        Links.Price.Color = enoughtMoney ? ShopIcons.AvailablePriceColor : ShopIcons.NotAvailablePriceColor;
        Links.Price.Text = $"{Cost(item)}";
        Links.PriceIcon.Sprite = inGems ? ShopIcons.Gems : ShopIcons.Money;
        Links.GoToMoneyButton?.SetActive(!enoughtMoney && !inGems);
    }

    public void ManageEquipButton(bool interactable, bool alreadyEquiped)
    {
        Links.EquipIcon.Sprite = alreadyEquiped ? ShopIcons.Unequip : ShopIcons.Equip;
        Links.EquipCaption.Text = alreadyEquiped ? UnequipText : EquipText;
        Links.EquipButton.SetActive(interactable);
    }
}
