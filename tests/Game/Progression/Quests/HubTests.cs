/*
 * Checks which quests the hub offers, which it keeps running and what it pays when they end. A
 * case builds its own quests and passes them to Load, which must come before anything else because
 * Start and Known look quests up by name in the loaded hub. Tasks are then moved on by raising hub
 * events, killing an enemy or moving the hero, and the outcome is read from the hub's lists, the
 * countdown and the player's money.
 */
using Brightport.Content.Items;
using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Progression;

public sealed class HubTests : QuestTest
{
    [Fact]
    public void AQuestUnlocksItsFollowUpsUnlessItIsRepeatableAndAnyRecordCountsAsDone()
    {
        Qwest[] chain =
        [
            Quest("old", Reach()),
            Quest("first", Reach()),
            Quest("job", Reach()),
            Quest("never", Reach()),
        ];
        foreach (var (parent, child) in chain.Zip(chain.Skip(1)))
            (child.ParentQwest, parent.QwestTree) = (parent, [child]);
        // Being repeatable, "job" comes back on offer once it is finished and leaves no record, so
        // its child "never" stays locked.
        chain[2].RepeatableQuest = true;
        // The value stored is false, yet the mere presence of the key makes "old" count as done,
        // which opens "first".
        QwestProfile.QwestStatus = new() { ["old"] = false };
        Load(chain);
        Assert.Equal(["first"], Names(Hub.AvailableQwests));

        Arrive(Start("first"));
        Arrive(Start("job"));

        Assert.Equal(["job"], Names(Hub.AvailableQwests));
        Assert.Equal(["first", "old"], QwestProfile.QwestStatus.Keys.Order());
        // Two finished quests at 100 each; "old" was only recorded and pays nothing here.
        Assert.Equal(200, PlayerInfoManager.Money);
    }

    [Fact]
    public void ACountdownShutsOtherQuestsOutWithoutStrandingThem()
    {
        Load(Quest("slow", Reach()), Timed(1, Quest("race", new BaseTask())), Quest("later", Reach()));
        Sole<HelpfullAdsManager>.Required.Object.DestroyNow();
        var slow = Start("slow");
        Start("race");
        Start("later");
        PutHeroAt(Far);
        Assert.Equal(["slow", "race"], Names(Hub.ActiveQwests));

        var countdown = QwestTimerManager.Instance.TimerText;
        // The limit of 100 rounds makes a countdown that fails to end show up as a failed check
        // below instead of an endless loop.
        for (var step = 0; step < 100 && Hub.TimeQwestActive; step++)
        {
            Assert.Equal("00:00", countdown.Text);
            RunFrames();
        }
        // Running out of time leaves no record of "race", so it returns to the offer, behind
        // "later", whose start was refused during the countdown.
        Assert.Equal(["later", "race"], Names(Hub.AvailableQwests));
        Assert.Same(slow, Hub.MarkedQwest);
        Assert.True(Hub.Arrow!.Object.IsActive);

        // The hero already stands at the point "slow" asks for, but arriving during the countdown
        // did not count. He has to leave and enter it again.
        PutHeroAt(Vector3.Zero);
        PutHeroAt(Far);
        Assert.Empty(Hub.ActiveQwests);
    }

    [Fact]
    public void ATimedQuestThatEndsAtOnceBlocksNothing()
    {
        // A counter that needs one check is satisfied as soon as it begins, so the quest is over
        // before its 30 seconds can hold anything up.
        Load(Timed(30, Quest("instant", new CounterTask { TaskChecksCount = 1 })));
        Start("instant");
        Assert.False(Hub.TimeQwestActive);
        Assert.Null(Hub.MarkedQwest);
    }

    [Fact]
    public void AQuestThatEndsDuringAnothersCountdownIsResolvedAndPaidOnce()
    {
        Load(
            Quest("combo", new ComboTask { RequiredComboCount = 1, WeaponDependent = false }),
            Timed(30, Quest("race", Reach()))
        );
        Start("combo");
        Start("race");
        Kill(Faction.Dino);

        Assert.Equal(["race"], Names(Hub.ActiveQwests));
        Assert.True(Hub.TimeQwestActive && QwestProfile.QwestStatus.ContainsKey("combo"));
        Assert.Equal(100, PlayerInfoManager.Money);
    }

    [Fact]
    public void ACounterRepeatsItsChainWithItsExtraTimeAndStartsAfreshAfterAFailure()
    {
        var lap = Reach();
        lap.AdditionalTimer = 10;
        Load(Timed(30, Quest("laps", lap, new CounterTask { TaskChecksCount = 3, ReturnTask = lap })));
        Arrive(Start("laps"));
        // One lap is already counted here. Were that count kept, the second arrival below would
        // end the quest and the third would have no task to report.
        Hub.QwestFailed(Known("laps"));

        var laps = Start("laps");
        Arrive(laps);
        Arrive(laps);
        // The new run starts from 30 seconds again and two laps add 10 each: 30 + 2 x 10 = 50. No
        // frames run in between, so nothing has ticked away.
        Assert.Equal(50, QwestTimerManager.Instance.CurrentTimerValue);
        Arrive(laps);
        Assert.Empty(Hub.ActiveQwests);
    }
}
