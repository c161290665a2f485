/*
 * Raises the hero's stamina by a set amount, without a sound because SoundFrom is not overridden.
 */
namespace Brightport.Game.World;

public sealed class EnergyPickup : PickUp
{
    public float EnegryCountInPickUp = 35;

    protected override void TakePickUp()
    {
        PlayerManager.Instance.Player.Stats.Stamina.Change(EnegryCountInPickUp);
        Announce(MessageType.Enegry, $"{EnegryCountInPickUp}");
        base.TakePickUp();
    }
}
