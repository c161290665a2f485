/*
 * Gathers the outcome of reading the store for Preferences.Open, which takes over both
 * dictionaries and the trouble, copies the repairs, and saves at once if there are any.
 */
namespace Brightport.Engine.Storage;

/// <summary>What opening the store found: its entries, the copy before them, and what had to be mended.</summary>
internal sealed class StoreLoad(Dictionary<string, string> earlier, SaveTrouble? trouble)
{
    public Dictionary<string, string> Entries { get; set; } = [];
    public Dictionary<string, string> Earlier => earlier;
    public SaveTrouble? Trouble => trouble;
    public List<SaveRepair> Repairs { get; } = [];

    public void Restore(string key, string text)
    {
        Entries[key] = text;
        Note(new(key, Recovered: true));
        Log.Warning($"The saved value of {key} was damaged; the copy before it was taken");
    }

    /// <summary>
    /// Leaves Entries untouched and only notes the loss; with a null key, the repair carries the
    /// phrase below as its key.
    /// </summary>
    public void Lose(string? key)
    {
        key ??= "an entry whose name was damaged";
        Note(new(key, Recovered: false));
        Log.Warning($"The saved value of {key} was damaged, and the copy before it has none: it starts afresh");
    }

    public void Note(SaveRepair repair) => Repairs.Add(repair);
}
