namespace Brightport.Game.PlayerInput;

/// <summary>The aim pad: a pad while the pointer moves, and a stick while it rests. Its base trails the thumb.</summary>
public sealed class JoyPad : ThumbWidget
{
    public ControlStyle PadControlStyle = ControlStyle.Swipe;
    public bool UseJoy = true;
    public bool UsePad = true;
    public float JoySensitivity = 1;

    /// <summary>The stick's dead zone, as a share of its range.</summary>
    public float JoySensitivityLimit;
    public float Multipler = 1;

    private readonly PadStroke stroke = new();

    /// <summary>Cuts a dead zone out of the middle, and stretches the rest back to the full range.</summary>
    public static float ClampTwoSided(float subject, float maxVal, float minLimit) =>
        minLimit is >= 1 or < 0 || maxVal <= 0
            ? 0
            : Scalar.Sign(subject) * maxVal * Scalar.Fraction(maxVal * minLimit, maxVal, MathF.Abs(subject));

    public override void OnPress(Pointer pointer)
    {
        InitializeComponents();
        stroke.Begin(pointer, PadControlStyle, ThumbPiece.ScreenPosition);
        JumpTo(pointer.Position);
    }

    public void ResetJoyPad() => LetGo();

    /// <summary>Puts the thumb and the base back where the layout has them.</summary>
    public void InitializeComponents()
    {
        ThumbPiece.Return();
        BasePiece.Return();
    }

    public void ResetJoypadPosition() => ThumbPiece.Return();

    public Vector2 GetInputPosition() => stroke.LastInput;

    public Vector2 GetJoyValue(Vector2 localThumbPos) =>
        new Vector2(
            ClampTwoSided(localThumbPos.X, MovementRange, JoySensitivityLimit),
            ClampTwoSided(localThumbPos.Y, MovementRange, JoySensitivityLimit)
        ) / MovementRange;

    protected override void LetGo()
    {
        base.LetGo();
        stroke.End();
    }

    protected override void OnFrame()
    {
        if (!stroke.IsDragging || !(UseJoy || UsePad))
            return;
        var swipe = stroke.Advance(PadControlStyle);
        var deflection = DeflectionTo(stroke.LastInput);
        DragAlong(deflection);
        var actsAsPad = UsePad && (!UseJoy || swipe != Vector2.Zero);
        UpdateVirtualAxes((actsAsPad ? swipe : GetJoyValue(deflection) * JoySensitivity) * Multipler);
    }

    private void DragAlong(Vector2 deflection)
    {
        var thumb = BasePiece.ScreenPosition + deflection * BasePiece.PixelsPerUnit;
        var trailing = thumb + (BasePiece.ScreenPosition - thumb).Limited(RangeInPixels);
        var margin = new Vector2(RangeInPixels);
        BasePiece.ScreenPosition = Vector2.Max(margin, Vector2.Min(trailing, Screen.Size - margin));
        ThumbPiece.ScreenPosition = thumb;
    }
}
