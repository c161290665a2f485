namespace Brightport.Game.Ads.UITemplate;

// Where an advert network would be joined on. With none, there is nothing to load, and no request is ever left open.
public sealed partial class AdsController
{
    /// <summary>Failed loads after which a second network would be tried.</summary>
    public const int FailsToBackup = 3;

    private const float ReloadDelay = 3;

    public Placements Android = new();
    public Placements Ios = new();

    // What a network reports of its placements. With none, none ever fails.
    public bool admobFullIsOk { get; } = true;
    public bool admobRewardedIsOk { get; } = true;
    public bool admobBannerIsOk { get; } = true;

    /// <summary>A rewarded advert that was closed early pays nothing.</summary>
    public void OnAdsClosedResolver()
    {
        Take(ref rewardedCallback)?.Invoke(AdsResult.Skipped);
        CallLater(LoadRewardedAd, ReloadDelay);
    }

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
