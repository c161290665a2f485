/*
 * Effects that turn their show on and off along with the timer of BaseFX. StartEffect sets the
 * timer and then calls ActivateFX, while StopEffect clears it and calls DeactivateFX. Subclasses
 * therefore override only that pair, and those that build on one another call the base version
 * first to keep its part of the show.
 */
namespace Brightport.Game.Combat;

/// <summary>An effect whose show is on exactly while it runs.</summary>
public abstract class SwitchedFX : BaseFX
{
    public override void StartEffect()
    {
        base.StartEffect();
        ActivateFX();
    }

    /// <summary>
    /// The timer's own check ends up here too, so an effect that runs out is switched off just like
    /// one stopped by hand.
    /// </summary>
    public override void StopEffect()
    {
        base.StopEffect();
        DeactivateFX();
    }
}

public sealed class ObjectsVFX : SwitchedFX
{
    public SceneObject[] Objects = [];

    public override void ActivateFX() => Array.ForEach(Objects, static shown => shown.SetActive(true));

    public override void DeactivateFX() => Array.ForEach(Objects, static shown => shown.SetActive(false));
}

public class BaseParticlesVFX : SwitchedFX
{
    public ParticleEmitter[] ParticleEffects = [];

    public override void ActivateFX() => Array.ForEach(ParticleEffects, static emitter => emitter.Play());

    public override void DeactivateFX() => Array.ForEach(ParticleEffects, static emitter => emitter.Stop());
}

public class BaseComboVFX : BaseParticlesVFX
{
    public ParticleEmitter[] OneshotParticles = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        // One particle for each start, even when the effect is already running; DeactivateFX
        // leaves these emitters alone.
        Array.ForEach(OneshotParticles, static emitter => emitter.Emit(1));
    }
}

public sealed class TrailedComboVFX : BaseComboVFX
{
    public TrailView[] Trails = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        Array.ForEach(Trails, static trail => trail.Object.SetActive(true));
    }

    public override void DeactivateFX()
    {
        base.DeactivateFX();
        Array.ForEach(Trails, static trail => trail.Object.SetActive(false));
    }
}
