namespace Brightport.Game.PlayerInput;

/// <summary>A panel inside a <see cref="SubPanelsController"/>. It is never looked up by its type.</summary>
public class SubPanel : ControlPanel;

public sealed class SubCharacterPanel : SubPanel
{
    public JoyPad? AimJoystick;
    public TouchPad? RotatePad;
    public Joystick? MoveJoystick;

    public override void SetComponentActiveStatus(bool status) =>
        SwitchPads(AimJoystick, RotatePad, MoveJoystick, status);
}
