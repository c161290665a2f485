namespace Brightport.Game.Ads;

/// <summary>Asks for an interstitial when its object appears, and perhaps when it goes.</summary>
public sealed class InertOnableDisable : Component
{
    private const float DomesticDelay = 1;

    /// <summary>The seconds of delay under the international rules.</summary>
    public int DisableTime;

    /// <summary>Acts under the international rules only.</summary>
    public bool IsGG3Show;
    public bool IsOnDisableShow;

    /// <summary>The interstitial's placement, as the publisher numbers them.</summary>
    public int id = 3;

    /// <summary>Waits a moment under the other rules too.</summary>
    public bool IsGG1Delay;

    protected override void OnEnable()
    {
        var bridge = ADManager.Instance;
        if (bridge.getGGType() == AdvertTypes.International)
            bridge.setTimeOut(Request, DisableTime);
        else if (!IsGG3Show && IsGG1Delay)
            bridge.setTimeOut(Request, DomesticDelay);
        else if (!IsGG3Show)
            Request();
    }

    protected override void OnDisable()
    {
        if (IsOnDisableShow && Sole<ADManager>.Current?.getGGType() == AdvertTypes.International)
            CallLater(Request, DisableTime);
    }

    private void Request() => ADManager.Instance.showInsert(id);
}
