/*
 * Checks that achievement progress is counted, saved and carried over from older saves. Records
 * are put into the profile first, then the scene is loaded so that the hub reads them, and game
 * events are raised through the hub. Results are read from the hub's live achievements or from the
 * profile. Separately built achievements supply the keys.
 */
using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;
using Record = Brightport.Game.Progression.Achievement.SaveLoadAchievmentStruct;

namespace Brightport.Tests.Game.Progression;

public sealed class AchievementTests : QuestTest
{
    private static T Live<T>()
        where T : Achievement => Hub.AllAchievements.OfType<T>().Single();

    /// <summary>
    /// These are built anew and take no part in the game; they serve for their keys and for the
    /// menu's view of the profile.
    /// </summary>
    private static T Configured<T>()
        where T : Achievement => Achievements.Build().GetAllBelow<T>().Single();

    [Fact]
    public void ATaxiRideAddsToTheSavedTimeAndADeathStopsTheClock()
    {
        var taxi = Configured<TaxiDriverAchievement>();
        BaseProfile.StoreValue(new Record { achiveCounter = 500, achiveTarget = 600 }, taxi.ProfileKey);
        Load();
        var car = Stage.Current.Adopt(Cars.Taxi.Vehicle.Object.CopyAsTemplate()).Require<DrivableVehicle>();

        Hub.Event.GetIntoVehicleEvent(car);
        RunFrames(494, Clock.LongestFrame);
        Hub.Event.PlayerDeadEvent(SuicideAchievment.DethType.Falling);
        RunFrames(50, Clock.LongestFrame);
        Hub.SaveAchievements();
        // The 494 frames of driving add 98, and the 50 after the death add nothing.
        Assert.Equal(
            new Record { achiveCounter = 598, achiveTarget = 600 },
            Live<TaxiDriverAchievement>().AchiveParams
        );

        Hub.Event.GetIntoVehicleEvent(car);
        RunFrames(5, Clock.LongestFrame);
        Assert.False(Live<TaxiDriverAchievement>().AchiveParams.isDone);
        // At about five frames a count, the two missing counts would take ten frames from nothing;
        // seven are enough because the part count from before the death is kept.
        RunFrames(2, Clock.LongestFrame);
        // The finished record is in the profile without another call to save.
        Assert.True(BaseProfile.GetValue<Record>(taxi.ProfileKey).isDone);
    }

    /// <summary>The record is kept under the English name; an older save's, under the former key, is taken over.</summary>
    [Fact]
    public void AnOlderSavesProgressCarriesOverAndTheKeyIsTheSameInEitherLanguage()
    {
        var (deaths, causes) = (Configured<DieAchievment>(), Configured<SuicideAchievment>());
        BaseProfile.StoreValue(new Record { achiveCounter = 9, achiveTarget = 10 }, deaths.FormerKey!);
        BaseProfile.StoreValue(new Record { achiveCounter = 3, achiveTarget = 4 }, causes.FormerKey!);
        // Shooting is the only cause of death still missing, so one such death completes the set
        // at 4 of 4.
        BaseProfile.StoreArray([SuicideAchievment.DethType.Shooting], causes.FormerKey + "deathYouNeed");
        // Even before a load the menu finds the progress under the former key.
        var before = AchievmentsViewController.GenerateInfo(deaths);
        Assert.Equal((true, 9), (before.showFullInfo, before.currentProgress));

        Language.IsChinese = true;
        try
        {
            Load();
            Hub.Event.PlayerDeadEvent(SuicideAchievment.DethType.Shooting);
        }
        finally
        {
            // The language is shared by all tests, so it is put back even when the load fails.
            Language.IsChinese = false;
        }

        Assert.Equal(("Regular Patient", "Four Bad Days"), (deaths.ProfileKey, causes.ProfileKey));
        Assert.True(BaseProfile.GetValue<Record>(deaths.ProfileKey) is { isDone: true, achiveCounter: 10 });
        Assert.True(BaseProfile.GetValue<Record>(causes.ProfileKey) is { isDone: true, achiveCounter: 4 });
        var menu = AchievmentsViewController.GenerateInfo(deaths);
        Assert.Equal((true, true, 10), (menu.showFullInfo, menu.isDone, menu.currentProgress));
    }
}
