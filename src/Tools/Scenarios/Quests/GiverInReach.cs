using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Walked to by the tracker's needle alone, a quest's ring starts its dialogue at once: the giver stands beside it,
/// and walking in is all it takes.
/// </summary>
public sealed class GiverInReach : QuestScenario
{
    /// <summary>Metres from the ring that he sets out from.</summary>
    private const float SetOut = 16;

    private const float MostSeconds = 8;

    public override string Name => "giver-in-reach";

    protected override Action[] Runs => [AfterTheQuestBefore, () => From(0), () => From(90), () => From(180)];

    /// <summary>
    /// Pip gives one quest after another from the same ring. Once the one before is done, the next is started by walking
    /// in the first time, as the one before was.
    /// </summary>
    private void AfterTheQuestBefore()
    {
        RecordDoneBefore(Campaign.ToolsOfTheTrade);
        StartGame();
        Accept(Campaign.ToolsOfTheTrade);
        while (IsRunning(Campaign.ToolsOfTheTrade))
            DoTask(Campaign.ToolsOfTheTrade);
        ExpectText("Mission complete");
        Run(0.3f);
        CollectRewards();
        var tracker = Stage.FindAll<QuestTracker>().Single();
        var ring = Campaign.HeadForHeights.Start;
        var from = ring + Planar.Facing(0).At(0) * SetOut;
        PlaceHero(from, (ring - from).Yaw + 40);
        Run(0.5f);
        FollowTheNeedle(tracker, 0);
        Shot("next-quest");
        HearOut();
        Expect(IsRunning(Campaign.HeadForHeights), "the next quest to run");
    }

    private void From(float side)
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame();
        var tracker = Stage.FindAll<QuestTracker>().Single();
        var ring = Campaign.BorrowedWheels.Start;
        var from = ring + Planar.Facing(side).At(0) * SetOut;
        PlaceHero(from, (ring - from).Yaw + 40);
        Run(0.5f);
        Expect(tracker.Destination is not null, "the tracker to lead somewhere");
        FollowTheNeedle(tracker, side);
        Shot($"from-{side}");
        HearOut();
        Expect(IsRunning(Campaign.BorrowedWheels), "the quest to run once its giver has had his say");
    }

    /// <summary>Turns the view to where the needle says, and walks on with W, as a player does.</summary>
    private void FollowTheNeedle(QuestTracker tracker, float side)
    {
        var gain = PixelsPerDegree();
        Hold(Key.W);
        for (var left = MostSeconds; !DialogManager.Instance.IsShowing; left -= FrameLength)
        {
            Expect(
                left > 0,
                $"the dialogue to start within {MostSeconds} s of setting out from {side} degrees, but he is at "
                    + $"{HeroPosition}, {Vector3.Distance(HeroPosition, tracker.Destination!.Value)} m from where the needle leads"
            );
            if ((tracker.Destination!.Value - HeroPosition).Flat.Length() > 0.5f)
                SteerFor(tracker.Destination.Value, gain);
            else
                RunFrames();
        }
        Release(Key.W);
    }
}
