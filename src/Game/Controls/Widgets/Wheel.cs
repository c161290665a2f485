namespace Brightport.Game.PlayerInput;

/// <summary>An on-screen wheel: its rim comes under the pointer, and circling clockwise steers right.</summary>
public sealed class Wheel : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    private const float LargestJump = 90;
    private const float Centred = 0.5f;

    public SceneObject WheelImage = null!;
    public float MaxMinRotationAngle = 540;
    public float WheelMoveSmoothness = 1;
    public string HorizontalAxisName = ThirdPersonInput.HorizontalName;

    private VirtualAxis? axis;
    private float? gripAngle;
    private float currWheelAngle;

    private Movable Piece => field ??= new(WheelImage);

    public void OnPress(Pointer pointer)
    {
        var outwards = (pointer.Position - Piece.ScreenPosition).Normalized;
        if (outwards == Vector2.Zero)
            return;
        var size = WheelImage.Require<Box>().Size * WheelImage.WorldScale.X;
        Piece.ScreenPosition = pointer.Position - outwards * (MathF.Min(size.X, size.Y) / 2);
        gripAngle = ClockAngle(outwards);
    }

    public void OnDrag(Pointer pointer)
    {
        var outwards = pointer.Position - Piece.ScreenPosition;
        if (outwards == Vector2.Zero)
            return;
        var angle = ClockAngle(outwards);
        var turn = Scalar.AngleBetween(gripAngle ?? angle, angle);
        gripAngle = angle;
        if (MathF.Abs(turn) <= LargestJump)
            TurnTo(currWheelAngle + turn);
    }

    public void OnRelease(Pointer pointer)
    {
        gripAngle = null;
        Piece.Return();
    }

    /// <summary>A wheel that is let go winds back to the middle.</summary>
    public void TurnWheel()
    {
        if (gripAngle is null && currWheelAngle != 0)
            TurnTo(
                MathF.Abs(currWheelAngle) < Centred
                    ? 0
                    : Scalar.Blend(currWheelAngle, 0, Clock.Delta * WheelMoveSmoothness)
            );
    }

    public void UpdateVirtualAxes(float value) => axis?.Value = value;

    protected override void OnEnable()
    {
        axis = VirtualInput.Register(HorizontalAxisName);
        TurnTo(0);
    }

    protected override void OnDisable()
    {
        OnRelease(Pointer.None);
        axis?.Remove();
    }

    protected override void OnStep() => TurnWheel();

    private static float ClockAngle(Vector2 direction) =>
        MathF.Atan2(direction.X, direction.Y) * Scalar.RadiansToDegrees;

    private void TurnTo(float degrees)
    {
        currWheelAngle = Scalar.Clamp(degrees, -MaxMinRotationAngle, MaxMinRotationAngle);
        WheelImage.LocalAngles = new(0, 0, -currWheelAngle);
        UpdateVirtualAxes(currWheelAngle / MaxMinRotationAngle);
    }
}
