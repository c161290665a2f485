/*
 * Checks that quest rewards, achievements and collectibles pay the right amount once, announce it
 * in the right words and are stored together with what earned them. Some cases show rewards in the
 * completion panel, some give them directly, and others earn them through hub events. They then
 * compare the player's balances, the labels on screen and the values in the stored profile.
 * Calling Load a second time plays a restart, which is how progress kept between runs is tested.
 */
using Brightport.Content.Items;
using Brightport.Content.Pickups;
using Brightport.Content.Quests;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Engine.Storage;
using Brightport.Game.Ads;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;
using Brightport.Tests.Game.Ads;
using Brightport.Tools;

namespace Brightport.Tests.Game.Progression;

public sealed class RewardTests : QuestTest
{
    private static QwestCompletePanel Panel => QwestCompletePanel.Instance;
    /// <summary>
    /// Reads the labels anew at each call, so it reflects the reward on show at that moment.
    /// </summary>
    private static string[] Lines => [.. Panel.ContentContainer.GetAllBelow<Label>().Select(label => label.Text)];

    [Fact]
    public void RewardsWaitTheirTurnAndEachIsDoubledOnlyOnce()
    {
        Load();
        // An open dialog holds the panel back, so both rewards below have to queue until it is
        // closed.
        DialogManager.Instance.StartDialog(new Dialog { Replics = [new() { Replica = "Well done." }] });
        Panel.ShowCompletedQwestInfo("", new() { MoneyReward = 5, RewardInGems = true });
        Panel.ShowCompletedQwestInfo("", new() { MoneyReward = 1000, ExperienceReward = 200 });
        Assert.False(Panel.MissionCompletePanel.Object.IsActive);

        DialogManager.Instance.ExitFromDialog();
        RunFrames();
        RunSeconds(0.3f);
        Assert.Equal(["+5 gems!"], Lines);
        // A phone that has videos to show: the desktop has none.
        Publisher.Connect(new ScriptedPublisher { AdvertType = AdvertTypes.International });
        // The second round repeats the click and the finished video for a reward that was already
        // doubled. It must change nothing: 5 gems become 10, not 20, and the money reward that
        // follows keeps its plain 1000.
        for (var click = 0; click < 2; click++)
        {
            Panel.HideQwestInfovad();
            Publisher.Send(nameof(ADManager.onVideoComplete));
            RunFrames();
        }
        RunSeconds(0.5f);
        Assert.Equal((10, 0), (PlayerInfoManager.Gems, PlayerInfoManager.Money));
        Assert.Equal(["+1000 N!", "+200 EXP!"], Lines);
        // The second notice is still open, so the pause must carry over from the first; only
        // closing the last one releases the game and the back button.
        Assert.True(GameplayUtils.OnPause);

        Panel.HideQwestInfo();
        RunSeconds(0.5f);
        Assert.True(!GameplayUtils.OnPause && BackButton.BackButtonsActive);
    }

    [Fact]
    public void AQuestIsRecordedDoneInOneSaveWithTheMoneyItPaid()
    {
        Load(Quest("Errand", Reach()));
        Arrive(Start("Errand"));

        Assert.True(QwestProfile.QwestStatus.ContainsKey("Errand"));
        // Read from the profile directly after the arrival, with no frames or separate save
        // between, so the money has to be written along with the quest's record.
        Assert.Equal(100, BaseProfile.GetValue<int>("MoneyPlayerInfo"));
    }

    [Fact]
    public void AnAchievementIsSavedDoneInOneSaveWithTheMoneyItPaid()
    {
        Load();
        var suicide = Hub.AllAchievements.OfType<SuicideAchievment>().Single();
        // Swaps the prize for a known 100, so that the balance checked below does not depend on
        // the achievement's own content.
        suicide.Rewards = new() { MoneyReward = 100 };

        // One death of every kind completes this achievement, so it is the last event of the loop
        // that pays.
        foreach (var death in Enum.GetValues<SuicideAchievment.DethType>())
            Hub.Event.PlayerDeadEvent(death);

        Assert.True(BaseProfile.GetValue<Achievement.SaveLoadAchievmentStruct>(suicide.ProfileKey).isDone);
        Assert.Equal((100, 100), (PlayerInfoManager.Money, BaseProfile.GetValue<int>("MoneyPlayerInfo")));
    }

