using Brightport.Desktop;
using Brightport.Game.Ads;

namespace Brightport.Tests.Game.Ads;

public sealed class BridgeTests : EngineTest
{
    private readonly ScriptedPublisher publisher = new();

    [Theory]
    [InlineData(gnhw.CN, 0, 0, 0)]
    [InlineData(gnhw.CN, 1, 1, 2)]
    [InlineData(gnhw.CN, 2, 2, 3)]
    [InlineData(gnhw.EN, 0, 3, 2)]
    public void InterstitialsKeepTheGapOfTheAdvertTypeInRealTime(gnhw region, int answer, int type, int shown)
    {
        var bridge = Start(region, answer);
        Clock.Scale = 0;

        for (var i = 0; i < 7; i++)
        {
            bridge.showInsert(0);
            RunSeconds(1.1f);
        }

        Assert.Equal((type, shown), (bridge.ggtype, publisher.Calls.Count(call => call == "showInsert")));
    }

    [Theory]
    [InlineData("onVideoComplete onVideoComplete onVideoClose", "paid")]
    [InlineData("onVideoShow onVideoClose onVideoFailed onVideoComplete", "charged")]
    [InlineData("onVideoFailed onVideoFailed", "charged")]
    public void AVideoHasOneOutcomeHoweverOftenItIsAnswered(string messages, string outcome)
    {
        var outcomes = "";
        Start().showVideo(() => outcomes += "paid", () => outcomes += "charged");

        foreach (var message in messages.Split(' '))
            Publisher.Send(message);

        Assert.Equal(outcome, outcomes);
    }

    [Fact]
    public void WithoutAdvertsAVideoPaysAtOnceAndOnlyItsToastGoesOut()
    {
        var paid = false;

        Start(gnhw.CN, answer: 0).showVideo(() => paid = true, null);

        Assert.True(paid);
        Assert.Equal(["androidToast"], publisher.Calls);
    }

    [Fact]
    public void ADelayedActionRunsOnceEvenIfItFailsAndNeverForADestroyedTarget()
    {
        var (bridge, runs, gone) = (Start(), 0, SceneObject.Create("Gone").Add<Counter>());
        var failing = void () => throw new InvalidOperationException($"Run {++runs}");
        bridge.setTimeOut(failing, 0.1f);
        bridge.setTimeOut(failing, 0.2f);
        bridge.setTimeOut(gone.Count, 0.2f);
        gone.Object.DestroyNow();

        RunSeconds(1);

        Assert.Equal((1, 0), (runs, gone.Runs));
        ExpectError("Run 1");
    }

    [Fact]
    public void ANativeRequestTooSoonIsDroppedAndDoesNotStealTheAnswer()
    {
        var (bridge, answers) = (Start(), new List<string>());
        bridge.showNativeImage(text => answers.Add($"first {text}"), "", "", "", 0);
        bridge.showNativeImage(text => answers.Add($"second {text}"), "", "", "", 0);

        Publisher.Send("onRetrurnBtnStr", "advert");
        Publisher.Send("onRetrurnBtnStr", "again");

        Assert.Equal(["first advert"], answers);
        Assert.Equal(["showNativeType"], publisher.Calls);
    }

    [Theory]
    [InlineData("https://example.org/policy", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string link, bool isOpened)
    {
        var desktop = new HeadlessPublisher();
        Publisher.Connect(desktop);

        Publisher.OpenPage(link);

        Assert.Equal(isOpened, desktop.Pages.Count == 1);
    }

    [Theory]
    [InlineData("zh_CN.UTF-8", true, gnhw.CN, false)]
    [InlineData("zh_TW", false, gnhw.EN, true)]
    [InlineData("de_DE.UTF-8", false, gnhw.EN, false)]
    public void TheRegionIsChineseOnlyWhereChineseCanBeDrawn(string language, bool hasFont, gnhw region, bool isAdvised)
    {
        using var advice = new StringWriter();

        Assert.Equal(region, SystemRegion.Of(language, () => hasFont, advice));
        Assert.Equal(isAdvised, advice.ToString().Contains("fonts-noto-cjk"));
    }

    private ADManager Start(gnhw region = gnhw.EN, int answer = 1)
    {
        publisher.AdvertType = answer;
        Publisher.Connect(publisher);
        var bridge = SceneObject.Create(nameof(ADManager)).Add(new ADManager { Locale_area = region });
        RunFrames();
        return bridge;
    }

    private sealed class Counter : Component
    {
        public int Runs { get; private set; }

        public void Count() => Runs++;
    }
}
