namespace Brightport.Game.World;

/// <summary>Gives a weapon, or a pack of its ammunition when it is owned. A free one must stand on a collection respawner.</summary>
public sealed class WeaponPickup : PickUp
{
    public int GameItemWeaponId;

    /// <summary>The item of <see cref="GameItemWeaponId"/>, looked up when the pickup is taken.</summary>
    public GameItemWeapon? WeaponItem { get; private set; }

    /// <summary>The preference entry that holds 1 once a weapon behind a video has been taken.</summary>
    public static string TakenKey(int itemId) => $"wq{itemId}";

    private protected override ShopVariables? Offered => ItemsManager.Instance.GetItem(GameItemWeaponId)?.ShopVariables;

    protected override void TakePickUp()
    {
        Trace(1);
        var item = WeaponItem = (GameItemWeapon)ItemsManager.Instance.GetItem(GameItemWeaponId)!;
        Give(item);
        if (Isvad)
            VanishForGood();
        else
            EquipAndLeave(item);
        Trace(4);
    }

    private static void Give(GameItemWeapon item)
    {
        var owned = ShopManager.Instance.BoughtAlredy(item);
        Trace(owned ? 2 : 3);
        if (owned)
            AmmoManager.Instance.AddAmmo(item.Weapon.AmmoType);
        else
            ShopManager.Instance.Give(item, false);
    }

    private void VanishForGood()
    {
        Preferences.SetInt(TakenKey(GameItemWeaponId), 1);
        Preferences.Save();
        Object.SetActive(false);
        Object.Destroy();
    }

    private void EquipAndLeave(GameItemWeapon item)
    {
        ShopManager.Instance.Equip(item, true);
        Announce(MessageType.Item, item.ShopVariables.Name);
        PointSoundManager.Instance?.PlayCustomClipAtPoint(
            Object.Position,
            PickUpManager.Instance.WeaponItemPickupSound
        );
        CollectionPickUpsManager.Instance.ElementWasTaken(Object);
        base.TakePickUp();
    }
}
