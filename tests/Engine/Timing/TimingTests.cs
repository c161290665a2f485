using Brightport.Tests.Engine.Scenes;

namespace Brightport.Tests.Engine.Timing;

public sealed class TimingTests : EngineTest
{
    private readonly Probe owner;
    private int ticks;

    public TimingTests() => owner = SceneObject.Create("owner").Add<Probe>();

    [Theory]
    [InlineData(1 / 30f, 1, 150)]
    [InlineData(1 / 30f, 0.5f, 75)]
    [InlineData(1 / 30f, 0, 0)]
    [InlineData(5, 1, 900)]
    public void StepsKeepUpWithScaledAndCappedTime(float frameLength, float scale, int steps)
    {
        List<float> lengths = [];
        owner.OnHook = (hook, _) => lengths.AddRange(hook == "step" ? [Clock.Delta] : []);
        Clock.Scale = scale;

        RunFrames(90, frameLength);

        Assert.Equal(Enumerable.Repeat(Clock.StepLength, steps), lengths);
    }

    [Fact]
    public void WhilePausedOnlyFrameAndRealWaitsGoOn()
    {
        List<string> done = [];
        Clock.Scale = 0;
        owner.Enabled = false;
        (string, Wait)[] waits =
        [
            ("real", Wait.RealSeconds(0.1f)),
            ("game", Wait.Seconds(0.1f)),
            ("step", Wait.Step),
            ("end", Wait.EndOfFrame),
            ("frame", Wait.Frame),
        ];
        foreach (var (name, wait) in waits)
            owner.StartRoutine(After(wait, () => done.Add(name)));

        RunSeconds(1);
        Assert.Equal(["frame", "end", "real"], done);
        Clock.Scale = 1;
        RunSeconds(1);
        Assert.Equal(["frame", "end", "real", "step", "game"], done);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("stop all")]
    [InlineData("destroy")]
    public void ARoutineCanBeEndedFromInsideForGood(string how)
    {
        owner.StartRoutine(TickUntilEnded());
        Assert.Equal(1, ticks);

        RunFrames(3);
        owner.Object.SetActive(true);
        RunFrames(3);

        Assert.Equal(2, ticks);

        IEnumerator<Wait> TickUntilEnded()
        {
            while (true)
            {
                if (++ticks == 2)
                    End(how);
                yield return Wait.Frame;
            }
        }
    }

    [Theory]
    [InlineData("deactivate", 4)]
    [InlineData("stop all", 4)]
    [InlineData("destroy", 0)]
    [InlineData("cancel", 0)]
    public void DelayedCallsOutliveRoutinesButNotTheirObject(string how, int expected)
    {
        owner.CallLater(() => ticks++, 0.5f);
        owner.CallRepeatedly(() => ticks++, 0.1f, 0.4f);

        End(how);
        RunSeconds(1);

        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void ARestartedRoutineRunsItsKeptBodyFromTheStartOnceAFrame()
    {
        List<int> counts = [];
        var routine = owner.StartRoutine(new CountToThree(counts));
        RunFrames(5);
        Assert.False(routine.IsRunning);

        routine.Restart();
        Assert.True(routine.IsRunning);
        RunFrames(1);
        routine.Stop();
        routine.Restart();
        // Stopped and started again within one frame, it is still resumed only once a frame.
        RunFrames(1);
        Assert.Equal([1, 2, 3, 1, 2, 1, 2], counts);
        RunFrames(5);
        Assert.Equal([1, 2, 3, 1, 2, 1, 2, 3], counts);
    }

    [Fact]
    public void ARoutineIsNotRestartedOnAnInactiveObject()
    {
        List<int> counts = [];
        var routine = owner.StartRoutine(new CountToThree(counts));
        owner.Object.SetActive(false);

        routine.Restart();
        RunFrames(3);

        Assert.False(routine.IsRunning);
        Assert.Equal([1], counts);
    }

    /// <summary>A body that can go back to its start, as a routine that is restarted needs.</summary>
    private sealed class CountToThree(List<int> counts) : IEnumerator<Wait>
    {
        private int count;

        public Wait Current => Wait.Frame;

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            counts.Add(++count);
            return count < 3;
        }

        public void Reset() => count = 0;

        public void Dispose() { }
    }

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private void End(string how)
    {
        Action end = how switch
        {
            "deactivate" => () => owner.Object.SetActive(false),
            "stop all" => owner.StopRoutines,
            "cancel" => () => owner.CancelCalls(),
            _ => owner.Object.DestroyNow,
        };
        end();
    }
}
