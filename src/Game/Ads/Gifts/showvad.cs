namespace Brightport.Game.Ads;

/// <summary>The bonuses that a rewarded video earns.</summary>
public sealed partial class showvad : Component
{
    private const int GemsInAPack = 500;
    private const int MoneyInAPack = 50_000;

    public GameItem Tangke = null!;
    public GameItem Feiji = null!;

    // Two outfits, given in turn, that share the glasses.
    public GameItem Yanjing = null!;
    public GameItem Maozi = null!;
    public GameItem Shangyi = null!;
    public GameItem Kuizi = null!;
    public GameItem Maozi1 = null!;
    public GameItem Shangyi1 = null!;
    public GameItem Kuizi1 = null!;

    // The buttons of the bonuses, in the order of the packs, and the money's.
    public Button? bianshenbtn;
    public Button? tangkebtn;
    public Button? hpbtn;
    public Button? mpbtn;
    public Button? feijibtn;
    public Button? baoshi;
    public Button? qianbtn;

    private int count;

    public static showvad Instance => Sole<showvad>.Located;

    /// <param name="cb">
    /// Runs once: as the video is asked for with the tank, the endless health and stamina and the gems; after the
    /// reward with the outfit and the helicopter, and then not at all without one.
    /// </param>
    public void FreeAd(int currSelected, Action? cb)
    {
        var pack = (GiftPack)currSelected;
        if (pack is GiftPack.Outfit or GiftPack.Helicopter)
        {
            ForAVideo(RewardOf(pack) + cb);
            return;
        }
        ForAVideo(RewardOf(pack));
        cb?.Invoke();
    }

    public void Bianshen() => ForASpacedVideo(GiveOutfit);

    public void Tanke() => ForASpacedVideo(GiveTank);

    public void Wuxianhp() => ForASpacedVideo(StartEndlessHealth);

    public void Wuxianmp() => ForASpacedVideo(StartEndlessStamina);

    public void feiji() => ForASpacedVideo(GiveHelicopter);

    public void Addbaoshi() => ForASpacedVideo(GiveGems);

    public void Addqian() => ForASpacedVideo(() => PlayerInfoManager.Money += MoneyInAPack);

    private static void ForAVideo(Action? reward) => ADManager.Instance.showVideo(reward, null);

    /// <summary>
    /// The buttons are there for the asking, unlike the packs that come up in play, so each reward waits out the gap
    /// between rewarded offers, as the purse's free money does. A video closed early costs nothing.
    /// </summary>
    private static void ForASpacedVideo(Action reward)
    {
        if (Sole<HelpfullAdsManager>.Current is { IsReady: false })
            return;
        ForAVideo(() =>
        {
            Sole<HelpfullAdsManager>.Current?.StartGap();
            reward();
        });
    }

    private static void GiveGems() => PlayerInfoManager.Gems += GemsInAPack;

    private static void Equip(params ReadOnlySpan<GameItem> items)
    {
        foreach (var item in items)
            StuffManager.Instance.EquipItem(item, equipOnly: true);
    }

    private Action RewardOf(GiftPack pack) =>
        pack switch
        {
            GiftPack.Outfit => GiveOutfit,
            GiftPack.Tank => GiveTank,
            GiftPack.Health => StartEndlessHealth,
            GiftPack.Stamina => StartEndlessStamina,
            GiftPack.Helicopter => GiveHelicopter,
            GiftPack.Gems => GiveGems,
            _ => throw new ArgumentOutOfRangeException(nameof(pack)),
        };

    private void GiveTank() => Equip(Tangke);

    private void GiveHelicopter() => Equip(Feiji);

    /// <summary>The clothes become the hero's, so that the shop can take them off again and bring back his own.</summary>
    private void GiveOutfit()
    {
        GameItem[] outfit = count++ % 2 == 0 ? [Yanjing, Maozi, Shangyi, Kuizi] : [Yanjing, Maozi1, Shangyi1, Kuizi1];
        foreach (var item in outfit.Where(item => !ShopManager.Instance.BoughtAlredy(item)))
            ShopManager.Instance.Give(item);
        Equip(outfit);
    }
}
