/*
 * Checks the adverts around the running HUD: offers of help, timed interstitials and banners, the
 * banner strip's size, the paid visit to a channel page, and the parsing of native adverts. The
 * HUD tests act on the live scene and read the outcome from the player's money and gems, the
 * panels' sizes, or the calls and pages that Desktop records.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Ads;
using Brightport.Game.Core;
using Brightport.Game.Ui;
using Brightport.Tests.Game.Ui;

namespace Brightport.Tests.Game.Ads;

public sealed class OfferTests : HudTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherAnswerToAnOfferStartsTheGapAndOnlyYesPays(bool accepts)
    {
        var (offers, gems, answers) = (HelpfullAdsManager.Instance!, PlayerInfoManager.Gems, new List<bool>());
        offers.OfferAssistance(HelpfullAdsType.FreeGems, answers.Add);
        Tap(accepts ? Key.Y : Key.N);

        // No key is tapped this time: the gap started by the first answer turns the offer down at
        // once, which adds the second false.
        offers.OfferAssistance(HelpfullAdsType.FreeGems, answers.Add);

        Assert.Equal([accepts, false], answers);
        Assert.Equal((accepts, false), (PlayerInfoManager.Gems > gems, GameplayUtils.OnPause));
        // The gap is shortened and waited out, so that it cannot turn the next offer away before
        // its type is looked at.
        offers.HelpTimerLength = 1;
        RunSeconds(1.1f);
        Assert.Contains(
            "None type not found",
            Assert.Throws<InvalidOperationException>(() => offers.OfferAssistance(HelpfullAdsType.None, null)).Message
        );
    }

    [Fact]
    public void TheHudAsksForItsAdvertsOnRealTime()
    {
        RunFrames(6, length: 1);
        Desktop.Calls.Clear();
        // The game stays paused to the end of the test, so what follows is timed in real seconds.
        // The interstitial comes between 1.9 and 2.1 s after the pause.
        UIGame.Instance.Pause();
        RunSeconds(1.9f);
        Assert.Empty(Desktop.Calls);
        RunSeconds(0.2f);
        Assert.Equal(["showInsert"], Desktop.Calls);

        RunFrames(50, length: 1);
        Assert.DoesNotContain("showBanner", Desktop.Calls);
        Assert.False(AdsManager.IsFullscreenReady());
        RunFrames(35, length: 1);
        // Neither a banner nor a ready fullscreen advert is there 52.1 s after the pause; by 87.1
        // s the banner has been asked for exactly twice.
        Assert.Equal(2, Desktop.Calls.Count(call => call == "showBanner"));
        Assert.True(AdsManager.IsFullscreenReady());
    }

    /// <summary>
    /// A point is 1/160 inch, so 1280 pixels at 320 dpi are 640 points high and get a strip of 50
    /// points, or 100 pixels. The main panel gives up the same height.
    /// </summary>
    [Theory]
    [InlineData(1280, 320, 50)]
    [InlineData(1600, 160, 90)]
    [InlineData(600, 320, 33)]
    public void TheBannerStripFollowsTheScreensHeightInPoints(int height, float dpi, float points)
    {
        var ads = Stage.Find<AdsManager>()!;
        Screen.Resize(3000 - height, height);
        Screen.DotsPerInch = dpi;

        ads.ToggleBanner(true);
        Assert.Equal(
            (points * dpi / 160, -points * dpi / 160),
            (ads.BannerPanel.ExtraSize.Y, ads.MainPanel.ExtraSize.Y)
        );
        // With adverts turned off, even a request to show the banner takes its strip back to 0.
        AdsProfiler.AdsEnabled = false;
        ads.ToggleBanner(true);
        Assert.Equal(0, ads.BannerPanel.ExtraSize.Y);
    }

    [Fact]
    public void OnlyTheFirstVisitToTheMakersPagesIsPaid()
    {
        var (text, money) = (Scene.Hud().AddText("Invitation", ""), PlayerInfoManager.Money);
        var follow = text.Object.Add(new FollowUs { BonusText = text, VideoChannel = "https://example.org/channel" });

        follow.OpenYouTubePage();
        follow.OpenYouTubePage();

        Assert.Equal((money + 2000, "Follow us"), (PlayerInfoManager.Money, text.Text));
        Assert.Equal("?sub_confirmation=1", Desktop.Pages[0].Query);
    }

    /// <summary>
    /// A value runs from the first comma to the semicolon, so an address may contain commas, and a
    /// closing semicolon does no harm. A missing logo or a repeated img makes Parse return null.
    /// </summary>
    [Theory]
    [InlineData("clickBnText,Go;logo,;img,https://example.org/a,b.png;", "https://example.org/a,b.png")]
    [InlineData("clickBnText,Go;img,a.png", null)]
    [InlineData("clickBnText,Go;logo,;img,;img,a.png", null)]
    public void ANativeAdvertIsTakenWholeOrNotAtAll(string description, string? image) =>
        Assert.Equal(image, NativeAdvert.Parse(description)?.Image);
}
