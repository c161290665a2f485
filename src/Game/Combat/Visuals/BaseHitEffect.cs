/*
 * Moves one shared object to the point of a hit and has its emitters give CountEmit particles
 * there, with a separate instance for blood and for sparks.
 */
namespace Brightport.Game.Combat;

/// <summary>The burst where a hit lands.</summary>
public abstract class BaseHitEffect : Component
{
    public ParticleEmitter[] Particles = [];
    public int CountEmit = 1;

    public void Emit(Vector3 pos)
    {
        Object.Position = pos;
        foreach (var emitter in Particles)
            emitter.Emit(CountEmit);
    }
}

public sealed class BloodHitEffect : BaseHitEffect
{
    public static BloodHitEffect Instance => Sole<BloodHitEffect>.Located;
}

public sealed class SparksHitEffect : BaseHitEffect
{
    public static SparksHitEffect Instance => Sole<SparksHitEffect>.Located;
}
