/*
 * Checks how InputManager turns virtual axes, buttons and mouse clicks into typed inputs. The
 * second argument of GetInput is a fallback, so several assertions pass the opposite of what they
 * expect; a missing value then fails instead of slipping through.
 */
using Brightport.Engine.Input;
using Brightport.Game.PlayerInput;

namespace Brightport.Tests.Game.PlayerInput;

public sealed class InputHubTests : CameraTest
{
    private static InputManager Hub => InputManager.Instance;

    [Fact]
    public void TheMoveStickFadesOverTenFramesAndADisabledGroupIsNotWritten()
    {
        var stick = VirtualInput.Register("Vertical");
        stick.Value = 1;
        VirtualInput.Press("Fire");
        VirtualInput.Press("Aim");
        // Fire belongs to the Character group and Aim does not, so both are pressed but Aim alone
        // comes through.
        Hub.EnableInputGroup(InputGroup.Character, false);
        RunFrames(10);
        Assert.Equal((false, true), (Hub.GetInput(InputType.Fire, false), Hub.GetInput(InputType.Aim, false)));

        stick.Value = 0;
        RunFrames();
        Assert.Equal(0.6f, Hub.GetInput(InputType.Move, Vector2.Zero).Y, 0.01f);
        RunFrames(9);
        Assert.Equal(Vector2.Zero, Hub.GetInput(InputType.Move, Vector2.One));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.3f, false)]
    public void OnlyAQuickSecondMiddleClickResetsTheOrbit(float pause, bool resets)
    {
        Hub.Object.Add<OrbitInput>();
        Hub.InputPreset = InputPreset.Orbit;
        InputFeed.Press(Key.MouseMiddle);
        RunFrames();
        Assert.False(Hub.GetInput(InputType.Reset, true));
        InputFeed.Release(Key.MouseMiddle);
        // A gap of 0.1 seconds still makes a double click; 0.3 is too long.
        RunSeconds(pause);

        InputFeed.Press(Key.MouseMiddle);
        RunFrames();

        Assert.Equal(resets, Hub.GetInput(InputType.Reset, !resets));
    }
}
