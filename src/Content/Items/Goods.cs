/*
 * Fills the item database department by department, then ties the hero to what was stocked. Add
 * needs the player in the scene already, and each department receives a shelf made of the
 * database, an item type, a bilingual title and an icon. HandOver runs last because it looks items
 * up by ID through Stocked, which finds only what is already below the database.
 */
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Progression;

namespace Brightport.Content.Items;

/// <summary>The item database: everything that the hero can own, by department.</summary>
public static class Goods
{
    /// <summary>
    /// Slots count from zero, so 5 is the sixth slot and the next index the seventh.
    /// </summary>
    private const int FirstLockedSlot = 5;

    /// <summary>An item of a database that is still being built.</summary>
    public static T Stocked<T>(this ItemsManager database, int id)
        where T : GameItem => database.Object.GetAllBelow<T>().Single(item => item.ID == id);

    internal static void Add(Scene scene)
    {
        var hero = scene.Require<Player>();
        var database = scene.Add("Items").Add<ItemsManager>();
        Arms.StockWeapons(new(database, ItemsTypes.Weapon, ("Weapons", "武器"), Icons.Pistol));
        Arms.StockAmmunition(new(database, ItemsTypes.PatronContainer, ("Ammo", "弹药"), Icons.Ammo));
        Clothing.StockClothes(new(database, ItemsTypes.Clothes, ("Clothes", "服装"), Icons.Shirt));
        Clothing.StockHats(new(database, ItemsTypes.Clothes, ("Hats", "帽子"), Icons.Hat));
        Accessories.Stock(new(database, ItemsTypes.Accessory, ("Accessories", "饰品"), Icons.Glasses));
        Powers.Stock(new(database, ItemsTypes.Ability, ("Powers", "超能力"), Icons.Wings), scene);
        PowerUps.Stock(new(database, ItemsTypes.PowerUp, ("Power-ups", "变身"), Icons.Robot));
        Motors.Stock(new(database, ItemsTypes.Vehicle, ("Vehicles", "载具"), Icons.Car));
        // Packs also get the database itself, by now filled with everything above; the VIP club
        // and the money are not in it yet.
        Bonuses.StockPacks(new(database, ItemsTypes.Pack, ("Packs", "礼包"), Icons.Gift), database);
        Bonuses.StockPrivileges(new(database, ItemsTypes.Bonus, ("VIP club", "贵宾"), Icons.Crown));
        Bonuses.StockMoney(new(database, ItemsTypes.Money, ("Money", "金钱"), Icons.Coin));
        HandOver(database, hero);
    }

    /// <summary>Ties the hero's own clothes, his locked slots and his first powers to their items.</summary>
    private static void HandOver(ItemsManager database, Player hero)
    {
        var wardrobe = hero.Require<StuffHelper>();
        wardrobe.DefaultClotheses = Clothing.AsWorn(wardrobe, database.Object.AddChild("Own Clothes"));
        wardrobe.FaceUnderGlasses = Clothing.FaceUnderGlasses(People.Looks.Hero);
        wardrobe.OwnMaskIcon = (Engine.Interface.Sprite)Clothing.OwnMask(People.Looks.Hero);

        var slots = hero.Require<WeaponController>().WeaponSet.Slots;
        // The weapon set must have at least seven slots, or these two indexes fall out of range.
        slots[FirstLockedSlot].BuyToUnlock = database.Stocked<GameItem>(ItemIds.SixthSlot);
        slots[FirstLockedSlot + 1].BuyToUnlock = database.Stocked<GameItem>(ItemIds.SeventhSlot);

        hero.Object.Add<PlayerStoreProfile>();
        // Refers to the stocked items themselves, not to copies, so both must be on the powers
        // shelf by now.
        database.Object.Add(
            new StartingPowers
            {
                Powers =
                [
                    database.Stocked<GameItemAbility>(ItemIds.Rope),
                    database.Stocked<GameItemAbility>(ItemIds.WallClimb),
                ],
            }
        );
    }
}
