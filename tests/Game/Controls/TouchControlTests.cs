/*
 * Checks touch buttons, sticks, pans, zooms and twists by feeding made-up fingers. Tests create a
 * control in the MobileControls singleton, place touches relative to the middle of the screen, and
 * read the result back by the control's name. Touch runs frames after each change, so gestures of
 * two fingers feed one directly through InputFeed first, to have both arrive together.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.PlayerInput;
using Brightport.Game.PlayerInput.Mobile;

namespace Brightport.Tests.Game.PlayerInput;

public sealed class TouchControlTests : CameraTest
{
    private static MobileControls Set => MobileControls.Instance;

    [Theory]
    [InlineData(0.1f, 0, true)]
    [InlineData(0.5f, 0, false)]
    [InlineData(0.1f, 4, false)]
    public void AButtonReportsItsReleaseOnlyAfterAShortStillPress(float seconds, float moved, bool reported)
    {
        var button = Everywhere(Set.CreateButton("Go"));
        (button.InvalidateOnDrag, button.DisableInputGroup) = (true, InputGroup.Character);

        Touch(0, 0);
        Assert.True(Set.GetButtonDown("Go") && Set.GetButton("Go"));
        Assert.Equal((false, true), (IsEnabled(InputType.Fire), IsEnabled(InputType.Aim)));
        RunSeconds(seconds);
        Touch(0, moved);
        Touch(0, moved, touching: false);

        Assert.Equal(reported, Set.GetButtonUp("Go"));
        // A release is reported for one frame; after it the button must also have handed Fire
        // back.
        RunFrames();
        Assert.False(Set.GetButtonUp("Go") || Set.GetButton("Go") || !IsEnabled(InputType.Fire));
    }

    [Fact]
    public void AToggleGivesBackTheInputsThatItTookWhenItIsSwitchedOff()
    {
        var toggle = Everywhere(Set.CreateButton("Lamp"));
        (toggle.Toggle, toggle.DisableInputGroup) = (true, InputGroup.Character);
        List<(bool, bool)> seen = [];

        for (var press = 0; press < 2; press++)
        {
            Touch(0, 0);
            Touch(0, 0, touching: false);
            RunFrames();
            seen.Add((Set.GetButton("Lamp"), IsEnabled(InputType.Fire)));
        }

        // The first press lights the lamp and takes Fire; the second puts it out and returns Fire.
        Assert.Equal([(true, false), (false, true)], seen);
    }

    /// <summary>
    /// Starting 10 left of the middle is on the stick's side; 10 right is not and gives 0. At full
    /// sensitivity a travel of 32 gives 0.25, while 300 goes past the reach and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(-10, 32, 1, 0.25f)]
    [InlineData(-10, 300, 1, 1)]
    [InlineData(10, 32, 1, 0)]
    [InlineData(-10, 64, 1 / 3f, 0.866f)]
    public void AStickTakesTouchesOfItsSideAndGrowsWithTheSquare(
        float start,
        float travel,
        float sensitivity,
        float axis
    )
    {
        ((Stick)Set.CreateMasterControl("X", "Y", ControlType.Stick, ControlSide.Left)!).Sensitivity = sensitivity;

        Touch(0, start);
        Touch(0, start + travel);

        Assert.Equal(axis, Set.GetAxis("X"), 0.01f);
    }

    [Fact]
    public void OneFingerPansAtOnceAndClosingFingersZoomInstead()
    {
        Everywhere(Set.CreatePan("Pan"));
        Everywhere(Set.CreateZoom("Zoom"));
        Touch(0, -200);
        // A pan reports where the finger is, not how far it has moved, so the first touch already
        // has a value.
        Assert.Equal(Screen.Size / 2 - new Vector2(200, 0), Set.GetPan("Pan"));

        for (var reach = 200; reach > 100; reach -= 10)
        {
            InputFeed.Touch(1, Screen.Size / 2 + new Vector2(reach, 0), true);
            Touch(0, -reach);
        }

        Assert.Equal(Vector2.Zero, Set.GetPan("Pan"));
        Assert.True(Set.GetZoom("Zoom") > 0);
    }

    [Fact]
    public void ATwistThroughTheLeftKeepsItsDirection()
    {
        Everywhere(Set.CreateRotation("Twist"));
        List<float> turns = [];

        // The sweep crosses 180 degrees, where an angle from Atan2 jumps to -180: going from 180
        // to 182, a plain difference would be -358 instead of 2. Readings kept between 0 and 1
        // show that no such jump gets through.
        for (var degrees = 170; degrees <= 190; degrees += 2)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
            InputFeed.Touch(0, Screen.Size / 2, true);
            InputFeed.Touch(1, Screen.Size / 2 + new Vector2(cos, sin) * 150, true);
            RunFrames();
            turns.Add(Set.GetRotation("Twist"));
        }

        Assert.All(turns, turn => Assert.InRange(turn, 0, 1));
        Assert.True(turns[^1] > 0);
    }

    [Fact]
    public void ALayoutMemberWithoutARequiredKeyIsRefused()
    {
        var member = Set.CreateZoom("Zoom").SerializeJSON();
        member.Remove("ReverseZoom");

        // The message must name the missing key, so that a broken layout can be traced.
        Assert.Contains(
            "ReverseZoom",
            Assert.Throws<FormatException>(() => Set.Deserialize(new() { ["0"] = member })).Message
        );
    }

    private static bool IsEnabled(InputType type) => InputManager.Instance.GetInput(type).Enabled;

    private static T Everywhere<T>(T control)
        where T : BaseControl
    {
        // Enlarged so that touches around the middle land on the control wherever it was created.
        control.Size = Vector2.One;
        return control;
    }

    private static void Touch(int finger, float fromMiddle, bool touching = true)
    {
        InputFeed.Touch(finger, Screen.Size / 2 + new Vector2(fromMiddle, 0), touching);
        RunFrames();
    }
}
