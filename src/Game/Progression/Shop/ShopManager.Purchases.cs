namespace Brightport.Game.Progression;

public sealed partial class ShopManager
{
    public bool ItemAvailableForBuy(GameItem item)
    {
        var isAllowed = BoughtAlredy(item) ? HasRoomForMore(item) : !IsLocked(item);
        return isAllowed && item.CanBeBought;
    }

    /// <summary>The hero has not got it and his level or VIP level is too low for it.</summary>
    public bool IsLocked(GameItem item) =>
        !BoughtAlredy(item)
        && (
            item.ShopVariables.PlayerLvl > PlayerInfoManager.Level
            || item.ShopVariables.VipLvl > PlayerInfoManager.VipLevel
        );

    /// <summary>Whether the hero could ever buy it again, or buy it at all.</summary>
    internal bool CanBuyMore(GameItem item) => !BoughtAlredy(item) || HasRoomForMore(item);

    public bool EnoughMoneyToBuyItem(GameItem item) => PlayerInfoManager.GetInfoValue(CurrencyOf(item)) >= Cost(item);

    public bool ItemAvailableForEquip(GameItem item) =>
        BoughtAlredy(item) && !item.ShopVariables.InstantEquip && item.CanBeEquiped;

    public void Buy() => Buy(null);

    /// <summary>Buys the item, or without one the selected item. Nothing happens when the hero may not or cannot pay.</summary>
    public void Buy(GameItem? item)
    {
        item ??= CurrentItem?.GameItem;
        if (!item.Exists() || !ItemAvailableForBuy(item) || !EnoughMoneyToBuyItem(item))
            return;
        if (ShowDebug)
            Log.Info($"try buy item {item.Object.Name}");
        Charge(item);
        Get<SoundSource>()?.PlayOnce(PurchaseSound);
        GameEventManager.Instance.Event.GetShopEvent();
        GameEventManager.Instance.Event.BuyItemEvent(item);
        Give(item, onBuy: true);
        UpdateInfo();
    }

    /// <summary>The one way an item reaches the hero.</summary>
    public void Give(GameItem item, bool onBuy = false)
    {
        var terms = item.ShopVariables;
        if (terms.MaxAmount == 1 && BoughtAlredy(item))
            return;
        Counts(terms.GemPrice)[item.ID] = GetBIValue(item.ID, terms.GemPrice) + terms.PerStackAmount;
        if (terms.InstantEquip || StuffManager.Instance.CanEquipInstantly(item, onBuy))
            Equip(item, equipOnly: true);
        item.OnBuy();
        SavePlayerInfo();
        UpdateInfo();
    }

    public void Equip() => Equip(null, equipOnly: false);

    /// <param name="equipOnly">Makes sure that it is equipped; otherwise an equipped item is taken off.</param>
    public void Equip(GameItem? item, bool equipOnly)
    {
        item ??= CurrentItem?.GameItem;
        if (!item.Exists())
            return;
        Log.Info($"{item.Object.Name} {item.ID} {item.Type}");
        StuffManager.Instance.EquipItem(item, equipOnly);
        UpdateInfo();
    }

    public void GiveMoneyForGems(int moneyAmount, int gemsAmount)
    {
        PlayerInfoManager.ChangeInfoValue(PlayerInfoType.Money, moneyAmount);
        PlayerInfoManager.ChangeInfoValue(PlayerInfoType.Gems, -gemsAmount);
        UpdateInfo();
    }

    private static PlayerInfoType CurrencyOf(GameItem item) =>
        item.ShopVariables.GemPrice ? PlayerInfoType.Gems : PlayerInfoType.Money;

    /// <summary>The price after the day's sale in whole coins or gems: what the price line shows.</summary>
    private static int Cost(GameItem item) =>
        (int)(item.ShopVariables.Price - item.ShopVariables.Price * SalesManager.GetSale(item.ID) / 100);

    /// <summary>Takes what the price line showed, never a coin more.</summary>
    private static void Charge(GameItem item)
    {
        var price = Cost(item);
        PlayerInfoManager.ChangeInfoValue(CurrencyOf(item), -price);
        if (!item.ShopVariables.GemPrice)
            PlayerInfoManager.AddSpendMoney(price);
    }

    private bool HasRoomForMore(GameItem item) =>
        item.ShopVariables switch
        {
            { MaxAmount: ShopVariables.Unlimited } => true,
            { MaxAmount: 1 } => false,
            var terms => GetBIValue(item.ID, terms.GemPrice) + terms.PerStackAmount < terms.MaxAmount,
        };
}
