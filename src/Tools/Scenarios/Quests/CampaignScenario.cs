/*
 * Plays the story quests in order over two runs, the second relying on the progress made in the
 * first. Each quest must be the one open story quest; it is accepted, worked through task by task,
 * and checked for its record and pay. Rewards, quest list and upgrade points follow before the
 * next quest. After the last one PlayTheRest checks the state that the finished story leaves.
 */
using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>The whole story from a fresh profile, with a restart half way.</summary>
public sealed class CampaignScenario : QuestScenario
{
    private const int QuestsBeforeRestart = 8;
    /// <summary>
    /// A quest still running after its tenth task fails, so one that never ends cannot hang the
    /// run.
    /// </summary>
    private const int MostTasks = 10;

    public override string Name => "campaign";

    protected override Action[] Runs => [() => Play(Campaign.Quests.Take(QuestsBeforeRestart)), PlayTheRest];

    /// <summary>
    /// Worked out afresh at each read, with available quests before active ones.
    /// </summary>
    private static IEnumerable<string> OpenStoryQuests =>
        Hub.AvailableQwests.Concat(Hub.ActiveQwests).Where(quest => !quest.RepeatableQuest).Select(quest => quest.Name);

    private void PlayTheRest()
    {
        Play(Campaign.Quests.Skip(QuestsBeforeRestart));
        PlaceHero(Cast.Osk.MeetingPoint + Vector3.Right * 4, yaw: 180);
        LookAt(Find<QuestOutcome>().Object.Position);
        Shot("the-light");
        Expect(Find<QuestOutcome>().After.IsActive, "the lighthouse to shine again");
        Expect(!OpenStoryQuests.Any() && !IsShown("Tracker"), "the story to be over");
        Expect(Hub.AvailableQwests.Count == SideJobs.All.Count(), "every side job to be on offer");
    }

    private void Play(IEnumerable<QuestDesign> quests)
    {
        StartGame(QualityLvls.Low);
        Expect(
            DorskSerializier.JSONSerializeAs(Find<QwestMaker>().Rebuild()) == Hub.SerializedQwests.Text,
            "the quest tree under the hub to rebuild the list that is played"
        );
        foreach (var quest in quests)
            Play(quest);
    }

    private void Play(QuestDesign quest)
    {
        // The whole list must match: no open quest, a second one or a different one fails.
        Expect(OpenStoryQuests.SequenceEqual([quest.Name]), $"\"{quest.Name}\" to be the one open story quest");
        if (!IsRunning(quest))
            ExpectText(quest.Giver!.Name);
        Accept(quest, pictured: true);

        // Serves a quest that is already over once accepted, when the loop never runs.
        var purse = PlayerInfoManager.Money + PlayerInfoManager.Gems;
        for (var tasks = 0; IsRunning(quest); tasks++)
        {
            Expect(tasks < MostTasks, $"\"{quest.Name}\" to come to an end");
            // Taken anew before each task, so after the loop it holds the sum from before the last
            // one, and earlier spending does not count. With 500 then and a MoneyReward of 200, at
            // least 700 must be there.
            purse = PlayerInfoManager.Money + PlayerInfoManager.Gems;
            DoTask(quest);
        }
        ExpectText("Mission complete");
        Run(0.3f);
        var card = Find<QuestTracker>();
        Expect(
            !IsShown("Tracker") || card.TitleText.Text != Quest(quest).Title,
            $"the task card to be done with \"{quest.Name}\" while its reward is shown"
        );
        Shot($"{quest.Name}-reward");
        Expect(QwestProfile.QwestStatus.ContainsKey(quest.Name), $"\"{quest.Name}\" to be recorded");
        Expect(
            PlayerInfoManager.Money + PlayerInfoManager.Gems >= purse + quest.Pay.MoneyReward,
            $"\"{quest.Name}\" to pay"
        );
        CollectRewards();
        ReadTheQuestList();
        SpendUpgradePoints();
    }

    /// <summary>The list and the card agree: when none runs, the card names the next quest as one still to start.</summary>
    private void ReadTheQuestList()
    {
        Run(0.3f);
        // Read before J opens the list. A hidden card gives an empty title, which passes below, as
        // it must once the story is over.
        var title = IsShown("Tracker") ? Find<QuestTracker>().TitleText.Text : "";
        Tap(Key.J);
        ExpectText("No quest is running");
        Expect(
            title.Length == 0 || title.StartsWith("Next: ", StringComparison.Ordinal),
            $"the card's \"{title}\" not to pass for a running quest"
        );
        Tap(Key.Escape);
        Run(0.5f);
    }
}
