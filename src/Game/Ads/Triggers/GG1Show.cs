namespace Brightport.Game.Ads;

/// <summary>Shows its object only under <see cref="AdvertTypes.Switched"/>.</summary>
public sealed class GG1Show : Component
{
    protected override void OnEnable() => Object.SetActive(ADManager.Instance.getGGType() == AdvertTypes.Switched);
}
