/*
 * Collects the items below this object into a dictionary and answers lookups by ID. Init does its
 * work once and publishes the instance before assembling, so the manager can be reached while the
 * items' own Init methods run. AssembleGameitems may be called again and then starts from an empty
 * dictionary.
 */
namespace Brightport.Game.Progression;

/// <summary>The item database: every item below this object, by its ID.</summary>
public sealed class ItemsManager : Component
{
    public bool ShowDebug;

    private Dictionary<int, GameItem> items = [];
    private bool inited;

    public static ItemsManager Instance => Sole<ItemsManager>.Located;

    /// <summary>
    /// Assembling puts a new dictionary here, so a reference kept from before no longer follows the
    /// manager.
    /// </summary>
    public IReadOnlyDictionary<int, GameItem> Items => items;

    internal void ForgetItems() => items.Clear();

    /// <summary>Gives the item an ID that is unique in this run only.</summary>
    public int GenerateID(GameItem item) => item.ID = item.Object.Id;

    public void Init()
    {
        if (inited)
            return;
        Sole<ItemsManager>.Replace(this);
        AssembleGameitems();
        inited = true;
    }

    public IReadOnlyDictionary<int, GameItem> AssembleGameitems()
    {
        items = [];
        foreach (var item in Object.GetAllBelow<GameItem>())
        {
            // Adding may change the item's ID, so it comes before Init, which then sees the final
            // one.
            AddItem(item);
            item.Init();
        }
        return items;
    }

    public bool AddItem(GameItem item)
    {
        var name = item.ShopVariables.Name;
        // If two items carry ID 7, the first one reached keeps it and the second is renumbered
        // from its scene object.
        if (items.ContainsKey(item.ID))
        {
            if (ShowDebug)
                Log.Warning($"{name} - предмет с таким ID уже сеществует. Пытаюсь переполучить ID.");
            GenerateID(item);
        }

        var isAdded = items.TryAdd(item.ID, item);
        if (ShowDebug && isAdded)
            Log.Info($"{item.ID} Added item name : {item.Object.Name}");
        else if (ShowDebug)
            Log.Error($"{name} не добавлен. Предмет с таким ID уже сеществует.");
        return isAdded;
    }

    /// <summary>
    /// Returns null for an unknown ID.
    /// </summary>
    public GameItem? GetItem(int id)
    {
        if (ShowDebug)
            LogItems();
        return items.GetValueOrDefault(id);
    }

    protected override void OnCreate() => Sole<ItemsManager>.Replace(this);

    private void LogItems()
    {
        foreach (var (id, item) in items)
            Log.Info($"{id} {item.ShopVariables.Name} {!item.Exists()}");
    }
}
