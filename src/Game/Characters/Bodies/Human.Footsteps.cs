/*
 * Plays footstep or splash sounds at a rate set by the animation's movement amounts. Footsteps
 * turns the larger of the forward and strafe amounts into a pace and counts the current clip down
 * by it. PlayStep then picks the next clip and restarts the countdown, so AudioInitialize must
 * have set the source first.
 */
namespace Brightport.Game.Characters;

public partial class Human
{
    /// <summary>Below this pace, steps come <see cref="LowInputMultiplier"/> times slower.</summary>
    private const float SlowPace = 0.6f;

    private const float LowInputMultiplier = 4;
    private const float SilentPace = 0.1f;

    public SoundClip[] FootstepClips = [];
    public SoundClip[] SwimSplashes = [];

    private float timeToClipEnd;
    private int footstepIndex;
    private int SplashIndex;

    public SoundSource AudioSource { get; private set; } = null!;

    public void AudioInitialize() => AudioSource = Object.GetOrAdd<SoundSource>();

    public virtual void Footsteps()
    {
        if (!Surface.AboveGround && !Surface.InWater)
            return;
        var pace = 2 * MoveAmount;
        // An amount of 0.25 gives 0.5, then 0.125, which is still heard; 0.2 ends at 0.1 and is
        // silent.
        if (pace <= SlowPace)
            pace /= LowInputMultiplier;
        if (pace <= SilentPace)
            return;

        // At pace 2 a clip of 0.5 seconds is cut off by the next after 0.25.
        timeToClipEnd -= pace * Clock.Delta;
        if (!AudioSource.IsPlaying || timeToClipEnd <= 0)
            PlayStep();
    }

    private protected float MoveAmount =>
        MathF.Max(MathF.Abs(AnimController.GetForwardAmount()), MathF.Abs(AnimController.GetStrafeAmount()));

    /// <summary>The two kinds of step take turns through their clips side by side.</summary>
    private void PlayStep()
    {
        var clips = IsInWater ? SwimSplashes : FootstepClips;
        if (clips.Length == 0)
            return;
        AudioSource.Clip = clips[(IsInWater ? SplashIndex : footstepIndex) % clips.Length];
        (footstepIndex, SplashIndex) = (Next(footstepIndex, FootstepClips), Next(SplashIndex, SwimSplashes));
        AudioSource.Play();
        timeToClipEnd = AudioSource.Clip.Length;
    }

    private static int Next(int index, SoundClip[] clips) => clips.Length == 0 ? 0 : (index + 1) % clips.Length;
}
