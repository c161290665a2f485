namespace Brightport.Game.Progression;

/// <summary>Decides what equipping an item does, and which panel of the shop describes it.</summary>
public enum ItemsTypes
{
    None = -1,
    Weapon,
    PatronContainer,
    Clothes,
    Accessory,
    Ability,
    Pack,
    Bonus,
    PowerUp,
    Vehicle,
    Money,
}
