/*
 * Equips a weapon in the slot the player picks, or offers him the slot first. A slot that isn't
 * available reports BuyFirst, so its click goes to BuySlot, which asks about the item that unlocks
 * it. Other clicks go to ProceedSlot, which equips the weapon and closes the dialog. A purchase
 * leaves the dialog as it is and refreshes it, to show the slot's new state.
 */
namespace Brightport.Game.Progression;

public sealed class DialogWeaponSlotHelper : DialogSlotHelper
{
    public WeaponSlot RelatedSlot => PlayerManager.Instance.DefaultWeaponController.WeaponSet.Slots[SlotIndex];

    public override bool BuyFirst => !RelatedSlot.Available;
}

public sealed class WeaponDialogPanel : ShopDialogPanel
{
    private static readonly Phrase Title = ("Buy a weapon slot?", "买 武器槽?");
    private static readonly Phrase Question = (
        "Do you really want to buy {0} for {1} gems?",
        "你真的想买吗 {0} 为 {1} 宝石?"
    );

    /// <summary>Asks the player whether to buy the item that unlocks a slot.</summary>
    /// <param name="additionalAction">Runs after the purchase.</param>
    public static void BuyWeaponSlot(GameItem weaponSlot, Action? additionalAction = null)
    {
        var shop = ShopManager.Instance;
        // Either obstacle only disables the Yes button; the question is still shown, with its
        // price.
        var isOutOfReach = !shop.ItemAvailableForBuy(weaponSlot) || !shop.EnoughMoneyToBuyItem(weaponSlot);
        var question = Question.With(weaponSlot.ShopVariables.Name, weaponSlot.ShopVariables.Price);
        UniversalYesNoPanel.Instance.DisplayOffer(Title, question, Accept, null, isOutOfReach);

        void Accept()
        {
            shop.Buy(weaponSlot);
            // No item is passed, so the panel keeps its weapon; before any dialog has been opened
            // this does nothing.
            shop.UpdateDialogPanel();
            additionalAction?.Invoke();
        }
    }

    /// <summary>
    /// A locked slot passes too if its type fits the weapon, which keeps its button clickable for
    /// buying.
    /// </summary>
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item) =>
        helper is DialogWeaponSlotHelper { RelatedSlot.WeaponSlotType: var type }
        && item is GameItemWeapon weapon
        && (
            type == WeaponSlotTypes.Universal
            || type == PlayerManager.Instance.DefaultWeaponController.GetTargetSlot(weapon.Weapon)
        );

    public override Sprite? GetImage(DialogSlotHelper helper) =>
        helper.BuyFirst
            ? ShopManager.Instance.ShopIcons.LockedSlotSprite
            : (helper as DialogWeaponSlotHelper)?.RelatedSlot.WeaponPrefab?.Image;

    public override void ProceedSlot(DialogSlotHelper helper)
    {
        if (helper is not DialogWeaponSlotHelper || CurrItem is not GameItemWeapon weapon)
            return;
        StuffManager.Instance.EquipWeapon(weapon, helper.SlotIndex, equipOnly: false);
        Deinit();
    }

    public override void BuySlot(DialogSlotHelper helper)
    {
        if (helper is DialogWeaponSlotHelper { RelatedSlot.BuyToUnlock: { } unlock })
            BuyWeaponSlot(unlock);
    }
}
