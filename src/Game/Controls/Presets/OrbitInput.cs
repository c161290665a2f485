/*
 * Fills the camera slots from the desktop or from gestures. On mobile a pan shuts out pinch and
 * twist, and the look axes count only when there is neither pan nor twist.
 */
namespace Brightport.Game.PlayerInput;

public sealed class OrbitInput : PointerInput
{
    /// <summary>
    /// Starts at the limit, so the very first click cannot pass for a second one.
    /// </summary>
    private float doubleClickTimeout = InputManager.DoubleClickTimeout;

    public override InputPreset PresetType => InputPreset.Orbit;

    public override void UpdateInput(InputSlot[] inputs)
    {
        // Read even when nothing pans, because the filter needs every frame.
        var pointer = ReadPointer();
        if (!InputWrapper.Mobile)
            ReadDesktop(inputs, pointer);
        else if (!TrySet(inputs, InputType.Pan, InputWrapper.GetPan("Pan")) && !ReadPinchAndTwist(inputs))
            TrySet(inputs, InputType.Rotate, InputWrapper.LookAxes);
    }

    private void ReadDesktop(InputSlot[] inputs, Vector2 pointer)
    {
        if (InputWrapper.GetButton("Pan"))
            SetInput(inputs, InputType.Pan, pointer);
        SetZoom(inputs, Wheel);
        TrySet(inputs, InputType.Rotate, InputWrapper.LookAxes);
        // Written after the look axes, so the mouse takes over while the button is held.
        if (Keys.IsHeld(Key.MouseRight))
            SetInput(inputs, InputType.Rotate, InputWrapper.MouseAxes);
        SetInput(inputs, InputType.Reset, ReadDoubleClick() || Keys.IsHeld(Key.R));
        SetMove(inputs, InputWrapper.MoveAxes);
    }

    private bool ReadDoubleClick()
    {
        doubleClickTimeout += Clock.Delta;
        if (!Keys.WentDown(Key.MouseMiddle))
            return false;
        var isSecond = doubleClickTimeout < InputManager.DoubleClickTimeout;
        // Each click restarts the count, so a quick third click counts as another double click.
        doubleClickTimeout = 0;
        return isSecond;
    }
}
