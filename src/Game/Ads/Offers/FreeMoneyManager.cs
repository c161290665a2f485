namespace Brightport.Game.Ads;

/// <summary>A button that offers money or gems for an advert, and shows only while an offer is possible.</summary>
public class FreeMoneyManager : Component
{
    private const float CheckPeriod = 1;

    public bool ByGems;
    public SceneObject? MoneyButton;

    private readonly SlowUpdateProc slowUpdate;

    public FreeMoneyManager() => slowUpdate = new SlowUpdateProc(Refresh, CheckPeriod);

    public float UpdateTime => Offers?.HelpTimerLength ?? 0;

    private static HelpfullAdsManager? Offers => Sole<HelpfullAdsManager>.Current;

    public virtual void ButtonClick() =>
        Offers?.OfferAssistance(ByGems ? HelpfullAdsType.FreeGems : HelpfullAdsType.FreeMoney, null);

    protected virtual void Show(bool isReady) => MoneyButton?.SetActive(isReady);

    /// <summary>There are no steps in a pause, which is when the shop shows its buttons.</summary>
    protected override void OnEnable() => Refresh();

    protected override void OnStep() => slowUpdate.ProceedOnFixedUpdate();

    private void Refresh() => Show(Offers is { IsReady: true });
}
