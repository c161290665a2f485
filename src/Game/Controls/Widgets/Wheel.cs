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
    private bool _isSteering;

    /// <summary>The grip's last two angles, in degrees clockwise from the top.</summary>
    private float _angleOld;
    private float _angleNew;

    /// <summary>The wheel's centre while it is held.</summary>
    private Vector2 _tempWheelPos;
    private float currWheelAngle;

    private Movable Piece => field ??= new(WheelImage);
    private Box wheelTransform => field ??= WheelImage.Require<Box>();

    /// <summary>Where the layout has the wheel, and where it goes back to when let go.</summary>
    private Vector2 _wheelStartPos => Piece.Home;

    public void OnPress(Pointer pointer)
    {
        _tempWheelPos = Piece.ScreenPosition;
        var outwards = (pointer.Position - Piece.ScreenPosition).Normalized;
        if (outwards == Vector2.Zero)
            return;
        var size = wheelTransform.Size * ScaleRatio(wheelTransform);
        _tempWheelPos = pointer.Position - outwards * (MathF.Min(size.X, size.Y) / 2);
        Piece.ScreenPosition = _tempWheelPos;
        (_isSteering, _angleOld, _angleNew) = (true, ClockAngle(outwards), ClockAngle(outwards));
    }

    public void OnDrag(Pointer pointer)
    {
        var outwards = pointer.Position - _tempWheelPos;
        if (outwards == Vector2.Zero)
            return;
        var angle = ClockAngle(outwards);
        if (!_isSteering)
            (_isSteering, _angleNew) = (true, angle);
        (_angleOld, _angleNew) = (_angleNew, angle);
        var turn = Scalar.AngleBetween(_angleOld, _angleNew);
        if (MathF.Abs(turn) <= LargestJump)
            TurnTo(currWheelAngle + turn);
    }

    public void OnRelease(Pointer pointer)
    {
        _isSteering = false;
        Piece.Return();
    }

    /// <summary>A wheel that is let go winds back to the middle.</summary>
    public void TurnWheel()
    {
        if (!_isSteering && currWheelAngle != 0)
            TurnTo(
                MathF.Abs(currWheelAngle) < Centred
                    ? 0
                    : Scalar.Blend(currWheelAngle, 0, Clock.Delta * WheelMoveSmoothness)
            );
    }

    public void UpdateVirtualAxes(float value) => axis?.Value = value;

    /// <summary>The screen pixels for each unit of a piece's own size.</summary>
    public static float ScaleRatio(Box rt) => rt.Object.WorldScale.X;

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
