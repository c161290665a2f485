/*
 * Works as a mounted panel whose exit button waits five seconds by default.
 */
namespace Brightport.Game.PlayerInput;

public sealed class HelicopterControlPanel : MountedControlPanel
{
    private const float BoardingSeconds = 5;

    public JoyPad? AimJoystick;
    public TouchPad? RotatePad;
    public Joystick? MoveJoystick;
    public Image ReloadIndicator = null!;

    public HelicopterControlPanel() => GetInAnimationLength = BoardingSeconds;

    public static HelicopterControlPanel Instance => Sole<HelicopterControlPanel>.Required;

    public override void SetComponentActiveStatus(bool status)
    {
        SwitchPads(AimJoystick, RotatePad, MoveJoystick, status);
        // On opening, this runs before the base class schedules the button, so the button stays
        // hidden until the delay ends.
        GetOutButton.SetActive(false);
    }

    internal override void Announce() => Sole<HelicopterControlPanel>.Replace(this);
}
