/*
 * Switches the sticks and the optional button axis together, whenever the inherited open and close
 * calls run.
 */
namespace Brightport.Game.PlayerInput;

public class BikeControlPanel : MountedControlPanel
{
    public Joystick[] Joysticks = [];
    public ControlButtonManager? ButtonManager;

    public override void SetComponentActiveStatus(bool status)
    {
        foreach (var stick in Joysticks)
            stick.Enabled = status;
        ButtonManager?.Enabled = status;
    }
}
