/*
 * Turns the camera by noise that follows game time, not Timeout, so playing a shake again does not
 * restart its pattern.
 */
namespace Brightport.Game.Cameras;

/// <summary>Shakes the view by smooth noise.</summary>
public abstract class ShakeEffect : CameraEffect
{
    public float Size = 1;
    public float Speed = 10;

    protected override void OnUpdate() => TurnCamera(SmoothRandom.GetVector3(Speed) * (Size * Intensity));
}

public sealed class Earthquake : ShakeEffect;

public sealed class SprintShake : ShakeEffect;
