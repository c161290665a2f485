/*
 * Ties one button to a weapon slot by index. The slot is looked up on every read, so the button
 * follows the present hero, and UpdateImage redraws it on enabling and through the purchase
 * dialog's callback.
 */
namespace Brightport.Game.Combat;

/// <summary>One slot's button on the weapon-choice panel: draws the weapon, or offers to unlock the slot.</summary>
public sealed class UIWeaponHelper : Component
{
    public int RelatedSlotIndex;
    public Button? Button;
    public Image? ButtonIcon;
    public Image WeaponIcon = null!;
    public Sprite? EmptySlotIcon;
    public SceneObject? WaterMark;

    /// <summary>Null when the present hero has fewer slots.</summary>
    public WeaponSlot? RelatedSlot => PlayerManager.Instance.WeaponController.WeaponSet.SlotAt(RelatedSlotIndex);
    public bool SlotIsLocked => RelatedSlot is { Available: false };

    public void OnClick()
    {
        if (RelatedSlot is { Available: false, BuyToUnlock: { } key })
        {
            // Returns without choosing the slot or closing the panel; UpdateImage is passed along
            // to redraw the button.
            WeaponDialogPanel.BuyWeaponSlot(key, UpdateImage);
            return;
        }
        PlayerManager.Instance.WeaponController.ChooseSlot(RelatedSlotIndex);
        WeaponManager.Instance?.CloseWeaponPanel();
    }

    public void UpdateImage()
    {
        var weapon = RelatedSlot?.WeaponPrefab;
        // A locked slot stays clickable so that it can be bought. An empty unlocked slot, or one
        // the hero lacks, does not.
        Button?.Interactable = weapon.Exists() || SlotIsLocked;
        WaterMark?.SetActive(!weapon.Exists());
        if (weapon.Exists())
            WeaponIcon.Sprite = weapon.Image;
        else
            WeaponIcon.Sprite = SlotIsLocked ? ShopManager.Instance.ShopIcons.LockedSlotSprite : EmptySlotIcon;
    }

    protected override void OnCreate()
    {
        Button ??= Get<Button>();
        ButtonIcon ??= Get<Image>();
    }

    protected override void OnEnable() => UpdateImage();
}
