namespace Brightport.Game.Ads;

/// <summary>The packs in the order of their numbers.</summary>
public enum GiftPack
{
    Outfit,
    Tank,
    Health,
    Stamina,
    Helicopter,
    Gems,
}
