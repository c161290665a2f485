/*
 * Tests when the growth watch reports a pool for holding more instances than were ever in use.
 * Each test lends and returns one crate, changes the pool, then runs frames with a check after
 * each one.
 */
using Brightport.Game.Core;
using Brightport.Tools.Soak;

namespace Brightport.Tests.Tools;

public sealed class GrowthWatchTests : EngineTest
{
    private readonly PoolManager pool;
    private readonly SceneObject crate = SceneObject.Template("Crate");
    private readonly GrowthWatch watch = new(null);

    public GrowthWatchTests() => pool = SceneObject.Create("Pool").Add<PoolManager>();

    /// <summary>As a blast that rouses a crowd and kills it, lending a set of arms to each and taking it back at once.</summary>
    [Fact]
    public void APoolThatLentMuchWithinOneFrameAndRefilledIsNotOverstocked()
    {
        pool.ReturnToPool(pool.GetFromPool(crate));
        WatchFor(1);

        // ToList makes all eight loans happen before the first return, so eight are out at once,
        // yet none at the time of a check.
        var rush = Enumerable.Range(0, 8).Select(_ => pool.GetFromPool(crate)).ToList();
        rush.ForEach(taken => pool.ReturnToPool(taken));

        Assert.Null(WatchFor(31));
        Assert.Equal(11, pool.TotalItemsCount);
    }

    [Fact]
    public void InstancesThatThePoolHoldsBeyondAnyUseAreNamed()
    {
        pool.ReturnToPool(pool.GetFromPool(crate));
        var holder = pool.GetConfig(crate)!.Wrapper;
        // Copies put straight under the holder were never lent, so the peak stays 1 while 7 join
        // the 2 already there, giving 9.
        for (var i = 0; i < 7; i++)
            holder.AddChild(crate.Copy());

        Assert.Equal("the pool Crate holds 9 instances, though at most 1 were in use at once", WatchFor(31));
    }

    private string? WatchFor(float seconds)
    {
        for (var left = seconds; left > 0; left -= Clock.StepLength)
        {
            RunFrames();
            if (watch.Check() is { } fault)
                return fault;
        }
        return null;
    }
}
