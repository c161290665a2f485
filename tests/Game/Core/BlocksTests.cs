using Brightport.Game.Core;

namespace Brightport.Tests.Game.Core;

public sealed class BlocksTests : EngineTest
{
    [Fact]
    public void OnlyTheLiveSingletonEndsTheInstance()
    {
        var live = Lighthouse.Instance!;
        Assert.Equal("(singleton) Lighthouse", live.Object.Name);

        var duplicate = SceneObject.Create("Duplicate").Add<Lighthouse>();
        RunFrames();
        Assert.False(duplicate.Exists());
        Assert.Same(live, Lighthouse.Instance);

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
        third.Response += () => second.Enabled = third.Enabled = false;

        notice.Raise();
        notice.Raise();
        Assert.Equal("caa", heard);
    }

    private sealed class Lighthouse : Singleton<Lighthouse>;
}
