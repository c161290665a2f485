/*
 * Checks what the HUD tells the player: log messages, offers, wanted stars, marks over things, the
 * danger banner, health bars and descriptions. The mark tests give UIMarkManager a new camera at
 * the origin looking along positive Z, add targets and run a frame, after which places and opacity
 * can be read. Most other tests call the component directly and let time run only where the
 * display depends on it.
 */
using Brightport.Content.Npcs;
using Brightport.Content.Screens;
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Ui;

namespace Brightport.Tests.Game.Ui;

public sealed class NoticeTests : HudTest
{
    /// <summary>
    /// Sorted, so the comparisons below do not depend on the order of the labels in the scene.
    /// </summary>
    private static string[] Feed => [.. TextsUnder("UI/Canvas/Game/Messages").Order()];

    [Fact]
    public void MessagesWaitOutAPauseAppearInTurnAndNoMoreThanThreeStay()
    {
        var log = InGameLogManager.Instance;
        RunSeconds(1);
        GameplayUtils.PauseGame();
        // All four are registered during the pause, and even a second later none may show.
        for (var i = 1; i <= 4; i++)
            log.RegisterNewMessage(MessageType.Money, $"{i}");
        RunSeconds(1);
        Assert.Empty(Feed);

        GameplayUtils.ResumeGame();
        // One message appears at once and the next after each StartedShowTime, so 1.5 of them show
        // two.
        RunSeconds(1.5f * log.StartedShowTime);
        Assert.Equal(["1 N", "2 N"], Feed);
        // At 3.5 show times the fourth has come, and the first has made room for it to keep the
        // limit of three.
        RunSeconds(2 * log.StartedShowTime);
        Assert.Equal(["2 N", "3 N", "4 N"], Feed);
        RunSeconds(log.MessageLifeTime);
        Assert.Empty(Feed);
    }

    [Theory]
    [InlineData(false, "Watch ads to gain free gems?", "PAUSE")]
    [InlineData(true, "观看广告获得免费宝石", "暂停")]
    public void EnglishTextsTurnChineseOnlyInChinese(bool isChinese, string offer, string pause)
    {
        Language.IsChinese = isChinese;

        UniversalYesNoPanel.Instance.DisplayOffer("Watch ads to gain free gems?", null);

        Assert.Equal(offer, UniversalYesNoPanel.Instance.MessageText.Text);
        // "PAUSE" is in the table and "Pause" is not, so the latter stays English in both
        // languages.
        Assert.Equal(
            (pause, "Pause"),
            (LanguageManager.GetLanguageText("PAUSE"), LanguageManager.GetLanguageText("Pause"))
        );
    }

    [Theory]
    [InlineData(-7, 3, 3.5f)]
    [InlineData(-10, 5, 5)]
    [InlineData(6, 0, 0)]
    public void OnlyABadStandingShowsAsWantedStars(float standing, float stars, float rising)
    {
        var relations = FactionTable.Tables();
        relations.LoadDefaults();
        // Half of a negative standing is the number of stars: -7 gives 3.5 on the sub bar and
        // whole stars, 3, on the main one. A positive standing gives 0 on both.
        relations.GetPlayerRelations(Faction.Police).RelationValue = standing;
        var (main, sub) = (Scene.Hud().AddBar("Main", Color.White), Scene.Hud().AddBar("Sub", Color.White));

        // The standing is set before the view is added, and no frame runs, so adding it must be
        // enough to fill both bars.
        main.With(
            new CurrentRelationsView
            {
                RelationSlider = main,
                RelationSubSlider = sub,
                m_RelationManager = relations,
            }
        );

        Assert.Equal((stars, rising), (main.Value, sub.Value));
    }

    [Theory]
    [InlineData(0, 20, 0.5f, 0.5f)]
    [InlineData(0, -20, 0.5f, -19.5f)]
    [InlineData(20, -10, 20.5f, 0.5f)]
    [InlineData(-20, -10, -19.5f, 0.5f)]
    public void AMarkAheadIsWhereItIsSeenAndOneBehindFarOffOnItsSide(float x, float z, float across, float up)
    {
        var marks = UIMarkManager.Instance;
        marks.m_Camera = SceneObject.Create("Camera").Add<Camera>();
        // Straight ahead is the middle of the screen, 0.5 by 0.5. A target behind is moved 20
        // screens away: to the right for x = 20, to the left for x = -20, and downwards when it is
        // exactly behind.
        var mark = marks.AddDinamicMark(Scene.Add("Target", new(x, 0, z)), ScreenMarks.Kill);
        // The default offset would shift the mark from the point being compared.
        mark.Offset = Vector3.Zero;

        RunFrames();

        AssertNear(new(across * Screen.Width, up * Screen.Height, 0), mark.Mark.Object.Position, tolerance: 1);
    }

