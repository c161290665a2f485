using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Tests.Game.Ui;

public sealed class LoadingScreenTests : EngineTest
{
    [Fact]
    public void TheSceneIsBuiltDuringTheHalfSecondButTakesEffectOnlyAfterIt()
    {
        var built = 0;
        Stage.Define("City", [.. Enumerable.Repeat<Action<Scene>>(_ => built++, 3)]);
        var cover = SceneObject.Create("Cover");
        var loader = SceneObject
            .Create("Loader")
            .Add(new AsyncSceneLoader { m_Panel = cover, m_Slider = cover.Add<Slider>() });
        RunFrames();

        loader.LoadScene("City");
        RunSeconds(0.4f);
        Assert.Equal(3, built);
        Assert.NotEqual("City", Stage.Current.Name);
        Assert.True(cover.IsActive);

        RunSeconds(0.2f);
        Assert.Equal("City", Stage.Current.Name);
        Assert.Equal(3, built);
    }
}
