/*
 * Puts skins and abilities on and off the hero by writing item IDs into the loadout, then dresses
 * both his model and his ragdoll from it. Skins and abilities pull each other along: equipping an
 * ability puts on its related skins, and taking off either one can take off the other. The
 * withAbility and withSkin flags keep that from going round in circles, since each side calls the
 * other with its flag false.
 */
namespace Brightport.Game.Progression;

public sealed partial class StuffManager
{
    public StuffHelper CurrentHelper => PlayerManager.Instance.DefaultStuffHelper;

    public StuffHelper CurrentHelperRagdoll => PlayerManager.Instance.DefaultRagdollStuffHelper;

    public bool SkinSlotIsEmpty(SkinSlot slot) => IDInSkinSlot(slot) == 0;

    public int IDInSkinSlot(SkinSlot slot) => Loadout.IDIn(slot);

    public GameItemSkin? ItemInSkinSlot(SkinSlot slot) => Loadout.SkinIn(slot);

    /// <summary>Dresses a model: by default the hero's, in his own loadout.</summary>
    public void UpdateClothes(StuffHelper? customHelper = null, Loadout? customLoadout = null) =>
        (customHelper ?? CurrentHelper).PutOnClothes(customLoadout ?? Loadout);

    public void UpdateAllAccesories(StuffHelper? customHelper = null, Loadout? customLoadout = null) =>
        (customHelper ?? CurrentHelper).PutOnAccessories(customLoadout ?? Loadout);

    public void EquipSkin(GameItemSkin skin, bool withoutUpdate = false)
    {
        foreach (var slot in skin.OccupiedSlots)
        {
            // The old item leaves all the places it holds, not just the contested one: if it
            // covers two places and the new skin needs one, both are emptied. This must come
            // before Fill, after which the lookup would find the new skin here and leave the old
            // one in its other place.
            if (ItemInSkinSlot(slot) is { } worn && worn != skin)
                UnequipSkin(worn, withAbility: true, withoutUpdate: true);
        }
        Loadout.Fill(skin.OccupiedSlots, skin.ID);
        foreach (var accessory in AccessoriesOf(skin))
            EquipSkin(accessory, withoutUpdate: true);
        // Nested calls pass withoutUpdate, so the models are dressed once, after the accessories
        // are in the loadout too.
        if (!withoutUpdate)
            Redress();
        PlayerStoreProfile.SaveLoadout();
    }

    public void UnequipSkin(GameItemSkin? skin, bool withAbility, bool withoutUpdate = false)
    {
        if (!skin.Exists())
            return;

        // A place that another item has taken since is not this one's to empty.
        Loadout.Fill(Array.FindAll(skin.OccupiedSlots, slot => IDInSkinSlot(slot) == skin.ID), 0);
        foreach (var accessory in AccessoriesOf(skin))
            UnequipSkin(accessory, withAbility: true, withoutUpdate: true);
        if (!withoutUpdate)
            Redress();
        if (withAbility)
            Array.ForEach(skin.RelatedAbilitys, ability => UnequipAbility(ability, withSkin: false));
        PlayerStoreProfile.SaveLoadout();
    }

    public void EquipAbility(GameItemAbility? ability, int slotIndex)
    {
        if (!ability.Exists())
            return;
        PlayerAbilityManager.AddAbility(ability, slotIndex);
        Array.ForEach(ability.RelatedSkins, skin => EquipSkin(skin));
        // Bonuses are summed from the worn skins, so the stats are refreshed only after the
        // related skins are on.
        RefreshStats();
    }

    public void UnequipAbility(GameItemAbility? ability, bool withSkin)
    {
        if (!ability.Exists())
            return;
        PlayerAbilityManager.RemoveAbility(ability);
        foreach (
            var skin in ability.RelatedSkins.Where(skin =>
                withSkin && PlayerAbilityManager.SkinCanBeRemoved(skin, ability)
            )
        )
            UnequipSkin(skin, withAbility: false);
    }

    private static GameItemAccessory[] AccessoriesOf(GameItemSkin skin) =>
        (skin as GameItemClothes)?.RelatedAccesories ?? [];

    private void ProceedSkin(GameItemSkin skin, bool equipOnly)
    {
        if (equipOnly || !AlredyEquiped(skin))
            EquipSkin(skin);
        else
            UnequipSkin(skin, withAbility: true);
    }

    /// <summary>
    /// An ability needs a slot index, which only the player can choose, so one that is not equipped
    /// opens the dialog instead of going on directly.
    /// </summary>
    private void ProceedAbility(GameItemAbility ability)
    {
        if (AlredyEquiped(ability))
            UnequipAbility(ability, withSkin: true);
        else
            ShopManager.Instance.OpenDialogPanel(ability);
    }

    private void Redress()
    {
        foreach (var model in (StuffHelper[])[CurrentHelper, CurrentHelperRagdoll])
        {
            UpdateAllAccesories(model);
            UpdateClothes(model);
        }
    }
}
