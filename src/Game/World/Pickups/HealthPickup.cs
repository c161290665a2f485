/*
 * Heals by a share of the hero's maximum health, so a large pack gives 80 to a hero with a maximum
 * of 100. With full health it returns before the base call, which would remove it.
 */
namespace Brightport.Game.World;

/// <summary>Stays where it is while the hero's health is full.</summary>
public sealed class HealthPickup : PickUp
{
    public PickUpManager.HealthPackType HealthPackType;

    /// <summary>
    /// Random has no arm of its own and gets the small share.
    /// </summary>
    private float ShareOfHealth =>
        HealthPackType switch
        {
            PickUpManager.HealthPackType.Large => 0.8f,
            PickUpManager.HealthPackType.Medium => 0.4f,
            _ => 0.2f,
        };

    internal override SoundClip? SoundFrom(PickUpManager manager) => manager.HealthPackPickupSound;

    protected override void TakePickUp()
    {
        var hero = PlayerManager.Instance.Player;
        if (hero.Health.Current >= hero.Health.Max)
            return;
        hero.AddHealth((int)(ShareOfHealth * hero.Health.Max));
        Announce(MessageType.HealthPack, $"{(int)(ShareOfHealth * 100)}");
        base.TakePickUp();
    }
}
