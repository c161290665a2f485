/*
 * Resolves how two factions stand through RelationManager: the hero's side from a numeric
 * standing, all else from a table of pairs. OnCreate makes this the sole instance, sets up the
 * recovery timer that OnStep drives, resets the tables and then lays the saved standings over
 * them. Changes made through ChangePlayerRelations raise RelationChangeEvent, so listeners hear of
 * each one. Saving happens only when SavePlayerRelations is called.
 */
namespace Brightport.Game.Npc;

/// <summary>Answers who is whose friend or enemy, and keeps the hero's standing with each faction.</summary>
public sealed partial class FactionsManager : Component
{
    public const string PlayerRelationsFactionsArrayName = "PlayerRelationsFactions";
    public const string PlayerRelationsValuesArrayName = "PlayerRelationsValues";

    public RelationManager RelationManager = new();
    public GameEvent? RelationChangeEvent;

    public static FactionsManager Instance => Sole<FactionsManager>.Located;

    /// <summary>False when either is missing.</summary>
    public static bool AreFriends(HitEntity? first, HitEntity? second) =>
        first.Exists() && second.Exists() && Instance.GetRelations(first.Faction, second.Faction) == Relations.Friendly;

    public static void ClearPlayerRelations()
    {
        BaseProfile.ClearArray(PlayerRelationsFactionsArrayName);
        BaseProfile.ClearArray(PlayerRelationsValuesArrayName);
    }

    /// <summary>
    /// The arms are tried in order, so NoneFaction is neutral even to itself, and a faction is its
    /// own friend without the table being asked.
    /// </summary>
    public Relations GetRelations(Faction entityFaction, Faction targetFaction) =>
        (entityFaction, targetFaction) switch
        {
            (Faction.NoneFaction, _) or (_, Faction.NoneFaction) => Relations.Neutral,
            _ when entityFaction == targetFaction => Relations.Friendly,
            (Faction.Player, _) => GetPlayerRelations(targetFaction),
            (_, Faction.Player) => GetPlayerRelations(entityFaction),
            _ => GetNPCRelations(entityFaction, targetFaction),
        };

    /// <summary>The table as it stands, in which a faction need not be its own friend.</summary>
    public Relations GetNPCRelations(Faction first, Faction second) => RelationManager.GetNpcRelations(first, second);

    public Relations GetPlayerRelations(Faction faction) =>
        RelationManager.GetPlayerRelations(faction).CurrentRelations;

    public float GetPlayerRelationsValue(Faction faction) => RelationManager.GetPlayerRelations(faction).RelationValue;

    /// <summary>
    /// Not clamped: a standing of -10 gives -1, 5 gives 0.5 and 25 gives 2.5.
    /// </summary>
    public float GetPlayerRelationNormalized(Faction faction) =>
        GetPlayerRelationsValue(faction) / PlayerRelations.FriendlyRelationsTreshold;

    public void ChangePlayerRelations(Faction faction, float delta)
    {
        RelationManager.GetPlayerRelations(faction).ChangeRelationValue(delta);
        RelationChanged();
    }

    /// <summary>
    /// Overwrites the standing instead of adding to it: Hostile puts it at -10, Friendly at 10 and
    /// Neutral at 0.
    /// </summary>
    public void ChangePlayerRelations(Faction faction, Relations relations)
    {
        RelationManager.GetPlayerRelations(faction).CurrentRelations = relations;
        RelationChanged();
    }

    /// <summary>
    /// The root faction itself is left out, so a caller that wants it changed too must do so
    /// separately, as ChangeStandingWithTheLaw does. The event is raised once for each friend.
    /// </summary>
    public void ChangeFriendlyFactionsRelation(Faction rootFaction, float delta) =>
        RelationManager.FriendsOf(rootFaction).ForEach(friend => ChangePlayerRelations(friend, delta));

    public void ChangeFriendlyFactionsRelation(Faction rootFaction, Relations relations) =>
        RelationManager.FriendsOf(rootFaction).ForEach(friend => ChangePlayerRelations(friend, relations));

    public void RelationChanged() => RelationChangeEvent?.Raise();

    public void SavePlayerRelations()
    {
        // The two lists are matched by position on loading, so they must be filled together and
        // stored as a pair.
        var (factions, values) = (new List<int>(), new List<float>());
        RelationManager.SavePlayerRelations(factions, values);
        BaseProfile.StoreArray(factions.ToArray(), PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray(values.ToArray(), PlayerRelationsValuesArrayName);
    }

    public void LoadPlayerRelations()
    {
        // A missing or empty array leaves the tables as they are, which in OnCreate means the
        // defaults.
        if (BaseProfile.ResolveArray<int>(PlayerRelationsFactionsArrayName) is [_, ..] factions)
            RelationManager.LoadPlayerRalationVariables(
                factions,
                BaseProfile.ResolveArray<float>(PlayerRelationsValuesArrayName) ?? []
            );
    }

    protected override void OnCreate()
    {
        Sole<FactionsManager>.Replace(this);
        recovery = new SlowUpdateProc(Recover, RecoveryPeriod);
        // The tables outlive the scene, and must not carry the last visit's standings into this one.
        RelationManager.LoadDefaults();
        LoadPlayerRelations();
    }
}
