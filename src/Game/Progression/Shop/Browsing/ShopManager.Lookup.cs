/*
 * Finds shop entries by item type or ID in shopStuff, a dictionary from each category to its
 * entries. FillShopStuffDictionary reads it from the built screen, so it must run after the
 * interface exists and before any search. The public searches differ only in the condition they
 * pass to FindEntry.
 */
namespace Brightport.Game.Progression;

public sealed partial class ShopManager
{
    /// <summary>Each category with its entries, in the order of the screen.</summary>
    private readonly OrderedDictionary<ShopCategory, List<ShopItem>> shopStuff = [];

    /// <summary>
    /// A new list at each call, so changing it leaves the dictionary alone.
    /// </summary>
    public List<ShopCategory> GetShopCategores() => [.. shopStuff.Keys];

    public T? GetShopItemByType<T>(ItemsTypes itemType, object[] parametrs)
        where T : GameItem => GetShopItemByType<T>(itemType, parametrs, out _, out _);

    /// <summary>The first listed item of the kind that matches the parameters, among the categories of the type.</summary>
    public T? GetShopItemByType<T>(
        ItemsTypes itemType,
        object[] parametrs,
        out ShopCategory? category,
        out ShopItem? item
    )
        where T : GameItem
    {
        (category, item) = FindEntry(
            (heading, listed) => heading.Type == itemType && listed is T && listed.SameParametrWithOther(parametrs)
        );
        // The condition has already checked for T, so this is null only when no entry matched.
        return item?.GameItem as T;
    }

    /// <summary>
    /// When the ID is not listed, both results are null and the answer is false.
    /// </summary>
    public bool GetShopItem(int id, out ShopItem? item, out ShopCategory? category)
    {
        (category, item) = FindEntry((_, listed) => listed.ID == id);
        return item.Exists();
    }

    /// <summary>
    /// The condition receives the category's item first and the entry's second. The first match in
    /// screen order wins, and no match gives a pair of nulls.
    /// </summary>
    private (ShopCategory?, ShopItem?) FindEntry(Func<GameItem, GameItem, bool> matches)
    {
        foreach (var (category, entries) in shopStuff)
        {
            if (entries.Find(entry => matches(category.GameItem, entry.GameItem)) is { } found)
                return (category, found);
        }
        return default;
    }

    private void FillShopStuffDictionary()
    {
        // Inactive objects are included because the lists of unopened categories are switched off
        // and would otherwise be missed.
        foreach (var category in Links.Categories.GetAllBelow<ShopCategory>(includeInactive: true))
            shopStuff[category] = category.Container.GetAllBelow<ShopItem>(includeInactive: true);
    }
}
