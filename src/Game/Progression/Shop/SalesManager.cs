/*
 * Draws the day's discounts and tells how much an item is reduced. Init has to run first: it
 * registers the instance, loads the day of the last draw and calls UpdateSales, which either draws
 * and saves new sales or reloads the saved ones. ShopManager works out its prices with the static
 * GetSale, which gives 0 while no manager is registered.
 */
namespace Brightport.Game.Progression;

/// <summary>Puts a few items on sale each calendar day.</summary>
public sealed class SalesManager : Component
{
    public const string SalesKey = "CurrentSales";
    public const string DayKey = "SalesUpdateTime";

    private const int SalesCount = 2;

    /// <summary>
    /// SalesSprites has to follow the same order, since a badge is found by its index here.
    /// </summary>
    private static readonly int[] SalesValues = [10, 20, 30];

    public bool DebugLog;

    /// <summary>The badges for 10, 20 and 30 percent.</summary>
    public Sprite[] SalesSprites = [];

    private Dictionary<int, int> currentSales = [];
    private long lastSalesUpdateTime;
    private bool inited;

    public static SalesManager Instance => Sole<SalesManager>.Located;

    /// <summary>In percent; 0 for an item that is not on sale.</summary>
    public static float GetSale(int id) => Sole<SalesManager>.Current?.currentSales.GetValueOrDefault(id) ?? 0;

    public int GetSale(int id, out Sprite? badge)
    {
        var percent = currentSales.GetValueOrDefault(id);
        // A sale of 20 is at index 1 and takes the second badge. No sale gives index -1, which
        // ElementAtOrDefault answers with null.
        badge = SalesSprites.ElementAtOrDefault(Array.IndexOf(SalesValues, percent));
        return percent;
    }

    public void Init()
    {
        if (inited)
            return;
        Sole<SalesManager>.Replace(this);
        // Read before UpdateSales, which uses it to tell whether a new day has come.
        lastSalesUpdateTime = BaseProfile.ResolveValue(DayKey, 0L);
        UpdateSales();
        inited = true;
    }

    public void UpdateSales()
    {
        if (TimeManager.AnotherDay(lastSalesUpdateTime))
        {
            currentSales = Draw();
            lastSalesUpdateTime = TimeManager.Today;
            // Sales and day are saved together, so a restart on the same day reloads this draw and
            // does not roll again.
            BaseProfile.StoreValue(currentSales, SalesKey);
            BaseProfile.StoreValue(lastSalesUpdateTime, DayKey);
        }
        else
            currentSales = BaseProfile.ResolveValue(SalesKey, new Dictionary<int, int>());

        if (!DebugLog)
            return;
        foreach (var (id, percent) in currentSales)
            Log.Info($"{percent} sale for item {ItemsManager.Instance.GetItem(id)?.ShopVariables.Name}");
    }

    private static Dictionary<int, int> Draw()
    {
        // The first entry of Items takes no part in the draw.
        var candidates = ItemsManager.Instance.Items.Values.Skip(1).Where(MayGoOnSale).ToList();
        Dictionary<int, int> sales = [];
        while (sales.Count < SalesCount && candidates.Count > 0)
        {
            var item = Dice.Pick(candidates);
            // Taken out so that it cannot be drawn twice. It also lets the loop end when fewer
            // than SalesCount items qualify.
            candidates.Remove(item);
            sales[item.ID] = Dice.Pick(SalesValues);
        }
        return sales;
    }

    /// <summary>
    /// A free item has nothing to reduce, and one the hero has ever had is left out, even if its
    /// count is now 0.
    /// </summary>
    private static bool MayGoOnSale(GameItem item) =>
        item.ShopVariables is { IsDivision: false, HideInShop: false, Price: > 0 }
        && !ShopManager.Instance.BoughtAlredy(item);
}
