/*
 * Writes the rotation, zoom, reset and jump slots first, so that derived presets can call it and
 * then add or replace values.
 */
namespace Brightport.Game.PlayerInput;

/// <summary>Which way the mouse is dragged to turn the view.</summary>
public enum MousePanRotDirection
{
    /// <summary>
    /// The size of each value picks the mouse axis, 1 for X and 2 for Y, and its sign picks the
    /// direction.
    /// </summary>
    Horizontal_R = 1,
    Horizontal_L = -1,
    Vertical_U = 2,
    Vertical_D = -2,
}

/// <summary>What the strategy and role-play presets share.</summary>
public abstract class TopDownInput : PointerInput
{
    private const float KeyZoom = 0.1f;

    public MousePanRotDirection MouseRotateDirection = MousePanRotDirection.Horizontal_R;

    public override void UpdateInput(InputSlot[] inputs)
    {
        if (InputWrapper.GetButton("RotatePan"))
        {
            var way = (int)MouseRotateDirection;
            // Vertical_D is -2, so a Y travel of 3 gives a rotation of -3.
            var travel = Math.Abs(way) == 1 ? InputWrapper.MouseAxes.X : InputWrapper.MouseAxes.Y;
            SetInput(inputs, InputType.Rotate, new Vector2(Math.Sign(way) * travel, 0));
        }
        // The wheel wins over the keys. With ZoomIn at 1 and ZoomOut at 0 the keys give 0.1.
        SetZoom(
            inputs,
            Wheel != 0 ? Wheel : KeyZoom * (InputWrapper.GetAxis("ZoomIn") - InputWrapper.GetAxis("ZoomOut"))
        );
        // The rotate buttons count only while the look axes rest. Both held together cancel to
        // zero, which is not written.
        if (!InputWrapper.Mobile && !TrySet(inputs, InputType.Rotate, InputWrapper.LookAxes))
            TrySet(inputs, InputType.Rotate, new(Held("RotateLeft") - Held("RotateRight"), 0));
        SetInput(inputs, InputType.Reset, Keys.IsHeld(Key.R));
        SetInput(inputs, InputType.Jump, InputWrapper.GetButton(ThirdPersonInput.JumpName));
    }

    protected static void SetWaypoint(InputSlot[] inputs)
    {
        // The first touch wins over the mouse.
        if (FindWaypointPosition(Touches.All is [var first, ..] ? first.Position : Mouse.Position, out var point))
            SetInput(inputs, InputType.WaypointPos, point);
    }

    private static int Held(string button) => InputWrapper.GetButton(button) ? 1 : 0;
}
