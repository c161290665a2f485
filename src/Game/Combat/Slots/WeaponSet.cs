namespace Brightport.Game.Combat;

/// <summary>A character's slots. The fists are in the first slot of type None.</summary>
public sealed class WeaponSet
{
    public const int MeleeSlotIndex = 1;

    public WeaponSlot[] Slots = [];

    /// <summary>No slot may be chosen, equipped or emptied.</summary>
    public bool Locked;

    /// <summary>Null for an index outside the set.</summary>
    public WeaponSlot? SlotAt(int index) => index >= 0 && index < Slots.Length ? Slots[index] : null;

    public bool SlotIsEmpty(int index) => SlotAt(index)?.IsEmpty ?? true;

    public Weapon? WeaponInSlot(int index) => SlotAt(index)?.WeaponPrefab;

    public int FirstSlotOfType(WeaponSlotTypes type) => Array.FindIndex(Slots, slot => slot.WeaponSlotType == type);

    public WeaponSlot? GetFirstSlotOfType(WeaponSlotTypes type) => SlotAt(FirstSlotOfType(type));

    public WeaponSlot? GetEmptySlotOfType(WeaponSlotTypes type) =>
        Array.Find(Slots, slot => slot.WeaponSlotType == type && slot.IsEmpty);

    /// <summary>The first unlocked, empty slot that takes that type, universal ones included; -1 for none.</summary>
    public int GetEmptySlotOfTypeInt(WeaponSlotTypes type) =>
        Array.FindIndex(
            Slots,
            slot =>
                (slot.WeaponSlotType == type || slot.WeaponSlotType == WeaponSlotTypes.Universal)
                && slot.IsEmpty
                && slot.Available
        );
}
