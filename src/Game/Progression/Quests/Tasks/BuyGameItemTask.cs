namespace Brightport.Game.Progression;

[JsonKind(Qwest.StoredNamespace)]
public sealed class BuyGameItemTask : BaseTask
{
    /// <summary>The quests whose stake has been paid, by name: giving up and taking a quest again pays nothing more.</summary>
    public const string PaidStakesKey = "QwestPaidStakes";

    public int ItemID;

    /// <summary>Given to the hero to buy it with, once.</summary>
    public int AddMoneyBeforeStartTask;

    public bool InGems;

    private GameItem? targetItem;

    public override void TaskStart()
    {
        base.TaskStart();
        targetItem = ItemsManager.Instance.GetItem(ItemID);
        if (targetItem is null)
        {
            Log.Error(
                $"The quest \"{CurrentQwest.Name}\" asks for item {ItemID} to be bought, which no shop sells; the step is skipped"
            );
            Advance();
            return;
        }
        if (targetItem.ShopVariables.MaxAmount == 1 && ShopManager.Instance.BoughtAlredy(targetItem))
        {
            Advance();
            return;
        }
        PayStake();
        Highlight(targetItem);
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

    /// <summary>
    /// The record that the stake was paid is saved in one write with the money it gave: a stake under the money's save
    /// threshold would otherwise be lost by a run that ends roughly, and never be paid again.
    /// </summary>
    private void PayStake()
    {
        if (AddMoneyBeforeStartTask <= 0)
            return;
        var paid = BaseProfile.ResolveValue(PaidStakesKey, new Dictionary<string, bool>());
        if (!paid.TryAdd(CurrentQwest.Name, true))
            return;
        UniversalReward.GiveMoney(AddMoneyBeforeStartTask, InGems);
        PlayerInfoManager.PutAllInfoValues();
        BaseProfile.StoreValue(paid, PaidStakesKey);
    }
}
