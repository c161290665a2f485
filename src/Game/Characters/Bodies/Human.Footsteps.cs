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
    private int stepNumber;

    public SoundSource AudioSource { get; private set; } = null!;

    public void AudioInitialize() => AudioSource = Object.GetOrAdd<SoundSource>();

    public virtual void Footsteps()
    {
        if (!Surface.AboveGround && !Surface.InWater)
            return;
        var pace = 2 * MoveAmount;
        if (pace <= SlowPace)
            pace /= LowInputMultiplier;
        if (pace <= SilentPace)
            return;

        timeToClipEnd -= pace * Clock.Delta;
        if (!AudioSource.IsPlaying || timeToClipEnd <= 0)
            PlayStep(IsInWater ? SwimSplashes : FootstepClips);
    }

    private protected float MoveAmount =>
        MathF.Max(MathF.Abs(AnimController.GetForwardAmount()), MathF.Abs(AnimController.GetStrafeAmount()));

    private void PlayStep(SoundClip[] clips)
    {
        if (clips.Length == 0)
            return;
        AudioSource.Clip = clips[stepNumber++ % clips.Length];
        AudioSource.Play();
        timeToClipEnd = AudioSource.Clip.Length;
    }
}
