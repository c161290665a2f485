namespace Brightport.Tests.Engine.Scenes;

public sealed class RepeatedFaultTests : EngineTest
{
    [Fact]
    public void ComponentThatFailsAgainAndAgainIsReportedOnce()
    {
        List<object> reported = [];
        void Hear(object part, Exception _) => reported.Add(part);
        Log.FailingAgain += Hear;
        var broken = SceneObject.Create("Broken").Add<Broken>();
        SceneObject.Create("Idle").Add<Broken>().Enabled = false;

        RunFrames(Log.RepeatLimit * 2);
        Log.FailingAgain -= Hear;

        Assert.Equal([broken], reported);
        ExpectError("broken on purpose");
    }

    private sealed class Broken : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("broken on purpose");
    }
}
