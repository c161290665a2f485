/*
 * Checks the player's counters: bonuses and limits, when they reach the stored profile, who hears
 * of a change, and what a reset clears. The constructor defines a "Game" scene with the counters
 * and the HUD and loads it; loading it again closes the old scene, which saves pending changes and
 * drops listeners.
 */
using Brightport.Game.Core;
using Brightport.Game.Ui;
using static Brightport.Game.Core.PlayerInfoManager;

namespace Brightport.Tests.Game.Core;

public sealed class CounterTests : EngineTest
{
    public CounterTests()
    {
        Stage.Define(
            "Game",
            scene => scene.Add("Counters").Add<PlayerInfoManager>(),
            scene => scene.Add("Hud").Add<UIGame>()
        );
        LoadGame();
    }

    private static int SavedMoney => BaseProfile.GetValue<int>("MoneyPlayerInfo");

    /// <summary>
    /// At VIP level 3, 100 money becomes 130, and at level 10, 7 experience becomes 21. A bonus on
    /// int.MaxValue must stop at the money limit instead of overflowing, and the level never falls
    /// below 1.
    /// </summary>
    [Theory]
    [InlineData(PlayerInfoType.Money, 3, 100, 130)]
    [InlineData(PlayerInfoType.Money, 0, 100, 100)]
    [InlineData(PlayerInfoType.Money, 10, int.MaxValue, MoneyMaxValue)]
    [InlineData(PlayerInfoType.Experience, 10, 7, 21)]
    [InlineData(PlayerInfoType.TotalSpentMoney, 10, -5, -5)]
    [InlineData(PlayerInfoType.LvL, 0, int.MinValue, 1)]
    public void AChangeGetsItsBonusAndStaysInBounds(PlayerInfoType counter, int vip, int amount, int expected)
    {
        VipLevel = vip;
        ChangeInfoValue(counter, amount, useVipMultipler: true);
        Assert.Equal(expected, GetInfoValue(counter));
    }

    [Fact]
    public void SmallChangesWaitForAFullSave()
    {
        Money = 999;
        Assert.Equal(0, SavedMoney);
        // The stored value is still 0, so this step makes the unsaved difference 1000, enough to
        // be written at once.
        Money++;
        Assert.Equal(1000, SavedMoney);

        Action[] fullSaves = [() => UIGame.Instance.ShowTask(), () => App.SetPaused(true), LoadGame];
        foreach (var save in fullSaves)
        {
            Money -= 100;
            Assert.Equal(Money + 100, SavedMoney);
            save();
            Assert.Equal(Money, SavedMoney);
        }
    }

    [Fact]
    public void ListenersEndWithTheSceneAndTotalsCountEachGainOnce()
    {
        List<int> heard = [];
        AddOnValueChangedEvent(PlayerInfoType.Money, heard.Add);
        Money = MoneyMaxValue - 1000;
        // Setting Money above counted as a gain, so the total is cleared before the part under
        // test.
        TotalReceivedMoney = 0;
        LoadGame();

        ChangeInfoValue(PlayerInfoType.Money, 5000);
        Money -= 10;

        // The listener heard the change before the reload and none after it. The gain of 5000
        // counts in full towards the total although Money stops at its limit, and the loss of 10
        // leaves the total alone.
        Assert.Equal([MoneyMaxValue - 1000], heard);
        Assert.Equal((MoneyMaxValue - 10, 5000), (Money, TotalReceivedMoney));
    }

    [Fact]
    public void AResetClearsProgressButKeepsSettingsAndGivesBackAllGems()
    {
        (Money, Experience, Level, Gems) = (5000, 2000, 4, 30);
        // Leaves 5 gems; the reset must return the 25 spent, giving 30 again.
        Gems -= 25;
        (BaseProfile.SoundVolume, QualityManager.QualityLevel, BaseProfile.SkipTraining) = (0.25f, 8, true);
        BaseProfile.StoreValue(3, "Health");
        BaseProfile.StoreArray([1], "BoughtItemsKeys");

        BaseProfile.ClearBaseProfileWithoutSystemSettings();

        Assert.Equal((0, 0, 1, 30, 5000), (Money, Experience, Level, Gems, TotalReceivedMoney));
        Assert.Equal(
            (0.25f, 8, false),
            (BaseProfile.SoundVolume, QualityManager.QualityLevel, BaseProfile.SkipTraining)
        );
        Assert.False(BaseProfile.HasKey("Health") || BaseProfile.HasKey("BoughtItemsKeys0"));
    }

    private static void LoadGame()
    {
        Stage.Load("Game");
        RunFrames();
    }
}
