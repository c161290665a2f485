/*
 * Raises the pitch to KickAngle by KickTime and lowers it again by Length, timed by Timeout alone,
 * without Intensity.
 */
namespace Brightport.Game.Cameras;

/// <summary>Recoil: the view jumps up and settles back.</summary>
public sealed class FireKick : CameraEffect
{
    public float KickTime;
    public float KickAngle;

    protected override void OnPlay() => KickTime = Scalar.Clamp(KickTime, 0, Length);

    protected override void OnUpdate()
    {
        // A KickTime as long as Length leaves no time to settle and gives no kick. At KickTime 0
        // the division is skipped, since Timeout is not below 0.
        var kick =
            KickTime >= Length ? 0
            : Timeout < KickTime ? Interpolation.LerpS2(0, KickAngle, Timeout / KickTime)
            : Interpolation.LerpS(KickAngle, 0, Scalar.Fraction(KickTime, Length, Timeout));
        TurnCamera(new(-kick, 0, 0));
    }
}
