/*
 * Works out how many gems cover the gap between the selected item's price and the player's money,
 * then opens the exchange panel with that number; nothing opens without a selection.
 */
namespace Brightport.Game.Progression;

/// <summary>Offers to make up, in gems, the money that the selected item is short of.</summary>
public sealed class ExchangeButton : Component
{
    public ExchangeMoneyPanel ExchangePanel = null!;

    private static float Course => ShopManager.Instance.ExchangePanelHelper.ExchangeCourse;

    /// <summary>
    /// Rounded up, so the gap is covered: 250 short at 100 a gem gives 3. It is at least 1, even
    /// when nothing is missing.
    /// </summary>
    public int GetNeededGemsCount(int itemPrice, int currentCash) =>
        Math.Max(1, (int)MathF.Ceiling((itemPrice - currentCash) / Course));

    public void OpenExchangePanel() => SetupAndOpenPanel();

    public void SetupAndOpenPanel()
    {
        if (ShopManager.Instance.CurrentItem is not { } selected)
            return;
        var needed = GetNeededGemsCount(selected.GameItem.ShopVariables.Price, PlayerInfoManager.Money);
        ExchangePanel.Setup(needed, PlayerInfoManager.Gems, Course);
        ExchangePanel.Object.SetActive(true);
    }
}
