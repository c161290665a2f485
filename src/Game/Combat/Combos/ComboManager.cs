/*
 * Turns the player's kills into combos. Each kill event reaches ComboCount, which ends a combo
 * that has run out, updates the overall and the weapon count, and then tells the listeners. In
 * between, OnFrame ends the combo once too much time has passed since the last kill, and moves the
 * meter. The player's death ends both counts at once.
 */
namespace Brightport.Game.Combat;

/// <summary>Counts the hero's kills in quick succession: all of them, and those in a row with one weapon.</summary>
public sealed partial class ComboManager : Component
{
    /// <summary>Shared out among the pedestrians: emptier streets allow more seconds between kills.</summary>
    private const int WindowBudget = 90;

    public bool DebugLog;

    /// <summary>In seconds. Worked out at the start when <see cref="AutoСalculateMaxTime"/> is on.</summary>
    public float MaxTimeBetweenKills = 3;
    public bool AutoСalculateMaxTime = true;
    public float AutoCalculateMult = 1;

    private float previousKillTime = float.NegativeInfinity;
    /// <summary>
    /// True from a kill until the next full reset, so an expired combo is cleared once and not
    /// again in every frame.
    /// </summary>
    private bool windowIsOpen;

    public delegate void ComboDelegate(ComboInfo comboInfo);

    public event ComboDelegate? OverallComboEvent;
    public event ComboDelegate? WeaponComboEvent;

    public static ComboManager Instance => Sole<ComboManager>.Located;

    public ComboInfo WeaponComboInfo { get; private set; } = new();
    public ComboInfo OverallComboInfo { get; private set; } = new();

    /// <summary>
    /// Before the first kill the delay is infinite, which makes this 0.
    /// </summary>
    public float TimeLeft() => MathF.Max(0, MaxTimeBetweenKills - KillingDellay());

    public float KillingDellay() => Clock.Time - previousKillTime;

    public void ComboCount(HitEntity victim)
    {
        // A wrecked vehicle neither raises a count nor extends the time for the next kill.
        if (victim is VehicleStatus)
            return;
        // The kill may come before this frame's own check, and would otherwise extend a combo that
        // had already run out.
        CloseExpiredWindow();
        var weapon = WeaponThatKilled(victim);
        // Only the weapon count restarts: two kills with one weapon and a third with another give
        // 3 overall but 1 here.
        if (weapon != WeaponComboInfo.WeaponNameInList)
            ResetWeaponCombo();
        OverallComboInfo.Count(weapon, victim);
        WeaponComboInfo.Count(weapon, victim);
        (previousKillTime, windowIsOpen) = (Clock.Time, true);

        OverallComboEvent?.Invoke(OverallComboInfo);
        // Kills made from a vehicle still raise the weapon count, but its listeners aren't told.
        if (!PlayerInteractionsManager.Instance.InVehicle)
            WeaponComboEvent?.Invoke(WeaponComboInfo);
        if (!DebugLog)
            return;
        Log.Info($"{victim.Object.Name} killed. X{OverallComboInfo.ComboMultiplier} overallCOMBO by {weapon}");
        Log.Info($"{victim.Object.Name} killed. X{WeaponComboInfo.ComboMultiplier} weaponCOMBO by {weapon}");
    }

    public void OnPlayerDie(float deathTime) => ResetAllCombos();

    public void ResetAllCombos()
    {
        windowIsOpen = false;
        HideComboMeter();
        ResetWeaponCombo();
        ResetOverallCombo();
    }

    public void ResetWeaponCombo() => WeaponComboInfo.Reset();

    public void ResetOverallCombo() => OverallComboInfo.Reset();

    protected override void OnStart()
    {
        if (DebugLog)
            Log.Info("Combo manager started");
        EntityManager.Instance.PlayerKillEvent += ComboCount;
        Sole<PlayerDieManager>.Found?.PlayerDiedEvent += OnPlayerDie;
        // With 30 pedestrians and a multiplier of 1 the window is 90 / 30 = 3 seconds. With none
        // it is 0, and a combo ends as soon as the clock moves on.
        if (AutoСalculateMaxTime)
            MaxTimeBetweenKills =
                AutoCalculateMult * (QualityManager.CountPedestrians is > 0 and var count ? WindowBudget / count : 0);
        if (!HasMeter)
            Log.Warning("Some components of ComboManager was NOT be seted. It's may cause some problems.");
        HideComboMeter();
    }

    protected override void OnFrame()
    {
        CloseExpiredWindow();
        ManageComboMeter();
    }

    protected override void OnDestroy() => EntityManager.Instance.PlayerKillEvent -= ComboCount;

    /// <summary>
    /// An ability recorded on the victim goes before the weapon in hand, which is read at the
    /// moment of the kill.
    /// </summary>
    private static WeaponNameList WeaponThatKilled(HitEntity victim) =>
        victim.KilledByAbillity != WeaponNameList.None
            ? victim.KilledByAbillity
            : PlayerManager.Instance.WeaponController.CurrentWeapon?.WeaponNameInList ?? WeaponNameList.None;

    private void CloseExpiredWindow()
    {
        // A kill exactly at the limit still continues the combo.
        if (windowIsOpen && KillingDellay() > MaxTimeBetweenKills)
            ResetAllCombos();
    }
}
