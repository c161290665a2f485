/*
 * Answers to the Ammo type and adds ammunition for the hero's current weapon.
 */
namespace Brightport.Game.Ads;

public sealed class AmmoAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ammo;

    public override void HelpAccepted() => Hero.AddAmmoForCurrentWeapon();
}
