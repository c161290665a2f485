/*
 * Checks that separate reasons for stopping the game (the pause screen, a yes/no question, a panel
 * with DisableResume, an advert) hold it together, so that time scale and sound come back once the
 * last of them has ended. The tests act on the shared UIGame, SoundManager and question panel, set
 * Clock.Scale to an unusual value such as 0.5 beforehand, and look for that same value afterwards.
 * The rest covers what the player presses while play is stopped or covered: the back key, digits
 * on the pause choices, presses handed through an overlay, and answers that ask again. The last
 * test covers how level results are recorded.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Tests.Game.Ui;

public sealed class PauseTests : HudTest
{
    private static UniversalYesNoPanel Question => UniversalYesNoPanel.Instance;

    /// <summary>
    /// Each row gives the order in which the pauses end, as indexes into the releases: 0 hides the
    /// panel, 1 resumes from the pause screen, 2 answers No. With 2, 1, 0 the panel is the last
    /// thing holding the game.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 1, 0)]
    [InlineData(1, 0, 2)]
    public void TheGameRunsAgainWhenTheLastPauseEndsInAnyOrder(params int[] order)
    {
        Clock.Scale = 0.5f;
        var panel = SceneObject.Create("Panel").Add<DisableResume>().Object;
        // Pausing twice must not need a count of its own, and each release below also runs twice:
        // a repeated release must not end a pause that something else still holds.
        UIGame.Instance.Pause();
        UIGame.Instance.Pause();
        Question.DisplayOffer("?", null);
        Action[] releases = [() => panel.SetActive(false), () => UIGame.Instance.Resume(), Question.NoClick];

        foreach (var next in order)
        {
            // Checked before each release, so on the last round a single remaining pause has to
            // keep both the stop and the mute.
            Assert.True(GameplayUtils.OnPause && SoundManager.Instance.GameSoundMuted);
            releases[next]();
            releases[next]();
        }

        Assert.Equal((0.5f, false), (Clock.Scale, SoundManager.Instance.GameSoundMuted));
    }

    [Fact]
    public void OnePressOfTheBackKeyAnswersOneButton()
    {
        Tap(Key.Escape);
        UIGame.Instance.ExitInMenu();

        // The question now lies over the pause panel. This press must close the question and go no
        // further, leaving the panel for the next one.
        Tap(Key.Escape);
        Assert.False(Question.Content.IsActive);
        Assert.True(UIGame.Instance.PausePanel.IsRunning && GameplayUtils.OnPause);

        // While back buttons are switched off the press is lost, not stored: the game is still
        // paused after they are switched on again, until Escape is tapped once more.
        BackButton.ChangeBackButtonsStatus(false);
        Tap(Key.Escape);
        BackButton.ChangeBackButtonsStatus(true);
        Assert.True(GameplayUtils.OnPause);

        Tap(Key.Escape);
        Assert.True(Scene.Hud().IsRunning && !GameplayUtils.OnPause);
    }

    [Fact]
    public void EachPauseChoiceAnswersTheDigitItShowsAfterAnotherIsPutIn()
    {
        var extra = Scene.Canvas().AddPanel("Extra").Hidden();
        // Added before the pause panel is opened, the choice lands ahead of ExitToMenu, which
        // therefore moves from digit 3 to 4. The digits are read from the key legends on screen,
        // so label and key are compared as the player sees them.
        PauseScreen.AddChoice(Scene, "OpenExtra", "Extra", Icons.Info, extra);
        Tap(Key.Escape);
        var choices = UIGame.Instance.PausePanel.Object.FindBelow("Choices")!.Children.ToArray();
        var shown = choices
            .Where(choice => choice.Get<Button>() is not null)
            .Select(choice => (choice.Name, Keys: string.Concat(choice.GetAllBelow<Label>().Where(IsKey).Select(Text))))
            .ToArray();

        Assert.Equal([("Resume", "1"), ("OpenSettings", "2"), ("OpenExtra", "3"), ("ExitToMenu", "4")], shown);
        Tap(Key.Digit3);
        Assert.True(extra.IsRunning && !UIGame.Instance.PausePanel.IsRunning);

        static bool IsKey(Label label) => label.Object.Path.EndsWith("Key/Legend");
        static string Text(Label label) => label.Text;
    }

    [Fact]
    public void TheTrainingOverlayHandsPressesOnAndLetsGoWhenItIsHidden()
    {
        var (pedal, clicks) = (Scene.Hud().AddHoldButton("Pedal", Icons.Up), 0);
        Scene.Hud().AddButton("Button", "").Does(() => clicks++);
        var overlay = Scene.Hud().AddImage("Overlay", null).Blocking().Filling().With(new ClickableReverse());
        RunSeconds(0.5f);
        InputFeed.MoveMouse(pedal.Box.ScreenRect.Centre);

        Tap(Key.MouseLeft);
        Assert.Equal((1, false), (clicks, pedal.IsPressed));
        InputFeed.Press(Key.MouseLeft);
        RunFrames();
        Assert.True(pedal.IsPressed);
        // The mouse button is still down and no frame runs before the check, so hiding the overlay
        // must itself release the pedal it was holding.
        overlay.Hidden();

        Assert.False(pedal.IsPressed);
    }

    [Fact]
    public void AnAnswerRunsOnceAndMayAskAgain()
    {
        var answers = 0;
        // The second question is opened from inside the first one's answer, so closing the first
        // must not close or clear the second.
        Question.DisplayOffer("First", () => Question.DisplayOffer("Second", () => answers++));

        Question.YesClick();
        Assert.True(Question.Content.IsActive && GameplayUtils.OnPause);
        Question.YesClick();
        // A further Yes with no question open must do nothing; answers would otherwise reach 2.
        Question.YesClick();

        Assert.Equal((1, false), (answers, GameplayUtils.OnPause));
    }

    /// <summary>
    /// A setMeanwhile of 0 means that nobody changes the time scale during the advert, so 0.5 comes
    /// back. In the second row 2 is asked for during the pause and must win over the earlier 1, and
    /// music that was muted beforehand must stay muted.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, false)]
    [InlineData(1, 2, true)]
    public void AnAdvertPauseEndsASecondAfterItsReleaseAtTheLastTimeScaleAskedFor(
        float before,
        float setMeanwhile,
        bool musicMuted
    )
    {
        (Clock.Scale, SoundManager.Instance.MusicMuted) = (before, musicMuted);
        AdsManager.PauseByAds(true);
        if (setMeanwhile > 0)
            Clock.Scale = setMeanwhile;
        RunFrames();
        // Even a scale of 2 asked for just now has to wait: the clock stays at 0 while the advert
        // lasts.
        Assert.Equal(0, Clock.Scale);
        AdsManager.PauseByAds(false);
        RunSeconds(0.9f);
        Assert.True(GameplayUtils.OnPause && SoundManager.Instance.MusicMuted);

        // Brings the time since the release to 1.1 seconds, just past the one-second delay, where
        // 0.9 was still within it.
        RunSeconds(0.2f);

        var expected = setMeanwhile > 0 ? setMeanwhile : before;
        Assert.Equal((expected, musicMuted), (Clock.Scale, SoundManager.Instance.MusicMuted));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APauseOpenAroundAnAdvertKeepsTheGameStoppedUntilItCloses(bool openedFirst)
    {
        Clock.Scale = 0.5f;
        if (openedFirst)
            UIGame.Instance.Pause();
        AdsManager.PauseByAds(true);
        if (!openedFirst)
            UIGame.Instance.Pause();

        AdsManager.PauseByAds(false);
        // Longer than the second by which an advert's pause outlasts its release, so the pause
        // screen alone holds the game from here.
        RunSeconds(1.2f);
        Assert.True(GameplayUtils.OnPause && SoundManager.Instance.GameSoundMuted);

        UIGame.Instance.Resume();
        Assert.Equal((0.5f, false), (Clock.Scale, SoundManager.Instance.GameSoundMuted));
    }

    [Fact]
    public void OnlyTheFirstResultOfALevelCountsAndAWinKeepsTheBestStars()
    {
        LevelsProfile.SetLevelInfo(1, new(1, true));

        UIGame.Instance.Win();
        UIGame.Instance.Loose();
        UIGame.Instance.Complete(true, 3);
        // A poorer win must not lower the record: level 1 went from 1 star to 2 with the first
        // Win, and stays at 2.
        LevelsProfile.RecordWin(1, 1);

        Assert.Same(UIGame.Instance.WinPanel, Scene.Switcher().GetCurrentPanel());
        Assert.Equal([true, true, false], Stage.Find<WinnerStarsController>()!.Stars.Select(star => star.IsActive));
        Assert.Equal(
            [new(2, true), new(0, true), new LevelInfo(0, false)],
            Enumerable.Range(1, 3).Select(LevelsProfile.GetLevelInfo)
        );
    }
}
