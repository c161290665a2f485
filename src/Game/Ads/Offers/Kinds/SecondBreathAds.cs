/*
 * Gives back a share of the hero's maximum stamina: 0.5 with a maximum of 100 asks for 50.
 */
namespace Brightport.Game.Ads;

public sealed class SecondBreathAds : HelpfulAds
{
    public float RecoveryProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Stamina;

    public override void HelpAccepted() => Hero.Stats.Stamina.Change(Hero.Stats.Stamina.Max * RecoveryProcent);
}
