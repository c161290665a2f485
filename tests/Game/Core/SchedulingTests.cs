/*
 * Checks a callback that keeps its own rate whatever the step length, and a queue that spreads its
 * actions over frames.
 */
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Core;

public sealed class SchedulingTests : EngineTest
{
    [Fact]
    public void ASlowUpdateFiresAtOnceAndKeepsItsRateAtAnyStepLength()
    {
        var calls = 0;
        var slow = new SlowUpdateProc(() => calls++, 0.1f);
        RunFrames(1, 0.07f);

        slow.ProceedOnFixedUpdate();
        Assert.Equal(1, calls);
        for (var i = 0; i < 101; i++)
            slow.ProceedOnFixedUpdate();
        // 101 steps of 0.07 seconds make 7.07 seconds, hence 70 calls at 0.1 plus the immediate
        // one.
        Assert.Equal(71, calls);
    }

    [Fact]
    public void TheQueueRunsFiveAFrameAndOutlivesAFailure()
    {
        var queue = SceneObject.Create("Queue").Add<MainThreadExecuter>();
        List<int> ran = [];
        foreach (var number in Enumerable.Range(0, 8))
            queue.Run(() => ran.Add(number == 6 ? throw new InvalidOperationException("boom") : number));

        RunFrames();
        Assert.Equal([0, 1, 2, 3, 4], ran);
        RunFrames(2);
        // Action 6 throws before adding its number; 7, in the same frame, still runs.
        Assert.Equal([0, 1, 2, 3, 4, 5, 7], ran);
        ExpectError("boom");
    }
}
