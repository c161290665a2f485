/*
 * The outcome handed to advert callbacks; HelpfullAdsManager gives its help on Finished only.
 */
namespace Brightport.Game.Ads;

public enum AdsResult
{
    Failed,
    Skipped,
    Finished,
}
