/*
 * Adds the ammunition type and the amount in stock to the common item information.
 */
namespace Brightport.Game.Progression;

public sealed class ShopInfoPanelAmmo : ShopInfoPanel
{
    private static readonly Phrase TypeLine = ("Ammunition: {0}", "弹药类型: {0}");
    private static readonly Phrase StockLine = ("In stock: {0}", "当前数量: {0}");

    public Label AmmoTypeText = null!;
    public Label CurrAmmoAmountText = null!;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        // The common labels are filled by now; for another kind of item the two ammunition labels
        // keep their former text.
        if (item is not GameItemAmmo ammo)
        {
            Log.Warning("Пытался показать инфо о патронах для неизвестного типа предмета.");
            return;
        }
        AmmoTypeText.Text = TypeLine.With(ShopLabels.Of(ammo.AmmoType));
        // A type without a container is shown as 0 in stock.
        CurrAmmoAmountText.Text = StockLine.With(AmmoManager.Instance.GetContainer(ammo.AmmoType)?.AmmoCount ?? 0);
    }
}
