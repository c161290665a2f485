namespace Brightport.Game.Characters;

/// <summary>The tabs of the upgrade screen.</summary>
public enum PanelsList
{
    none = -1,
    MeleeWeapon,
    RangeWeapon,
    Fly,
    Personage,
    Car,
    Defence,
    Special,
}

/// <summary>A tab, with what it shows when selected and when not.</summary>
public sealed record UpgradePanel(string Name, PanelsList Type, SceneObject OnState, SceneObject OffState);

/// <summary>Spends upgrade points on stat levels.</summary>
public sealed class UpgradeManager : Component
{
    public UpgradePanel[] Panels = [];

    /// <summary>Entry i is the hero level needed to raise a stat from level i. Empty for no such rule.</summary>
    public int[] LevelPerStatLevel = [];

    public static UpgradeManager Instance => Sole<UpgradeManager>.Located;

    public bool EnoughLevelForStatUping(UpgradeElement element) =>
        LevelPerStatLevel is not [.., var highest]
        || PlayerInfoManager.Level >= highest
        || PlayerInfoManager.Level >= LevelPerStatLevel[StatsManager.GetStat(element.Stat)];

    public void Upgrade(UpgradeElement element)
    {
        var level = StatsManager.GetStat(element.Stat);
        if (!element.IsCanRaise)
            Refuse("Not enught upgrade points or not Enough Level For Stat Uping");
        else if (level >= StatsMas.TopLevel)
            Refuse("max lvl for this stat");
        else
            Raise(element, level + 1);
    }

    public void UpgradeStat(UpgradeElement element) => Upgrade(element);

    public void SwitchBackground(PanelsList panel)
    {
        foreach (var tab in Panels)
        {
            tab.OnState.SetActive(tab.Type == panel);
            tab.OffState.SetActive(tab.Type != panel);
        }
    }

    protected override void OnCreate() => Sole<UpgradeManager>.Claim(this);

    private static void Refuse(string reason)
    {
        if (GameManager.ShowDebugs)
            Log.Info(reason);
    }

    private static void Raise(UpgradeElement element, int level)
    {
        PlayerInfoManager.UpgradePoints--;
        StatsManager.SaveStat(element.Stat, level);
        element.ProgressBar.Value = level;
        PlayerManager.Instance.Player.UpdateStats(resetCurrent: true);
    }
}
