/*
 * Checks the steering wheel, the floating joystick and the aim pad's dead zone. Each widget test
 * puts a control in an area that fills the canvas, moves the simulated mouse with Drag, and reads
 * the resulting axes through Stick.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;

namespace Brightport.Tests.Game.PlayerInput;

public sealed class WidgetTests : EngineTest
{
    private readonly Canvas canvas;

    public WidgetTests()
    {
        Screen.Resize(1920, 1080);
        canvas = SceneObject.Create("Canvas").AsCanvas();
    }

    private static Vector2 Stick => Controls.GetAxes("Horizontal", "Vertical");

    [Theory]
    [InlineData(100, 0, 90)]
    [InlineData(-100, 0, -90)]
    [InlineData(0, -100, 0)]
    public void TheWheelSteersRightWhenTurnedClockwiseAndIgnoresAJumpAcross(float x, float y, float degrees)
    {
        AddWheel();

        Drag(new Vector2(0, 100), new Vector2(x, y + 1));

        // Steering is the turned angle over 540, so 90 degrees read as 0.167. The extra unit in
        // the drag shifts the angle by about half a degree, within the tolerance.
        Assert.Equal(degrees / 540, Stick.X, 0.01f);
    }

    [Fact]
    public void APressOnTheWheelsCentreSteersNothingAndSpoilsNothing()
    {
        AddWheel();

        Drag(Vector2.Zero);
        Assert.Equal(0, Stick.X);
        Drag(new(0, 100), new(70, 70));
        Assert.Equal(45f / 540, Stick.X, 0.01f);

        InputFeed.Release(Key.MouseLeft);
        RunSeconds(5);
        Assert.Equal(0, Stick.X);
    }

    [Fact]
    public void TheStickFloatsToThePressLimitsEachAxisAndLetsGoWithTheFocus()
    {
        var area = Area();
        area.Add(new Joystick { Base = canvas.AddGroup("Base").Object, Thumb = canvas.AddGroup("Thumb").Object });

        Drag(new(40, 40), new(90, 400));
        // The press point becomes the centre: 50 across reads as 0.5, while 360 up is cut to 1
        // without shrinking the other axis.
        AssertNear(new(0.5f, 1, 0), new(Stick, 0));

        App.SetFocus(false);
        Assert.Equal(Vector2.Zero, Stick);
    }

    /// <summary>
    /// With a dead zone of 0.2 in a range of 100, -60 becomes -(60 - 20) / (100 - 20) * 100 = -50.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(-60, -50)]
    [InlineData(300, 100)]
    public void TheAimPadsDeadZoneIsStretchedBackToTheFullRange(float offset, float expected) =>
        Assert.Equal(expected, JoyPad.ClampTwoSided(offset, 100, 0.2f), 0.01f);

    /// <summary>Presses at the first point from the middle of the screen, and moves through the others.</summary>
    private static void Drag(params Vector2[] points)
    {
        RunFrames();
        foreach (var point in points)
        {
            // No release follows, so the button stays down between points and after the return.
            InputFeed.MoveMouse(Screen.Size / 2 + point);
            InputFeed.Press(Key.MouseLeft);
            RunFrames();
        }
    }

    private void AddWheel() => Area().Add(new Wheel { WheelImage = canvas.AddGroup("Wheel").Sized(200).Object });

    private SceneObject Area() => canvas.AddWidget("Area", new Image { BlocksPointer = true }).Filling().Object;
}
