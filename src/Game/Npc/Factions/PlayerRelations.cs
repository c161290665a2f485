namespace Brightport.Game.Npc;

/// <summary>The hero's standing with one faction.</summary>
public sealed class PlayerRelations(Faction npcFaction = Faction.NoneFaction, float relationValue = 0)
{
    public const float HostileRelationsTreshold = -10;
    public const float FriendlyRelationsTreshold = 10;

    /// <summary>The standing that one wanted star stands for.</summary>
    public const float OneStarWeight = 2;

    public Faction NpcFaction = npcFaction;
    public float RelationValue = relationValue;

    public Relations CurrentRelations
    {
        get =>
            RelationValue switch
            {
                <= HostileRelationsTreshold => Relations.Hostile,
                >= FriendlyRelationsTreshold => Relations.Friendly,
                _ => Relations.Neutral,
            };
        set =>
            RelationValue = value switch
            {
                Relations.Hostile => HostileRelationsTreshold,
                Relations.Friendly => FriendlyRelationsTreshold,
                _ => 0,
            };
    }

    public void ChangeRelationValue(float delta) => RelationValue += delta;

    /// <summary>The wanted stars in a standing, with the part of the next one. A good name is worth none.</summary>
    public static float WantedLevelIn(float relationValue) => MathF.Max(0, -relationValue) / OneStarWeight;

    /// <summary>The whole stars in a standing.</summary>
    public static int StarsIn(float relationValue) => (int)WantedLevelIn(relationValue);
}

public sealed class PlayerRelationsList : BaseListScriptable<PlayerRelations>;
