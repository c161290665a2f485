namespace Brightport.Game.Progression;

/// <summary>Offers the next bonus of a cycle once each calendar day. Missed days cost nothing.</summary>
public sealed partial class DailyBonusesManager : Component
{
    public const string IndexKey = "BonusIndex";
    public const string DayKey = "BonusReceiving";

    private const int VideoMultiplier = 3;

    public DailyBonus[] Bonuses = [];

    /// <summary>Played on the object's own source as the day's bonus is paid.</summary>
    public SoundClip? ClaimSound;

    private int todayBonusIndex;
    private long bonusReceivingTime;
    private bool inited;

    public static DailyBonusesManager Instance => Sole<DailyBonusesManager>.Located;

    public bool SomeBonusAvailable => Bonuses.Length > 0 && TimeManager.AnotherDay(bonusReceivingTime);

    public void ProceedBonus(DailyBonus bonus) => Pay(bonus, 1);

    /// <summary>With the money and gems tripled.</summary>
    public void ProceedBonus1(DailyBonus bonus) => Pay(bonus, VideoMultiplier);

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        var saved = BaseProfile.ResolveValue(IndexKey, 0);
        todayBonusIndex = saved >= 0 && saved < Bonuses.Length ? saved : 0;
        bonusReceivingTime = BaseProfile.ResolveValue(DayKey, 0L);
    }

    public DailyBonus GetTodayBonus() => Bonuses[todayBonusIndex];

    public void ProceedCurrentBonus() => Claim(ProceedBonus);

    /// <summary>Claims the bonus after a rewarded video.</summary>
    public void ProceedCurrentBonusvad() => ADManager.Instance.showVideo(() => Claim(ProceedBonus1), null);

    protected override void OnCreate() => Init();

    protected override void OnStart()
    {
        if (SomeBonusAvailable)
            ShowBonusesPanel();
    }

    private static void Pay(DailyBonus bonus, int multiplier)
    {
        PlayerInfoManager.ChangeInfoValue(PlayerInfoType.Money, bonus.Money * multiplier);
        PlayerInfoManager.ChangeInfoValue(PlayerInfoType.Gems, bonus.Gems * multiplier);
        if (bonus.Item.Exists())
            ShopManager.Instance.Give(bonus.Item);
    }

    /// <summary>
    /// A video can end after the plain button was pressed, so the day is checked again here. The claim is saved in one
    /// write with the money and gems it gave.
    /// </summary>
    private void Claim(Action<DailyBonus> pay)
    {
        if (SomeBonusAvailable)
        {
            pay(GetTodayBonus());
            Get<SoundSource>()?.PlayOnce(ClaimSound);
            bonusReceivingTime = TimeManager.Today;
            PlayerInfoManager.PutAllInfoValues();
            BaseProfile.Put((todayBonusIndex + 1) % Bonuses.Length, IndexKey);
            BaseProfile.StoreValue(bonusReceivingTime, DayKey);
        }
        HideBonusesPanel();
    }
}
