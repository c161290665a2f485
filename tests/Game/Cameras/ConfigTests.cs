/*
 * Checks how camera configurations load, switch mode and survive a round trip through a file. Load
 * puts a document into a fresh ThirdPersonConfig, and the tests read values back by name, which
 * answers for the current mode. Numbers glide after a switch, so time must run before the new
 * value is reached.
 */
using Brightport.Engine.Assets;
using Brightport.Game.Cameras;

namespace Brightport.Tests.Game.Cameras;

public sealed class ConfigTests : EngineTest
{
    [Fact]
    public void NumbersGlideAndASecondSwitchStartsFromWhereTheyAre()
    {
        var config = Load("");

        // A switch to the current mode or to an unknown one is refused with false.
        Assert.False(config.SetCameraMode("Default") || config.SetCameraMode("Nonesuch"));
        Assert.True(config.SetCameraMode("Aim"));
        RunFrames(1, 0.125f);
        // One step of 0.125 s covers 0.625 of the gap from 60 to 40, giving 47.5. The switch back
        // starts from there, not from 40.
        Assert.Equal(60 - 20 * 0.625f, config.GetFloat("FOV"), 3);

        config.SetCameraMode("Default");
        RunFrames(1, 0.125f);
        Assert.Equal(47.5f + 12.5f * 0.625f, config.GetFloat("FOV"), 3);
    }

    /// <summary>
    /// The last three documents carry a valid FOV of 30 beside the faulty entry. Reading 60
    /// afterwards shows that nothing of a bad document is kept.
    /// </summary>
    [Theory]
    [InlineData("{ not a document")]
    [InlineData("""{"Default": {"FOV": ["Range", 30, 0, 90], "Distance": ["Range", 1]}}""")]
    [InlineData("""{"Default": {"FOV": ["Range", 30, 0, 90], "Distance": ["Length", 1]}}""")]
    [InlineData("""{"Default": {"FOV": ["Range", 30, 0, 90]}, "Aim": {"Distance": ["Bool", true]}}""")]
    public void ABadDocumentIsLoggedAndTheDefaultsStand(string document)
    {
        var config = Load(document);
        RunFrames();

        ExpectError("ThirdPersonConfig is unreadable");
        Assert.Equal("Default", config.GetCurrentMode());
        Assert.Equal(60, config.GetFloat("FOV"), 3);
    }

    [Fact]
    public void AModeThatOnlyTheDocumentHasTakesWhatItLacksFromTheDefault()
    {
        var config = Load("""{"Cellar": {"FOV": ["Range", 130, 20, 100]}}""");

        config.SetCameraMode("Cellar");
        RunSeconds(0.3f);

        // The 130 is read back as written, although its range ends at 100; Distance comes from the
        // default mode.
        Assert.Equal((130, 2), (config.GetFloat("FOV"), config.GetFloat("Distance")));
    }

    [Fact]
    public void AWrittenDocumentIsReadBackWithItsTransitionTimes()
    {
        var (written, path) = (SceneObject.Create("Written").Add<CollisionConfig>(), Path.GetTempFileName());
        written.Transitions["Transformer"] = 1.5f;
        written.SetSelection("Default", "CollisionAlgorithm", "Spherical");
        written.SetVector2("Transformer", "ConeRadius", new(2, 3));
        written.Serialize(path);

        var read = SceneObject.Create("Read").Add<CollisionConfig>();
        read.Deserialize(path);
        // Deleted ahead of the assertions, so a failed comparison leaves no file behind.
        File.Delete(path);

        Assert.Equal(1.5f, read.Transitions["Transformer"]);
        Assert.Equal("Spherical", read.GetSelection("CollisionAlgorithm"));
        Assert.Equal(new(2, 3), read.GetVector2("Transformer", "ConeRadius"));
    }

    private static ThirdPersonConfig Load(string document) =>
        SceneObject.Create("Config").Add(new ThirdPersonConfig { ResourceAsset = new TextAsset(document) });
}
