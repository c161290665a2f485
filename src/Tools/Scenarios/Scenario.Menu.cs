using Brightport.Content;
using Brightport.Content.Scenes;
using Brightport.Game.Ads;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

public abstract partial class Scenario
{
    /// <summary>Starts the game as the executable does, on a machine that has been measured, and waits for the menu.</summary>
    protected void StartAtTheMenu()
    {
        SkipConsent();
        Load(GameContent.FirstScene);
        RunUntil(() => Stage.Current.Name == MenuScene.Name, 1, "the menu");
        AwaitQuality();
        Expect(Stage.Current.Name == MenuScene.Name && IsShown("Play"), "the menu");
    }

    /// <summary>Arranges a player who has agreed to everything before.</summary>
    protected internal static void SkipConsent()
    {
        PrivacyPolicyManager.PrivacyPolicyPrefs.SetBool(PrivacyPolicyManager.PrivacyPolicyAcceptedKey, true);
        PrivacyViewController.IsConfirmed = true;
    }

    /// <summary>Arranges a player who has claimed today's bonus.</summary>
    protected internal static void SkipDailyBonus() =>
        BaseProfile.StoreValue(TimeManager.Today, DailyBonusesManager.DayKey);

    /// <summary>Plays on until the waiting panel is gone.</summary>
    protected void AwaitQuality()
    {
        RunUntil(
            () => WaitingPanelController.Instance is not { PanelWaiting.IsActive: true },
            4,
            "the waiting panel to go"
        );
        RunFrames();
    }
}
