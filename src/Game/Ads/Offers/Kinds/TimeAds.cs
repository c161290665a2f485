/*
 * Asks QwestTimerManager for extra time as a fraction of the maximum, a quarter by default.
 */
namespace Brightport.Game.Ads;

public sealed class TimeAds : HelpfulAds
{
    public float ProcentTime = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Time;

    public override void HelpAccepted() => QwestTimerManager.Instance.AddAdditionalTimeOfProcentMaxTime(ProcentTime);
}
