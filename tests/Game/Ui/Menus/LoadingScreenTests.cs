/*
 * Checks that both ways of loading a scene build it behind the cover and switch to it only later.
 * Steps supplies three scene steps that each raise the shared counter, which shows when building
 * happened and whether it was repeated.
 */
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Tests.Game.Ui;

public sealed class LoadingScreenTests : EngineTest
{
    private int built;

    [Fact]
    public void TheSceneIsBuiltDuringTheHalfSecondButTakesEffectOnlyAfterIt()
    {
        Stage.Define("City", Steps());
        var cover = SceneObject.Create("Cover");
        var loader = SceneObject
            .Create("Loader")
            .Add(new AsyncSceneLoader { m_Panel = cover, m_Slider = cover.Add<Slider>() });
        RunFrames();

        loader.LoadScene("City");
        RunSeconds(0.4f);
        // At 0.4 seconds all three steps have run, yet the old scene is still current and the
        // cover is shown.
        Assert.Equal(3, built);
        Assert.NotEqual("City", Stage.Current.Name);
        Assert.True(cover.IsActive);

        RunSeconds(0.2f);
        Assert.Equal("City", Stage.Current.Name);
        // Still 3 after the switch: the prepared scene is used and not built anew.
        Assert.Equal(3, built);
    }

    [Fact]
    public void ALevelCardBuildsTheCityDuringItsHalfSecond()
    {
        // The level card loads the scene under this name, so the steps must be defined under it.
        Stage.Define(nameof(Constants.Scenes.Game), Steps());
        var menu = SceneObject.Create("Menu");
        var levels = menu.Add(
            new LevelSelectManager
            {
                MenuPanelManager = menu.Add<MenuPanelManager>(),
                LoadingPanel = menu.AddChild("Loading").Add<Panel>(),
            }
        );
        RunFrames();

        levels.SelectLevel(1);
        RunSeconds(0.4f);
        Assert.Equal((3, false), (built, Stage.Current.Name == nameof(Constants.Scenes.Game)));

        RunSeconds(0.2f);
        Assert.Equal((3, true), (built, Stage.Current.Name == nameof(Constants.Scenes.Game)));
    }

    private Action<Scene>[] Steps() => [.. Enumerable.Repeat<Action<Scene>>(_ => built++, 3)];
}
