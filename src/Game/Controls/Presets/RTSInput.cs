/*
 * Adds panning, movement and waypoints to the shared top-down controls, with the waypoint set when
 * its button is let go.
 */
namespace Brightport.Game.PlayerInput;

public sealed class RTSInput : TopDownInput
{
    private const float PanDelay = 0.01f;

    private float panTimeout;

    public override InputPreset PresetType => InputPreset.RTS;

    public override void UpdateInput(InputSlot[] inputs)
    {
        base.UpdateInput(inputs);
        if (!InputWrapper.Mobile)
            ReadMousePan(inputs);
        else if (!TrySet(inputs, InputType.Pan, InputWrapper.GetPan("Pan")))
            ReadPinchAndTwist(inputs);
        SetMove(inputs, InputWrapper.MoveAxes);
        if (InputWrapper.GetButtonUp("Waypoint"))
            SetWaypoint(inputs);
    }

    private void ReadMousePan(InputSlot[] inputs)
    {
        var pointer = ReadPointer();
        // Adds up the time the button is held and returns to zero on release, so a press of 0.01
        // seconds or less does not pan.
        panTimeout = InputWrapper.GetButton("Pan") ? panTimeout + Clock.Delta : 0;
        if (panTimeout > PanDelay)
            SetInput(inputs, InputType.Pan, pointer);
    }
}
