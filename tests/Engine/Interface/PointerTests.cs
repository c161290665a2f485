/*
 * Drives buttons, lists, sliders and the overlay with a simulated mouse and fingers, and counts
 * the clicks that get through. Press and release are fed in separate frames, and the interface
 * reacts while those frames run. Waits between them give fades and scrolling time to finish.
 * Screen positions are pixels with y upwards, but the overlay's rectangles count y from the top.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;

namespace Brightport.Tests.Engine.Interface;

public class PointerTests : InterfaceTest
{
    private int clicks;

    /// <summary>
    /// "leaving" has no arm of its own in the switch below and falls to the last one, Dismiss. Any
    /// name added here without an arm would test Dismiss as well.
    /// </summary>
    public static TheoryData<string> Obstacles =>
        ["covered", "disabled", "group disabled", "faded", "clipped", "captured", "leaving"];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AButtonThatWorksStopsWorkingWhenItIs(string obstacle)
    {
        var panel = Root.AddPanel("Panel");
        var button = panel.AddButton("Go", "Go").Does(() => clicks++);
        // The panel fades in first, so that the click before the obstacle counts.
        RunSeconds(0.5f);
        ClickAt(Middle(button));
        Action obstruct = obstacle switch
        {
            "covered" => () => Root.AddDimming(),
            "disabled" => () => button.Interactable = false,
            "group disabled" => () => panel.Interactable = false,
            "faded" => () => panel.Opacity = 0,
            "clipped" => () => panel.With(new Clipper()).Sized(10).Require<Box>().Pivot = new(-2),
            "captured" => () => Mouse.WantsCapture = true,
            _ => panel.Dismiss,
        };
        obstruct();
        ClickAt(Middle(button) - new Vector2(20, 0));

        // The one click is that from before the obstacle: 0 would mean that the button never
        // worked, 2 that the obstacle did not stop it.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ReleasingElsewhereOrLosingFocusIsNoClick()
    {
        var button = Root.AddButton("Go", "Go").Does(() => clicks++);
        PressAt(Middle(button));
        ReleaseAt(Vector2.Zero);
        PressAt(Middle(button));
        // The button is still pressed here and no release is fed, so losing focus alone has to let
        // go of it.
        App.SetFocus(false);
        RunFrames();

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void TheHitTestFollowsTurnsAndListsAllHitsTopmostFirst()
    {
        var upper = SceneObject.Create("Upper").AsCanvas(order: 5);
        upper.AddSurface("Plank").Sized(800, 40).Turned(90);
        SceneObject.Create("Lower").AsCanvas(order: -1).AddDimming();
        Root.AddSurface("Card").Filling().AddText("Text", "Not blocking").Filling();

        // Turned upright, the plank covers (480, 450), which it would miss if it lay flat, and
        // misses (600, 270), which it would then cover. The text on the card blocks nothing and is
        // not listed.
        Assert.Equal(["Plank", "Card", "Dimming"], Pointers.HitTest(new(480, 450)).Select(hit => hit.Name));
        Assert.Equal(["Card", "Dimming"], Pointers.HitTest(new(600, 270)).Select(hit => hit.Name));
    }

    [Fact]
    public void DraggingAnEntryScrollsItsListInsteadOfClicking()
    {
        var list = Root.AddList("List");
        var cards = Enumerable.Range(0, 20).Select(i => list.Content.AddCard($"{i}").Does(() => clicks++)).ToList();
        RunFrames();
        var start = Middle(cards[1]);
        PressAt(start);
        MoveMouse(start + new Vector2(0, 50));
        // The pointer rests before it lets go, so the list must stay exactly 50 pixels up and not
        // glide on.
        RunSeconds(0.3f);
        ReleaseAt(start + new Vector2(0, 50));
        RunSeconds(0.5f);
        Assert.Equal((start + new Vector2(0, 50), 0), (Middle(cards[1]), clicks));

        list.Reveal(cards[15].Box);
        // The sixteenth card lies below the view, and Reveal scrolls just until its lower edge
        // meets that of the viewport.
        Assert.Equal(list.Viewport.ScreenRect.Y, cards[15].Box.ScreenRect.Y, 0.01f);
    }

    [Fact]
    public void TwoFingersHoldTwoButtonsAndAHiddenOneLetsGo()
    {
        var jump = Root.AddHoldButton("Jump", Icons.Jump, "Jump").At(Anchor.Left);
        var fire = Root.AddHoldButton("Fire", Icons.Fist, "Fire").At(Anchor.Right);
        InputFeed.Touch(0, Middle(jump), true);
        InputFeed.Touch(1, Middle(fire), true);
        RunFrames();
        Assert.True(VirtualInput.WentDown("Jump") && VirtualInput.WentDown("Fire") && Pointers.AreOverInterface);

        // The second finger is still down; hiding the button must release Fire without touching
        // Jump.
        fire.Hidden();
        RunFrames();
        Assert.True(VirtualInput.IsHeld("Jump") && VirtualInput.WentUp("Fire"));
    }

    [Fact]
    public void SlidersAndTogglesNotifyOnlyOfRealChanges()
    {
        List<object> notices = [];
        var slider = Root.AddSlider("Slider", 8, 0, 10);
        var toggle = Root.AddToggle("Toggle");
        slider.Changed += value => notices.Add(value);
        toggle.Changed += value => notices.Add(value);

        (slider.Value, toggle.IsOn) = (8, false);
        // Lowering the maximum pulls the value from 8 to 5 without a notice.
        slider.Max = 5;
        Assert.Equal(5, slider.Value);
        slider.Value = 7;
        (slider.Value, toggle.IsOn) = (-3, true);
        // Setting 8 and 7 changes nothing, as 7 is cut to the 5 already there. Only -3, cut to 0,
        // and the toggle's switch to true are told.
        Assert.Equal([0f, true], notices);
    }

    [Fact]
    public void TheOverlayTakesAClickFromTheCanvasUnderIt()
    {
        Root.AddButton("Go", "Go").Filling().Does(() => clicks++);
        var tool = Root.Object.Add<Tool>();
        // The tool's button covers the top 30 pixels: y = 530 is 10 below the top edge and inside
        // it, while y = 10 further down is near the bottom and reaches the canvas.
        MoveMouse(new(50, 530));
        ClickAt(new(50, 530));
        Assert.Equal((1, 0), (tool.Clicks, clicks));

        MoveMouse(new(50, 10));
        ClickAt(new(50, 10));
        Assert.Equal((1, 1), (tool.Clicks, clicks));
    }

    private sealed class Tool : Component
    {
        public int Clicks { get; private set; }

        protected internal override void OnOverlay() => Clicks += Overlay.Button(new(0, 0, 100, 30), "Tool") ? 1 : 0;
    }
}
