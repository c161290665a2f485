namespace Brightport.Game.Progression;

[JsonKind(Qwest.StoredNamespace)]
public sealed class BuyGameItemTask : BaseTask
{
    public int ItemID;

    /// <summary>Given to the hero to buy it with.</summary>
    public int AddMoneyBeforeStartTask;

    public bool InGems;

    public override void TaskStart()
    {
        base.TaskStart();
        var item = ItemsManager.Instance.GetItem(ItemID)!;
        if (item.ShopVariables.MaxAmount == 1 && ShopManager.Instance.BoughtAlredy(item))
        {
            Advance();
            return;
        }
        UniversalReward.GiveMoney(AddMoneyBeforeStartTask, InGems);
        Highlight(item);
    }

    public override void BuyItemEvent(GameItem item)
    {
        if (item.ID == ItemID)
            Advance();
    }

    public override void Finished()
    {
        Highlight(null);
        Sole<UIHighlightsManager>.Current?.ActivateExitShopButtonsHighlights(true);
        base.Finished();
    }

    private static void Highlight(GameItem? item)
    {
        Sole<UIHighlightsManager>.Current?.SetTargetItem(item);
        Sole<UIHighlightsManager>.Current?.ActivateShopButtonsHighlights(item is not null);
    }
}
