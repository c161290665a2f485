/*
 * Shows the icon of the shop's VIP bonus whose level equals the counter.
 */
namespace Brightport.Game.Ui;

public sealed class PlayerVipLevelDisplay : PlayerInfoDisplayBase
{
    public Image ImageLink = null!;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.VipLvL;

    /// <summary>The shop indexes its items only once the scene is running.</summary>
    protected override void OnStart() => CallLater(Display, 0);

    protected override void Display()
    {
        // Below level 1, without a shop or without a matching item, the image keeps the sprite it
        // has.
        if (
            InfoValue >= 1
            && Sole<ShopManager>.Current?.GetShopItemByType<GameItemBonus>(
                ItemsTypes.Bonus,
                [BonusTypes.VIP, InfoValue]
            )
                is { } item
        )
            ImageLink.Sprite = item.ShopVariables.ItemIcon;
    }
}
