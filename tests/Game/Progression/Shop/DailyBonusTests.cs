/*
 * Checks the daily bonus panel: which days are ticked, which bonus a claim pays and what is stored
 * afterwards. A case clears the stored day before Start, which makes today's bonus available, then
 * claims it through the manager and compares the player's balances or the profile with the bonus
 * that was due.
 */
using Brightport.Engine.Audio;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tests.Game.Progression;

public sealed class DailyBonusTests : ShopTest
{
    [Fact]
    public void AnotherDayCanBeLookedAtButTodaysBonusIsTheOneClaimed()
    {
        BaseProfile.ClearValue(DailyBonusesManager.DayKey);
        // The index counts bonuses already claimed, so 2 ticks days 0 and 1 and makes the third
        // bonus today's.
        BaseProfile.StoreValue(2, DailyBonusesManager.IndexKey);
        Start();
        var daily = DailyBonusesManager.Instance;
        Assert.True(daily.Panel.IsActive);
        daily.ShowBonusesPanel();
        Assert.Equal(daily.Bonuses.Length, daily.BonusListRect.Children.Length);
        var ticked = Enumerable.Range(0, daily.Bonuses.Length);
        Assert.Equal([0, 1], ticked.Where(day => daily.BonusButtonByIndex(day).Checkmark.Object.IsActive));

        var (today, last) = (daily.GetTodayBonus(), daily.Bonuses[^1]);
        daily.SelectBonusUIButton(daily.BonusButtonByIndex(daily.Bonuses.Length - 1));
        Assert.Equal(3, daily.ContentContainer.Children.Length);
        var chimes = 0;
        void Count(SoundSource _, SoundClip clip) => chimes += clip == daily.ClaimSound ? 1 : 0;
        Soundscape.Started += Count;
        // Claimed twice while the last day is selected: the first call must pay today's bonus, not
        // the selected one, and the second must do nothing. Hence one chime and an index of 2 + 1
        // = 3.
        daily.ProceedCurrentBonus();
        daily.ProceedCurrentBonus();
        Soundscape.Started -= Count;

        Assert.Equal((today.Money, today.Gems), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        Assert.NotEqual(last.Gems, today.Gems);
        // The sound must exist for the count to mean anything, since a missing one would equal any
        // start without a clip.
        Assert.Equal((true, 1), (daily.ClaimSound is not null, chimes));
        Assert.Equal(
            (3, false, false),
            (BaseProfile.ResolveValue(DailyBonusesManager.IndexKey, 0), daily.SomeBonusAvailable, GameplayUtils.OnPause)
        );
    }

    [Fact]
    public void AClaimIsStoredInOneSaveWithTheCoinsItGave()
    {
        BaseProfile.ClearValue(DailyBonusesManager.DayKey);
        Start();
        var bonus = DailyBonusesManager.Instance.GetTodayBonus();
        // A bonus of 0 coins could not show whether the claim's money was stored.
        Assert.InRange(bonus.Money, 1, 999);

        DailyBonusesManager.Instance.ProceedCurrentBonus();

        Assert.Equal(
            (bonus.Money, bonus.Gems, 1),
            (
                BaseProfile.GetValue<int>("MoneyPlayerInfo"),
                BaseProfile.GetValue<int>("GemsPlayerInfo"),
                BaseProfile.GetValue<int>(DailyBonusesManager.IndexKey)
            )
        );
    }
}
