namespace Brightport.Game.Progression;

public sealed class ExchangePanelHelper
{
    public ExchangeMoneyPanel ExchangePanel = null!;

    /// <summary>Money per gem.</summary>
    public float ExchangeCourse = 100;

    /// <summary>Tells an open panel that the hero's gems have changed.</summary>
    public void UpdateExchangePanel()
    {
        if (ExchangePanel.Object.IsActive)
            ExchangePanel.UpdateMaxGems(PlayerInfoManager.Gems);
    }
}
