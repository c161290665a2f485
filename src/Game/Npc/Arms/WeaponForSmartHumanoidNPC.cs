/*
 * Lends a set of weapons to one fighter at a time. `Init` resets the weapons, moves the holders
 * into the NPC's hands and lists the weapons with the controller; `DeInit` empties that list and
 * brings the holders home. The weapons are searched for once, and the same list serves each later
 * loan.
 */
namespace Brightport.Game.Npc;

/// <summary>A pooled set of weapons. They hang below two holders, which move into the hands of whoever borrows the set.</summary>
public sealed class WeaponForSmartHumanoidNPC : Component
{
    public SceneObject? RightHandWeaponPlaceholder;
    public SceneObject? LeftHandWeaponPlaceholder;

    private List<Weapon>? weaponsInCase;
    private List<int> weaponsStartAmmo = [];
    private SmartHumanoidWeaponController? currentWeaponController;

    public static void MovePlaceholder(SceneObject? placeholder, SceneObject toTransform) =>
        placeholder?.SetParent(toTransform, keepWorldPose: false);

    public void Init(BaseNPC npc, SmartHumanoidWeaponController weaponController)
    {
        // Must precede the moves: the first search looks below this object, where the holders hang
        // only until they go to the hands.
        WeaponsInitialize();
        MovePlaceholder(RightHandWeaponPlaceholder, npc.SpecificNpcLinks.RightHand);
        MovePlaceholder(LeftHandWeaponPlaceholder, npc.SpecificNpcLinks.LeftHand);
        currentWeaponController = weaponController;
        // Adds to the controller's own list, so clearing that in `DeInit` leaves `weaponsInCase`
        // whole.
        weaponController.Weapons.AddRange(weaponsInCase!);
    }

    public void DeInit()
    {
        currentWeaponController?.Weapons.Clear();
        currentWeaponController = null;
        MovePlaceholder(RightHandWeaponPlaceholder, Object);
        MovePlaceholder(LeftHandWeaponPlaceholder, Object);
    }

    /// <summary>Hides every weapon and gives it the ammunition that it came with.</summary>
    public void WeaponsInitialize()
    {
        if (weaponsInCase is null)
        {
            weaponsInCase = Object.GetAllBelow<Weapon>(includeInactive: true);
            // Matched to the weapons by index; a weapon that is not a gun gets 0 as a filler.
            weaponsStartAmmo = weaponsInCase.ConvertAll(weapon =>
                (weapon as RangedWeapon)?.AmmoOutOfCartridgeCount ?? 0
            );
        }
        foreach (var (weapon, ammo) in weaponsInCase.Zip(weaponsStartAmmo))
        {
            (weapon as RangedWeapon)?.AmmoOutOfCartridgeCount = ammo;
            weapon.Object.SetActive(false);
        }
    }
}
