/*
 * Wires the gifts into the city scene. Add puts a showvad component on the UIGame object, filled
 * with the stocked shop items it can give, and describes six gifts whose requests are methods of
 * that component. The same array then goes to the HUD card and to the gifts page, and the gated
 * weapons follow. UIGame and ItemsManager have to be in the scene already, since both are required
 * here.
 */
using Brightport.Content.Items;
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Gifts;

/// <summary>The publisher's gifts in the city. It comes after the shop, whose items they are.</summary>
public static class GiftScene
{
    /// <summary>
    /// The two vehicle constants choose the item looked up in Bonuses, and through it the icon in
    /// Packs; the captions are written out separately and don't follow a change.
    /// </summary>
    public const VehicleList Tank = VehicleList.HoneyBadger;
    public const VehicleList Helicopter = VehicleList.Helicopter;

    public static void Add(Scene scene)
    {
        var ui = scene.Require<UIGame>();
        var bonuses = ui.Object.Add(Bonuses(scene.Require<ItemsManager>()));
        // Packs reads icons from the bonus items, so the bonuses must be filled first. GiftsPage
        // picks its cards by position, so the order of this array matters there too.
        var packs = Packs(bonuses);
        ui.Biggift = GiftCard.Add(scene.Hud(), packs);
        GiftCard.AddCountdowns(scene.Hud(), bonuses);
        GiftsPage.Add(scene, bonuses, packs);
        GatedWeapons.Add(scene);
    }

    /// <summary>
    /// The items are those the manager has in stock, looked up by id, so the shop's stock has to be
    /// in place before this runs.
    /// </summary>
    private static showvad Bonuses(ItemsManager items)
    {
        return new()
        {
            Tangke = Item(ItemIds.Of(Tank)),
            Feiji = Item(ItemIds.Of(Helicopter)),
            Yanjing = Item(ItemIds.Sunglasses),
            Maozi = Item(ItemIds.Cap),
            Shangyi = Item(ItemIds.Hoodie),
            Kuizi = Item(ItemIds.Jeans),
            Maozi1 = Item(ItemIds.Beanie),
            Shangyi1 = Item(ItemIds.VarsityJacket),
            Kuizi1 = Item(ItemIds.CargoTrousers),
        };

        GameItem Item(int id) => items.Stocked<GameItem>(id);
    }

    /// <summary>In the order of <see cref="GiftPack"/>.</summary>
    private static Gift[] Packs(showvad bonuses) =>
        [
            new("Outfit", ("A new outfit", "全新套装"), bonuses.Shangyi.ShopVariables.ItemIcon!, bonuses.Bianshen),
            new(
                "Tank",
                ("A tank at your garage", "坦克送到车库"),
                bonuses.Tangke.ShopVariables.ItemIcon!,
                bonuses.Tanke
            ),
            new("Health", ("Endless health for 5 minutes", "5 分钟无限生命"), Icons.Heart, bonuses.Wuxianhp),
            new("Stamina", ("Endless stamina for 5 minutes", "5 分钟无限体力"), Icons.Stamina, bonuses.Wuxianmp),
            new(
                "Helicopter",
                ("A helicopter at your garage", "直升机送到车库"),
                bonuses.Feiji.ShopVariables.ItemIcon!,
                bonuses.feiji
            ),
            new("Gems", ("500 gems", "500 颗宝石"), Icons.Gem, bonuses.Addbaoshi),
        ];
}

/// <param name="Request">Asks for its video.</param>
internal sealed record Gift(string Name, Phrase Caption, Sprite Icon, Action Request);
