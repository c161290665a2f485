namespace Brightport.Game.Core;

/// <summary>Plays its object's emitter when enabled, and after a while lets it die down.</summary>
public sealed class FadeOutParticles : Component
{
    public float DelayBeforeFade;

    /// <summary>The share of the rate that the fade starts at, and so also its length in seconds.</summary>
    public float StartedFadeProgress = 1;

    private ParticleEmitter emitter = null!;
    private Interval fullRate;
    private float fadeStart;

    protected override void OnCreate()
    {
        emitter = Require<ParticleEmitter>();
        fullRate = emitter.Rate;
    }

    protected override void OnEnable()
    {
        (fadeStart, emitter.Rate) = (Clock.Time + DelayBeforeFade, fullRate);
        emitter.Play();
    }

    protected override void OnFrame()
    {
        if (!emitter.IsPlaying || Clock.Time < fadeStart)
            return;
        var progress = StartedFadeProgress - (Clock.Time - fadeStart);
        if (progress > 0)
            emitter.Rate = fullRate * progress;
        else
            emitter.Stop();
    }
}
