/*
 * Checks three building blocks: the self-creating singleton, the event with its listeners, and the
 * slot that holds a scene's sole manager. The common thread is lifetime: who is current, who still
 * listens, and what may be collected once its scene is closed.
 */
using System.Runtime.CompilerServices;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Core;

public sealed class BlocksTests : EngineTest
{
    [Fact]
    public void OnlyTheLiveSingletonEndsTheInstance()
    {
        // Nothing has added a Lighthouse, so reading Instance creates one, on an object named
        // after the type.
        var live = Lighthouse.Instance!;
        Assert.Equal("(singleton) Lighthouse", live.Object.Name);

        var duplicate = SceneObject.Create("Duplicate").Add<Lighthouse>();
        RunFrames();
        Assert.False(duplicate.Exists());
        Assert.Same(live, Lighthouse.Instance);

        // The duplicate's removal left the instance alone; destroying the live one must clear it.
        live.Object.DestroyNow();
        Assert.False(Lighthouse.InstanceExists);
    }

    [Fact]
    public void AnEventReachesEnabledListenersNewestFirstWhileTheyLeave()
    {
        var notice = new GameEvent();
        var home = SceneObject.Create("Listeners");
        var heard = "";
        home.Add(new GameEventListener { Event = notice, Response = () => heard += "a" });
        var second = home.Add(new GameEventListener { Event = notice, Response = () => heard += "b" });
        var third = home.Add(new GameEventListener { Event = notice, Response = () => heard += "c" });
        // Runs after "c" is added, in the middle of the raise. The second listener is disabled
        // before its turn, so the first raise gives "ca" and the next adds just "a".
        third.Response += () => second.Enabled = third.Enabled = false;

        notice.Raise();
        notice.Raise();
        Assert.Equal("caa", heard);
    }

    [Fact]
    public void AManagerOfAClosedSceneIsNotKeptAliveByItsSlot()
    {
        var master = LoadTheHarbourAndWatchItsMaster();
        Stage.Define("Quay");
        Stage.Load("Quay");
        RunFrames();
        // A weak reference does not keep its target alive, so the manager survives the collection
        // only if something else still refers to it.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(master.TryGetTarget(out _), "the slot still holds the destroyed manager and its scene");
    }

    // Out of line, so that no temporary of the test keeps the manager alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Harbourmaster> LoadTheHarbourAndWatchItsMaster()
    {
        Stage.Define("Harbour", scene => Sole<Harbourmaster>.Claim(scene.Add("Office").Add<Harbourmaster>()));
        Stage.Load("Harbour");
        RunFrames();
        return new(Sole<Harbourmaster>.Required);
    }

    private sealed class Lighthouse : Singleton<Lighthouse>;

    private sealed class Harbourmaster : Component;
}
