namespace Brightport.Game.Progression;

public sealed class DialogSkinSlotHelper : DialogSlotHelper
{
    public SkinSlot SlotType;
}

/// <summary>Only shows what is worn in each place, the hero's own clothes and eye mask too: none can be picked.</summary>
public sealed class SkinDialogPanel : ShopDialogPanel
{
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item) => false;

    public override Sprite? GetImage(DialogSlotHelper helper) =>
        helper is DialogSkinSlotHelper slot
            ? StuffManager.Instance.CurrentHelper.IconOfWhatIsWornIn(slot.SlotType, PlayerStoreProfile.CurrentLoadout)
            : null;
}
