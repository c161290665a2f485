namespace Brightport.Game.Ads;

// Where an advert network would be joined on. With none, there is nothing to load, and no request is ever left open.
public sealed partial class AdsController
{
    private const float ReloadDelay = 3;

    public Placements Android = new();
    public Placements Ios = new();

    public void OnAdsClosedResolver() => CallLater(LoadRewardedAd, ReloadDelay);

    public void InitBanner() { }

    public void ToggleBanner(bool shown) { }

    public void ReloadBanner() { }

    public void InitFullscreenAds() { }

    public void LoadFullscreenAd() { }

    public void ReloadFullScreenAfterClose() { }

    public void InitRewardedAds() { }

    public void LoadRewardedAd() { }

    public void AdsLoadedAssurer() { }

    /// <summary>What the networks know the game's advert places by, on one platform.</summary>
    public sealed record Placements(
        string Banner = "",
        string Fullscreen = "",
        string Rewarded = "",
        string ApplicationId = "",
        string RewardedZone = "rewardedVideo"
    );
}
