namespace Brightport.Game.Progression;

public sealed partial class ShopManager
{
    public const string BIKeysArrayName = "BoughtItemsKeys";
    public const string BIValuesArrayName = "BoughtItemsValues";
    public const string GemsPrefix = "Gems";

    private readonly BoughtItems boughtItemsCoins = new("");
    private readonly BoughtItems boughtItemsGems = new(GemsPrefix);

    /// <summary>Forgets the saved items. The counts that stay behind mean nothing without their IDs.</summary>
    public static void ClearBI(bool coinsOnly = false)
    {
        BaseProfile.ClearArray(BIKeysArrayName);
        if (!coinsOnly)
            BaseProfile.ClearArray(GemsPrefix + BIKeysArrayName);
    }

    public void LoadBI()
    {
        boughtItemsCoins.Load();
        boughtItemsGems.Load();
    }

    public void SaveBI()
    {
        boughtItemsCoins.Save();
        boughtItemsGems.Save();
    }

    public void SavePlayerInfo()
    {
        if (ShowDebug)
            Log.Info("Saving player info");
        SaveBI();
    }

    /// <summary>Whether the hero has ever had the item, whatever its count is now.</summary>
    public bool BoughtAlredy(GameItem item) => Counts(item.ShopVariables.GemPrice).ContainsKey(item.ID);

    public bool BoughtAlredy(int id) => ItemsManager.Instance.GetItem(id) is { } item && BoughtAlredy(item);

    /// <summary>Whether a count is kept for an item that is priced in money.</summary>
    public bool HasBIValue(int id) => boughtItemsCoins.Counts.ContainsKey(id);

    public int GetBIValue(int id, bool inGems = false) => Counts(inGems).GetValueOrDefault(id);

    /// <summary>Sets the count of an item that is priced in money.</summary>
    public void SetBIValue(int id, int value)
    {
        boughtItemsCoins.Counts[id] = value;
        boughtItemsCoins.Save();
    }

    public void DeleteFromBI(int id, bool fromGems)
    {
        Counts(fromGems).Remove(id);
        SaveBI();
    }

    private Dictionary<int, int> Counts(bool inGems) => (inGems ? boughtItemsGems : boughtItemsCoins).Counts;
}
