/*
 * Plays three starts of the game in a row: the consent declined, a first session through to the
 * city and out, and a return that begins a new game. Saved data links them: the second run leaves
 * Savings behind, and the third expects to find that sum with no consent or benchmark asked again,
 * so the order of Runs matters. EnterTheCity and ExitToTheMenu are the crossings between menu and
 * city, and both wait for the new scene before the next step.
 */
using Brightport.Content;
using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>A new player's way from the first start to the city and out again, and the shorter way of the next start.</summary>
internal sealed class FrontDoor : GameScenario
{
    /// <summary>
    /// Must exceed the money a new game starts with, as the last run tells a fresh game from the
    /// kept one by Money &lt; Savings.
    /// </summary>
    private const int Savings = 4321;

    /// <summary>Seconds into the game by which the first gift card is due.</summary>
    private const float FirstGiftDue = 81;

    public override string Name => "front-door";

    /// <summary>
    /// The gift card must be left standing for LeaveTheLessonUp, which looks for it and answers it
    /// itself.
    /// </summary>
    protected override bool TurnsDownGifts => false;

    protected override Action[] Runs => [DeclineConsent, PlayAndQuit, ReturnAndStartAnew];

    private void DeclineConsent()
    {
        Load(GameContent.FirstScene);
        Click("Decline");
        Expect(App.QuitRequested, "closing the consent to end the game");
    }

    private void PlayAndQuit()
    {
        Load(GameContent.FirstScene);
        Click("Accept");
        AwaitScene(BenchmarkScene.Name);
        AwaitScene(MenuScene.Name);
        AwaitQuality();
        Expect(SoundManager.Instance.MusicMuted, "no music before the confirmation");
        Click("Confirm");
        RunUntil(() => !SoundManager.Instance.MusicMuted, 2, "the music");

        EnterTheCity("Play");
        ExpectText("Welcome to town!");
        Shot("training");
        LeaveTheLessonUp();
        PlayerInfoManager.Money = Savings;
        Run(0.5f);
        Expect(!IsShown("Training") && Mouse.IsCaptured && Sees($"{Savings}"), "a clear view, with the money in it");
        var vip = Find<PlayerVipLevelDisplay>().ImageLink;
        var noBadge = vip.Sprite;
        PlayerInfoManager.VipLevel = 2;
        Expect(vip.Sprite != noBadge, "a badge for the VIP level");
        Shot("hud");

        PauseAndResume();
        ExitToTheMenu();
        ExpectText($"{Savings}");
        Click("OpenLevels");
        EnterTheCity("City");
        Expect(Sees($"{Savings}") && !IsShown("Training") && !GameplayUtils.OnPause, "the same game, running");

        ExitToTheMenu();
        Click("Quit");
        Expect(App.QuitRequested, "the game to end");
    }

    private void ReturnAndStartAnew()
    {
        // Subscribed before Load, so that a benchmark loaded at any point of this run fails it.
        Stage.SceneLoaded += scene => Expect(scene.Name != BenchmarkScene.Name, "no second benchmark");
        Load(GameContent.FirstScene);
        Expect(!IsShown("Accept"), "no second consent");
        AwaitScene(MenuScene.Name);
        AwaitQuality();
        Expect(!IsShown("Confirm") && Sees($"{Savings}"), "the menu, with the saved money");

        Click("NewGame");
        ExpectText("All progress will be lost.");
        // Escape must back out of the warning without wiping anything, which the money still at
        // Savings shows.
        Tap(Key.Escape);
        Expect(PlayerInfoManager.Money == Savings, "the saved game to be kept");
        Click("NewGame");
        EnterTheCity("Yes");
        Expect(PlayerInfoManager.Money < Savings && IsShown("Training"), "a new game");
        Expect(!Mouse.IsCaptured, "the pointer free for the lesson's button");
        // A click that is over within a frame, as a quick finger's is.
        Hover("GotIt");
        InputFeed.Press(Key.MouseLeft);
        InputFeed.Release(Key.MouseLeft);
        Run(0.5f);
        Expect(!IsShown("Training"), "a short click on \"Got it\" to close the lesson");
        RunUntil(() => PointerCapture.IsSettled, 1, "the mouse to be taken back for play");
    }

    /// <summary>The lesson and the gift card stand in the same corner, so the card waits until the lesson is done.</summary>
    private void LeaveTheLessonUp()
    {
        // Waits out the card's due time with the lesson up, so that its absence means it was held
        // back and not merely early.
        Run(FirstGiftDue);
        Expect(IsShown("Training") && !IsShown("AcceptGift"), "no gift card over the lesson that is still up");
        Tap(Key.Enter);
        Run(0.2f);
        Expect(IsShown("AcceptGift"), "the gift card once the lesson is done");
        Tap(Key.N);
    }

    private void PauseAndResume()
    {
        Tap(Key.Escape);
        // Read once the game is paused: the exact comparison below holds only if the clock stands
        // still all through the settings, and the last check only if it moves again.
        var pausedAt = Clock.Time;
        Click("OpenSettings");
        Tap(Key.Escape);
        ExpectText("On foot");
        Click("OpenSettings");
        var quality = Quality.Level;
        // Picks a level other than the present one, or the check for a changed level could not
        // pass: from low it goes to Mid, from any other to Low.
        Click(quality == QualityManager.LowQualityLevelIndex ? "Mid" : "Low");
        Run(0.2f);
        Click("Close");
        AwaitQuality();
        Run(0.5f);
        Expect(Quality.Level != quality && !IsShown("Close") && IsShown("Resume"), "one close to leave the settings");
        Expect(Clock.Time == pausedAt && !Mouse.IsCaptured, "a paused game and a free pointer");
        Click("Resume");
        Run(0.5f);
        Expect(Clock.Time > pausedAt && Mouse.IsCaptured, "the game to go on");
    }

    /// <summary>
    /// Called with Play, City or Yes, according to the screen it starts from; the loading text must
    /// show before the city's scene is awaited.
    /// </summary>
    private void EnterTheCity(string button)
    {
        Click(button);
        ExpectText("Loading the city");
        AwaitScene(GameScene.Name);
        AwaitTheHero();
    }

    private void ExitToTheMenu()
    {
        Tap(Key.Escape);
        Click("ExitToMenu");
        ExpectText("Are you sure?");
        Click("Yes");
        AwaitScene(MenuScene.Name);
        AwaitQuality();
    }
}
