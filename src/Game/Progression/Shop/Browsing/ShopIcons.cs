/*
 * Holds the sprites and colours that ShopManager swaps in as the selection, the price and the
 * equipped state change.
 */
namespace Brightport.Game.Progression;

public sealed class ShopIcons
{
    public Sprite? Money;
    public Sprite? Gems;
    public Sprite? Equip;
    public Sprite? Unequip;
    public Sprite? LockedSlotSprite;
    /// <summary>
    /// Shared by categories and entries as their unselected back.
    /// </summary>
    public Sprite? ShopButtonOff;
    public Sprite? ShopCategoryOn;
    public Sprite? ShopItemOn;
    public Color AvailablePriceColor = Color.White;
    public Color NotAvailablePriceColor = Color.Red;
}
