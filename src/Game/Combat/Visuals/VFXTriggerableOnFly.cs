/*
 * Ties the emitters to the hero's flight events, and also stops them whenever he is disabled or
 * enabled. The hero is remembered so that the handlers come off the same one they were put on.
 */
namespace Brightport.Game.Combat;

/// <summary>Plays while the hero flies.</summary>
public sealed class VFXTriggerableOnFly : TriggerableVFX
{
    private Player? hero;

    protected override void SetTriggerEvent()
    {
        hero = PlayerManager.Instance.Player;
        // A flight already under way is picked up here, without waiting for the next start event.
        if (hero.IsFlying)
            StartVFX();
        hero.AnimController.StartSuperFlyEvent += StartVFX;
        hero.AnimController.StopSuperFlyEvent += StopVFX;
        hero.PlayerDisableEvent += StopVFX;
        hero.PlayerEnableEvent += StopVFX;
    }

    protected override void UnsetTriggerEvent()
    {
        if (!hero.Exists())
            return;
        hero.AnimController.StartSuperFlyEvent -= StartVFX;
        hero.AnimController.StopSuperFlyEvent -= StopVFX;
        hero.PlayerDisableEvent -= StopVFX;
        hero.PlayerEnableEvent -= StopVFX;
    }
}
