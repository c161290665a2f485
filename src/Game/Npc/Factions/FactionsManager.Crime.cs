namespace Brightport.Game.Npc;

public sealed partial class FactionsManager
{
    /// <summary>The seconds after a crime before the police start to forget.</summary>
    private const float PolliceAttentionTime = 20;
    private const float PoliceRelationWarmingValue = 0.5f;
    private const float RecoveryPeriod = 1;
    private const float CrimeCost = 1;

    /// <summary>Those whom the hero has been charged for.</summary>
    private readonly HashSet<HitEntity> victimsList = [];
    private SlowUpdateProc recovery = null!;
    private float lastCrimeTime;

    /// <summary>How many whole stars the police want the hero by: 0 unless they are after him.</summary>
    public static int WantedStars => PlayerRelations.StarsIn(Instance.GetPlayerRelationsValue(Faction.Police));

    /// <summary>
    /// Harming someone whom the police protect is a crime, charged once for each person. Every further blow costs
    /// nothing more, but the police do not start to forget while the assault goes on.
    /// </summary>
    public void PlayerAttackHuman(HitEntity victim)
    {
        if (GetNPCRelations(victim.Faction, Faction.Police) != Relations.Friendly)
            return;
        if (!victimsList.Add(victim))
        {
            lastCrimeTime = Clock.Time;
            return;
        }
        CommitedACrime();
        PoolManager.Instance.AddBeforeReturnEvent(victim, _ => victimsList.Remove(victim));
    }

    public void CommitedACrime()
    {
        if (GetPlayerRelations(Faction.Police) != Relations.Hostile)
            ChangeStandingWithTheLaw(-CrimeCost);
        lastCrimeTime = Clock.Time;
    }

    protected override void OnStep() => recovery.ProceedOnFixedUpdate();

    private void Recover()
    {
        if (Clock.Time > lastCrimeTime + PolliceAttentionTime && GetPlayerRelationsValue(Faction.Police) < 0)
            ChangeStandingWithTheLaw(PoliceRelationWarmingValue);
    }

    private void ChangeStandingWithTheLaw(float delta)
    {
        ChangePlayerRelations(Faction.Police, delta);
        ChangeFriendlyFactionsRelation(Faction.Police, delta);
    }
}
