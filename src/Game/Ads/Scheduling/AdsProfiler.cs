/*
 * Keeps the switch for adverts in the profile, with true as the default.
 */
namespace Brightport.Game.Ads;

public static class AdsProfiler
{
    public static bool AdsEnabled
    {
        get => BaseProfile.ResolveValue(nameof(AdsEnabled), true);
        set => BaseProfile.StoreValue(value, nameof(AdsEnabled));
    }
}
