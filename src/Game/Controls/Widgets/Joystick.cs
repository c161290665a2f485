namespace Brightport.Game.PlayerInput;

/// <summary>The move stick.</summary>
public sealed class Joystick : ThumbWidget, IDragHandler, IDragEndHandler
{
    public bool DebugLog;

    /// <summary>When off, the stick comes to wherever it is pressed.</summary>
    public bool StaticPosition;

    /// <summary>The response, from the share of the range to the axis.</summary>
    public Curve InputModefaer = Curve.Linear((0, 0), (1, 1));

    public override void OnPress(Pointer pointer)
    {
        if (StaticPosition)
            OnDrag(pointer);
        else
            JumpTo(pointer.Position);
    }

    public void OnDrag(Pointer pointer) => UpdateVirtualAxes(CalcInput(pointer));

    public void OnDragEnd(Pointer pointer) => LetGo();

    public void ResetJoyStick() => LetGo();

    /// <summary>Each axis is limited by itself, though the thumb stays within the circle.</summary>
    public Vector2 CalcInput(Pointer pointer)
    {
        var deflection = DeflectionTo(pointer.Position);
        DeflectThumb(deflection.Limited(MovementRange));
        return Vector2.Clamp(deflection, new(-MovementRange), new(MovementRange));
    }

    public override void UpdateVirtualAxes(Vector2 value)
    {
        var share = value / MovementRange;
        var shaped = new Vector2(Shape(share.X), Shape(share.Y));
        base.UpdateVirtualAxes(shaped);
        if (!DebugLog || !GameManager.ShowDebugs)
            return;
        Log.Info($"{value}");
        Log.Info($"{share:0.000} -> {shaped:0.000}");
    }

    private float Shape(float share) => Scalar.Sign(share) * InputModefaer.At(MathF.Abs(share));
}
