/*
 * Leaves a gift on offer while the campaign's first quest is played to its end, then checks that
 * the offer is hidden behind the reward and shown again after CollectRewards has closed it.
 */
using Brightport.Content.Quests;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>A gift is on offer when a quest pays: the reward's panel has the screen to itself until it is closed.</summary>
public sealed class RewardBesideGift : QuestScenario
{
    private const float GiftWait = 81;

    public override string Name => "reward-beside-gift";

    /// <summary>
    /// The offer has to stay open through the whole quest for the later checks to mean anything.
    /// </summary>
    protected override bool TurnsDownGifts => false;

    protected override Action[] Runs => [PlayUnderAnOffer];

    private void PlayUnderAnOffer()
    {
        StartGame(QualityLvls.Low);
        var quest = Campaign.Quests[0];
        RunUntil(() => IsShown("AcceptGift"), GiftWait, "a gift to be offered");
        Accept(quest);
        // Each DoTask plays one task, so the loop ends with the quest.
        while (IsRunning(quest))
            DoTask(quest);
        ExpectText("Mission complete");
        Run(0.3f);
        Shot("reward");
        Expect(!IsShown("AcceptGift"), "the gift to wait while the reward is shown");
        Expect(IsShown("Double") && !ShowsVideoMark("Double"), "no play mark on the doubling, with no video to show");
        CollectRewards();
        Run(0.3f);
        Expect(IsShown("AcceptGift"), "the gift to be offered again once the reward is closed");
        Shot("gift-again");
    }
}
