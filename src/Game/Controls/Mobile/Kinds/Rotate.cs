namespace Brightport.Game.PlayerInput.Mobile;

/// <summary>A twist of two fingers: positive anticlockwise.</summary>
public sealed class Rotate : Gesture
{
    private const float Gain = 20;
    private const float FollowRate = 2;

    /// <summary>From the first finger to the second, as it was last frame; none before the twist begins.</summary>
    private Vector2? lastVector;

    public override ControlType Type => ControlType.Rotate;
    public float RotateAngle { get; private set; }

    public override void GameUpdate()
    {
        if (Span is not { } span)
        {
            (Active, RotateAngle, lastVector) = (false, 0, null);
            return;
        }
        var (now, last) = (span.Normalized, lastVector ?? span.Normalized);
        var turn = MathF.Atan2(now.Y, now.X) - MathF.Atan2(last.Y, last.X);
        Cameras.Utils.Math.ToPIRange(ref turn);
        RotateAngle = Scalar.Blend(RotateAngle, turn * Gain * Sensitivity, FollowRate * Clock.Delta);
        (Active, lastVector) = (true, now);
    }
}
