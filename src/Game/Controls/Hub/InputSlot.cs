/*
 * Pairs one hub input with its typed value and flags. For chooses the value type from the kind of
 * input, and Write casts back to that same type, so both must agree for each kind.
 */
namespace Brightport.Game.PlayerInput;

/// <summary>One input of the hub. It keeps its last value.</summary>
public abstract class InputSlot(InputType type)
{
    public InputType Type => type;

    /// <summary>It was written in this frame.</summary>
    public bool Valid { get; set; }

    /// <summary>Presets may write it.</summary>
    public bool Enabled { get; set; } = true;

    internal static InputSlot For(InputType type) =>
        type switch
        {
            InputType.Pan or InputType.Rotate or InputType.Move => new InputSlot<Vector2>(type),
            InputType.Zoom => new InputSlot<float>(type),
            InputType.WaypointPos => new InputSlot<Vector3>(type),
            _ => new InputSlot<bool>(type),
        };

    /// <summary>
    /// A T other than the one For chose throws InvalidCastException before Value or Valid changes.
    /// </summary>
    internal void Write<T>(T value)
        where T : struct => (((InputSlot<T>)this).Value, Valid) = (value, true);

    /// <summary>
    /// Compares places in the enum, so the order of InputType matters: WaypointPos lies between
    /// Fire and Action and thus counts as Character.
    /// </summary>
    internal bool IsIn(InputGroup group) =>
        group switch
        {
            InputGroup.CameraMove => type <= InputType.Aim,
            InputGroup.Character => type is >= InputType.Fire and <= InputType.Action,
            _ => group == InputGroup.All,
        };
}

public sealed class InputSlot<T>(InputType type) : InputSlot(type)
    where T : struct
{
    public T Value { get; set; }
}
