/*
 * Plays the side jobs through their outcomes: given up, extended and lost, won, and interrupted by
 * leaving the car. Work takes one job through the first three in turn, which relies on a job
 * coming back on offer after each ending. Finish is the shared way to a win: it repeats DoTask and
 * accepts the job again after a loss. ReadTheMenu comes second because it looks for the
 * achievement that the purchases at the end of Work have earned.
 */
using Brightport.Content.Items;
using Brightport.Content.Quests;
using Brightport.Content.Weapons;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

public sealed class SideJobsScenario : QuestScenario
{
    public override string Name => "side-jobs";

    protected override Action[] Runs => [Work, ReadTheMenu];

    /// <summary>
    /// With 3, a job may be lost twice and taken up again; a third loss fails the scenario.
    /// </summary>
    private const int MostGoes = 3;

    private static float SecondsLeft => QwestTimerManager.Instance.CurrentTimerValue;

    private static string LostNews(QuestDesign job) => $"'{Quest(job).Title}' failed!";

    private static bool IsOnOffer(QuestDesign job) => Hub.AvailableQwests.Contains(Quest(job));

    private void Work()
    {
        // The whole campaign is recorded as done before the game starts, so no story quest is left
        // to play.
        foreach (var quest in Campaign.Quests)
            QwestProfile.RecordDone(quest.Name);
        StartGame(QualityLvls.Low);

        GiveUp(SideJobs.FishRun);
        ExtendAndLose(SideJobs.FishRun);
        WinAndAskToDouble(SideJobs.FishRun);
        GetOutEarly(SideJobs.CoastRace);
        // FishRun and CoastRace are played by name above, while this skips by position, so the
        // order of SideJobs.All matters.
        foreach (var job in SideJobs.All.Skip(2))
        {
            Accept(job);
            Finish(job);
            CollectRewards();
        }
        UnlockAnAchievement();
    }

    private void GiveUp(QuestDesign job)
    {
        Accept(job);
        ExpectText("00:2");
        Tap(Key.J);
        Run(0.3f);
        Shot("quest-list");
        ExpectKeysShown(("Quest 1", "1"), ("Close", "Esc"));
        Tap(Key.Digit1);
        Expect(GameEventManager.Instance.MarkedQwest == Quest(job), "its digit to mark the job");
        ExpectKeysShown(("GiveUp", "G"));
        Tap(Key.G);
        ExpectText("No quest is running");
        Tap(Key.Escape);
        // A second of play gives the job time to start by itself where he stands, which the next
        // check rules out.
        Run(1);
        Expect(
            IsOnOffer(job) && !IsShown("Countdown"),
            "the job to be on offer again, and not to start under his feet"
        );
    }

    private void ExtendAndLose(QuestDesign job)
    {
        Accept(job);
        RunUntil(() => SecondsLeft < 5, job.Seconds, "time to run short");
        Shot("running-short");
        ExpectText("Time is running out");
        Tap(Key.Y);
        // Under 5 seconds were left, so for a job of 40 seconds passing 10 shows that time was
        // added.
        RunUntil(() => SecondsLeft > job.Seconds / 4, 3, "a quarter of the time to be added");

        // Read after the extension, so that the comparison covers the loss alone.
        var money = PlayerInfoManager.Money;
        RunUntil(() => !IsRunning(job), 15, "the job to be lost");
        Run(0.2f);
        Shot("job-lost");
        ExpectText(LostNews(job));
        Expect(
            IsOnOffer(job) && !IsShown("Countdown") && PlayerInfoManager.Money == money,
            "a lost job to pay nothing, and to come back"
        );
    }

    private void WinAndAskToDouble(QuestDesign job)
    {
        // Read before the job is accepted, so the final sum must differ by exactly one payment of
        // the reward.
        var money = PlayerInfoManager.Money;
        Accept(job);
        Finish(job);
        ExpectKeysShown(("Double", "Y"), ("Collect", "Space"));
        Tap(Key.Y);
        ExpectText("No advertising for the time being", 2);
        Click("Continue");
        RunUntil(() => !GameplayUtils.OnPause, 3, "the game to go on");
        Expect(PlayerInfoManager.Money == money + job.Pay.MoneyReward, "the pay, and no more without a video");
    }

    private void GetOutEarly(QuestDesign job)
    {
        Accept(job);
        // Plays only the first step, which puts him in the car; leaving it must bring that step's
        // text back.
        DoTask(job);
        ExpectText(job.Steps[1].Text);
        AwaitSeat();
        Shot("racing");
        // Kept before he gets out, so that he returns to the same car.
        var car = Driving.LastDrivableVehicle!;
        GetOut();
        ExpectText(job.Steps[0].Text);
        GetInto(car);
        Finish(job);
        CollectRewards();
    }

    /// <remarks>A death can cost a timed job its time, and then he takes it up again at its start.</remarks>
    private void Finish(QuestDesign job)
    {
        for (var goes = 1; ; goes++)
        {
            // The job stops running whether it is won or lost, so the text on the screen has to
            // tell which.
            while (IsRunning(job))
                DoTask(job);
            RunUntil(() => Sees("Mission complete") || Sees(LostNews(job)), 3, $"\"{job.Name}\" to be won or lost");
            if (Sees("Mission complete"))
                break;
            Expect(goes < MostGoes, $"to win \"{job.Name}\" in {MostGoes} goes");
            Accept(job);
        }
        ExpectText("Mission complete");
        // A won side job must leave no entry under its name in QwestStatus, and so can be taken
        // again.
        Expect(
            IsOnOffer(job) && !QwestProfile.QwestStatus.ContainsKey(job.Name),
            $"\"{job.Name}\" to be on offer again"
        );
    }

    private void UnlockAnAchievement()
    {
        OpenShop();
        Browse(ItemIds.Of(Ammunition.All[0].Type));
        // Ten purchases make up the count that ReadTheMenu later reads as 10 / 10.
        for (var purchases = 0; purchases < 10; purchases++)
            Click("Buy");
        ExpectText("Valued Customer");
        Run(0.4f);
        Shot("achievement");
        // The achievement's panel opens over the shop, so it is closed first.
        CollectRewards();
        CloseShop();
    }

    private void ReadTheMenu()
    {
        // StartAtTheMenu expects a machine already measured but does not set this itself, so it is
        // set beforehand.
        PerformanceDetecting.IsDetected = true;
        StartAtTheMenu();
        Click("OpenAchievements");
        ExpectText("10 / 10");
        Run(0.4f);
        Expect(IsShown("Done"), "the achievement to be ticked");
        ExpectLegible();
        Shot("menu");
    }
}
