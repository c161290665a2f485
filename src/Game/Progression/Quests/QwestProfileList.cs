namespace Brightport.Game.Progression;

/// <summary>The profile keys of the quest state.</summary>
public enum QwestProfileList
{
    QwestStatus,
    QwestArrow,
}
