/*
 * Switches the pads of a mech and adds two side-rotation buttons, which appear on request through
 * EnableToSideRotationButtons and are hidden again on closing. Instance depends on Announce having
 * run.
 */
namespace Brightport.Game.PlayerInput;

public sealed class MechControlPanel : MountedControlPanel
{
    public JoyPad? AimJoystick;
    public TouchPad? RotatePad;
    public Joystick? MoveJoystick;
    public Image ReloadIndicator = null!;
    public SceneObject RotateRight = null!;
    public SceneObject RotateLeft = null!;
    public bool IsBigFoot;

    public static MechControlPanel Instance => Sole<MechControlPanel>.Required;

    public override void OnClose()
    {
        // The base call also cancels a pending exit button, which could otherwise appear on a
        // closed panel.
        base.OnClose();
        ShowSideRotation(false);
    }

    public override void SetComponentActiveStatus(bool status) =>
        SwitchPads(AimJoystick, RotatePad, MoveJoystick, status);

    public void EnableToSideRotationButtons() => ShowSideRotation(true);

    internal override void Announce() => Sole<MechControlPanel>.Replace(this);

    private void ShowSideRotation(bool shown)
    {
        RotateLeft.SetActive(shown);
        RotateRight.SetActive(shown);
    }
}
