using System.Text;
using Brightport.Engine.Storage;

namespace Brightport.Tests.Engine.Storage;

/// <summary>Bytes changed on the disk: every entry comes back as saved, or as the copy before it held it.</summary>
public sealed class DamagedFileTests : FolderTest
{
    private PreferenceFile Files => new(Folder);

    [Fact]
    public void AChangedByteAnywhereLosesNothingThatTheCopyBeforeHolds()
    {
        var (older, newer) = (Save(money: 700), Save(money: 900));
        var good = File.ReadAllBytes(Files.Current);
        for (var seed = 0; seed < 40; seed++)
        {
            var damaged = good.ToArray();
            var chance = new Random(seed);
            damaged[chance.Next(damaged.Length)] ^= (byte)(1 << chance.Next(8));
            File.WriteAllBytes(Files.Current, damaged);
            File.WriteAllBytes(Files.Previous, older.File);

            Preferences.Open(Folder);

            Assert.Equal(newer.Entries.Keys.Order(), Snapshot().Keys.Order());
            foreach (var (key, text) in Snapshot())
                Assert.True(text == newer.Entries[key] || text == older.Entries[key], $"seed {seed}: {key} = {text}");
            Preferences.Close();
            File.WriteAllBytes(Files.Current, good);
        }
    }

    [Theory]
    [InlineData("\"v1_3_Owned2\"", "\"v1_3_Owned7\"", 900)]
    [InlineData("\"v1_3_Money\"", "\"v1_3_Monez\"", 700)]
    [InlineData("\\\"$content\\\":900", "\\\"$content\\\":901", 700)]
    [InlineData("\"v1_3_Money\": ", "\"v1_3_Money: ", 700)]
    public void AnEntryThatItsDigestDisownsIsTakenFromTheCopyBefore(string from, string to, int expectedMoney)
    {
        Save(money: 700);
        Save(money: 900);
        File.WriteAllText(Files.Current, File.ReadAllText(Files.Current).Replace(from, to));

        Preferences.Open(Folder);

        var owned = Enumerable.Range(0, 10).Select(i => Preferences.GetText($"v1_3_Owned{i}")).ToArray();
        Assert.Equal(Enumerable.Range(0, 10).Select(Tagged), owned);
        Assert.Equal(Tagged(expectedMoney), Preferences.GetText("v1_3_Money"));
        Assert.NotEmpty(Preferences.Repairs);
        Assert.True(File.Exists(Files.SetAside(1)));
    }

    [Fact]
    public void AFileFarLargerThanAnySaveIsNotRead()
    {
        var good = Save(money: 700);
        Save(money: 900);
        using (var huge = File.Create(Files.Current))
            huge.SetLength(PreferenceFile.LargestFile + 1);

        Preferences.Open(Folder);

        Assert.Equal(good.Entries, Snapshot());
        Assert.Contains(Warnings, warning => warning.Contains("far larger than any save"));
    }

    private static string Tagged(int value) => $$"""{"$content":{{value}},"$type":"System.Int32"}""";

    private static Dictionary<string, string> Snapshot() =>
        Enumerable
            .Range(0, 10)
            .Select(i => $"v1_3_Owned{i}")
            .Append("v1_3_Money")
            .Where(Preferences.Has)
            .ToDictionary(key => key, key => Preferences.GetText(key));

    private (Dictionary<string, string> Entries, byte[] File) Save(int money)
    {
        Preferences.Open(Folder);
        for (var i = 0; i < 10; i++)
            Preferences.SetText($"v1_3_Owned{i}", Tagged(i));
        Preferences.SetText("v1_3_Money", Tagged(money));
        var entries = Snapshot();
        Preferences.Close();
        return (entries, Encoding.UTF8.GetBytes(File.ReadAllText(Files.Current)));
    }
}
