/*
 * ShowAd stores the callback, pauses the game and activates the panel with its parent, and OnFrame
 * reveals the close button when the wait is over. Closing releases the pause, hides the panels
 * under the same parent and reports Skipped.
 */
namespace Brightport.Game.Ads;

/// <summary>A full-screen advert of the game's own, which can be closed after a few seconds.</summary>
public class OfflineAdsFullscreen : Component
{
    private const float SecondsBeforeClosing = 5;

    public SceneObject CloseButton = null!;

    private Action<AdsResult>? callback;
    private float timeToEnableCoseButton;

    public void ShowAd(Action<AdsResult>? adsCallback)
    {
        (callback, timeToEnableCoseButton) = (adsCallback, Clock.RealTime + SecondsBeforeClosing);
        AdsManager.PauseByAds(true);
        Object.Parent?.SetActive(true);
        Object.SetActive(true);
        CloseButton.SetActive(false);
    }

    public void CloseButtonClick()
    {
        AdsManager.PauseByAds(false);
        CloseButton.SetActive(false);
        foreach (var panel in (Object.Parent ?? Object).GetAllBelow<OfflineAdsFullscreen>())
            panel.Object.SetActive(false);
        // The field is emptied before the call, so a second click reports nothing and the callback
        // may itself show this panel again.
        Interlocked.Exchange(ref callback, null)?.Invoke(AdsResult.Skipped);
    }

    public virtual void Click() { }

    /// <summary>
    /// Real time is used because the advert's pause stops game time.
    /// </summary>
    protected override void OnFrame() => CloseButton.SetActive(Clock.RealTime > timeToEnableCoseButton);
}
