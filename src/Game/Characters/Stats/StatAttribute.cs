namespace Brightport.Game.Characters;

/// <summary>What an item adds to one of the hero's stats.</summary>
public readonly record struct StatAttribute(StatsList StatType, float GetStatValue);

/// <summary>How a stat is named and pictured for the player.</summary>
public readonly record struct StatIcon(Sprite? icon, StatsList statType, Phrase statShowName)
{
    public Sprite? Icon => icon;
    public StatsList StatType => statType;
    public Phrase ShowedName => statShowName;
}

public sealed class StatIconList : BaseListScriptable<StatIcon>
{
    /// <summary>An empty record when the stat has no entry.</summary>
    public StatIcon GetDefinition(StatsList typeStat) => m_Details.Find(entry => entry.StatType == typeStat);
}
