namespace Brightport.Game.Combat;

public partial class RangedWeapon
{
    public SoundClip? RechargeSound;

    /// <summary>The seconds that a reload takes.</summary>
    public float RechargeDelay = 1;
    public bool IsFiniteAmmo = true;
    public int AmmoCartridgeCapacity = 1;

    /// <summary>The spare rounds of a gun that draws from no shared stock.</summary>
    public int AmmoOutOfCartridgeCount;

    /// <summary>Above 0, the hero pays for each shot with this much stamina instead of a round.</summary>
    public float EnergyCost;

    private int ammoInCartridgeCount;
    private float rechargeStartTime;

    public event Action<Weapon>? AmmoChangedEvent;
    public event Action<Weapon>? RechargeStartedEvent;
    public event Action<Weapon>? RechargeSuccessfullEvent;

    public bool IsRecharging { get; private set; }

    /// <summary>The shared stock; only the hero's guns have one.</summary>
    public JointAmmoContainer? AmmoContainer { get; private set; }

    public virtual int AmmoInCartridgeCount
    {
        get => Hero.Exists() && EnergyCost > 0 ? (int)(Hero.Stats.Stamina.Current / EnergyCost) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public virtual int AmmoCount => Stock + ammoInCartridgeCount;
    public virtual string AmmoCountText =>
        IsFiniteAmmo ? $"{AmmoInCartridgeCount} / {Stock}" : $"{AmmoInCartridgeCount}";
    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;

    private int Stock
    {
        get => AmmoContainer?.AmmoCount ?? AmmoOutOfCartridgeCount;
        set
        {
            if (AmmoContainer.Exists())
                AmmoContainer.AmmoCount = value;
            else
                AmmoOutOfCartridgeCount = value;
        }
    }

    /// <summary>A gain goes to the stock; a loss comes out of the cartridge or the hero's stamina.</summary>
    public virtual void ChangeAmmo(int amount)
    {
        if (amount > 0)
            Stock += amount;
        else if (EnergyCost != 0 && Hero.Exists())
            Hero.Stats.Stamina.SetAmount(-EnergyCost);
        else
            ammoInCartridgeCount += amount;
        ReportAmmo();
    }

    public void CheckRecharge()
    {
        if (IsFiniteAmmo && Stock <= 0)
            OfferHelp();
        else if (!IsRecharging && AmmoInCartridgeCount < AmmoCartridgeCapacity)
            RechargeCall();
    }

    public void RechargeCall()
    {
        if (Object.IsActive)
            StartRoutine(Recharge());
    }

    public IEnumerator<Wait> Recharge()
    {
        RechargeStart();
        yield return Wait.Seconds(RechargeDelay);
        RechargeFinish();
    }

    public void RechargeStart()
    {
        (IsRecharging, rechargeStartTime) = (true, Clock.Time);
        RechargeStartedEvent?.Invoke(this);
        ShowBigGun(true);
    }

    public void RechargeFinish()
    {
        IsRecharging = false;
        var moved = AmmoCartridgeCapacity - ammoInCartridgeCount;
        if (IsFiniteAmmo)
        {
            moved = Math.Max(0, Math.Min(Stock, moved));
            Stock -= moved;
        }
        ammoInCartridgeCount += moved;
        ReportAmmo();
        RechargeSuccessfullEvent?.Invoke(this);
        SaveStock();
    }

    /// <summary>Completes at once a reload that was lost when the gun's object was switched off.</summary>
    public void RefillIfEmpty()
    {
        if (IsCartridgeEmpty || IsRecharging)
            RechargeFinish();
    }

    /// <summary>Empties the cartridge back into the stock.</summary>
    public void Discharge()
    {
        if (IsFiniteAmmo)
        {
            Stock += ammoInCartridgeCount;
            SaveStock();
        }
        ammoInCartridgeCount = 0;
    }

    /// <summary>How far the last reload has come; it passes 1 once that is over.</summary>
    public float GetRechargeStatus() => (Clock.Time - rechargeStartTime) / RechargeDelay;

    public void PlayRechargeSound(SoundSource? audioSource) => PlaySound(audioSource, RechargeSound);

    protected void ReportAmmo() => AmmoChangedEvent?.Invoke(this);

    private void SaveStock()
    {
        if (AmmoContainer.Exists() && EnergyCost <= 0 && WeaponOwner == PlayerManager.Instance.DefaulPlayer)
            AmmoContainer.SaveAmmo();
    }

    private void OfferHelp()
    {
        if (Hero.Exists() && Hero.CheckIsPlayerWeapon(this))
            Sole<HelpfullAdsManager>.Current?.OfferAssistance(
                EnergyCost != 0 ? HelpfullAdsType.Stamina : HelpfullAdsType.Ammo,
                null
            );
    }
}
