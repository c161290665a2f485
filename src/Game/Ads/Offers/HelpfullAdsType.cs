/*
 * HelpfullAdsManager finds a help component by these values and takes the first match.
 */
namespace Brightport.Game.Ads;

public enum HelpfullAdsType
{
    None,
    Heal,
    Time,
    Stamina,
    VehicleRepair,
    Money,
    Ammo,
    FreeMoney,
    FreeGems,
}
