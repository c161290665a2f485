/*
 * Covers how BaseProfile reads and writes typed values on top of the text store Preferences.
 * Values are kept as small JSON texts under keys with the prefix v1_3_, and an array is one entry
 * for each element plus a length. Tests plant text directly through Preferences where they need
 * content that BaseProfile would not write itself. The recovery tests use a folder on disk and
 * close and reopen it, since an earlier copy only comes into play across such sessions.
 */
using Brightport.Engine.Storage;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Core;

public sealed class ProfileTests : EngineTest
{
    /// <summary>
    /// The exact text an int 7 is stored as; it is compared character by character, so any change
    /// in the stored format shows here.
    /// </summary>
    private const string Seven = """{"$content":7,"$type":"System.Int32"}""";

    [Theory]
    [InlineData("""{"$content":3.0,"$type":"System.Double"}""", 3)]
    [InlineData("""{"$content":"12","$type":"System.String"}""", 12)]
    [InlineData("""{"$content":"twelve","$type":"System.String"}""", 7)]
    [InlineData("""{"$content":99999999999,"$type":"System.Int64"}""", 7)]
    [InlineData("""{"$content":[1],"$type":"System.Int32[]"}""", 7)]
    [InlineData("""{"$content":1,"$ty""", 7)]
    [InlineData("null", 7)]
    [InlineData("", 7)]
    public void AReadConvertsWhatItCanAndOtherwiseStoresTheDefault(string stored, int expected)
    {
        Preferences.SetText("v1_3_x", stored);

        Assert.Equal(expected, BaseProfile.ResolveValue("x", 7));
        // An expected 7 marks the cases that fall back to the default, so no planted text may
        // itself convert to 7. "twelve" gives 7 and is overwritten with the default's text, while
        // 3.0 reads as 3 and keeps its Double form.
        Assert.Equal(expected == 7 ? Seven : stored, Preferences.GetText("v1_3_x"));
    }

    [Fact]
    public void ReadsWithoutADefaultStoreNothing()
    {
        // Without a default, a missing reference type reads as null with a warning, whereas an int
        // has no such value and throws. GetValue throws for a string too.
        Assert.Null(BaseProfile.ResolveValueWitoutDefault<string>("x"));
        Assert.Equal(["BaseProfile: Error loading value with key = x"], Warnings);
        Assert.Throws<NullValueStoredExeption>(() => BaseProfile.ResolveValueWitoutDefault<int>("x"));
        Assert.Throws<NullValueStoredExeption>(() => BaseProfile.GetValue<string>("x"));
        Assert.Equal(0, Preferences.Count);
    }

    [Fact]
    public void ArraysAreStoredElementByElement()
    {
        Assert.Null(BaseProfile.ResolveArray<int>("a"));
        BaseProfile.StoreArray([5, 6], "a");
        BaseProfile.StoreLastElementOfArray(7, "a");
        Assert.Equal([5, 6, 7], BaseProfile.ResolveArray<int>("a")!);
        // Elements lie under the array's key followed by their index, so the one appended to two
        // others lands at a2.
        Assert.Equal(Seven, Preferences.GetText("v1_3_a2"));

        BaseProfile.ClearArray("a");
        Assert.Null(BaseProfile.ResolveArray<int>("a"));
        // One entry survives the clearing, yet the array reads as null, just like one that was
        // never stored.
        Assert.Equal(1, Preferences.Count);
    }

    [Theory]
    [InlineData(4, new[] { 5, 0, 7 })]
    [InlineData(int.MaxValue, new[] { 5, 0, 7 })]
    [InlineData(-3, new int[0])]
    public void AWildCountOrElementDoesNotFailTheRead(int count, int[] expected)
    {
        // "six" cannot become an int and reads as 0, keeping its place so that 7 stays third.
        BaseProfile.StoreArray<object>([5, "six", 7], "a");
        // Overwrites the stored length. One that is too large stops at the three elements present,
        // and a negative one gives an empty array.
        BaseProfile.StoreValue(count, "aLength");
        Assert.Equal(expected, BaseProfile.ResolveArray<int>("a"));

        BaseProfile.StoreLastElementOfArray(8, "a");
        // Appending builds on what the read returned, not on the wild length: 8 follows 5, 0, 7,
        // or stands alone after a length of -3.
        Assert.Equal([.. expected, 8], BaseProfile.ResolveArray<int>("a")!);
    }

