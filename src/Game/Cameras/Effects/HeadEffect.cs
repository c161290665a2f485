/*
 * Pins the camera to where it stood at Play and swings its angles by a sine about the subclass's
 * Axis.
 */
namespace Brightport.Game.Cameras;

/// <summary>Holds the camera in place and swings it to and fro, like a head.</summary>
public abstract class HeadEffect : CameraEffect
{
    public float Angle = 1;
    public float Speed = 10;

    private Vector3 origPos;
    private Vector3 currPos;

    protected abstract Vector3 Axis { get; }

    protected override void OnPlay() => origPos = Eye.Position;

    protected override void OnUpdate()
    {
        // Eye.Position is still the mode's own place here, so as Intensity falls from 1 to 0 the
        // camera glides back to it without a jump.
        currPos = Fade == FadeState.FadeOut ? Vector3.Lerp(Eye.Position, origPos, Intensity) : origPos;
        Eye.Position = currPos;
        // The sine takes radians: at Speed 10 one swing to and fro lasts about 0.63 seconds, and
        // Angle is its reach in degrees.
        TurnCamera(Axis * (MathF.Sin(Timeout * Speed) * Angle * Intensity));
    }
}

public sealed class Yes : HeadEffect
{
    protected override Vector3 Axis => Vector3.Right;
}

public sealed class No : HeadEffect
{
    protected override Vector3 Axis => Vector3.Up;
}
