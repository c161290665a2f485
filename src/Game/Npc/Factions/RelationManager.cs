/*
 * Keeps the default tables apart from the working lists that play reads and changes. Lookups scan
 * a working list for the first match and add an entry when there is none, so even a question can
 * lengthen it. The loaders rebuild the working lists from the defaults, and saved standings are
 * written over the result.
 */
namespace Brightport.Game.Npc;

/// <summary>The designer's tables of who likes whom, and the working copies that play changes.</summary>
public sealed class RelationManager : DataAsset
{
    public PlayerRelationsList DefaultPlayerRaltions = new();
    public NpcRelationsList DefaultNPCRelations = new();
    /// <summary>
    /// Standings with these are neither written to a save nor read from one, so after a load they
    /// are back at their defaults.
    /// </summary>
    public List<Faction> IgnoredFactionsToSave = [Faction.Police, Faction.Anime];

    private readonly PlayerRelationsList standings = new();
    private readonly NpcRelationsList pairs = new();

    public IReadOnlyList<Faction> IgnoredFactionToSave => IgnoredFactionsToSave;
    public int CountNPCRelations => pairs.Count;
    public int CountPlayerRelations => standings.Count;

    public NpcRelations GetNPCRelation(int index) => pairs[index];

    public PlayerRelations GetPlayerRelation(int index) => standings[index];

    /// <summary>A faction that is not listed yet is added at 0.</summary>
    public PlayerRelations GetPlayerRelations(Faction faction)
    {
        foreach (var standing in standings.m_Details)
        {
            if (standing.NpcFaction == faction)
                return standing;
        }
        // The new entry stays in the list and is handed out itself, so what a caller changes on it
        // is found by the next lookup.
        standings.Add(new PlayerRelations(faction));
        return standings[^1];
    }

    /// <summary>A pair that is not listed yet is added as neutral.</summary>
    public Relations GetNpcRelations(Faction first, Faction second)
    {
        foreach (var pair in pairs.m_Details)
        {
            // Matches either way round: an entry for Police and Gnomes also answers for Gnomes and
            // Police.
            if (pair.OtherThan(first) == second)
                return pair.TheirRelations;
        }
        pairs.Add(new NpcRelations(first, second));
        return Relations.Neutral;
    }

    /// <summary>The other factions that are listed as its friends, once for each entry.</summary>
    public List<Faction> FriendsOf(Faction faction) =>
        [
            .. pairs
                .m_Details.Where(pair => pair.TheirRelations == Relations.Friendly)
                .Select(pair => pair.OtherThan(faction) ?? faction)
                .Where(friend => friend != faction && friend != Faction.NoneFaction),
        ];

    public void SavePlayerRelations(List<int> factions, List<float> values)
    {
        foreach (
            var standing in standings.m_Details.Where(standing => !IgnoredFactionsToSave.Contains(standing.NpcFaction))
        )
        {
            factions.Add((int)standing.NpcFaction);
            values.Add(standing.RelationValue);
        }
    }

    /// <summary>Only complete pairs are read.</summary>
    public void LoadPlayerRalationVariables(int[] factions, float[] values)
    {
        // Without this, a faction that the save does not name would keep its standing from earlier
        // play.
        LoadDefaultPlayerRelationValues();
        foreach (var (faction, value) in factions.Zip(values))
        {
            if (!IgnoredFactionsToSave.Contains((Faction)faction))
                GetPlayerRelations((Faction)faction).RelationValue = value;
        }
    }

    /// <summary>
    /// Standings are changed in place, so each default is copied into a new object. Sharing them
    /// would let play overwrite the starting values.
    /// </summary>
    public void LoadDefaultPlayerRelationValues() =>
        standings.m_Details = [
            .. DefaultPlayerRaltions
                .m_Details.OfType<PlayerRelations>()
                .Select(start => new PlayerRelations(start.NpcFaction, start.RelationValue)),
        ];

    /// <summary>
    /// Here the entries themselves are shared with the default table, which works because these
    /// records are not changed once made. Only the list must be new, since lookups add to it.
    /// </summary>
    public void LoadDefaultNPCRelationValues() =>
        pairs.m_Details = [.. DefaultNPCRelations.m_Details.OfType<NpcRelations>()];

    public void LoadDefaults()
    {
        LoadDefaultPlayerRelationValues();
        LoadDefaultNPCRelationValues();
    }

    protected override void OnEnable() => LoadDefaults();

    protected override void OnDisable() => LoadDefaults();
}
