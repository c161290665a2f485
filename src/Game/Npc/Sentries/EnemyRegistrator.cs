/*
 * Holds a sentry's targets in two lists, primary and secondary, each without duplicates. AddTarget
 * admits only those whom the faction rules do not spare. Entries go stale between calls, so
 * ValidateCurrentTargets has to run before the lists are relied on. Disabling the component
 * empties both.
 */
namespace Brightport.Game.Npc;

/// <summary>The targets that a sentry knows of.</summary>
public sealed class EnemyRegistrator : Component, ITargetKeeper
{
    public Faction Faction;
    public bool VehiclesAsTargets = true;
    public SphereCollider? Sensor;

    /// <summary>Targets beyond this many metres are dropped.</summary>
    public float SensorRadius = 20;

    public int NumberOfPrimaryTargets => PrimaryTargets.Count;
    public int NumberOfSecondarytargets => SecondaryTargets.Count;

    internal List<HitEntity> PrimaryTargets { get; } = [];
    internal List<HitEntity> SecondaryTargets { get; } = [];

    private readonly Predicate<HitEntity> isOutOfRange;

    /// <summary>
    /// One delegate is made here and reused, so that validating does not create a new one each
    /// time.
    /// </summary>
    public EnemyRegistrator() => isOutOfRange = IsOutOfRange;

    public HitEntity[] GetPrimaryTargetsArray() => [.. PrimaryTargets];

    public HitEntity[] GetSecondaryTargetsArray() => [.. SecondaryTargets];

    public void AddTarget(HitEntity? target, bool toSecondary = false)
    {
        if (target.Exists() && !LeavesAlone(target.Faction))
            (toSecondary ? SecondaryTargets : PrimaryTargets).AddOnce(target);
    }

    public void RemoveTarget(HitEntity oldTarget)
    {
        PrimaryTargets.Remove(oldTarget);
        SecondaryTargets.Remove(oldTarget);
    }

    public void ValidateCurrentTargets()
    {
        // The gone are dropped first, since the range test reads each target's position. A hero
        // added as a replacement then gets the range test as well.
        DropTheGone(PrimaryTargets);
        DropTheGone(SecondaryTargets);
        PrimaryTargets.RemoveAll(isOutOfRange);
        SecondaryTargets.RemoveAll(isOutOfRange);
    }

    protected override void OnDisable()
    {
        PrimaryTargets.Clear();
        SecondaryTargets.Clear();
    }

    /// <summary>The army's sentries look to the hero's standing as well as their own, but never fire on a friend.</summary>
    private bool LeavesAlone(Faction side)
    {
        var own = FactionsManager.Instance.GetRelations(Faction, side);
        var heros = FactionsManager.Instance.GetRelations(Faction.Player, side);
        // For GreenSoldiers, a side neutral to both them and the hero is spared, but one neutral
        // to them and hostile to him is a target. For other sentries, a side neutral to the hero
        // is spared even if hostile to them.
        return own == Relations.Friendly
            || (
                Faction == Faction.GreenSoldiers ? own == heros && own != Relations.Hostile : heros == Relations.Neutral
            );
    }

    /// <summary>
    /// With a radius of 20 the limit is 400, and a target at exactly 20 stays.
    /// </summary>
    private bool IsOutOfRange(HitEntity target) =>
        Vector3.DistanceSquared(target.Object.Position, Object.Position) > SensorRadius * SensorRadius;

    private void DropTheGone(List<HitEntity> list)
    {
        list.RemoveAll(static target => target.IsDestroyed || target.IsDead);
        // Going backwards, RemoveAt shifts only entries already visited, and a hero appended
        // during the loop is not visited.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var target = list[i];
            if (target.IsRunning)
                continue;
            // When the hero's entry is switched off, whatever now stands for him joins the primary
            // list, even if the old entry was secondary.
            if (Targets.IsHero(target) || Targets.IsHerosRagdoll(target))
                AddTarget(PlayerManager.Instance.PlayerAsTarget);
            if (!Targets.IsHeroAtDoor(target))
                list.RemoveAt(i);
        }
    }
}
