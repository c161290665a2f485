/*
 * Runs an item on a limited charge. Activate lists it in StuffManager.ActivePowerUps, OnStep
 * drains the charge, and Deactivate unlists it and starts the cooldown. The charge and the
 * cooldown's start are stored in the profile under keys made from the item's ID, and UpdateItem
 * reads them back, so the stored values are found again only while the ID stays the same.
 * Subclasses extend Activate and Deactivate and must call the base versions to keep the state and
 * the list in step.
 */
namespace Brightport.Game.Progression;

/// <summary>An item that is switched on until its charge runs out, and recharges after a cooldown on the real clock.</summary>
public class GameItemPowerUp : GameItem
{
    private const int TickSeconds = 3;

    /// <summary>The seconds of charge in each owned unit.</summary>
    public int Duration = 60;

    /// <summary>In seconds.</summary>
    public long Cooldawn = 600;

    /// <summary>
    /// In clock ticks, whereas Cooldawn is in seconds.
    /// </summary>
    private long cdStartTime;
    private float untilTick = TickSeconds;

    public bool IsActive { get; private set; }

    public bool Paused { get; private set; }

    public int RemainingDuration { get; private set; }

    /// <summary>As of the last selection in the shop; negative once the cooldown is over.</summary>
    public int RemainingCooldawn { get; private set; }

    /// <summary>The seconds of a full charge.</summary>
    public int Capacity => ShopManager.Instance.GetBIValue(ID, ShopVariables.GemPrice) * Duration;

    /// <summary>
    /// Charge left over can be used even during the cooldown; only an empty item has to wait.
    /// </summary>
    public override bool CanBeEquiped => RemainingDuration > 0 || !IsCoolingDown;

    private bool IsCoolingDown => TimeManager.OnCoolDown(cdStartTime, Cooldawn);

    private string DurationKey => $"duration{ID}";

    private string CooldownKey => $"cdStart{ID}";

    public override void OnBuy()
    {
        // Puts the start one whole cooldown into the past, so a purchase can be used at once. With
        // 600 seconds, the start becomes ten minutes ago.
        StartCooldown(TimeManager.Now - Cooldawn * TimeSpan.TicksPerSecond);
        ResetDuration();
    }

    public override void UpdateItem()
    {
        if (!ShopManager.Instance.BoughtAlredy(this))
            return;
        cdStartTime = BaseProfile.ResolveValue(CooldownKey, 0L);
        RemainingDuration = BaseProfile.ResolveValue(DurationKey, 0);
        RemainingCooldawn = TimeManager.RemainingCooldawn(cdStartTime, Cooldawn);
        // A running item is left out, as a refill here would undo what it has already used.
        if (!IsActive && !IsCoolingDown)
            ResetDuration();
    }

    public virtual void Activate()
    {
        if (IsActive)
            return;
        IsActive = true;
        StuffManager.ActivePowerUps.Add(this);
    }

    public virtual void Deactivate()
    {
        if (!IsActive)
            return;
        IsActive = false;
        StartCooldown(TimeManager.Now);
        // Stores what is left, so an item stopped early keeps the rest of its charge.
        SetCharge(RemainingDuration);
        StuffManager.ActivePowerUps.Remove(this);
    }

    public void Pause() => Paused = true;

    public void Continue() => Paused = false;

    public void ResetDuration() => SetCharge(Capacity);

    protected override void OnCreate()
    {
        ShopManager.Instance.ShopOpeningEvent = Pause;
        ShopManager.Instance.ShopCloseningEvent = Continue;
    }

    protected override void OnStep()
    {
        if (!IsActive || Paused)
            return;
        untilTick -= Clock.Delta;
        // The charge falls, and is stored, once per tick and not on every step. From 7 it goes to
        // 4, 1 and -2, and the last of these ends the power-up.
        if (untilTick <= 0)
        {
            untilTick = TickSeconds;
            SetCharge(RemainingDuration - TickSeconds);
        }
        if (RemainingDuration < 1)
            Deactivate();
    }

    private void SetCharge(int seconds)
    {
        RemainingDuration = seconds;
        BaseProfile.StoreValue(seconds, DurationKey);
    }

    private void StartCooldown(long at)
    {
        cdStartTime = at;
        BaseProfile.StoreValue(at, CooldownKey);
    }
}
