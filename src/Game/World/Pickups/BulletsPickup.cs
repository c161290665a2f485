/*
 * Adds ammunition of BulletType and announces it, before the base class plays the sound and
 * removes the pickup.
 */
namespace Brightport.Game.World;

public sealed class BulletsPickup : PickUp
{
    public AmmoTypes BulletType;

    internal override SoundClip? SoundFrom(PickUpManager manager) => manager.BulletsPickupSound;

    protected override void TakePickUp()
    {
        AmmoManager.Instance.AddAmmo(BulletType);
        Announce(MessageType.Bullets, ShopLabels.Of(BulletType));
        base.TakePickUp();
    }
}
