/*
 * Turns calls from other code into slot writes. Each On method goes through Write to a slot of the
 * InputManager, at whatever moment the caller chooses, while the polling hook stays empty.
 */
namespace Brightport.Game.PlayerInput;

/// <summary>Lets code write the slots, disabled ones too. They stay valid until they are written again.</summary>
public sealed class CustomInput : GameInput
{
    public override InputPreset PresetType => InputPreset.Custom;
    /// <summary>
    /// A reset would wipe values that no poll writes again.
    /// </summary>
    public override bool ResetInputArray => false;

    public override void UpdateInput(InputSlot[] inputs) { }

    public void OnPan(Vector2 value) => Write(InputType.Pan, value);

    public void OnZoom(float value) => Write(InputType.Zoom, value);

    public void OnRotate(Vector2 value) => Write(InputType.Rotate, value);

    public void OnMove(Vector2 value) => Write(InputType.Move, value);

    public void OnAim(bool value) => Write(InputType.Aim, value);

    public void OnFire(bool value) => Write(InputType.Fire, value);

    public void OnCrouch(bool value) => Write(InputType.Crouch, value);

    public void OnWalk(bool value) => Write(InputType.Walk, value);

    public void OnSprint(bool value) => Write(InputType.Sprint, value);

    public void OnJump(bool value) => Write(InputType.Jump, value);

    public void OnDie(bool value) => Write(InputType.Die, value);

    /// <summary>
    /// Takes a screen position. If no point is found for it, nothing is written and the previous
    /// waypoint stands.
    /// </summary>
    public void OnWaypoint(Vector2 mousePos)
    {
        if (FindWaypointPosition(mousePos, out var point))
            Write(InputType.WaypointPos, point);
    }

    /// <summary>
    /// Writes to the slot itself instead of using the SetInput helper of the polled presets.
    /// </summary>
    private void Write<T>(InputType type, T value)
        where T : struct => Require<InputManager>().GetInput(type).Write(value);
}
