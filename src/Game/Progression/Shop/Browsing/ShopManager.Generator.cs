/*
 * Builds the shop's category buttons and entry lists by copying blank templates for the items in
 * the database. GenerateUI empties both parents and passes the items to ListCategories, which
 * makes a category for each visible heading and an entry for each visible item below it. Both
 * kinds of element come from Stamp, which ties the copy to its item, and are then finished by
 * SetUP.
 */
namespace Brightport.Game.Progression;

public sealed partial class ShopManager
{
    public ShopItem BlankElement = null!;
    public ShopCategory BlankCategory = null!;
    public SceneObject BlankContainer = null!;

    public static void ClearPlaceholder(SceneObject? parent) => parent.OrNull()?.DestroyChildrens();

    public static SceneObject GetProtoParent(SceneObject member) => member.Root;

    /// <summary>Makes an interface object fill the one above it.</summary>
    public static void FixPanelRect(SceneObject panel)
    {
        if (panel.Get<Box>() is not { } box)
            return;
        panel.LocalScale = Vector3.One;
        box.Stretch();
    }

    /// <summary>Makes the category buttons and their lists anew from the item database.</summary>
    public void GenerateUI()
    {
        // Buttons and lists hang under separate parents, so both are emptied; otherwise the new
        // ones would join the old.
        ClearCategories();
        ClearElements();
        ListCategories(ItemsManager.Instance.AssembleGameitems().Values);
        Log.Info("Shop UI is generated");
    }

    /// <summary>Adds a button and a list of entries for each heading among the items.</summary>
    public void ListCategories(IEnumerable<GameItem> items)
    {
        // Items without ShopVariables fail the pattern and are passed over. Hiding a heading also
        // keeps the items below it from being listed through it.
        foreach (var heading in items.Where(item => item.ShopVariables is { IsDivision: true, HideInShop: false }))
        {
            var category = CreateShopCategory(heading);
            foreach (
                var item in heading
                    .Object.GetAllBelow<GameItem>()
                    .Where(item => item.ShopVariables is { IsDivision: false, HideInShop: false })
            )
                CreateShopItem(item, category.Container);
        }
    }

    public void ClearCategories() => ClearPlaceholder(Links.Categories);

    public void ClearElements() => ClearPlaceholder(Links.Elements);

    public ShopCategory CreateShopCategory(GameItem item)
    {
        var category = Stamp(BlankCategory, item, Links.Categories);
        // The list must exist before SetUP, which switches it off.
        category.Container = Links.Elements.AddChild(BlankContainer.CopyAsTemplate(item.Object.Name));
        FixPanelRect(category.Container);
        category.SetUP();
        return category;
    }

    public ShopItem CreateShopItem(GameItem item, SceneObject container)
    {
        // Entries go into the scroll list's content, not straight under the container, which must
        // carry a ScrollList.
        var entry = Stamp(BlankElement, item, container.Require<ScrollList>().Content.Object);
        entry.SetUP();
        return entry;
    }

    private static T Stamp<T>(T blank, GameItem item, SceneObject parent)
        where T : ShopElement
    {
        var element = blank.Object.CopyAsTemplate(item.Object.Name).Require<T>();
        // Set before the element joins the screen, because SetUP takes the icon and name from it
        // and a ShopItem checks its sale by it.
        element.GameItem = item;
        parent.AddChild(element.Object);
        return element;
    }
}