    /// <summary>Gems come without the VIP bonus, so their notice names none; money's names what it adds.</summary>
    [Fact]
    public void OnlyAMoneyRewardNamesAVipBonus()
    {
        Load();
        PlayerInfoManager.VipLevel = 1;
        var gems = PlayerInfoManager.Gems;

        new UniversalReward { MoneyReward = 5, RewardInGems = true }.GiveReward();
        new UniversalReward { MoneyReward = 100 }.GiveReward();
        // Notices reach the feed over time; two seconds let both appear.
        RunSeconds(2);

        Assert.Equal(gems + 5, PlayerInfoManager.Gems);
        string[] feed = [.. InGameLogManager.Instance.InGameLogPanel.GetAllBelow<Label>().Select(label => label.Text)];
        Assert.Contains("+5 Gems", feed);
        // Only the start is compared, so the check holds whatever the size of the bonus: the base
        // amount, then a plus sign and what VIP adds.
        Assert.Contains(feed, line => line.StartsWith("100 + "));
    }

    [Fact]
    public void ATransformersMoneyIsLoggedAsExperienceHisGemsAsGemsAndHisExperienceTwice()
    {
        Load();
        // The flag changes only the wording for money: the balance below still rises by the full
        // 100, while the feed calls it experience.
        PlayerManager.Instance.Player.IsTransformer = true;
        var money = PlayerInfoManager.Money;

        new UniversalReward { MoneyReward = 100 }.GiveReward();
        new UniversalReward { MoneyReward = 5, RewardInGems = true }.GiveReward();
        RunSeconds(1.5f);
        Assert.Equal(money + 100, PlayerInfoManager.Money);
        // Sorting makes the check independent of the order in which the two lines stand in the
        // feed.
        Assert.Equal(["+100 experience", "+5 Gems"], Feed().Order());

        // Waits out the life of the earlier messages, so that the feed read next holds only the
        // lines of the experience reward.
        RunSeconds(InGameLogManager.Instance.MessageLifeTime);
        new UniversalReward { ExperienceReward = 40 }.GiveReward();
        RunSeconds(1.5f);
        Assert.Equal(["+40 experience", "+40 experience"], Feed());

        static string[] Feed() =>
            [.. InGameLogManager.Instance.InGameLogPanel.GetAllBelow<Label>().Select(label => label.Text)];
    }

    [Fact]
    public void TheLevelAchievementsExperienceGivesNoExtraLevel()
    {
        Load();
        // Level 19 is one short of the level that earns the achievement.
        PlayerInfoManager.Level = 19;
        var prize = Hub.AllAchievements.OfType<GetLevellAchievement>().Single().Rewards.ExperienceReward;

        // Fills the bar with 7 to spare. Reaching level 20 pays the achievement's prize on top, so
        // 7 plus the prize must remain and the level must stop at 20.
        LevelManager.Instance.AddExperience(LevelManager.Instance.ExpForNextLevel + 7);

        Assert.Equal((20, prize + 7), (PlayerInfoManager.Level, PlayerInfoManager.Experience));
    }

    [Fact]
    public void AFullBarPaysItsLevelWhetherADoubledRewardOrAnOldProfileFilledIt()
    {
        Load();
        (PlayerInfoManager.Level, PlayerInfoManager.Experience) = (8, 2266);
        // The second Load stands for starting the game with an old profile whose bar is overfull.
        // Level 8 needs 2142, so 2266 pays for level 9 and leaves 124.
        Load();
        Assert.Equal((9, 2266 - 2142), (PlayerInfoManager.Level, PlayerInfoManager.Experience));

        Publisher.Connect(new ScriptedPublisher { AdvertType = AdvertTypes.International });
        Panel.ShowCompletedQwestInfo("", new() { ExperienceReward = 1200 });
        RunSeconds(0.3f);
        Panel.HideQwestInfovad();
        Publisher.Send(nameof(ADManager.onVideoComplete));
        RunFrames();
        // The video doubles 1200 to 2400. With the 124 left over that makes 2524, and level 9
        // costs 2356, so the hero reaches level 10 with 168.
        Assert.Equal((10, 124 + 2400 - 2356), (PlayerInfoManager.Level, PlayerInfoManager.Experience));
    }

