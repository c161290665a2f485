namespace Brightport.UsefulTools;

/// <summary>Keeps the emitters on and below its object going while the game is paused.</summary>
public sealed class UnscaledTimeParticle : Component
{
    private const float PausedBelowScale = 0.01f;

    private List<ParticleEmitter> emitters = [];

    protected override void OnEnable() => emitters = Object.GetAllBelow<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (Clock.Scale < PausedBelowScale)
            emitters.ForEach(static emitter => emitter.Advance(Clock.RealDelta));
    }
}
