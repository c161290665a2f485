using Brightport.Engine.Storage;

namespace Brightport.Tests.Engine.Storage;

public sealed class PreferencesTests : FolderTest
{
    private PreferenceFile Files => new(Folder);

    [Fact]
    public void EntriesSurviveARestartAndAnUnchangedStoreIsNotWritten()
    {
        const string Awkward = "\"暂停\"\n\\ ,";
        Preferences.Open(Folder);
        Preferences.SetText("a\nkey", Awkward);
        Preferences.SetInt("day", -7);
        Preferences.Open(Folder);
        Assert.Equal((Awkward, -7), (Preferences.GetText("a\nkey"), Preferences.GetInt("day")));

        Preferences.SetInt("day", -7);
        Preferences.Delete("unknown");
        Preferences.Flush();
        Assert.False(File.Exists(Files.Previous));
    }

    [Theory]
    [InlineData("", "old old")]
    [InlineData("null", "old old")]
    [InlineData("{\n  \"first\": \"new\",\n  \"second\": \"ne", "new old")]
    [InlineData("{\n  \"fi\0\0\0\0\n  \"second\": \"new\"\n}", "old new")]
    public void ADamagedFileIsSetAsideAndMendedFromTheLastGoodCopy(string damaged, string expected)
    {
        Preferences.Open(Folder);
        foreach (var text in new[] { "old", "new" })
        {
            Preferences.SetText("first", text);
            Preferences.SetText("second", text);
            Preferences.Flush();
        }
        File.WriteAllText(Files.SetAside(1), "an earlier casualty");
        File.WriteAllText(Files.Current, damaged);

        Preferences.Open(Folder);
        Preferences.Open(Folder);

        Assert.Equal(expected, $"{Preferences.GetText("first")} {Preferences.GetText("second")}");
        Assert.Equal("an earlier casualty", File.ReadAllText(Files.SetAside(1)));
        Assert.Equal(damaged, File.ReadAllText(Files.SetAside(2)));
        Assert.Contains("set aside", Assert.Single(Warnings));
    }

    [Fact]
    public void AFailedWriteIsReportedAndMadeUpForLater()
    {
        var blocked = Path.Combine(Folder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        Preferences.Open(blocked);
        Preferences.SetInt("money", 5);
        Preferences.Flush();
        ExpectError("Could not store preference value");

        File.Delete(blocked);
        Preferences.Open(blocked);
        Assert.Equal(5, Preferences.GetInt("money"));
    }
}
