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
    private Pointer? pointerData;
    private Vector2 onDownPosition;
    private Vector2 previousTouchPos;
    private Vector2 pointerDelta;

    /// <summary>The longer side of the screen, in pixels, as it was when the stroke began.</summary>
    private float maxScreenSide = 1;

    public bool IsDragging => pointerData is not null;

    /// <summary>The last pointer position seen.</summary>
    public Vector2 LastInput { get; private set; }

    /// <summary>Travel on the screen as the look axes carry it: in lengths of its longer side.</summary>
    public static Vector2 AsLook(Vector2 pixels) => pixels / Math.Max(Screen.Width, Screen.Height);

    /// <summary>The absolute style measures from the pad's centre, the others from the press.</summary>
    public void Begin(Pointer pressed, ControlStyle style, Vector2 centre)
    {
        (pointerData, LastInput, previousTouchPos) = (pressed, pressed.Position, pressed.Position);
        onDownPosition = style == ControlStyle.Absolute ? centre : pressed.Position;
        maxScreenSide = Math.Max(Screen.Width, Screen.Height);
    }

    public void End() => pointerData = null;

    /// <summary>This frame's reading.</summary>
    public Vector2 Advance(ControlStyle style)
    {
        previousTouchPos = LastInput;
        LastInput = pointerData?.Position ?? previousTouchPos;
        pointerDelta = style switch
        {
            ControlStyle.Look => (LastInput - previousTouchPos) / maxScreenSide,
            ControlStyle.Swipe => (LastInput - previousTouchPos).Normalized,
            _ => (LastInput - onDownPosition).Normalized,
        };
        return pointerDelta;
    }
}
