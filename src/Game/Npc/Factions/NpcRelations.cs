namespace Brightport.Game.Npc;

/// <summary>How two factions stand to each other, either way round.</summary>
public sealed record NpcRelations(
    Faction FirstFaction,
    Faction SecondFaction,
    Relations TheirRelations = Relations.Neutral
)
{
    /// <summary>The other of the two; null when the faction is neither.</summary>
    public Faction? OtherThan(Faction faction) =>
        faction == FirstFaction ? SecondFaction
        : faction == SecondFaction ? FirstFaction
        : null;
}

public sealed class NpcRelationsList : BaseListScriptable<NpcRelations>;
