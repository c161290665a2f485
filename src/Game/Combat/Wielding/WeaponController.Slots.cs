/*
 * Ties three things together: the weapon templates in the slots, the weapon in hand, and the item
 * IDs in the saved loadout. Choosing, equipping and unequipping a slot begin at OpenSlot, which
 * gives null while the set is locked or when SlotAt finds no slot, and they then change nothing.
 * Equipping and unequipping both swap the template through Fill, and record the result through
 * SaveSlot unless the weapon is temporary.
 */
namespace Brightport.Game.Combat;

public sealed partial class WeaponController
{
    /// <summary>What <see cref="EquipWeapon"/> answers when it changed nothing.</summary>
    public const int Refused = -1;

    public WeaponSet WeaponSet = new();

    public int CurrentSlotIndex { get; private set; }

    /// <summary>
    /// Several types can share a slot kind: a Pistol and an SMG both give Additional. A type not
    /// named here gives Universal.
    /// </summary>
    public WeaponSlotTypes GetTargetSlot(Weapon weapon) =>
        weapon.Type switch
        {
            WeaponTypes.None => WeaponSlotTypes.None,
            WeaponTypes.Melee => WeaponSlotTypes.Melee,
            WeaponTypes.Pistol or WeaponTypes.SMG => WeaponSlotTypes.Additional,
            WeaponTypes.Rifle or WeaponTypes.Shotgun => WeaponSlotTypes.Main,
            WeaponTypes.Heavy => WeaponSlotTypes.Heavy,
            _ => WeaponSlotTypes.Universal,
        };

    public bool WeaponSlotIsEmpty(int slotIndex) => WeaponSet.SlotIsEmpty(slotIndex);

    public void LockWeponSet() => WeaponSet.Locked = true;

    public void UnlockWeponSet() => WeaponSet.Locked = false;

    public void ChooseSlot(int slotIndex)
    {
        if (OpenSlot(slotIndex) is not { } slot)
            return;
        TakeInHand(slot.WeaponInstance);
        CurrentSlotIndex = slotIndex;
    }

    /// <summary>While the set is locked, the weapon in hand stays there.</summary>
    public void ActivateFists()
    {
        // With the set locked, the weapon is only set up again, and only when the displayed sprite
        // is not its own image.
        if (!WeaponSet.Locked)
            TakeInHand(WeaponSet.GetFirstSlotOfType(WeaponSlotTypes.None)?.WeaponInstance);
        else if (WeaponImage.Exists() && WeaponImage.Sprite != CurrentWeapon?.Image)
            InitWeapon();
    }

    /// <summary>Returns the item that the loadout held for the slot, 0 for none, or <see cref="Refused"/>.</summary>
    /// <param name="temporary">The weapon has endless ammunition and stays out of the loadout.</param>
    public int EquipWeapon(GameItemWeapon weaponItem, int slotIndex, bool temporary = false)
    {
        if (OpenSlot(slotIndex) is not { } slot)
            return Refused;
        // Read before SaveSlot overwrites the entry; a key that is not in the loadout gives 0.
        var previous = PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(
            Loadout.KeyFromWeaponSlot(slotIndex)
        );
        // This comes before the type check, because Fill renews the instance that the check and
        // the ammunition flag must apply to.
        Fill(slotIndex, weaponItem.Weapon);
        if (slot.WeaponInstance is RangedWeapon gun)
            gun.IsFiniteAmmo = !temporary;
        else
            UpdatePlayerStats();
        // A temporary weapon leaves the loadout entry naming the earlier item.
        if (!temporary)
            SaveSlot(slotIndex, weaponItem.ID);
        return previous;
    }

    public void UnEquipWeapon(int slotIndex)
    {
        if (OpenSlot(slotIndex) is null)
            return;
        Fill(slotIndex, null);
        // 0 marks the slot as empty in the loadout, and EquipWeapon later returns it as "none".
        SaveSlot(slotIndex, 0);
    }

    /// <summary>Replaces the slot's instance with a fresh, hidden one.</summary>
    public void UpdateWeaponSlotPlaceholder(int slotIndex) => WeaponSet.SlotAt(slotIndex)?.RenewInstance();

    private static void SaveSlot(int slotIndex, int itemId)
    {
        PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(slotIndex)] = itemId;
        PlayerStoreProfile.SaveLoadout();
    }

    private WeaponSlot? OpenSlot(int slotIndex) => WeaponSet.Locked ? null : WeaponSet.SlotAt(slotIndex);

    private void Fill(int slotIndex, Weapon? template)
    {
        // Changing the slot last chosen first puts the fists in hand, so that the hand is not left
        // with the instance about to be replaced. Callers have already passed OpenSlot, so the set
        // is unlocked here and the index is good for Slots.
        if (slotIndex == CurrentSlotIndex)
            ActivateFists();
        WeaponSet.Slots[slotIndex].WeaponPrefab = template;
        UpdateWeaponSlotPlaceholder(slotIndex);
    }
}
