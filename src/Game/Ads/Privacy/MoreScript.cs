namespace Brightport.Game.Ads;

/// <summary>The domestic region's button for the publisher's other games.</summary>
public sealed class MoreScript : Component
{
    public void ClickMore() => ADManager.Instance.more();

    protected override void OnStart() =>
        Object.SetActive(ADManager.Instance is { isGuoNei: true, HasMore: true, IsApplication: false });
}
