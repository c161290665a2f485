/*
 * Leads the hero through a trip whose steps are shared with the stations and the map panel. A
 * station's trigger calls GetInMetro, which sets InMetro and starts the entering cutscene; its
 * callback, ShowMap, opens the panel. TakeTheSubway or ExitMetro then goes through LeaveAt to a
 * station, whose leaving cutscene clears InMetro. CurrentMetro must be set before GetInMetro, and
 * TerminusMetro before TakeTheSubway, or the call does nothing.
 */
namespace Brightport.Game.World;

/// <summary>The hero's trip by metro, from the stairs of one station to those of another.</summary>
public sealed class MetroManager : Component
{
    private const int MaxCopStarsToLostAttention = 2;
    private const float DistanceToDisableButton = 7;
    private const float SlowUpdateProcTime = 2;

    public MetroPanel MetroPanel = null!;

    private readonly List<Metro> metros = [];
    private readonly SlowUpdateProc slowUpdate;

    public MetroManager() => slowUpdate = new SlowUpdateProc(HideButtonWhenAway, SlowUpdateProcTime);

    public static MetroManager Instance =>
        Sole<MetroManager>.Current ?? throw new InvalidOperationException("Metro Manager not find");
    public static bool InstanceExists => Sole<MetroManager>.Current.Exists();

    /// <summary>From entering until the leaving cutscene has ended.</summary>
    public bool InMetro { get; internal set; }

    /// <summary>The station that the hero is at, or last stood near.</summary>
    public Metro? CurrentMetro { get; internal set; }

    public Metro? TerminusMetro { get; internal set; }
    public IReadOnlyList<Metro> Metros => metros;

    public void RegisterMetro(Metro metro)
    {
        if (!metros.Contains(metro))
            metros.Add(metro);
    }

    public void GetInMetro()
    {
        if (InMetro || !CurrentMetro.Exists())
            return;
        // Set before the cutscene starts, so that a further call from the trigger returns above;
        // the station's Leave callback clears it.
        InMetro = true;
        CurrentMetro.EnterInMetro(ShowMap);
    }

    public void SetTerminus(Metro metro) => TerminusMetro = metro;

    public void TakeTheSubway()
    {
        if (CurrentMetro.Exists() && TerminusMetro.Exists())
            LeaveAt(TerminusMetro);
    }

    public void ExitMetro()
    {
        if (CurrentMetro.Exists())
            LeaveAt(CurrentMetro);
    }

    protected override void OnCreate() => Sole<MetroManager>.Replace(this);

    protected override void OnStep() => slowUpdate.ProceedOnFixedUpdate();

    /// <summary>
    /// Ends the pause that the panel began when it was enabled, before the station moves the hero
    /// and starts its cutscene.
    /// </summary>
    private void LeaveAt(Metro station)
    {
        UIGame.Instance.Resume(MetroPanel);
        station.ExitFromMetro();
    }

    /// <summary>One or two stars' worth of standing is made good in the crowd; more is not.</summary>
    internal static void ShakeOffPolice()
    {
        var standing = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        // The cast cuts to whole stars: 2.9 weights count as 2 and pass, 3 do not, and 0.9 count
        // as 0, which leaves nothing to shake off.
        if ((int)(MathF.Abs(standing) / PlayerRelations.OneStarWeight) is < 1 or > MaxCopStarsToLostAttention)
            return;
        for (var star = 0; star < MaxCopStarsToLostAttention; star++)
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, PlayerRelations.OneStarWeight);
    }

    private void ShowMap()
    {
        ShakeOffPolice();
        MiniMap.Instance.ChangeMapSize(true);
        AdsManager.ShowFullscreenAd();
        MetroPanel.Open();
    }

    private void HideButtonWhenAway()
    {
        // CurrentMetro is not cleared when the hero walks off, so the distance to it decides
        // whether the button goes.
        if (
            PlayerManager.Hero is { } hero
            && CurrentMetro.Exists()
            && Vector3.Distance(hero.Position, CurrentMetro.Object.Position) > DistanceToDisableButton
        )
            PlayerInteractionsManager.Instance.SetMetroButtonActive(false);
    }
}
