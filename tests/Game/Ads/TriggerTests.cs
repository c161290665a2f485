/*
 * Checks when scene triggers ask for an interstitial, and how the advert type shows, hides or
 * rewords objects. Each test calls Start before it creates those objects, so that the type is
 * known when they appear. It then moves time on and either counts the "showInsert" calls recorded
 * by the shared publisher or reads the objects' state.
 */
using Brightport.Engine.Interface;
using Brightport.Game.Ads;

namespace Brightport.Tests.Game.Ads;

public sealed class TriggerTests : EngineTest
{
    private readonly ScriptedPublisher publisher = new();

    /// <summary>
    /// A running total since the test began, so a count that stays the same means that nothing new
    /// was asked for.
    /// </summary>
    private int Interstitials => publisher.Calls.Count(call => call == "showInsert");

    /// <param name="counts">The interstitials asked for just after the object appears, 1.5 s and 3.5 s after.</param>
    [Theory]
    [InlineData(AdvertTypes.Switched, false, false, "1 1 1")]
    [InlineData(AdvertTypes.Switched, false, true, "0 1 1")]
    [InlineData(AdvertTypes.Switched, true, false, "0 0 0")]
    [InlineData(AdvertTypes.International, false, true, "0 0 1")]
    [InlineData(AdvertTypes.International, true, false, "0 0 1")]
    public void AnInterstitialTriggerAsksWhenItsAdvertTypeSays(
        int type,
        bool onlyInternational,
        bool waits,
        string counts
    )
    {
        Start(type);
        // With game time stopped, the delays must run on real time. A switched trigger asks at
        // once, or by 1.5 s if it waits, and not at all if it is only international. An
        // international one asks after its DisableTime of 3 s, whatever the waiting flag says.
        Clock.Scale = 0;
        SceneObject
            .Create("Trigger")
            .Add(
                new InertOnableDisable
                {
                    DisableTime = 3,
                    IsGG3Show = onlyInternational,
                    IsGG1Delay = waits,
                }
            );

        List<int> seen = [];
        foreach (var seconds in (float[])[0.1f, 1.4f, 2])
        {
            RunSeconds(seconds);
            seen.Add(Interstitials);
        }

        Assert.Equal(counts, string.Join(' ', seen));
    }

    [Fact]
    public void ATriggerThatGoesAsksOnceMoreInGameTime()
    {
        Start(AdvertTypes.International);
        var trigger = SceneObject
            .Create("Trigger")
            .Add(
                new InertOnableDisable
                {
                    DisableTime = 3,
                    IsGG3Show = true,
                    IsOnDisableShow = true,
                }
            );
        // Long enough for the first request, due after 3 s.
        RunSeconds(6);
        trigger.Object.SetActive(false);

        Clock.Scale = 0;
        // Longer than DisableTime, but paused: the request that follows the disappearance must not
        // come yet. It comes within the next 3.5 s of running time, making two.
        RunSeconds(4);
        var whilePaused = Interstitials;
        Clock.Scale = 1;
        RunSeconds(3.5f);

        Assert.Equal((1, 2), (whilePaused, Interstitials));
    }

    [Fact]
    public void TheTriggersCountTheirAppearancesTogetherBeforeTheyAsk()
    {
        var bridge = Start(AdvertTypes.Switched);
        // Creating the triggers already counts as appearing, so the threshold is put out of reach
        // until both are made and hidden.
        bridge.StartAdtime = int.MaxValue;
        SceneObject[] triggers =
        [
            SceneObject.Create("Page").Add(new InertEnable()).Object,
            SceneObject.Create("Panel").Add(new InertEnable { Isdelay = true }).Object,
        ];
        Array.ForEach(triggers, trigger => trigger.SetActive(false));
        // Intime is static and may already have a count, so the threshold is set relative to it.
        // The third appearance from here reaches it, whichever trigger appears, and the fourth
        // asks again.
        bridge.StartAdtime = InertEnable.Intime + 3;

        List<int> seen = [];
        for (var i = 0; i < 4; i++)
        {
            triggers[i % 2].SetActive(true);
            // Leaves time for the delayed trigger, whose turn is the second and fourth, to ask
            // before it is hidden.
            RunSeconds(6);
            seen.Add(Interstitials);
            triggers[i % 2].SetActive(false);
        }

        Assert.Equal([0, 0, 1, 2], seen);
    }

    /// <summary>
    /// Objects with ADGGType need some advert type other than None, while GG1Hide and GG1Show are
    /// opposites that depend on the switched type alone.
    /// </summary>
    [Theory]
    [InlineData(AdvertTypes.None, false, true, false)]
    [InlineData(AdvertTypes.Switched, true, false, true)]
    [InlineData(AdvertTypes.Frequent, true, true, false)]
    public void TheAdvertTypeShowsAndHidesTheSwitchedObjects(
        int type,
        bool withAdverts,
        bool unlessSwitched,
        bool onlySwitched
    )
    {
        Start(type);
        var objects = (
            SceneObject.Create("WithAdverts").Add<ADGGType>().Object,
            SceneObject.Create("UnlessSwitched").Add<GG1Hide>().Object,
            SceneObject.Create("OnlySwitched").Add<GG1Show>().Object
        );

        RunSeconds(0.1f);

        Assert.Equal(
            (withAdverts, unlessSwitched, onlySwitched),
            (objects.Item1.IsActive, objects.Item2.IsActive, objects.Item3.IsActive)
        );
    }

    /// <summary>The play mark and the wording of a request for a video follow what the request comes to.</summary>
    [Theory]
    [InlineData(AdvertTypes.International, true, true, "for a video")]
    [InlineData(AdvertTypes.International, false, false, "no video here")]
    [InlineData(AdvertTypes.None, true, false, "free")]
    [InlineData(AdvertTypes.None, false, false, "free")]
    public void AVideoMarkIsDrawnOnlyWhereAVideoCanBeShown(int type, bool showsVideos, bool marked, string said)
    {
        publisher.ShowsVideos = showsVideos;
        Start(type);
        var button = SceneObject.Create("Ask");
        // Kept inactive while its parts are put together, so that the mark first comes alive with
        // its fields and children complete.
        button.SetActive(false);
        var mark = button.AddChild("Mark");
        var text = button.AddChild("Text").Add(new Box()).Object.Add(new Label { Text = "?" });
        // Left and right take 68 + 24 = 92 off the label's width beside a mark, and 24 + 24 = 48
        // without one.
        var room = new Edges(68, 0, 24, 8);
        button.Add(
            new VideoMark
            {
                Mark = mark,
                Text = text,
                TextRoom = room,
                TextRoomAlone = room with { Left = 24 },
                Shown = "for a video",
                None = "no video here",
                GrantedWithout = "free",
            }
        );

        button.SetActive(true);
        RunFrames();

        Assert.Equal((marked, said), (mark.IsActive, text.Text));
        // The text gives up the mark's room on its left where there is no mark.
        Assert.Equal(marked ? 68 + 24 : 24 + 24, -text.Require<Box>().ExtraSize.X, 3);
    }

    /// <summary>
    /// The type is set before the bridge exists, and the frames let the bridge start and read it
    /// before a test adds its objects.
    /// </summary>
    private ADManager Start(int type)
    {
        publisher.AdvertType = type;
        Publisher.Connect(publisher);
        var bridge = SceneObject.Create(nameof(ADManager)).Add(new ADManager { Locale_area = gnhw.CN });
        RunFrames();
        return bridge;
    }
}
