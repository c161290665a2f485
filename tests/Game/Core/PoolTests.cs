/*
 * Drives PoolManager through takes, returns, return hooks, delayed returns, refills and its size
 * limit. The constructor builds a new manager for each test, and the crate template is what most
 * takes copy, so components a test adds to it before the first take appear on the copies. Pooled
 * copies carry state from one take to the next, which is why many tests return an object and take
 * it again. Refills, delays and distance checks advance only while RunFrames or RunSeconds moves
 * the clock.
 */
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Core;

public sealed class PoolTests : EngineTest
{
    private readonly PoolManager pool;
    private readonly SceneObject crate = SceneObject.Template("Crate");

    public PoolTests() => pool = SceneObject.Create("Pool").Add<PoolManager>();

    [Fact]
    public void HooksSeeAPlacedActiveObjectAndThenAnInactiveOne()
    {
        // Passing a component as the template returns the same component on the copy, so the diary
        // read below is the copy's, not the crate's.
        var taken = pool.GetFromPool(crate.Add<Diary>(), new Vector3(7, 0, 0), Quaternion.Identity);
        PoolEventProcessor.PoolEvent first = o => taken.Lines.Add($"first {o.IsActive}");
        // Hooks run latest first and a repeated delegate runs once: the log shows "again" before a
        // single "first", although the hook that throws sits between them. Its exception is
        // reported and does not stop the return. The last hook returns the object from inside its
        // own return, which answers true without running the hooks a second time.
        pool.AddBeforeReturnEvent(taken, first);
        pool.AddBeforeReturnEvent(taken, first);
        pool.AddBeforeReturnEvent(taken, _ => throw new InvalidOperationException("boom"));
        pool.AddBeforeReturnEvent(taken, o => taken.Lines.Add($"again {pool.ReturnToPool(o)}"));

        Assert.True(pool.ReturnToPool(taken));
        Assert.Equal(["init 7 True", "again True", "first True", "deinit False"], taken.Lines);
        ExpectError("boom");

        // The returned object is handed out first; with it out again, the next take must give
        // another one.
        Assert.Same(taken.Object, pool.GetFromPool(crate));
        Assert.NotSame(taken.Object, pool.GetFromPool(crate));
        taken.Lines.Clear();
        pool.ReturnToPool(taken);
        // No hook line appears, because hooks are dropped once the object has gone back. A hook
        // therefore has to be registered again after each take.
        Assert.Equal(["deinit False"], taken.Lines);
    }

    [Fact]
    public void OnlyHandedOutObjectsCount()
    {
        crate.Add<Diary>();
        var (first, second, third) = (pool.GetFromPool(crate), pool.GetFromPool(crate), pool.GetFromPool(crate));
        pool.ReturnToPool(second);
        var found = new Diary[5];

        // GetItemInUse fills the caller's buffer and returns how many entries it wrote, so the
        // slice cuts the five places down to the two crates still out, in the order they were
        // taken.
        Assert.Equal([first, third], found[..pool.GetItemInUse(found)].Select(diary => diary.Object));
        Assert.Same(crate, pool.PrefabOf(first));
        Assert.Null(pool.PrefabOf(second));
        // Returning an object that is already back still answers true, while a delayed return of
        // it answers false, as does returning an object the pool never made.
        Assert.True(pool.ReturnToPool(second));
        Assert.False(pool.ReturnToPoolWithDelay(second, 1));
        Assert.False(pool.ReturnToPool(SceneObject.Create("Stranger")));
        Assert.Contains("Prefab based", Assert.Throws<ArgumentException>(() => pool.GetFromPool(first)).Message);

        pool.Object.DestroyNow();
        var missing = Assert.Throws<InvalidOperationException>(() => PoolManager.Instance);
        Assert.Equal("PoolManager is not initialized", missing.Message);
    }

    [Fact]
    public void TheDebugListingHoldsWhatWasTakenWhileDebuggingAndIsStillOut()
    {
        pool.GetFromPool(crate);
        pool.IsDebug = true;
        // Only the kept crate may be listed: the first was taken before debugging was switched on,
        // and the other has gone back.
        var (kept, returned) = (pool.GetFromPool(crate), pool.GetFromPool(crate));
        pool.ReturnToPool(returned);

        RunSeconds(10.5f);

        Assert.Equal([kept], pool.DebugArray);
    }

    [Fact]
    public void ADelayedReturnBelongsToOneTake()
    {
        var taken = pool.GetFromPool(crate);
        pool.ReturnToPoolWithDelay(taken, 1);
        pool.ReturnToPool(taken);
        // The pool hands out the same crate again, now due after 2 seconds. At 1.5 seconds the
        // first take's 1-second delay has run out and must not touch it; at 2.1 the second one has
        // returned it.
        pool.ReturnToPoolWithDelay(pool.GetFromPool(crate), 2);

        RunSeconds(1.5f);
        Assert.True(taken.IsActive);
        RunSeconds(0.6f);
        Assert.False(taken.IsActive);
    }

