namespace Brightport.Game.Ads;

/// <summary>On a native advert: the click button shows with it, and a while after it has gone another is asked for.</summary>
public sealed class bindObgDisable : Component
{
    private const float RefreshDelay = 30;

    public SceneObject? Obj;

    protected override void OnEnable()
    {
        Obj ??= Object.Parent?.Parent?.FindBelow("nativeImage_v2_clickbtn");
        Obj?.SetActive(true);
    }

    protected override void OnDisable()
    {
        Obj.OrNull()?.SetActive(false);
        Sole<ADManager>.Current?.setTimeOut(Refresh, RefreshDelay);
    }

    private void Refresh()
    {
        if (Object.Parent is { IsActive: true } panel)
            panel.Get<Native_Selfad>()?.FlushAd();
    }
}
