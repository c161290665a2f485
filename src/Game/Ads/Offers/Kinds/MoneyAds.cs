/*
 * Pays AddedMoney in gems or money, and answers to whichever type AdsType is set to, so one class
 * can serve several offers.
 */
namespace Brightport.Game.Ads;

public sealed class MoneyAds : HelpfulAds
{
    public HelpfullAdsType AdsType = HelpfullAdsType.Money;
    public int AddedMoney = 300;
    public bool ByGems;

    public override HelpfullAdsType HelpType() => AdsType;

    public override void HelpAccepted()
    {
        PlayerInfoManager.ChangeInfoValue(ByGems ? PlayerInfoType.Gems : PlayerInfoType.Money, AddedMoney);
        // A gem reward writes no line to the log here.
        if (!ByGems)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, $"{AddedMoney}");
    }
}
