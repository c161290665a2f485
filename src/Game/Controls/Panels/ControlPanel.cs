namespace Brightport.Game.PlayerInput;

/// <summary>The on-screen controls for one way of moving.</summary>
public class ControlPanel : Component
{
    public ControlsType ControlsType;

    public ControlsType GetPanelType() => ControlsType;

    public Panel GetPanelAnimator() => Require<Panel>();

    public virtual void OnOpen() => SetComponentActiveStatus(true);

    public virtual void OnClose() => SetComponentActiveStatus(false);

    /// <summary>Switches the panel's sticks and pads.</summary>
    public virtual void SetComponentActiveStatus(bool status) { }

    /// <summary>Lets a panel that others reach as a single instance be found before it is first shown.</summary>
    internal virtual void Announce() { }

    /// <summary>The aim pad always starts off: holding the look area switches it on.</summary>
    protected static void SwitchPads(JoyPad? aim, TouchPad? rotate, Joystick? move, bool status)
    {
        aim?.Enabled = false;
        rotate?.Enabled = status;
        move?.Enabled = status;
    }

    protected override void OnCreate() => Announce();
}
