/*
 * Spends and refills the hero's stamina. ProceedStamina runs after the inputs are read and before
 * they are turned into movement, because PayForSprint edits them: it cancels a sprint he cannot
 * afford, or else forces full forward steering. Costs paid through Exert, by sprints and jumps,
 * restart the refill delay; the drain of swimming does not.
 */
namespace Brightport.Game.Characters;

public sealed partial class Player
{
    private const float StaminaRefillDelayTimeout = 1.5f;
    private const float LowStaminaShare = 0.15f;

    /// <summary>Stamina refills only below this forward amount.</summary>
    private const float RestingPace = 0.5f;

    /// <summary>Per second.</summary>
    public float StaminaPerSprint = 0.4f;

    /// <summary>Per second; replaced by a stat.</summary>
    public float StaminaPerFlySprint = 0.4f;

    /// <summary>Per second.</summary>
    public float StaminaPerSwim = 0.4f;

    public float StaminaPerJump = 5;

    /// <summary>Pants while stamina is low.</summary>
    public SoundSource StaminaAduioSource = null!;

    /// <summary>The seconds left before stamina refills.</summary>
    public float StaminaRefillDelay { get; internal set; } = StaminaRefillDelayTimeout;

    private CharacterStat Stamina => Stats.Stamina;

    public void ChangeStaminaForJump() => Exert(StaminaPerJump);

    private void Exert(float cost)
    {
        Stamina.SetAmount(-cost);
        StaminaRefillDelay = StaminaRefillDelayTimeout;
    }

    private void ProceedStamina()
    {
        StaminaRefillDelay -= Clock.Delta;
        // The held sprint is tested before PayForSprint can cancel it, so holding the input when
        // exhausted still puts off the refill.
        if (IsSwiming)
            Stamina.SetAmount(-StaminaPerSwim * Clock.Delta);
        else if (
            StaminaRefillDelay <= 0
            && !inputs.Sprint
            && !inputs.Jump
            && AnimController.GetForwardAmount() < RestingPace
        )
            Stamina.DoFixedUpdate();
        // On his way to a vehicle's door he does not sprint, and a held sprint is not steering that calls the walk off.
        if (inputs.Sprint && !MoveToCar)
            PayForSprint(IsFlying ? StaminaPerFlySprint : StaminaPerSprint);

        // The price of a jump doubles as the mark for offering help: with a price of 5, at 4.9 but
        // not at 5.
        if (Stamina.Current < StaminaPerJump)
            Sole<HelpfullAdsManager>.Current?.OfferAssistance(HelpfullAdsType.Stamina, null);
        WarnOfLowStamina();
        if (WeaponController.CurrentWeapon is EnergyAmmoRangedWeapon energyWeapon)
            WeaponController.UpdateAmmoText(energyWeapon);
    }

    private void PayForSprint(float costPerSecond)
    {
        // He needs a whole second's cost in hand, not one step's: at 0.4 a second, 0.3 left
        // refuses the sprint.
        if (Stamina.Current < costPerSecond)
        {
            inputs.Sprint = false;
            Stamina.StatDisplay?.OnChanged(costPerSecond);
            return;
        }
        if (AnimController.GetForwardAmount() > 0)
            Exert(costPerSecond * Clock.Delta);
        inputs.MoveInput = inputs.MoveInput with { Y = 1 };
    }

    private void WarnOfLowStamina()
    {
        // With a maximum of 100, the warning starts below 15 and is off at exactly 15.
        if (Stamina.Current >= LowStaminaShare * Stamina.Max)
        {
            StaminaAduioSource.Stop();
            return;
        }
        if (!StaminaAduioSource.IsPlaying)
            StaminaAduioSource.Play();
        if (Stamina.StatDisplay is StatBar bar)
            bar.Blink(bar.BarColor);
    }
}
