namespace Brightport.Game.PlayerInput;

public enum ControlStyle
{
    Absolute,
    Relative,
    Swipe,
    Look,
}

/// <summary>Follows one pointer over a pad.</summary>
internal sealed class PadStroke
{
    private Pointer? pointer;
    private Vector2 onDownPosition;

    public bool IsDragging => pointer is not null;
    public Vector2 Position { get; private set; }

    /// <summary>Travel on the screen as the look axes carry it: in lengths of its longer side.</summary>
    public static Vector2 AsLook(Vector2 pixels) => pixels / Math.Max(Screen.Width, Screen.Height);

    /// <summary>The absolute style measures from the pad's centre, the others from the press.</summary>
    public void Begin(Pointer pressed, ControlStyle style, Vector2 centre) =>
        (pointer, Position, onDownPosition) = (
            pressed,
            pressed.Position,
            style == ControlStyle.Absolute ? centre : pressed.Position
        );

    public void End() => pointer = null;

    /// <summary>This frame's reading.</summary>
    public Vector2 Advance(ControlStyle style)
    {
        var previous = Position;
        Position = pointer?.Position ?? previous;
        return style switch
        {
            ControlStyle.Look => AsLook(Position - previous),
            ControlStyle.Swipe => (Position - previous).Normalized,
            _ => (Position - onDownPosition).Normalized,
        };
    }
}
