/*
 * Checks the one-time exchange of an old save into new money and experience, and that it never
 * touches progress made afterwards. Migrate adds a fresh SyncStoredData to the scene, runs it and
 * returns its report, so each call acts like another start of the game on the same profile.
 */
using Brightport.Engine.Interface;
using Brightport.Engine.Storage;
using Brightport.Game.Core;
using static Brightport.Game.Core.PlayerInfoManager;

namespace Brightport.Tests.Game.Core;

public sealed class MigrationTests : EngineTest
{
    public MigrationTests() => SceneObject.Create("Counters").Add<PlayerInfoManager>();

    [Fact]
    public void AnOldSaveIsExchangedOnce()
    {
        (Money, Experience, Level, UpgradePoints) = (501, 40, 7, 2);
        BaseProfile.StoreValue(true, "Uzi");

        // The 501 in hand counts as 3501 once the exchange has added its credit; half of that is
        // 1750.5, cut to 1750. Experience doubles from 40 to 80, the level returns to 1 and the
        // upgrade points stay.
        Assert.Equal("old money 3501, new money 1750 \n old exp 40, new exp 80", Migrate());
        Assert.Equal("User already have version actual key", Migrate());
        Assert.Equal((1750, 80, 1, 2), (Money, Experience, Level, UpgradePoints));
        Assert.Equal(80, BaseProfile.GetValue<int>("ExperiencePlayerInfo"));
    }

    [Fact]
    public void AFreshProfileKeepsWhatItEarnsLater()
    {
        Migrate();
        (Money, Level) = (500, 3);
        Migrate();
        Assert.Equal((500, 3), (Money, Level));
    }

    [Theory]
    [InlineData("2")]
    [InlineData("!")]
    [InlineData("")]
    [InlineData(null)]
    public void ADamagedOrNewerVersionNeverWipesProgress(string? version)
    {
        var folder = Directory.CreateTempSubdirectory("brightport-").FullName;
        Preferences.Open(folder);
        Migrate();
        (Money, Level) = (500, 3);
        BaseProfile.StoreArray([4], "BoughtItemsKeys");
        // Closing and reopening the store around the edit imitates a new start that finds the
        // version changed on disk.
        Preferences.Close();
        Preferences.Open(folder);
        if (version is null)
            Preferences.Delete("VersionKey");
        else
            Preferences.SetText("VersionKey", version);
        Preferences.Close();
        Preferences.Open(folder);

        // A new manager is added after the reopening, so that one starts up on the changed store.
        SceneObject.Create("Counters").Add<PlayerInfoManager>();
        Migrate();

        Assert.Equal((500, 3), (Money, Level));
        Assert.Equal([4], BaseProfile.ResolveArray<int>("BoughtItemsKeys")!);
        Preferences.Close();
        Directory.Delete(folder, recursive: true);
    }

    private static string Migrate()
    {
        var report = new Label();
        var home = SceneObject.Create("Migration");
        home.Add(
            new SyncStoredData
            {
                MoneyExchangeRate = 0.5f,
                ExpExchangeRate = 2,
                Debug = report,
                Panel = home.AddChild("Panel"),
            }
        );
        RunFrames();
        return report.Text;
    }
}
