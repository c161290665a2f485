namespace Brightport.Game.Ads;

/// <summary>Offers help for a rewarded advert when the hero runs short. The kinds of help are the components below it.</summary>
public sealed class HelpfullAdsManager : Component
{
    /// <summary>Game seconds from an answer to the next offer.</summary>
    public float HelpTimerLength = 180;

    private List<HelpfulAds> helps = [];
    private float lastHelpTime;

    // The offer of the moment: a later one replaces both.
    private HelpfulAds? lastHelpfulAds;
    private Action<bool>? lastCallback;

    public static HelpfullAdsManager? Instance
    {
        get
        {
            if (Sole<HelpfullAdsManager>.Current is null)
                Log.Info("HelpfullAdsManager is not initialized");
            return Sole<HelpfullAdsManager>.Current;
        }
    }

    public bool IsReady => Clock.Time > lastHelpTime + HelpTimerLength && AdsManager.IsRewardReady();

    /// <summary>Game seconds until the gap since the last answer is over.</summary>
    public float SecondsToReady => MathF.Max(0, lastHelpTime + HelpTimerLength - Clock.Time);

    /// <summary>A reward that was offered elsewhere counts as an answer.</summary>
    public void StartGap() => lastHelpTime = Clock.Time;

    public HelpfulAds? GetAdsByType(HelpfullAdsType type) => helps.Find(help => help.HelpType() == type);

    /// <param name="callback">Told whether the help was given.</param>
    public void OfferAssistance(HelpfullAdsType type, Action<bool>? callback)
    {
        if (IsReady)
            Offer(
                GetAdsByType(type) ?? throw new InvalidOperationException($"HelpfullAds for {type} type not found!"),
                callback
            );
        else
            callback?.Invoke(false);
    }

    protected override void OnCreate()
    {
        Sole<HelpfullAdsManager>.Replace(this);
        helps = Object.GetAllBelow<HelpfulAds>();
        lastHelpTime = Clock.Time - HelpTimerLength;
    }

    private void Offer(HelpfulAds help, Action<bool>? callback)
    {
        (lastHelpfulAds, lastCallback) = (help, callback);
        UniversalYesNoPanel.Instance.DisplayOffer(null, help.Message, Accept, Decline, false);
    }

    private void Accept()
    {
        lastHelpTime = Clock.Time;
        AdsManager.ShowRewardAd(result =>
            MainThreadExecuter.Instance?.Run(() => Resolve(result == AdsResult.Finished))
        );
    }

    private void Decline()
    {
        lastHelpTime = Clock.Time;
        Resolve(false);
    }

    private void Resolve(bool isEarned)
    {
        if (isEarned)
            lastHelpfulAds?.HelpAccepted();
        lastCallback?.Invoke(isEarned);
    }
}
