/*
 * Heals the hero by a share of maximum health and logs that share as a percentage.
 */
namespace Brightport.Game.Ads;

public sealed class HealingAds : HelpfulAds
{
    public float HealProcent = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Heal;

    public override void HelpAccepted()
    {
        // Negative health is raised to 1 first, so the share is added to 1 and not to a deficit.
        if (Hero.Health.Current < 0)
            Hero.Health.Current = 1;
        Hero.AddHealth(Hero.Health.Max * HealProcent);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.HealthPack, $"{(int)(HealProcent * 100)}% ");
    }
}
