namespace Brightport.Game.Progression;

/// <summary>An entry of a category's list.</summary>
public sealed class ShopItem : ShopElement
{
    public Image SaleImage = null!;

    public override void OnClick() => ShopManager.Instance.SelectItem(this);

    protected override void OnStart() => CheckSale();

    /// <summary>A sale means nothing on what the hero already has and cannot buy again.</summary>
    internal void CheckSale() =>
        SaleImage.Object.SetActive(
            SalesManager.Instance.GetSale(GameItem.ID, out SaleImage.Sprite) > 0
                && ShopManager.Instance.CanBuyMore(GameItem)
        );
}
