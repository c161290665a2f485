namespace Brightport.Game.Progression;

/// <summary>One slot's button in a <see cref="ShopDialogPanel"/>.</summary>
public class DialogSlotHelper : Component
{
    public ShopDialogPanel DialogPanel = null!;
    public int SlotIndex;

    /// <summary>Takes the three colours; by default the image on the same object.</summary>
    public Image? ButtonIcon;

    /// <summary>Shows what the slot holds.</summary>
    public Image ItemIcon = null!;
    public Color AvailavleColor = Color.White;
    public Color NotAvailavleColor = Color.Grey;
    public Color HighlightedColor = Color.Yellow;

    /// <summary>The slot is locked until an item is bought.</summary>
    public virtual bool BuyFirst => false;

    public virtual void OnClick()
    {
        if (BuyFirst)
            DialogPanel.BuySlot(this);
        else
            DialogPanel.ProceedSlot(this);
        Sole<ShopManager>.Current?.UpdateInfo();
    }

    public virtual void UpdateSlot(bool isAvailable, Sprite? sprite, bool highlighted)
    {
        Require<Button>().Interactable = isAvailable;
        var plain = isAvailable ? AvailavleColor : NotAvailavleColor;
        (ButtonIcon ?? Require<Image>()).Color = highlighted ? HighlightedColor : plain;
        ItemIcon.Sprite = sprite;
        ItemIcon.Object.SetActive(sprite is not null);
    }
}
