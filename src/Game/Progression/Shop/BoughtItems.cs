namespace Brightport.Game.Progression;

/// <summary>The owned counts of the items of one currency, kept in the profile as two arrays side by side.</summary>
internal sealed class BoughtItems(string keyPrefix)
{
    private Dictionary<int, int>? counts;

    /// <summary>Loaded on first use: weapon slots and ammunition ask before the shop has started.</summary>
    public Dictionary<int, int> Counts => counts ??= Read();

    private string IdsKey => keyPrefix + ShopManager.BIKeysArrayName;

    private string CountsKey => keyPrefix + ShopManager.BIValuesArrayName;

    public void Load() => counts = Read();

    public void Save()
    {
        // The counts go first: an interruption then leaves a count too many, which is ignored, and no ID without one.
        BaseProfile.StoreArray(Counts.Values.ToArray(), CountsKey);
        BaseProfile.StoreArray(Counts.Keys.ToArray(), IdsKey);
    }

    private Dictionary<int, int> Read()
    {
        Dictionary<int, int> read = [];
        foreach (
            var (id, count) in (BaseProfile.ResolveArray<int>(IdsKey) ?? []).Zip(
                BaseProfile.ResolveArray<int>(CountsKey) ?? []
            )
        )
            read.TryAdd(id, count);
        return read;
    }
}
