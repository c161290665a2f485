/*
 * Routes each item to the handling for its type and keeps the hero's stats in step with what he
 * wears. EquipItem is the way in: Proceed chooses a handler by the item's type, then the loadout
 * is saved and the bonuses are summed again. Init must run before that, because it loads the
 * loadout and puts it on the hero. The loadout itself belongs to PlayerStoreProfile, and the skin
 * and weapon handlers change that same object.
 */
namespace Brightport.Game.Progression;

/// <summary>Turns owned items into what the hero wears, carries and can do.</summary>
public sealed partial class StuffManager : Component
{
    public static StuffManager Instance => Sole<StuffManager>.Located;

    /// <summary>In the order they were started.</summary>
    public static List<GameItemPowerUp> ActivePowerUps { get; } = [];

    /// <summary>
    /// Looked up at each use, because LoadLoadout puts another object in CurrentLoadout and a kept
    /// reference would go stale.
    /// </summary>
    private static Loadout Loadout => PlayerStoreProfile.CurrentLoadout;

    /// <summary>
    /// Outside a purchase a weapon qualifies only if a slot for it is free; abilities, packs and
    /// the remaining types never do.
    /// </summary>
    public bool CanEquipInstantly(GameItem item, bool onBuy) =>
        item.Type switch
        {
            ItemsTypes.Clothes or ItemsTypes.Accessory or ItemsTypes.Vehicle => true,
            ItemsTypes.Weapon => onBuy || (item is GameItemWeapon weapon && EmptySlotFor(weapon) >= 0),
            _ => false,
        };

    public bool AlredyEquiped(GameItem item) => AlredyEquiped(item, out _);

    /// <param name="key">The loadout's key for a weapon or a skin, else empty.</param>
    public bool AlredyEquiped(GameItem item, out string key)
    {
        // With no match FirstOrDefault gives a pair whose key is null, which becomes an empty
        // string. A skin that covers several places gives the first key found, so the key tells
        // that it is worn, not everywhere it is worn.
        key = Loadout.Weapons.Concat(Loadout.Skin).FirstOrDefault(entry => entry.Value == item.ID).Key ?? "";
        return item switch
        {
            GameItemPowerUp powerUp => powerUp.IsActive,
            GameItemVehicle vehicle => vehicle.VehiclePrefab == GarageManager.Instance.MainRespawner.ObjectPrefab,
            GameItemAbility ability => PlayerAbilityManager.IsAbilityAdded(ability),
            _ => key.Length > 0,
        };
    }

    /// <summary>Sets each stat's bonus to what the worn items add to it.</summary>
    public void CalculateBonusStats(UpgradeList upgradeValues)
    {
        // Bonuses are added with += below, so without this reset every call would pile them on top
        // of the last ones.
        upgradeValues.ResetBonusValues();
        // OfType drops IDs that give no skin. Two worn items that add 5 and 3 to one stat raise
        // its bonus by 8, and a stat missing from the list is passed over.
        var worn = Loadout.GetEquipedSkinIDs().Select(ItemsManager.Instance.GetItem).OfType<GameItemSkin>();
        foreach (var (stat, bonus) in worn.SelectMany(skin => skin.StatAttributes))
            upgradeValues.GetStatMas(stat)?.Bonusvalue += bonus;
    }

    /// <summary>
    /// The order matters: EquipAll reads the loadout that LoadLoadout has just put in place.
    /// </summary>
    public void Init()
    {
        Sole<StuffManager>.Replace(this);
        PlayerStoreProfile.LoadLoadout();
        EquipAll();
    }

    /// <param name="equipOnly">Makes sure that it is equipped; otherwise an equipped item is taken off.</param>
    public void EquipItem(GameItem? item, bool equipOnly = false)
    {
        if (item.Exists())
        {
            Proceed(item, equipOnly);
            PlayerStoreProfile.SaveLoadout();
        }
        // Runs even when there is no item, whereas saving happens only after one has been handled.
        RefreshStats();
    }

    /// <summary>
    /// The list is static and would otherwise outlive this component with its power-ups still in
    /// it.
    /// </summary>
    protected override void OnDestroy() => ActivePowerUps.Clear();

    private void RefreshStats()
    {
        var hero = PlayerManager.Instance.DefaulPlayer;
        CalculateBonusStats(hero.Stats.UpgradeValues);
        hero.UpdateStats(resetCurrent: false);
    }

    /// <summary>
    /// Guards against an item whose Type and class disagree: it is logged and left alone, rather
    /// than failing on a cast.
    /// </summary>
    private static void As<T>(GameItem item, string kind, Action<T> proceed)
        where T : GameItem
    {
        if (item is T known)
            proceed(known);
        else
            Log.Warning($"Trying to proceed unknown item as {kind}.");
    }

    /// <summary>The stock is saved too, since it may hold rounds that the shop has not counted yet.</summary>
    private static void ProceedPatronContainer(GameItemAmmo ammo)
    {
        AmmoManager.Instance.UpdateAmmo(ammo.AmmoType);
        AmmoManager.Instance.GetContainer(ammo.AmmoType)?.SaveAmmo();
    }

    private static void ProceedPack(GameItemPack pack) =>
        Array.ForEach(pack.PackedItems, item => ShopManager.Instance.Give(item));

    private static void ProceedPowerUp(GameItemPowerUp powerUp)
    {
        if (powerUp.IsActive)
            powerUp.Deactivate();
        else
            powerUp.Activate();
    }

    private void Proceed(GameItem item, bool equipOnly)
    {
        switch (item.Type)
        {
            case ItemsTypes.Weapon:
                As<GameItemWeapon>(item, "weapon", weapon => ProceedWeapon(weapon, equipOnly));
                break;
            case ItemsTypes.PatronContainer:
                As<GameItemAmmo>(item, "ammo", ProceedPatronContainer);
                break;
            case ItemsTypes.Clothes or ItemsTypes.Accessory:
                As<GameItemSkin>(item, "skin", skin => ProceedSkin(skin, equipOnly));
                break;
            case ItemsTypes.Ability:
                As<GameItemAbility>(item, "ability", ProceedAbility);
                break;
            case ItemsTypes.Pack:
                As<GameItemPack>(item, "ItemPack", ProceedPack);
                break;
            case ItemsTypes.Bonus or ItemsTypes.Money:
                As<GameItemBonus>(item, "bonus", bonus => bonus.Grant());
                break;
            case ItemsTypes.PowerUp:
                As<GameItemPowerUp>(item, "PowerUp", ProceedPowerUp);
                break;
            case ItemsTypes.Vehicle:
                As<GameItemVehicle>(item, "vehicle", GarageManager.Instance.SetVehicle);
                break;
            default:
                Log.Error("Unknown item type");
                break;
        }
    }

    private void EquipAll()
    {
        // Walks a copy, since equipping may write to the same dictionary. An entry that is not a
        // weapon becomes null here, and EquipWeapon returns at once.
        foreach (var (key, id) in Loadout.Weapons.ToList())
            EquipWeapon(
                ItemsManager.Instance.GetItem(id) as GameItemWeapon,
                Loadout.WeaponSlotFromKey(key),
                equipOnly: true
            );
        // Skins need no equipping of their own: the loaded loadout already lists them, so dressing
        // the models from it is enough.
        Redress();
        RefreshStats();
    }
}
