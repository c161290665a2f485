/*
 * Adds gestures and a choice of stick or waypoint movement to the shared top-down controls.
 */
namespace Brightport.Game.PlayerInput;

public enum MoveMethod
{
    Waypoint,
    Stick,
}

public sealed class RPGInput : TopDownInput
{
    public MoveMethod MoveOption;

    public override InputPreset PresetType => InputPreset.RPG;

    public override void UpdateInput(InputSlot[] inputs)
    {
        base.UpdateInput(inputs);
        // Comes after the base call, so a twist replaces the rotation written there.
        ReadPinchAndTwist(inputs);
        if (MoveOption == MoveMethod.Stick)
            SetMove(inputs, InputWrapper.MoveAxes);
        else if (InputWrapper.GetButton("Waypoint"))
            SetWaypoint(inputs);
    }
}
