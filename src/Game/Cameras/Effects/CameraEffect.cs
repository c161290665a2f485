/*
 * Runs the clock and the fades that camera effects share, and leaves the displacement itself to
 * subclasses. Play resets the run; while Playing is set, EffectManager calls PostUpdate, which
 * advances Timeout, derives Fade and Intensity, stops or repeats a run that is over, and then
 * calls OnUpdate. An effect registers with the manager on creation and leaves it on destruction.
 */
namespace Brightport.Game.Cameras;

/// <summary>A short disturbance of the camera that fades in and out.</summary>
public abstract class CameraEffect : Component
{
    public bool Loop;
    public float Length = 1;
    public float FadeIn = 0.5f;
    public float FadeOut = 0.5f;

    /// <summary>
    /// The turn that the last TurnCamera left in the Eye's angles.
    /// </summary>
    private Vector3 diff;
    private float timeoutNormalized;
    private float fadeInNormalized;
    private float fadeOutNormalized;

    public enum FadeState
    {
        FadeIn,
        Full,
        FadeOut,
    }

    public bool Playing { get; set; }
    public FadeState Fade { get; private set; }

    protected static SceneObject Eye => CameraManager.Instance.CameraObject.Object;

    /// <summary>Seconds since it was played.</summary>
    protected float Timeout { get; private set; }

    /// <summary>The share of its length played so far.</summary>
    protected float TimeoutNormalized => timeoutNormalized;

    /// <summary>From 0 to 1 and back, by the fades.</summary>
    protected float Intensity { get; private set; }

    public void Play()
    {
        (Timeout, Playing, diff) = (0, true, Vector3.Zero);
        (FadeIn, FadeOut) = (Scalar.Clamp(FadeIn, 0, Length), Scalar.Clamp(FadeOut, 0, Length));
        OnPlay();
    }

    public void Stop()
    {
        Playing = false;
        OnStop();
    }

    public void Delete() => Sole<EffectManager>.Current?.Delete(this);

    public void PostUpdate()
    {
        Timeout += Clock.Delta;
        UpdateFade();
        if (Timeout > Length)
        {
            if (Loop)
                Repeat();
            else
                Stop();
        }
        // Runs even on the frame that stopped the effect, so the last update sees Timeout past
        // Length.
        OnUpdate();
    }

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    protected abstract void OnUpdate();

    /// <summary>Modes carry on from the camera's last view, so the previous frame's turn is taken out first.</summary>
    protected void TurnCamera(Vector3 degrees)
    {
        // The argument is the whole turn, not a step: after 2 degrees, a call with 3 adds 1.
        Eye.Angles += degrees - diff;
        diff = degrees;
    }

    protected override void OnCreate() => EffectManager.Instance.Register(this);

    protected override void OnDestroy() => Delete();

    private void Repeat()
    {
        // Play clears diff while the camera still carries that turn; unless it is restored, the
        // next TurnCamera adds its turn on top.
        var turn = diff;
        Play();
        diff = turn;
    }

    private void UpdateFade()
    {
        timeoutNormalized = Scalar.Clamp01(Timeout / Length);
        // False when FadeIn is 0, which keeps the division below from being reached.
        var fadingIn = Timeout < FadeIn;
        // Wins over the fade-in where the two overlap. With Length 1 and FadeOut 0.5 it starts
        // past 0.5 seconds.
        var fadingOut = FadeOut > 0 && Timeout > Length - FadeOut;
        fadeInNormalized = fadingIn ? Timeout / FadeIn : 1;
        fadeOutNormalized = fadingOut ? Scalar.Fraction(Length - FadeOut, Length, Timeout) : 0;
        (Fade, Intensity) =
            fadingOut ? (FadeState.FadeOut, Interpolation.LerpS2(1, 0, fadeOutNormalized))
            : fadingIn ? (FadeState.FadeIn, Interpolation.LerpS3(0, 1, 1 - fadeInNormalized))
            : (FadeState.Full, 1);
    }
}