    [Theory]
    [InlineData("""{"$content":"many","$type":"System.String"}""")]
    [InlineData("""{"$content":99999999999,"$type":"System.Int64"}""")]
    [InlineData("""{"$content":1e300,"$type":"System.Double"}""")]
    [InlineData("""{"$content":[1],"$type":"System.Int32[]"}""")]
    [InlineData("""{"$content":{},"$type":"System.Diagnostics.Process"}""")]
    [InlineData("""{"$content":7,"$ty""")]
    [InlineData("huge")]
    public void AValueThatNoLongerReadsIsTakenFromTheCopyBefore(string damage)
    {
        using var folder = new TemporaryStore();
        Preferences.Open(folder.Path);
        BaseProfile.StoreValue(41, "Gems");
        BaseProfile.StoreArray([11, 22], "Owned");
        Preferences.Close();
        // Reopening between the good values and the damage puts them in different sessions, so a
        // copy from before the damage exists.
        Preferences.Open(folder.Path);
        // The long text is built here because an attribute takes only constants. Joining N zeros
        // with commas gives 2N - 1 characters, which exceeds LongestValue before the wrapper is
        // counted.
        var text =
            damage == "huge"
                ? $$"""{"$content":[{{string.Join(',', new int[BaseProfile.LongestValue])}}],"$type":"System.Int32[]"}"""
                : damage;
        Preferences.SetText("v1_3_Gems", text);
        Preferences.SetText("v1_3_Owned1", text);
        Preferences.Close();

        Preferences.Open(folder.Path);

        Assert.Equal(41, BaseProfile.ResolveValue("Gems", 0));
        Assert.Equal([11, 22], BaseProfile.ResolveArray<int>("Owned")!);
        // Only the damaged element of the array is repaired, and repairs are listed in the order
        // the reads met them.
        Assert.Equal(["Gems", "Owned1"], Preferences.TakeRepairs().Select(repair => repair.Key));
        Assert.Contains(Warnings, warning => warning.Contains("key = Gems"));
        Preferences.Open(folder.Path);
        Assert.Equal(41, BaseProfile.ResolveValue("Gems", 0));
        // A further opening has nothing left to repair, so the recovered value was written back
        // and not merely returned.
        Assert.Empty(Preferences.Repairs);
    }

    [Fact]
    public void ANullOrMissingValueIsNoDamage()
    {
        using var folder = new TemporaryStore();
        Preferences.Open(folder.Path);
        BaseProfile.StoreValue(41, "Gems");
        BaseProfile.StoreValue(5, "Level");
        Preferences.Close();
        Preferences.Open(folder.Path);
        BaseProfile.StoreValue<object?>(null, "Gems");
        BaseProfile.ClearValue("Level");
        Preferences.Close();

        Preferences.Open(folder.Path);

        // Both reads give their defaults, not the 41 and 5 of the earlier copy: a stored null and
        // a cleared key are deliberate states that recovery must not undo.
        Assert.Equal((0, 1), (BaseProfile.ResolveValue("Gems", 0), BaseProfile.ResolveValue("Level", 1)));
        Assert.Empty(Preferences.Repairs);
    }

    /// <summary>A folder of its own for the store, deleted afterwards.</summary>
    private sealed class TemporaryStore : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("brightport-").FullName;

        public void Dispose()
        {
            // The tests end with the store open on this folder, so it is closed before the folder
            // is deleted.
            Preferences.Close();
            Directory.Delete(Path, recursive: true);
        }
    }
}
