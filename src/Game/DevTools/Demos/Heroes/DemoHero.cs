using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Combat;

namespace Brightport.Game.DevTools;

/// <summary>Looks after a demo's hero in the shop's and the HUD's place: his gun, his health bar, and R to rise again.</summary>
public sealed class DemoHero : Component
{
    public Player Player = null!;

    /// <summary>The slot that he starts with in hand, with endless ammunition.</summary>
    public int WeaponSlot;

    protected override void OnStart()
    {
        var hands = Player.WeaponController;
        hands.UpdateWeaponSlotPlaceholder(WeaponSlot);
        (hands.WeaponSet.Slots[WeaponSlot].WeaponInstance as RangedWeapon)?.IsFiniteAmmo = false;
        hands.ChooseSlot(WeaponSlot);
    }

    protected override void OnFrame()
    {
        HealthBar.Instance?.SetHealth(HealthBar.Full * Player.Health.Current / Player.Health.Max);
        if (Player.Dead && Keys.WentDown(Key.R))
            Player.Resurrect();
    }
}
