namespace Brightport.Game.Characters;

/// <summary>A hero's upgradeable stats and his stamina. The levels bought are kept in the profile.</summary>
public sealed class StatsManager
{
    public int TimeForFullStaminaRegeneration = 60;
    public CharacterStat Stamina = new();
    public UpgradeList UpgradeValues = null!;

    /// <summary>The first to be initialised, for as long as its hero exists.</summary>
    public static StatsManager? Instance { get; private set; }

    public static int GetStat(StatsList stat) =>
        Math.Clamp(BaseProfile.ResolveValue(stat.ToString(), 0), 0, StatsMas.TopLevel);

    public static void SaveStat(StatsList stat, int value)
    {
        BaseProfile.StoreValue(value, stat.ToString());
        Instance?.Init();
    }

    public void Init()
    {
        Instance ??= this;
        UpdateSpentPoints();
        UpdateStats(resetCurrent: true);
    }

    public void UpdateSpentPoints() => UpgradeValues.m_Details.ForEach(row => row.SpentPoints = GetStat(row.Stat));

    public float GetPlayerStat(StatsList stat) => UpgradeValues.GetStatMas(stat)?.ActualValue ?? 0;

    public void UpdateStats(bool resetCurrent)
    {
        var most = GetPlayerStat(StatsList.Stamina);
        Stamina.Setup(resetCurrent ? most : Stamina.Current, most);
        Stamina.RegenPerSecond = most / TimeForFullStaminaRegeneration;
    }

    internal void Retire()
    {
        if (Instance == this)
            Instance = null;
    }
}
