/*
 * Plays five starts of the game on one profile, so each run depends on what the earlier ones
 * claimed and saved. Four of them go through Claim, which checks the dialog, performs the given
 * press and compares the money and gems before and after. The second start, on the day of the
 * first claim, must bring no bonus and is used to buy the character changer and follow it until
 * the hero is himself again and the item cools down.
 */
using Brightport.Content.Items;
using Brightport.Engine.Input;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>The daily bonus over several starts of the game, and the character changer from purchase to cooldown.</summary>
public sealed class DailyAndPowerUps : GameScenario
{
    /// <summary>
    /// Counted from 0, as it is stored: 6 is the card "Day 7".
    /// </summary>
    private const int LastDay = 6;

    /// <summary>The days on which the game is started: twice on the first, and again after a break.</summary>
    private static readonly int[] Days = [1, 1, 5, 6, 7];

    public override string Name => "daily-and-power-ups";

    /// <summary>
    /// The position here is the run's number, which also picks its date from Days, so both must
    /// keep the same length and order.
    /// </summary>
    protected override Action[] Runs =>
        [ClaimTheFirst, BecomeTheColossus, ClaimTheSecondWithoutAVideo, ClaimTheLast, StartTheCycleAgain];

    protected override bool WantsDailyBonus => true;

    private static GameItemPlayerChanger Changer => (GameItemPlayerChanger)Item(ItemIds.Colossus);

    private static bool IsStatusShown => Stage.Find<PowerUpTimeStatusItem>().Exists();

    /// <summary>
    /// The hour grows with the run, so the two starts on day 1 are at 9 and 10 o'clock and time
    /// never goes backwards.
    /// </summary>
    protected override DateTimeOffset? StartDate(int run) => new(2030, 6, Days[run], 9 + run, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Looking at the seventh day shows its 50 gems, yet the claim must still pay the first day's
    /// 500 and 5.
    /// </summary>
    private void ClaimTheFirst()
    {
        StartGame();
        Shot("first-day");
        StepThroughTheDays();
        Click("Day 7");
        ExpectText("Gems: 50");
        Claim(() => Click("Claim"), money: 500, gems: 5);
    }

    /// <summary>Today is chosen: the arrows choose the days beside it, and show on them; before the first is none.</summary>
    private void StepThroughTheDays()
    {
        Expect(KeysShownIn("Days") == "→", $"→ on the second day alone, not \"{KeysShownIn("Days")}\"");
        Tap(Key.Right);
        ExpectText("Money: 1000");
        Expect(KeysShownIn("Days") == "← →", $"← and → beside the second day, not \"{KeysShownIn("Days")}\"");
        Shot("second-day-chosen");
        // The first tap returns to day 1; the second has nowhere to go and must leave it chosen.
        Tap(Key.Left);
        Tap(Key.Left);
        ExpectText("Money: 500");
        Expect(KeysShownIn("Days") == "→", "the first day to stay chosen");
    }

    /// <summary>There is no video to triple it: asking, by its key, says so, and the bonus is still there to claim once.</summary>
    private void ClaimTheSecondWithoutAVideo()
    {
        StartGame();
        // The failed request for a video happens inside the press, so the sum checked afterwards
        // covers both steps: 1000 in all shows that the key itself paid nothing.
        Claim(
            () =>
            {
                Expect(KeyShownOn("ClaimTriple") == "Y", "the key Y shown on the tripled claim");
                Tap(Key.Y);
                ExpectText("No advertising for the time being", 2);
                Expect(IsShown("Claim"), "the bonus still to be claimed");
                Click("Claim");
            },
            money: 1000,
            gems: 0
        );
    }

    private void ClaimTheLast()
    {
        // Stored before StartGame so that the dialog opens on the seventh day; going by the claims
        // so far, it would be the third.
        BaseProfile.StoreValue(LastDay, DailyBonusesManager.IndexKey);
        StartGame();
        Shot("last-day");
        Claim(() => Tap(Key.Enter), money: 7500, gems: 50);
        Expect(Owns(ItemIds.RacerOutfit), "the week's outfit");
    }

    /// <summary>
    /// The claim after the seventh day must pay the same as the very first.
    /// </summary>
    private void StartTheCycleAgain()
    {
        StartGame();
        Claim(() => Click("Claim"), money: 500, gems: 5);
    }

    private void Claim(Action press, int money, int gems)
    {
        ExpectText("Daily bonus");
        ExpectLegible();
        Expect(
            Enumerable.Range(1, LastDay + 1).All(day => Texts.Count(text => text == $"Day {day}") == 1),
            "one card for each day of the week"
        );
        // Must be read before the press, as the check compares differences and not totals: the
        // profile already holds what earlier runs earned.
        var before = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        press();
        RunUntil(() => !IsShown("Claim") && !GameplayUtils.OnPause, 2, "the dialog to close and the game to run");
        Expect(
            (PlayerInfoManager.Money, PlayerInfoManager.Gems) == (before.Money + money, before.Gems + gems),
            $"{money} money and {gems} gems"
        );
    }

    private void BecomeTheColossus()
    {
        StartGame();
        Expect(!IsShown("Claim"), "no second bonus on the same day");
        Endow(money: 6000, level: 3);
        Changer.Duration = 15;
        // Taken before the change, to compare with later: the hero by reference, and whether each
        // of the two prompts was shown.
        var (self, prompts) = (Hero, (IsShown("ShootRope"), IsShown("Fly")));
        OpenShop();
        Buy(ItemIds.Colossus);
        Click("Equip");
        Shot("changer");
        CloseShop();
        Expect(
            Hero != self && !self.Object.IsActive && Hero.Health.Max == 5 * self.Health.Max,
            "a far tougher character in the hero's place"
        );
        Expect(
            CameraManager.Instance.GetCurrentCameraMode() is ThirdPersonCameraModeBIG,
            "the camera of a hero of his size"
        );
        ExpectInPlay("Marina");
        Expect(
            IsStatusShown && Find<PowerUpTimeStatusItem>().Filler.FillAmount > 0.2f,
            "the running power-up on the HUD"
        );
        Shot("colossus");

        // The same object must come back, not just a like one, within 15 + 5 = 20 seconds.
        RunUntil(() => Hero == self, Changer.Duration + 5, "the hero to be himself again");
        ExpectInPlay("Hospital");
        Expect(!IsStatusShown && prompts == (IsShown("ShootRope"), IsShown("Fly")), "the HUD as it was");
        OpenShop();
        Browse(ItemIds.Colossus);
        Expect(!IsShown("Equip") && Changer.RemainingCooldawn > 0, "a cooldown");
        CloseShop();
    }

    /// <summary>The city wakes around whoever the hero is now, and his jump is paid for once.</summary>
    private void ExpectInPlay(string farPlace)
    {
        PlaceHero(farPlace);
        Run(2.5f);
        Expect(SectorManager.Instance.IsInActiveSector(HeroPosition), "the sectors to follow the hero");
        // The lowest reading of all frames counts, so stamina that refills within the 1.2 seconds
        // does not hide the cost. From 100 down to 95 gives 5 and passes; a jump paid for twice
        // would give 10 and fail. Starting at the largest float lets the first reading replace it.
        var (stamina, least) = (Hero.Stats.Stamina.Current, float.MaxValue);
        Tap(Key.Space);
        Run(1.2f, () => least = MathF.Min(least, Hero.Stats.Stamina.Current));
        ExpectBetween(stamina - least, 4.9f, 5.1f, "the cost of a jump");
    }
}
