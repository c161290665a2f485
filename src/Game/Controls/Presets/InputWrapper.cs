/*
 * Gives the presets one set of named axes and buttons whatever the device. Each query checks
 * Mobile afresh, then asks either MobileControls or the desktop mapping, where DesktopAxis and
 * KeyOf turn names into keys. Zoom, rotation and pan gestures give zero on the desktop, which
 * callers take to mean no gesture.
 */
using Brightport.Game.PlayerInput.Mobile;

namespace Brightport.Game.PlayerInput;

/// <summary>What the demo presets read: the touch-control set, or else fixed keys and the mouse.</summary>
public static class InputWrapper
{
    /// <summary>
    /// With no current InputManager this is false, so the desktop mapping answers.
    /// </summary>
    public static bool Mobile => Sole<InputManager>.Current is { MobileInput: true };

    public static Vector2 MoveAxes =>
        new(GetAxis(ThirdPersonInput.HorizontalName), GetAxis(ThirdPersonInput.VerticalName));
    public static Vector2 LookAxes =>
        new(GetAxis(ThirdPersonInput.HorizontalRName), GetAxis(ThirdPersonInput.VerticalRName));
    public static Vector2 MouseAxes => new(GetAxis(ThirdPersonInput.MouseXName), GetAxis(ThirdPersonInput.MouseYName));

    public static float GetAxis(string key) => Mobile ? MobileControls.Instance.GetAxis(key) : DesktopAxis(key);

    public static bool GetButton(string key) =>
        Mobile ? MobileControls.Instance.GetButton(key) : Keys.IsHeld(KeyOf(key));

    public static bool GetButtonDown(string buttonName) =>
        Mobile ? MobileControls.Instance.GetButtonDown(buttonName) : Keys.WentDown(KeyOf(buttonName));

    public static bool GetButtonUp(string buttonName) =>
        Mobile ? MobileControls.Instance.GetButtonUp(buttonName) : Keys.WentUp(KeyOf(buttonName));

    public static float GetZoom(string key) => Mobile ? MobileControls.Instance.GetZoom(key) : 0;

    public static float GetRotation(string key) => Mobile ? MobileControls.Instance.GetRotation(key) : 0;

    public static Vector2 GetPan(string key) => Mobile ? MobileControls.Instance.GetPan(key) : Vector2.Zero;

    /// <summary>
    /// The zoom names have a key for one direction only, so a caller subtracts "ZoomOut" from
    /// "ZoomIn" to get a signed value. Names without a case, such as the mouse wheel, go on to
    /// VirtualInput.
    /// </summary>
    private static float DesktopAxis(string name) =>
        name switch
        {
            ThirdPersonInput.HorizontalName => Keys.Axis(Key.A, Key.D),
            ThirdPersonInput.VerticalName => Keys.Axis(Key.S, Key.W),
            ThirdPersonInput.HorizontalRName => Keys.Axis(Key.Left, Key.Right),
            ThirdPersonInput.VerticalRName => Keys.Axis(Key.Down, Key.Up),
            "ZoomIn" => Keys.Axis(Key.None, Key.PageUp),
            "ZoomOut" => Keys.Axis(Key.None, Key.PageDown),
            _ => VirtualInput.Axis(name),
        };

    /// <summary>
    /// Names can share a key: "Pan" and fire are both the left mouse button, "Waypoint" and aim
    /// both the right. A preset that reads both names of a pair sees them pressed together. An
    /// unlisted name gives Key.None and does not throw.
    /// </summary>
    private static Key KeyOf(string button) =>
        button switch
        {
            "Pan" or ThirdPersonInput.FireName => Key.MouseLeft,
            "Waypoint" or ThirdPersonInput.AimName => Key.MouseRight,
            "RotatePan" => Key.MouseMiddle,
            "RotateLeft" => Key.LeftBracket,
            "RotateRight" => Key.RightBracket,
            ThirdPersonInput.CrouchName => Key.C,
            ThirdPersonInput.WalkName => Key.CapsLock,
            ThirdPersonInput.JumpName => Key.Space,
            ThirdPersonInput.SprintName => Key.Shift,
            _ => Key.None,
        };
}
