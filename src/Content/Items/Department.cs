/*
 * Fills the shop's item database one category at a time. The constructor adds a heading, and Stock
 * completes an item from its listing and hangs it below that heading; StockOnCounter does the same
 * with a preview made from a model.
 */
using Brightport.Engine.Interface;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Items;

/// <summary>One category of the shop, as a heading in the item database that items are stocked under.</summary>
public sealed class Department
{
    private readonly GameItem heading;

    /// <summary>
    /// The child is added before its ID is worked out, hence the - 1: with two children already
    /// there, the heading gets FirstDepartment + 2. IDs thus depend on the order in which
    /// departments are made.
    /// </summary>
    public Department(ItemsManager database, ItemsTypes type, Phrase name, Sprite icon) =>
        heading = database
            .Object.AddChild(name.English)
            .Add(
                new GameItem
                {
                    ID = ItemIds.FirstDepartment + database.Object.Children.Length - 1,
                    Type = type,
                    ShopVariables = new()
                    {
                        Name = name,
                        ItemIcon = icon,
                        IsDivision = true,
                    },
                }
            );

    public T Stock<T>(T item, Listing listing, Sprite icon, PreviewVariables preview)
        where T : GameItem
    {
        (item.ID, item.Type, item.PreviewVariables) = (listing.Id, TypeOf(item), preview);
        // Replaces any shop data that the item came with. An item that is not repeatable can be
        // owned once.
        item.ShopVariables = new()
        {
            Name = listing.Name,
            Description = listing.Description,
            ItemIcon = icon,
            Price = listing.Price,
            GemPrice = listing.InGems,
            PlayerLvl = listing.Level,
            VipLvl = listing.Vip,
            InstantEquip = listing.IsInstant,
            MaxAmount = listing.IsRepeatable ? ShopVariables.Unlimited : 1,
            PerStackAmount = listing.Stack,
        };
        return heading.Object.AddChild(listing.Name.English).Add(item);
    }

    /// <summary>Stocks an item that is shown, and pictured, as a model on the counter.</summary>
    public T StockOnCounter<T>(T item, Listing listing, SceneObject model, Sprite? icon = null)
        where T : GameItem =>
        Stock(
            item,
            listing,
            icon ?? new Screens.Portrait(() => model, Pitch: 22),
            new()
            {
                PreviewModel = model,
                ItemPosition = PreviewItemPositions.Counter,
                CameraPosition = PreviewCameraPositions.Counter,
                DummyPosition = PreviewDummyPositions.None,
            }
        );

    /// <summary>
    /// Clothes and accessories keep their own type in any department; other items take the
    /// heading's.
    /// </summary>
    private ItemsTypes TypeOf(GameItem item) =>
        item switch
        {
            GameItemClothes => ItemsTypes.Clothes,
            GameItemAccessory => ItemsTypes.Accessory,
            _ => heading.Type,
        };
}
