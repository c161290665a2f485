namespace Brightport.Game.Progression;

public sealed partial class StuffManager
{
    private static WeaponController Arms => PlayerManager.Instance.DefaultWeaponController;

    public bool WeaponSlotIsEmpty(int slotIndex) =>
        Loadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(slotIndex)) == 0;

    /// <param name="equipOnly">Only fills the slot; otherwise the weapon moves there, or is taken off if it is there.</param>
    public void EquipWeapon(GameItemWeapon? weaponItem, int slotIndex, bool equipOnly)
    {
        if (!weaponItem.Exists())
            return;
        var oldSlot = !equipOnly && AlredyEquiped(weaponItem, out var key) ? Loadout.WeaponSlotFromKey(key) : -1;
        if (oldSlot >= 0)
            Arms.UnEquipWeapon(oldSlot);
        if (oldSlot != slotIndex)
            Arms.EquipWeapon(weaponItem, slotIndex, false);
        if (!equipOnly)
            ShopManager.Instance.UpdateInfo();
    }

    public void UnequipWeapon(string slotKey)
    {
        Arms.UnEquipWeapon(Loadout.WeaponSlotFromKey(slotKey));
        ShopManager.Instance.UpdateInfo();
    }

    /// <summary>A damaged save may hold a weapon in a slot that has not been bought; the slot is emptied.</summary>
    internal void EmptyLockedSlots()
    {
        foreach (var (key, id) in Loadout.Weapons.ToList())
        {
            var index = Loadout.WeaponSlotFromKey(key);
            if (id != 0 && Arms.WeaponSet.SlotAt(index) is { Available: false })
                Arms.UnEquipWeapon(index);
        }
    }

    /// <summary>Negative when the hero has none.</summary>
    private int EmptySlotFor(GameItemWeapon item) =>
        Arms.WeaponSet.GetEmptySlotOfTypeInt(Arms.GetTargetSlot(item.Weapon));

    private void ProceedWeapon(GameItemWeapon item, bool equipOnly)
    {
        if (AlredyEquiped(item, out var key))
        {
            if (!equipOnly)
                UnequipWeapon(key);
        }
        else if (ShopManager.IsOpen)
            ShopManager.Instance.OpenDialogPanel(item);
        else if (EmptySlotFor(item) is var slot and >= 0)
            Arms.EquipWeapon(item, slot, false);
    }
}
