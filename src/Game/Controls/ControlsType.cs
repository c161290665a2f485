/*
 * Names the panel choices that Controls hands to ControlsPanelManager.
 */
namespace Brightport.Game.PlayerInput;

public enum ControlsType
{
    None,
    Any,
    Character,
    OnFoot,
    OnFly,
    Car,
    Tank,
    Moto,
    Bike,
    Boat,
    Copter,
    Plane,
    Mech,
}