    [Fact]
    public void AMarkAheadButOffTheScreenStaysOffIt()
    {
        var marks = UIMarkManager.Instance;
        marks.m_Camera = SceneObject.Create("Camera").Add<Camera>();
        // The target is 40 to the left and only 1 ahead, so it is in front of the camera yet
        // outside its view. Its mark must keep a negative X and not be pulled back to the edge.
        var mark = marks.AddDinamicMark(Scene.Add("Target", new(-40, 0, 1)), ScreenMarks.Kill);
        mark.Offset = Vector3.Zero;

        RunFrames();

        Assert.True(mark.Mark.Object.Position.X < 0);
        Assert.Equal(0.5f * Screen.Height, mark.Mark.Object.Position.Y, 1);
    }

    /// <summary>
    /// The quest's mark steps aside towards the middle from a shown piece of the HUD, or from a part of one; a mark over
    /// a thing at the same spot stays on it and hides, so that it never floats over something else.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQuestsMarkStepsAsideFromTheHudAndAMarkOverAThingHidesUnderIt(bool byAPartOfIt)
    {
        var marks = UIMarkManager.Instance;
        var camera = marks.m_Camera = SceneObject.Create("Camera").Add<Camera>();
        var target = Scene.Add("Target", camera.ViewportToWorld(new(0.9f, 0.3f), 20));
        var quests = marks.m_StaticMark;
        (marks.TargetStaticMark, quests.Offset) = (target, Vector3.Zero);
        marks.ActivateStaticMark(true);
        var thing = marks.AddDinamicMark(target, ScreenMarks.Kill);
        thing.Offset = Vector3.Zero;
        // In the second case the group itself has no size and only its child covers the spot, so
        // testing the listed cover's own rectangle would miss it.
        var corner = Scene.Hud().AddGroup("Corner").At(Anchor.Right).Sized(byAPartOfIt ? 0 : 600);
        var covering = byAPartOfIt ? corner.AddGroup("Part").Sized(600) : corner;
        marks.m_Covers = [corner];
        var seen = new Vector2(0.9f * Screen.Width, 0.3f * Screen.Height);

        RunFrames();
        var aside = quests.Mark.Object.Position.AsVector2();
        Assert.False(covering.ScreenRect.Overlaps(quests.Mark.Rect.ScreenRect));
        var middle = Screen.Size / 2;
        Assert.True(Vector2.Distance(aside, middle) < Vector2.Distance(seen, middle));
        // The cross product divided by the squared length is the sideways drift as a share of the
        // distance to the middle. Staying within 0.01 means the mark moved along the straight line
        // towards the middle.
        Assert.InRange(Cross(seen - middle, aside - middle) / (seen - middle).LengthSquared(), -0.01f, 0.01f);
        Assert.Equal(1, quests.Mark.m_CanvasGroup.Opacity);
        AssertNear(new(seen, 0), thing.Mark.Object.Position, tolerance: 1);
        // The mark over the thing has not moved, so it must be invisible while the cover is there.
        Assert.Equal(0, thing.Mark.m_CanvasGroup.Opacity);

        // Once the cover is inactive, both marks return to the seen point and the hidden one
        // becomes visible again.
        corner.Object.SetActive(false);
        RunFrames();
        foreach (var mark in (MarkContainer[])[quests, thing])
            AssertNear(new(seen, 0), mark.Mark.Object.Position, tolerance: 1);
        Assert.Equal(1, thing.Mark.m_CanvasGroup.Opacity);

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>
    /// Two things seen one behind the other have their marks side by side, the nearer's on the left, each still over
    /// its point; a mark that lies on no other stays where its thing is.
    /// </summary>
    [Fact]
    public void MarksThatWouldLieOneOnTheOtherStandSideBySide()
    {
        var marks = UIMarkManager.Instance;
        var camera = marks.m_Camera = SceneObject.Create("Camera").Add<Camera>();
        MarkContainer MarkAt(float across, float depth)
        {
            var mark = marks.AddDinamicMark(
                Scene.Add("Target", camera.ViewportToWorld(new(across, 0.5f), depth)),
                ScreenMarks.Kill
            );
            mark.Offset = Vector3.Zero;
            return mark;
        }
        // The far one is added first, so finding the near one on the left shows that depth, not
        // order of creation, decides.
        var (far, near, alone) = (MarkAt(0.5f, 40), MarkAt(0.5f, 20), MarkAt(0.8f, 20));

        RunFrames();

        var (nearRect, farRect) = (near.Mark.Rect.ScreenRect, far.Mark.Rect.ScreenRect);
        Assert.False(nearRect.Overlaps(farRect));
        Assert.True(nearRect.Centre.X < farRect.Centre.X);
        var seen = 0.5f * Screen.Width;
        // Each rectangle, widened by its own width on both sides, must still contain the point
        // where its thing is seen.
        foreach (var rect in (Rect[])[nearRect, farRect])
            Assert.InRange(seen, rect.Min.X - rect.Width, rect.Max.X + rect.Width);
        AssertNear(new(0.8f * Screen.Width, 0.5f * Screen.Height, 0), alone.Mark.Object.Position, tolerance: 1);
        Assert.All((MarkContainer[])[far, near, alone], mark => Assert.Equal(1, mark.Mark.m_CanvasGroup.Opacity));
    }

    [Fact]
    public void TheDangerBannerPulsesFromFullAndKeepsItsFirstMessage()
    {
        var banner = DangerIndicator.Instance;
        banner.Activate("First");
        // The second call comes while the banner is already active and must not replace the text.
        banner.Activate("Second");
        RunFrames(2);
        var image = banner.Panel.Require<Image>();
        List<float> seen = [image.Opacity];
        // Sixty steps of a twentieth of the duration cover three durations, enough to catch both
        // the fall and the return.
        for (var step = 0; step < 60; step++)
        {
            RunSeconds(banner.Duration / 20);
            seen.Add(image.Opacity);
        }

        Assert.Equal("First", banner.Text.Text);
        var (high, low) = (banner.MaxAlpha - 0.1f, banner.MinAlpha + 0.05f);
        var lowest = seen.IndexOf(seen.Min());
        // The order matters: the opacity begins near its maximum, drops near its minimum, and is
        // high again somewhere after that lowest sample. The margins of 0.1 and 0.05 allow for
        // sampling between the extremes.
        Assert.True(seen[0] > high && seen[lowest] < low && seen[lowest..].Max() > high, string.Join(", ", seen));
    }

    [Fact]
    public void AMarkHidesWhenNearWithoutATargetOrUnderADialog()
    {
        var (marks, target) = (UIMarkManager.Instance, Scene.Add("Target", new(0, 0, 20)));
        marks.m_Camera = SceneObject.Create("Camera").Add<Camera>();
        var mark = marks.AddDinamicMark(target, ScreenMarks.Kill).Mark;

        // The changes add up from one line to the next. The dialog stays inactive after the third,
        // so the later results come from the target's distance, 1 and then 9, and finally from its
        // destruction.
        Assert.True(IsShownAfter(() => { }));
        Assert.False(IsShownAfter(() => marks.m_DialogWindow = SceneObject.Create("Dialog")));
        Assert.True(IsShownAfter(() => marks.m_DialogWindow!.SetActive(false)));
        Assert.False(IsShownAfter(() => target.Position = Vector3.Forward));
        Assert.True(IsShownAfter(() => target.Position = Vector3.Forward * 9));
        Assert.False(IsShownAfter(target.DestroyNow));
        // A kind of mark that is not registered throws instead of returning nothing.
        Assert.Throws<KeyNotFoundException>(() => marks.AddDinamicMark(null, "Unknown"));

        // Only full opacity counts as shown; a mark partly faded counts as hidden.
        bool IsShownAfter(Action change)
        {
            change();
            RunFrames();
            return mark.m_CanvasGroup.Opacity == 1;
        }
    }

    [Theory]
    [InlineData(400, 400, null)]
    [InlineData(200, 100, "50/100")]
    [InlineData(400, 340, "85/100")]
    [InlineData(400, 0, null)]
    [InlineData(90, 45, "50/100")]
    public void AnOverheadBarShowsAShareOfAHundredOnlyBetweenFullAndSpent(float max, float health, string? reading)
    {
        var bar = OverheadBars.AddTo(SceneObject.Create("Person"), 2);

        bar.Setup(max, health);

        // The reading is scaled to a hundred whatever the maximum: 340 of 400 gives 85, and 45 of
        // 90 gives 50. At full health or at 0 there is no text, and a missing text view counts as
        // that too.
        Assert.Equal(reading, bar.Object.GetBelow<TextView>()?.Text);
    }

    [Fact]
    public void ADescriptionLiesBesideItsTargetTowardsTheMiddleAndGoesInAPauseToo()
    {
        var (box, corner) = (UIDescriptor.Instance, Scene.Hud().AddGroup("Corner").At(Anchor.TopRight).Sized(80));
        GameplayUtils.PauseGame();

        box.ShowInfo(corner, "Text", 1);

        // The group sits at the top right, so the box lies below and to its left: the box's upper
        // right corner meets the group's lower left within one pixel.
        Assert.True(Vector2.Distance(corner.ScreenRect.Min, box.Box.ScreenRect.Max) < 1 && box.Container.IsActive);
        // The game is still paused here, so the one second must be counted in time that a pause
        // does not stop.
        RunSeconds(1.1f);
        Assert.False(box.Container.IsActive);
    }
}
