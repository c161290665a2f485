/*
 * Makes one good save, then damages a fresh copy of it before each later start and checks that
 * progress survives. Run 0 is SaveProgress; run n belongs to Cases[n - 1], which BeforeStart
 * applies to the restored save before StartAfter opens the game. The runs share the data folder,
 * so the good copy and any file set aside carry over from one to the next.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Graphics;
using Brightport.Engine.Storage;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>One good save, then a start after each kind of damage to it.</summary>
internal sealed class DamagedSave : Scenario
{
    private const string Items = "BoughtItemsKeys";
    private const string Prefix = BaseProfile.SerializationPrefix;

    private static readonly int[] Bought = [11, 22, 33];

    public override string Name => "damaged-save";

    /// <summary>
    /// Only the last case, the impossible array length, expects no notice. A new case that the
    /// player is told of must therefore go before it.
    /// </summary>
    protected override Action[] Runs =>
        [SaveProgress, .. Cases.Select((_, i) => (Action)(() => StartAfter(isTold: i < Cases.Length - 1)))];

    private PreferenceFile Files => new(DataFolder);
    private string GoodSave => Path.Combine(DataFolder, "good-save.json");

    private Action[] Cases =>
        [
            CutOffTheEnd,
            CutOffTheEndWithNoEarlierCopy,
            () =>
                Overwrite(
                    ("GemsPlayerInfo", Tagged("\"many\"", "System.String")),
                    ("MusicVolume", Tagged("[1]", "System.Int32[]"))
                ),
            () =>
                Overwrite(
                    ("GemsPlayerInfo", Tagged("{}", "System.Diagnostics.Process")),
                    ("MusicVolume", new string('[', 500_000)),
                    ("FarClipPlane", Tagged("-1", "System.Int32"))
                ),
            () => Overwrite(($"{Items}Length", Tagged($"{int.MaxValue}", "System.Int32"))),
        ];

    protected override void BeforeStart(int run)
    {
        if (run == 0)
            return;
        // Run 1 is the first to follow SaveProgress, so the save is still whole and is put by here
        // before any damage.
        if (run == 1)
            File.Copy(Files.Current, GoodSave);
        File.Copy(GoodSave, Files.Current, overwrite: true);
        Cases[run - 1]();
    }

    /// <summary>
    /// Gives an entry's raw text with its content and type tag chosen freely, so the two can
    /// contradict each other.
    /// </summary>
    private static string Tagged(string content, string tag) => $$"""{"$content":{{content}},"$type":"{{tag}}"}""";

    private void SaveProgress()
    {
        PerformanceDetecting.IsDetected = true;
        // The level is only stored, not applied at once; the later starts must find it.
        QualityManager.ChangeQuality(QualityLvls.Ultra, setNow: false);
        StartAtTheMenu();
        (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level) = (12_345, 67, 8);
        BaseProfile.StoreArray(Bought, Items);
        // No check reads this entry back, so losing it to the cut fails nothing by itself.
        BaseProfile.StoreValue("the entry that gets cut off", "Last");
    }

    /// <param name="isTold">Whether the player is told of damage; a count far beyond the elements is only ignored.</param>
    private void StartAfter(bool isTold)
    {
        StartAtTheMenu();
        if (isTold)
        {
            ExpectText(SavePhrases.RepairTitle);
            Shot("told");
            Click("CloseNotice");
        }
        var counters = (PlayerInfoManager.Money, PlayerInfoManager.Gems, PlayerInfoManager.Level);
        Expect(
            counters == (12_345, 67, 8),
            $"every counter, from the copy before where need be, but they are {counters}"
        );
        // A missing array gives null, which is not true and so fails as well.
        Expect(BaseProfile.ResolveArray<int>(Items)?.SequenceEqual(Bought) == true, "the bought items");
        Expect(Quality.Level == QualityManager.UltraQualityLevelIndex, "the chosen quality");
        Expect(Fog.End > 0 && SoundManager.Instance.GetMusicValue() == 1, "sound settings in place of unreadable ones");
        // Run 1 already requires this file, so the later starts must also leave it in place.
        Expect(File.Exists(Files.SetAside(1)), "the cut-off file to be kept");
    }

    private void CutOffTheEnd() => File.WriteAllBytes(Files.Current, File.ReadAllBytes(GoodSave)[..^30]);

    private void CutOffTheEndWithNoEarlierCopy()
    {
        CutOffTheEnd();
        File.Delete(Files.Previous);
    }

    /// <summary>
    /// Writes raw text past the typed storing methods, in a session of its own that is closed
    /// before the game starts.
    /// </summary>
    private void Overwrite(params (string Key, string Text)[] entries)
    {
        Preferences.Open(DataFolder);
        foreach (var (key, text) in entries)
            Preferences.SetText(Prefix + key, text);
        Preferences.Close();
    }
}
