namespace Brightport.Game.Progression;

/// <summary>Something worn.</summary>
public abstract class GameItemSkin : GameItem
{
    /// <summary>The first is its own place; it covers the others.</summary>
    public SkinSlot[] OccupiedSlots = [];

    /// <summary>Abilities that are taken off with it.</summary>
    public GameItemAbility[] RelatedAbilitys = [];
    public StatAttribute[] StatAttributes = [];
}
