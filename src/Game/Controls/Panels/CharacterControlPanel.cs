/*
 * Hands its three controls to SwitchPads, which leaves the aim pad off even when the panel opens.
 */
namespace Brightport.Game.PlayerInput;

public class CharacterControlPanel : ControlPanel
{
    public JoyPad? AimJoystick;
    public TouchPad? RotatePad;
    public Joystick? MoveJoystick;

    public override void SetComponentActiveStatus(bool status) =>
        SwitchPads(AimJoystick, RotatePad, MoveJoystick, status);
}

public sealed class CharacterFlyControlPanel : CharacterControlPanel;
