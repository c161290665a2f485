namespace Brightport.Game.Progression;

/// <summary>On the shop's screen: the shop is open for as long as this is shown.</summary>
public sealed class ShopScreen : Component
{
    protected override void OnEnable() => ShopManager.Instance.Enable();

    protected override void OnDisable() => Sole<ShopManager>.Current?.Disable();
}
