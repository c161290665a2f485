/*
 * Listens to the combo manager and turns its counts into effects for one weapon. A kill passes
 * through HearCombo to OnCombo, which refuses it or updates the meter and fires the triggers whose
 * thresholds are met. A finisher stops the other effects and blocks further combos for its
 * duration, until AutoAllowCombo lifts the block from OnFrame. Death and getting in or out of a
 * vehicle stop the effects too.
 */
namespace Brightport.Game.Combat;

/// <summary>Starts a special weapon's effects as the combo reaches their thresholds.</summary>
public sealed class SpecialWeaponComboController : Component
{
    public bool DebugLog;

    /// <summary>Only kills with the linked weapon count.</summary>
    public bool WeaponDependent = true;

    /// <summary>The weapon on the same object when not set.</summary>
    public Weapon? LinkedWeapon;
    public ComboEffectTrigger[] ComboEffectTriggers = [];

    /// <summary>
    /// The clock time at which a finisher's block ends, or null while combos are allowed.
    /// </summary>
    private float? stopCDTime;

    private static ComboManager Combos => ComboManager.Instance;

    public void OnCombo(ComboInfo comboInfo)
    {
        if (stopCDTime is not null || (WeaponDependent && comboInfo.WeaponNameInList != LinkedWeapon?.WeaponNameInList))
        {
            Combos.HideComboMeter();
            return;
        }
        if (DebugLog)
            Log.Info($"X{comboInfo.ComboMultiplier} COMBO with {comboInfo.WeaponNameInList}!");
        var name =
            WeaponDependent && LinkedWeapon is { Name.Length: > 0 }
                ? Captions.Unpack(LinkedWeapon.Name)
                : Captions.Of(comboInfo.WeaponNameInList);
        Combos.UpdateComboMeter(comboInfo.ComboMultiplier, name);
        // Thresholds that were passed earlier fire again: with triggers at 3 and 5, the fourth
        // kill starts the first one and the fifth kill starts both.
        foreach (var trigger in ComboEffectTriggers)
        {
            if (trigger.ComboTriggerMultiplier <= comboInfo.ComboMultiplier)
                Fire(trigger, comboInfo);
        }
    }

    public void StopAllEffects()
    {
        foreach (var effect in ComboEffectTriggers.SelectMany(trigger => trigger.ComboEffects))
            effect.StopEffect();
    }

    public void DisallowCombo(float cooldown) => stopCDTime = Clock.Time + cooldown;

    public void AutoAllowCombo()
    {
        if (stopCDTime is not { } end || Clock.Time < end)
            return;
        stopCDTime = null;
        // Kills during the block still raised the manager's weapon count, so it starts again from
        // 0 and they don't count towards the thresholds.
        Combos.ResetWeaponCombo();
        Combos.HideComboMeter();
    }

    public void OnPlayerDie(float time) => StopAllEffects();

    /// <summary>
    /// Runs on getting in and on getting out alike, as the flag isn't consulted.
    /// </summary>
    public void OnPlayerEnterVehicle(bool isIn) => StopAllEffects();

    protected override void OnStart()
    {
        LinkedWeapon ??= Get<Weapon>();
        if (WeaponDependent && !LinkedWeapon.Exists() && DebugLog)
            Log.Error("Не выставленно комбо-оружие! Комбо заблокированно!");
        // The choice of event is made once, here, whereas OnCombo reads the flag again at each
        // kill.
        if (WeaponDependent)
            Sole<ComboManager>.Found?.WeaponComboEvent += HearCombo;
        else
            Sole<ComboManager>.Found?.OverallComboEvent += HearCombo;
        Sole<PlayerDieManager>.Found?.PlayerDiedEvent += OnPlayerDie;
        PlayerManager.Instance.Player.PlayerGetInOutVehicleEvent += OnPlayerEnterVehicle;
    }

    protected override void OnFrame() => AutoAllowCombo();

    /// <summary>A weapon that is put away, or lies in the pool, has no say over the meter.</summary>
    private void HearCombo(ComboInfo comboInfo)
    {
        if (IsRunning)
            OnCombo(comboInfo);
    }

    private void Fire(ComboEffectTrigger trigger, ComboInfo comboInfo)
    {
        foreach (var effect in trigger.ComboEffects)
        {
            if (effect.IsFinisher)
            {
                // Must come before the start below, because the finisher is itself among the
                // effects that are stopped. The block holds from the next kill on, so effects
                // later in this pass still start.
                StopAllEffects();
                DisallowCombo(effect.EffectDuration);
            }
            effect.StartEffect(comboInfo);
        }
    }

    public sealed record ComboEffectTrigger(int ComboTriggerMultiplier, BaseComboEffect[] ComboEffects);
}
