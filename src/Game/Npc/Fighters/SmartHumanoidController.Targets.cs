namespace Brightport.Game.Npc;

public sealed partial class SmartHumanoidController
{
    /// <summary>Attacks everyone in sight who is not a friend. Set during a fight, it holds for that fight only.</summary>
    public bool IsManiac;
    public bool VehiclesAsTargets;

    private readonly List<HitEntity> personalTargets = [];
    private readonly List<HitEntity> targetInSightSensor = [];
    private readonly List<HitEntity> secondaryTargetInSightSensor = [];
    private readonly List<HitEntity> candidates = [];
    private bool wasBornManiac;

    public HitEntity? EnemyTarget
    {
        get => field.OrNull();
        private set;
    }

    public void AddTarget(HitEntity? target, bool toSecondary = false)
    {
        if (IsFairGame(target) && !target.Object.IsWithin(Root))
            (toSecondary ? secondaryTargetInSightSensor : targetInSightSensor).AddOnce(target);
    }

    /// <summary>Someone to fight first, hostile or not.</summary>
    public void AddPersonalTarget(HitEntity? target)
    {
        if (!IsFairGame(target) || target == Status)
            return;
        personalTargets.AddOnce(target);
        AddTarget(target);
    }

    public void AggroOnHitEvent(HitEntity? disturber)
    {
        AddPersonalTarget(disturber);
        ResetSearchTimer(disturber);
    }

    /// <param name="fromSighnLine">It merely went out of sight, which never saves the hero.</param>
    public void RemoveTarget(HitEntity target, bool fromSighnLine = false)
    {
        if (fromSighnLine && target is Player)
            return;
        if (CurrentActionState == ActionState.RunOut || !targetInSightSensor.Remove(target))
            secondaryTargetInSightSensor.Remove(target);
    }

    private bool IsFairGame([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] HitEntity? target) =>
        IsInited && target.Exists() && !FactionsManager.AreFriends(Status, target);

    private HitEntity? FindNearesEnemyTarget(out float range)
    {
        var anyone = personalTargets.Count + targetInSightSensor.Count + secondaryTargetInSightSensor.Count > 0;
        var nearest =
            NearestOf(personalTargets) ?? NearestOf(targetInSightSensor) ?? NearestOf(secondaryTargetInSightSensor);
        range = nearest.Exists() ? Targets.SqrDistance(Root.Position, nearest) : float.PositiveInfinity;
        if (DebugLog)
            Log.Info(
                nearest.Exists() ? $"Выбрал целью {nearest.Object.Name}"
                : anyone ? "Не нашел подходящей цели"
                : "Вокруг ни души"
            );
        return nearest.OrItsArmour();
    }

    private HitEntity? NearestOf(List<HitEntity> list)
    {
        DropTheGone(list);
        candidates.Clear();
        foreach (var target in list)
        {
            var relations = FactionsManager.Instance.GetRelations(Status.Faction, target.Faction);
            var isWanted =
                list == personalTargets || IsManiac ? relations != Relations.Friendly : relations == Relations.Hostile;
            if (isWanted && target.IsRunning && !IsLetOff(target))
                candidates.Add(target);
        }
        return Targets.Nearest(Root.Position, candidates);
    }

    /// <summary>
    /// The police fight the hero only while they want him, as his stars show: a whole star, the same that sends their
    /// cars after him. Before the first is lit, and once the last has faded, by his death or with time, an officer who
    /// was set on him lets him be, though the part of a star that is left still fades on the wanted bar.
    /// </summary>
    private bool IsLetOff(HitEntity target) =>
        Status.Faction == Faction.Police
        && (Targets.IsHero(target) || Targets.IsHerosRagdoll(target))
        && FactionsManager.WantedStars == 0;

    private void DropTheGone(List<HitEntity> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var target = list[i];
            if (target.IsRunning && !target.IsDead)
                continue;
            if (target.Exists() && !target.IsRunning)
                FollowHero(target, list);
            if (target.IsDestroyed || target.IsDead || !Targets.IsHeroAtDoor(target))
                Forget(target);
        }
    }

    /// <summary>When one of the hero's forms has gone, the one that he has now takes its place.</summary>
    private void FollowHero(HitEntity gone, List<HitEntity> list)
    {
        if (list == personalTargets && (Targets.IsHero(gone) || Targets.IsHerosRagdoll(gone)))
            AddPersonalTarget(PlayerManager.Instance.PlayerAsTarget);
        else if (Targets.IsHero(gone))
            AddTarget(PlayerManager.Instance.PlayerAsTarget, toSecondary: list == secondaryTargetInSightSensor);
    }

    private void Forget(HitEntity target)
    {
        personalTargets.Remove(target);
        targetInSightSensor.Remove(target);
        secondaryTargetInSightSensor.Remove(target);
    }

    private void ForgetTargets()
    {
        personalTargets.Clear();
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
        (EnemyTarget, IsManiac) = (null, wasBornManiac);
    }
}
