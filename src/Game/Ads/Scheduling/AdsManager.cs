/*
 * The static methods pass each request to the current AdsController; with none, readiness reads
 * false and callbacks are dropped uncalled. As a component it sizes the banner: ToggleBanner sets
 * the shared BannerEnabled flag, resizes both panels and then tells the controller. OnStep reloads
 * and resizes the banner when the screen turns.
 */
using Brightport.Game.Ads.UITemplate;

namespace Brightport.Game.Ads;

/// <summary>Where the game asks for adverts; without a controller, nothing happens. In a scene, it makes room for the banner.</summary>
public sealed class AdsManager : Component
{
    public Box BannerPanel = null!;
    public Box MainPanel = null!;
    public bool ShowsBannerAtStart;

    /// <summary>Landscape or portrait, once the banner has been sized for one.</summary>
    private bool? currentOrientation;

    public static bool BannerEnabled { get; internal set; } = true;

    private static AdsController? Controller => AdsController.Instance;

    public static void ShowFullscreenAd(Action<AdsResult>? callback = null) => Controller?.ShowFullscreenAd(callback);

    public static void ShowRewardAd(Action<AdsResult> callback) => Controller?.ShowRewardAd(callback);

    public static bool IsFullscreenReady() => Controller?.IsFullscreenReady() ?? false;

    public static bool IsRewardReady() => Controller?.IsRewardReady() ?? false;

    public static void DropFullscreenCountdown() => Controller?.DropFullscreenCountdown();

    public static void ReloadBanner() => Controller?.ReloadBanner();

    public static void UpdateBanner() => Controller?.ToggleBanner(BannerEnabled);

    public static void PauseByAds(bool pause) => Controller?.PauseByAds(pause);

    public void ShowFullscreenAdLocal() => ShowFullscreenAd(_ => { });

    public void ToggleBanner(bool showBanner)
    {
        BannerEnabled = showBanner && AdsProfiler.AdsEnabled;
        if (BannerEnabled)
            UpdateBannerSize();
        else
            SetBannerSize(0);
        UpdateBanner();
    }

    /// <summary>
    /// The height is picked from the screen height divided by the dpx ratio, then multiplied back
    /// and divided by the scale ratio. For a height of 1920, a dpx ratio of 2 and a scale ratio of
    /// 1.5, 960 picks 90, and 90 * 2 / 1.5 gives 120.
    /// </summary>
    public void UpdateBannerSize()
    {
        var dpxRatio = ScreenUtils.DpxRatio();
        var height = (Screen.Height / dpxRatio) switch
        {
            > 720 => 90,
            > 400 => 50,
            _ => 33,
        };
        SetBannerSize(height * dpxRatio / ScreenUtils.ScaleRatio());
    }

    /// <summary>
    /// The main panel loses what the banner panel gains, so a size of 0 gives it all the room back.
    /// </summary>
    public void SetBannerSize(float size) =>
        (MainPanel.ExtraSize, BannerPanel.ExtraSize) = (new(0, -size), new(0, size));

    protected override void OnCreate() => ToggleBanner(ShowsBannerAtStart);

    protected override void OnStep()
    {
        var isWide = Screen.Width > Screen.Height;
        // A square screen counts as neither orientation and keeps the last size. An unset
        // orientation equals neither true nor false, so the first step on a non-square screen with
        // the banner enabled goes on to size it.
        if (!BannerEnabled || Screen.Width == Screen.Height || currentOrientation == isWide)
            return;
        ReloadBanner();
        currentOrientation = isWide;
        UpdateBannerSize();
    }
}
