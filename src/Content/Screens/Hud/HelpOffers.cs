/*
 * Registers the help offers of a scene. Add creates one HelpfullAdsManager with the shared waiting
 * time and puts each offer from Kinds on the manager's own object as a component. The offers
 * differ by class, or, among the MoneyAds, by AdsType, amount and currency. A new offer only needs
 * an entry in Kinds.
 */
using Brightport.Content.Scenes;
using Brightport.Game.Ads;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>
/// What a hero who has run short is offered. The offers stand where a rewarded video would pay, and this version has
/// none, so each says so and gives its help when taken.
/// </summary>
internal static class HelpOffers
{
    /// <summary>Weapons and legs ask at every step, so this is all that keeps the offers from nagging.</summary>
    private const float SecondsBetweenOffers = 300;
    private const int FreeMoney = 500;
    /// <summary>
    /// Passed through the same AddedMoney as the money above; ByGems is what makes the amount count
    /// as gems.
    /// </summary>
    private const int FreeGems = 5;

    /// <summary>
    /// Shared by two offers: the plain MoneyAds, which keeps the default type and amount of its
    /// class, and the FreeMoney one, which sets both.
    /// </summary>
    private static readonly Phrase MoneyOffer = (
        "There is no video to watch in this version. Take some free money?",
        "此版本没有可观看的视频。要领取一些免费金钱吗？"
    );

    /// <summary>
    /// A property and not a field, so each read builds new components. They are attached to an
    /// object of one scene, and a stored list would hand the same instances to the next scene.
    /// </summary>
    private static HelpfulAds[] Kinds =>
        [
            new AmmoAds
            {
                Message = (
                    "You are out of ammo. There is no video to watch in this version: take some free ammunition?",
                    "你没有弹药了。此版本没有可观看的视频：要领取一些免费弹药吗？"
                ),
            },
            new SecondBreathAds
            {
                Message = (
                    "You drained your stamina. There is no video to watch in this version: refill it now?",
                    "你耗尽了体力。此版本没有可观看的视频：要立即补充吗？"
                ),
            },
            new TimeAds
            {
                Message = (
                    "Time is running out. There is no video to watch in this version: take some more time?",
                    "时间快用完了。此版本没有可观看的视频：要领取更多时间吗？"
                ),
            },
            new HealingAds
            {
                Message = (
                    "You are badly hurt. There is no video to watch in this version: get patched up?",
                    "你伤得很重。此版本没有可观看的视频：要恢复生命吗？"
                ),
            },
            new RepairAds
            {
                Message = (
                    "Your vehicle is damaged. There is no video to watch in this version: repair it?",
                    "你的载具已损坏。此版本没有可观看的视频：要修理吗？"
                ),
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
                Message = (
                    "There is no video to watch in this version. Take some free gems?",
                    "此版本没有可观看的视频。要领取一些免费宝石吗？"
                ),
                AdsType = HelpfullAdsType.FreeGems,
                AddedMoney = FreeGems,
                ByGems = true,
            },
        ];

    public static void Add(Scene scene)
    {
        // The timer belongs to the manager and not to an offer, so one length covers all the
        // kinds.
        var manager = scene.AddManager(new HelpfullAdsManager { HelpTimerLength = SecondsBetweenOffers });
        // Kinds is read once here, for a second read would give different instances from those
        // attached.
        foreach (var kind in Kinds)
            manager.Object.Add(kind);
    }
}
