namespace Brightport.Game.PlayerInput.Mobile;

/// <summary>A twist of two fingers: positive anticlockwise.</summary>
public sealed class Rotate : Gesture
{
    private const float Gain = 20;
    private const float FollowRate = 2;

    private float lastAngle;

    public override ControlType Type => ControlType.Rotate;
    public float RotateAngle { get; private set; }

    public override void GameUpdate()
    {
        if (Span is not { } span)
        {
            (Active, RotateAngle) = (false, 0);
            return;
        }
        var angle = MathF.Atan2(span.Y, span.X);
        var turn = Active ? angle - lastAngle : 0;
        Cameras.Utils.Math.ToPIRange(ref turn);
        RotateAngle = Scalar.Blend(RotateAngle, turn * Gain * Sensitivity, FollowRate * Clock.Delta);
        (Active, lastAngle) = (true, angle);
    }
}
