namespace Brightport.Tests.Engine.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void HooksFollowTheActivityOfAncestors()
    {
        var parent = SceneObject.Create("parent");
        parent.SetActive(false);
        Probe.Watch(parent.AddChild("a"), diary, "create", "enable", "start", "step", "frame", "after", "disable");
        RunFrames();
        Assert.Empty(diary);

        parent.SetActive(true);
        parent.SetActive(false);
        RunFrames();
        parent.SetActive(true);
        RunFrames();

        Assert.Equal(
            ["a create", "a enable", "a disable", "a enable", "a start", "a step", "a frame", "a after"],
            diary
        );
    }

    [Theory]
    [InlineData("create", 0)]
    [InlineData("enable", 0)]
    [InlineData("start", 0)]
    [InlineData("frame", 1)]
    public void AnObjectMayPutItselfAwayInsideItsOwnHook(string when, int frames)
    {
        var shelf = SceneObject.Create("shelf");
        shelf.SetActive(false);
        var template = SceneObject.Template("item");
        template.Add(
            new Probe
            {
                OnHook = (hook, probe) =>
                {
                    diary.Add(hook);
                    if (hook == when)
                        probe.Object.SetParent(shelf);
                },
            }
        );

        template.Copy();
        RunFrames(3);

        Assert.Equal(frames, diary.Count(hook => hook == "frame"));
        Assert.Equal(diary.Count(hook => hook == "enable"), diary.Count(hook => hook == "disable"));
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        SceneObject.Create("bad").Add(new Probe { OnHook = (hook, _) => Assert.NotEqual("frame", hook) });
        Probe.Watch(SceneObject.Create("good"), diary, "frame");

        RunFrames();

        ExpectError("Probe on bad");
        Assert.Equal(["good frame"], diary);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheTree()
    {
        var parent = SceneObject.Create("parent");
        var probe = Probe.Watch(parent.AddChild("a"), diary, "frame", "disable", "destroy").Require<Probe>();

        parent.Destroy();
        Assert.True(probe.Exists());
        RunFrames(2);

        Assert.Equal(["a frame", "a disable", "a destroy"], diary);
        Assert.False(probe.Exists());
        Assert.Null(Stage.Find("parent"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoadReplacesTheSceneInOrderAndSparesWhatIsKept(bool inBackground)
    {
        Stage.Define("Old", scene => Probe.Watch(scene.Add("old"), diary, "destroy"));
        Stage.Define(
            "New",
            scene => Probe.Watch(scene.Add("b"), diary, "create", "start"),
            scene => scene.CreateFirst(Probe.Watch(scene.Add("manager"), diary, "create"))
        );
        Stage.Load("Old");
        RunFrames();
        Probe.Watch(SceneObject.Create("kept"), diary, "destroy", "quit").KeepAcrossScenes();
        Stage.SceneUnloaded += scene => diary.Add($"{scene} unloaded");
        Stage.SceneLoaded += scene => diary.Add($"{scene} loaded");

        var load = inBackground ? Stage.LoadInBackground("New") : Stage.Load("New");
        Assert.Empty(diary);
        RunFrames();
        Assert.Equal(inBackground ? 0.45f : 1, load.Progress);
        RunFrames(2);
        App.Shutdown();

        string[] expected =
        [
            "old destroy",
            "Old unloaded",
            "manager create",
            "b create",
            "New loaded",
            "b start",
            "kept quit",
            "New unloaded",
            "kept destroy",
        ];
        Assert.Equal(expected, diary);
    }

    /// <summary>
    /// Steps of 40 ms: three fit in each of the first two frames, and the last one leaves the third frame time to take
    /// the built scene into effect. Steps of 50 ms use up the third frame's share, so the scene waits for the fourth.
    /// </summary>
    [Theory]
    [InlineData(40, 7, new[] { 3, 6 })]
    [InlineData(50, 6, new[] { 2, 4, 6 })]
    public void ABackgroundLoadBuildsUntilItsShareOfTheFrameIsSpentAndTakesEffectInTheFrameWithTimeLeft(
        int stepMilliseconds,
        int steps,
        int[] builtBeforeItTakesEffect
    )
    {
        var (time, before) = (new HandClock(), Clock.Source);
        Clock.Source = time;
        try
        {
            Stage.Define("Slow", [.. Enumerable.Repeat<Action<Scene>>(_ => time.Pass(stepMilliseconds), steps)]);
            var load = Stage.LoadInBackground("Slow", frameShare: TimeSpan.FromMilliseconds(100));
            List<float> progress = [];
            for (var frame = 0; frame < 4; frame++)
            {
                RunFrames();
                progress.Add(load.Progress);
            }
            float[] expected =
            [
                .. builtBeforeItTakesEffect.Select(built => SceneLoad.Built * built / steps),
                .. Enumerable.Repeat(1f, 4 - builtBeforeItTakesEffect.Length),
            ];
            Assert.Equal(expected, progress);
        }
        finally
        {
            Clock.Source = before;
        }
    }

    /// <summary>Time that moves only when told to, in milliseconds.</summary>
    private sealed class HandClock : TimeProvider
    {
        private long now;

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => now;

        public void Pass(long milliseconds) => now += milliseconds;
    }

    [Fact]
    public void AnAddedSceneJoinsTheLoadedOnesAndLookupsReachBoth()
    {
        Stage.Define("City", scene => Probe.Watch(scene.Add("street"), diary, "destroy"));
        Stage.Define("Shop", scene => Probe.Watch(scene.Add("counter"), diary, "create", "start"));
        Stage.Load("City");
        RunFrames();

        Stage.Load("Shop", LoadMode.Additive);
        RunFrames();

        Assert.Equal(["City", "Shop"], Stage.Scenes.Select(scene => scene.Name));
        Assert.Equal(Stage.Find("street")!.Scene, Stage.Current);
        Assert.NotNull(Stage.Find("counter"));
        Assert.Equal(["counter create", "counter start"], diary);
    }
}
