/*
 * Turns a drag over the pad into axis values: a press begins the stroke, each frame sends its
 * reading times Sensitivity while it lasts, and letting go ends it.
 */
namespace Brightport.Game.PlayerInput;

/// <summary>The look pad: dragging over it turns the view.</summary>
public sealed class TouchPad : AxesWidget
{
    public float Sensitivity = 1;
    public ControlStyle ControlType = ControlStyle.Look;

    private readonly PadStroke stroke = new();

    public override void OnPress(Pointer pointer) => stroke.Begin(pointer, ControlType, Object.Position.AsVector2());

    /// <summary>
    /// Still answers after letting go, because ending a stroke drops only the pointer.
    /// </summary>
    public Vector2 GetInputPosition() => stroke.LastInput;

    protected override void LetGo()
    {
        base.LetGo();
        stroke.End();
    }

    protected override void OnFrame()
    {
        if (stroke.IsDragging)
            UpdateVirtualAxes(stroke.Advance(ControlType) * Sensitivity);
    }
}
