using Brightport.Content.Scenes;
using Brightport.Game.Ads;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>What an advert can earn a hero who has run short.</summary>
internal static class HelpOffers
{
    /// <summary>Weapons and legs ask at every step, so this is all that keeps the offers from nagging.</summary>
    private const float SecondsBetweenOffers = 300;
    private const int FreeMoney = 500;
    private const int FreeGems = 5;

    private static readonly Phrase MoneyOffer = ("Watch ads to gain free money?", "观看广告获得免费金钱");

    private static HelpfulAds[] Kinds =>
        [
            new AmmoAds { Message = "You are out of ammo, watch ads to get some free ammunition!" },
            new SecondBreathAds { Message = "You drained your stamina, watch ads to refill it immediately." },
            new TimeAds
            {
                Message = (
                    "Time is running out, watch ads to get some more.",
                    "时间快用完了，观看广告可获得更多时间。"
                ),
            },
            new HealingAds
            {
                Message = ("You are badly hurt, watch ads to get patched up.", "你伤得很重，观看广告可恢复生命。"),
            },
            new RepairAds
            {
                Message = ("Your vehicle is damaged, watch ads to repair it.", "你的载具已损坏，观看广告可修理。"),
            },
            new MoneyAds { Message = MoneyOffer },
            new MoneyAds
            {
                Message = MoneyOffer,
                AdsType = HelpfullAdsType.FreeMoney,
                AddedMoney = FreeMoney,
            },
            new MoneyAds
            {
                Message = "Watch ads to gain free gems?",
                AdsType = HelpfullAdsType.FreeGems,
                AddedMoney = FreeGems,
                ByGems = true,
            },
        ];

    public static void Add(Scene scene)
    {
        var manager = scene.AddManager(new HelpfullAdsManager { HelpTimerLength = SecondsBetweenOffers });
        foreach (var kind in Kinds)
            manager.Object.Add(kind);
    }
}
