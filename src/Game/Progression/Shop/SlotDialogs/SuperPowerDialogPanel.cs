/*
 * Puts an ability into one of the hero's active or passive slots: a slot is available only to an
 * ability of its own kind, and picking it equips the ability and closes the dialog.
 */
namespace Brightport.Game.Progression;

public sealed class DialogSuperpowerSlotHelper : DialogSlotHelper
{
    /// <summary>An active slot instead of a passive one.</summary>
    public bool Active;

    /// <summary>
    /// SlotIndex counts within the chosen list, so an active and a passive slot can both have index
    /// 0.
    /// </summary>
    public GameItemAbility? Ability =>
        (Active ? PlayerAbilityManager.ActiveAbilities : PlayerAbilityManager.PasiveAbilities)[SlotIndex];
}

public sealed class SuperPowerDialogPanel : ShopDialogPanel
{
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item) =>
        helper is DialogSuperpowerSlotHelper slot && item is GameItemAbility ability && slot.Active == ability.IsActive;

    public override Sprite? GetImage(DialogSlotHelper helper) =>
        (helper as DialogSuperpowerSlotHelper)?.Ability?.ShopVariables.ItemIcon;

    public override void ProceedSlot(DialogSlotHelper helper)
    {
        if (CurrItem is not GameItemAbility ability)
            return;
        StuffManager.Instance.EquipAbility(ability, helper.SlotIndex);
        Deinit();
    }
}
