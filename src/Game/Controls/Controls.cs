/*
 * Forwards input reads by name to VirtualInput and panel changes to ControlsPanelManager, and
 * keeps no state of its own. A vehicle type is first translated to a panel, then takes the same
 * route as a direct choice.
 */
namespace Brightport.Game.PlayerInput;

/// <summary>Where the game reads the named axes and buttons, and chooses which control panel is shown.</summary>
public static class Controls
{
    public static float GetAxis(string axeName) => VirtualInput.Axis(axeName);

    /// <summary>
    /// The first name fills X and the second fills Y, each read separately.
    /// </summary>
    public static Vector2 GetAxes(string horizontal, string vertical) => new(GetAxis(horizontal), GetAxis(vertical));

    public static bool GetButton(string btnName) => VirtualInput.IsHeld(btnName);

    public static bool GetButtonDown(string btnName) => VirtualInput.WentDown(btnName);

    public static bool GetButtonUp(string btnName) => VirtualInput.WentUp(btnName);

    public static void SetControlsByType(ControlsType controlsType) =>
        ControlsPanelManager.Instance.SwitchPanel(controlsType);

    public static void SetControlsSubPanel(ControlsType controlsType, int index) =>
        ControlsPanelManager.Instance.SwitchSubPanel(controlsType, index);

    public static void SetControlsByVehicle(VehicleType vehicleType)
    {
        // The names differ in places: a Motorbike gives Moto and a Bicycle gives Bike. None stands
        // for a vehicle type without a panel here.
        var panel = vehicleType switch
        {
            VehicleType.Car => ControlsType.Car,
            VehicleType.Motorbike => ControlsType.Moto,
            VehicleType.Bicycle => ControlsType.Bike,
            VehicleType.Tank => ControlsType.Tank,
            VehicleType.Copter => ControlsType.Copter,
            VehicleType.Mech => ControlsType.Mech,
            _ => ControlsType.None,
        };
        // For such a vehicle no switch is requested, so the call leaves the current panel alone.
        if (panel != ControlsType.None)
            SetControlsByType(panel);
    }
}
