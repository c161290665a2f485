using Brightport.Desktop;

namespace Brightport.Tests.Desktop;

public sealed class StartTests : EngineTest
{
    /// <summary>The store names such a fault to the player, so the start must not fail on it first.</summary>
    [Fact]
    public void AFileWhereTheGamesFolderShouldBeDoesNotStopTheStart()
    {
        var root = Directory.CreateTempSubdirectory("brightport-").FullName;
        var folder = Path.Combine(root, "Brightport");
        File.WriteAllText(folder, "");

        LiveRun.CompileAheadOnSpareCores(folder);

        Assert.True(File.Exists(folder));
        Directory.Delete(root, recursive: true);
    }
}