    [Fact]
    public void AFullPoolRefusesAndDoesNotHoldUpOtherRefills()
    {
        pool.InitPoolingPrefab(crate, 100);
        // All hundred prepared crates are taken, so the next take has nothing to give and may not
        // create a crate beyond the limit.
        var all = Enumerable.Range(0, 100).Select(_ => pool.GetFromPool(crate)).ToList();
        var refusal = Assert.Throws<InvalidOperationException>(() => pool.GetFromPool(crate));
        Assert.Equal("No such pool named Crate", refusal.Message);
        Assert.Equal(["PoolManager: pool, named Crate exceed maximum object count 100"], Warnings);

        var barrel = SceneObject.Template("Barrel");
        pool.GetFromPool(barrel);
        pool.GetFromPool(barrel);
        RunSeconds(0.7f);
        // The totals are 100 crates plus barrels: three after 0.7 seconds and five in the end, so
        // a refill arrives gradually, and the full crate pool does not block it.
        Assert.Equal(103, pool.TotalItemsCount);
        RunSeconds(5);
        Assert.Equal(105, pool.TotalItemsCount);

        // Destroying a crate that is out frees its place under the limit, so a take succeeds
        // again.
        all[0].DestroyNow();
        Assert.True(pool.GetFromPool(crate).IsActive);
    }

    [Fact]
    public void ARushOfTakesAsksForOneRefill()
    {
        var rush = Enumerable.Range(0, 10).Select(_ => pool.GetFromPool(crate)).ToList();
        rush.ForEach(taken => pool.ReturnToPool(taken));
        RunSeconds(10);
        // Ten taken objects plus three from one refill; a refill for each take would leave far
        // more.
        Assert.Equal(13, pool.TotalItemsCount);
    }

    [Fact]
    public void DistanceIsCheckedOnEveryTakeAgainstTheCurrentHero()
    {
        PlayerManager.Hero = SceneObject.Create("Hero");
        crate.Add(new PoolableByDistanceToPlayer { SqrDistanceThreshold = 100 });
        // The threshold is a squared distance: 11 units give 121, over 100, so the crate goes back
        // within a frame.
        var taken = pool.GetFromPool(crate, new Vector3(11, 0, 0), Quaternion.Identity);
        RunFrames();
        Assert.False(taken.IsActive);

        Assert.Same(taken, pool.GetFromPool(crate));
        RunSeconds(3);
        Assert.True(taken.IsActive);
        // The crate stayed within 10 units of the first hero, so it is at least 40 from this one,
        // or 1600 squared, and the check must follow the replaced Hero.
        PlayerManager.Hero = Stage.Current.Add("Other hero", new Vector3(0, 0, 50));
        RunSeconds(2);
        Assert.False(taken.IsActive);
    }

    /// <summary>One callback serves a whole kind, so each object that goes back must be handed its own instance.</summary>
    [Fact]
    public void AKindsReturnCallbackHandsEachObjectItsOwnInstanceOnceATake()
    {
        var template = crate.Add<Diary>();
        List<string> heard = [];
        var callbacks = new ReturnCallbacks<Diary>(diary => heard.Add($"{diary.Object.Position.X}"));
        var taken = new[] { 1, 2, 3 }
            .Select(x => pool.GetFromPool(template, new(x, 0, 0), Quaternion.Identity))
            .ToList();
        Assert.True(pool.AddBeforeReturnEvent(taken[0], callbacks.For(taken[0])));
        Assert.True(pool.AddBeforeReturnEvent(taken[1], callbacks.For(taken[1])));
        // An instance that goes back with another object, as a rider does with his bike's driver.
        Assert.True(pool.AddBeforeReturnEvent(taken[2], callbacks.For(taken[2].Object, taken[0])));

        pool.ReturnToPool(taken[1]);
        pool.ReturnToPool(taken[2]);
        pool.ReturnToPool(taken[0]);
        // The values are the X positions of the instances handed over: taken[1] stands at 2,
        // taken[2] was registered with taken[0] and gives 1, and taken[0] gives its own 1.
        Assert.Equal(["2", "1", "1"], heard);

        pool.ReturnToPool(pool.GetFromPool(template));
        Assert.Equal(3, heard.Count);
    }

    private sealed class Diary : Component, IInitable
    {
        public List<string> Lines { get; } = [];

        /// <summary>
        /// Recording position and active state at the moment of the call shows that Init runs after
        /// the object is placed and activated, and DeInit after it is deactivated.
        /// </summary>
        public void Init() => Lines.Add($"init {Object.Position.X} {Object.IsActive}");

        public void DeInit() => Lines.Add($"deinit {Object.IsActive}");
    }
}