    [Fact]
    public void AchievementsKeepTheirProgressOverARestartAndPayOnce()
    {
        SuicideAchievment.DethType[] deaths = [.. Enum.GetValues<SuicideAchievment.DethType>()];
        static Achievement.SaveLoadAchievmentStruct Record<T>()
            where T : Achievement => Hub.AllAchievements.OfType<T>().Single().AchiveParams;
        Load();
        Hub.Event.PlayerDeadEvent(SuicideAchievment.DethType.Falling);
        // Progress is written here because the next Load rebuilds the achievements from the stored
        // profile.
        Hub.SaveAchievements();

        Load();
        Hub.Event.PlayerDeadEvent(SuicideAchievment.DethType.Falling);
        // The same kind of death twice: one achievement counts different kinds and stays at 1, the
        // other counts deaths and reaches 2, the first of them from before the restart.
        Assert.Equal((1, 2), (Record<SuicideAchievment>().achiveCounter, Record<DieAchievment>().achiveCounter));

        // Two full rounds go past both goals. The death counter must stop at 10, and the balances
        // checked last would be higher if either prize were paid again.
        foreach (var death in deaths.Concat(deaths))
            Hub.Event.PlayerDeadEvent(death);
        Assert.True(
            Record<SuicideAchievment>().isDone && Record<DieAchievment>() is { isDone: true, achiveCounter: 10 }
        );
        Assert.Equal((15, 5000), (PlayerInfoManager.Gems, PlayerInfoManager.Money));
    }

    /// <summary>A run killed just after a take must not bring the item back, to be paid for again.</summary>
    [Fact]
    public void ARunThatEndsRightAfterACollectibleWasTakenKeepsBothTheTakeAndItsMoney()
    {
        // The first folder is the one played in; the second receives a copy of its file, as a
        // killed run would have left it.
        using var first = new TemporaryFolder();
        using var after = new TemporaryFolder();
        var lantern = PickupBuilder.Build(
            "Lantern",
            new CollectionPickup(),
            new MeshBuilder().Cylinder(Vector3.Zero, Vector3.Up * 0.2f, 0.1f).Build("Lantern"),
            Color.White
        );
        // Sets one lantern 20 units to either side of the origin. The hero visits only the first,
        // so exactly one is taken. It needs "Collectibles" to exist, hence its place as the last
        // step of Load.
        void AddLanterns(Scene scene)
        {
            foreach (var place in (Vector3[])[Far / 2, -Far / 2])
                scene
                    .Find("Collectibles")!
                    .AddChild("Spot", place)
                    .Add(new ObjectRespawner { ObjectPrefab = lantern.Object });
        }
        Preferences.Open(first.Path);
        Load(AddLanterns);
        PutHeroAt(Far / 2);
        RunSeconds(0.5f);
        Assert.Equal(2000, PlayerInfoManager.Money);

        // Waits for pending writes to reach the disk before the file is copied. The preferences
        // are not closed first, since a killed run would not get to do that either.
        Preferences.AwaitDisk();
        var file = new PreferenceFile(first.Path).Current;
        File.Copy(file, Path.Combine(after.Path, Path.GetFileName(file)));
        // From here on the game knows only the copy, so the count and the money read below must
        // have come from it.
        Preferences.Open(after.Path);
        Load(AddLanterns);

        var taken = CollectionPickUpsManager.Instance.CountAmmount[CollectionPickUpsManager.CollectionTypes.Vorlun];
        var money = PlayerInfoManager.Money;
        // Closed after the values are read and before they are compared, so the file is let go
        // even when the check fails.
        Preferences.Close();
        Assert.Equal((1, 2000), (taken, money));
    }
}
