namespace Brightport.Game.Ads;

/// <summary>A button that plays a rewarded advert for nothing.</summary>
public sealed class RewardedAds : Component
{
    public void Click() => AdsManager.ShowRewardAd(_ => { });
}
