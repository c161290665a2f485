namespace Brightport.UsefulTools;

/// <summary>Starts and stops several emitters as one.</summary>
public sealed class ParticlesActivator : Component
{
    public List<ParticleEmitter> ParticleSystems = [];

    private float duration = -1;

    public void Play() => ParticleSystems.ForEach(static emitter => emitter.Play());

    public void Stop() => ParticleSystems.ForEach(static emitter => emitter.Stop());

    /// <summary>The seconds from the start until the last particle of one round is gone.</summary>
    public float GetDuration()
    {
        if (duration <= 0 && ParticleSystems.Count > 0)
            duration = ParticleSystems.Max(emitter => emitter.Duration + emitter.Style.Lifetime.Max);
        return duration;
    }
}
