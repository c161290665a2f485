namespace Brightport.Game.Ads;

/// <summary>The domestic region's button for the privacy policy.</summary>
public sealed class YszcScripte : Component
{
    public void ClickMore() => ADManager.Instance.yizc();

    protected override void OnStart() => Object.SetActive(ADManager.Instance.isGuoNei);
}
