/*
 * Draws a sum from the range set by PickUpManager, pays it and announces the same figure, before
 * the base class removes the pickup.
 */
namespace Brightport.Game.World;

public sealed class MoneyPickup : PickUp
{
    internal override SoundClip? SoundFrom(PickUpManager manager) => manager.MoneyPickupSound;

    protected override void TakePickUp()
    {
        var amount = Dice.Range(PickUpManager.MinMoney, PickUpManager.MaxMoney + 1);
        PlayerInfoManager.ChangeInfoValue(PlayerInfoType.Money, amount, true);
        Announce(MessageType.Money, $"{amount}");
        base.TakePickUp();
    }
}
