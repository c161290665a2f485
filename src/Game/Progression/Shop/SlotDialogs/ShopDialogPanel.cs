/*
 * Refreshes a set of slot buttons for one item: UpdatePanel puts the overridable checks to each
 * slot and pushes the answers into its button, whose click comes back as ProceedSlot or BuySlot.
 */
namespace Brightport.Game.Progression;

/// <summary>A panel of slots, one of which the player picks for an item.</summary>
public abstract class ShopDialogPanel : Component
{
    public ItemsTypes[] DialogPanelTypes = [];
    public DialogSlotHelper[] DialogHelpers = [];

    private protected GameItem? CurrItem { get; private set; }

    public void Deinit()
    {
        ShopManager.Instance.CloseDialogPanel();
        ShopManager.Instance.UpdateInfo();
    }

    public void UpdatePanel(GameItem? item = null)
    {
        // A call without an item keeps the last one, so a refresh after a purchase still judges
        // the slots for the same item.
        CurrItem = item ?? CurrItem;
        foreach (var slot in DialogHelpers)
            slot.UpdateSlot(CheckAvailable(slot, CurrItem), GetImage(slot), CheckHighlighted(slot, CurrItem));
    }

    public virtual void ProceedSlot(DialogSlotHelper helper) { }

    public virtual void BuySlot(DialogSlotHelper helper) { }

    public virtual bool CheckAvailable(DialogSlotHelper helper, GameItem? item) => true;

    public virtual bool CheckHighlighted(DialogSlotHelper helper, GameItem? item) => false;

    public virtual Sprite? GetImage(DialogSlotHelper helper) => null;
}
