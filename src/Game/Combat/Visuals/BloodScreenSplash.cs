namespace Brightport.Game.Combat;

/// <summary>Tints the screen, through the image on its object, and lets the tint fade.</summary>
public sealed class BloodScreenSplash : Component
{
    public float FadeoutTimer = 1;
    public float MaxAlpha = 0.5f;

    private Image bloodTexture = null!;
    private float timeout;

    public static BloodScreenSplash Instance => Sole<BloodScreenSplash>.Located;

    public void Hit() => timeout = FadeoutTimer;

    protected override void OnCreate() => bloodTexture = Require<Image>();

    protected override void OnFrame()
    {
        bloodTexture.Color.A = Scalar.Clamp01(timeout / FadeoutTimer) * MaxAlpha;
        timeout -= Clock.Delta;
    }
}
