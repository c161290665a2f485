namespace Brightport.Game.Progression;

/// <summary>An entry of a category's list.</summary>
public sealed class ShopItem : ShopElement
{
    public Image SaleImage = null!;

    public override void OnClick() => ShopManager.Instance.SelectItem(this);

    protected override void OnStart() => CheckSale();

    private void CheckSale() =>
        SaleImage.Object.SetActive(SalesManager.Instance.GetSale(GameItem.ID, out SaleImage.Sprite) > 0);
}
