/*
 * One-burst effects that reuse a single object by moving it, with subclasses that mostly just give
 * each kind its own shared instance. Show is the other way, for subclasses that display a pooled
 * copy of a template for some seconds.
 */
namespace Brightport.Game.Combat;

/// <summary>Emitters that are moved to where they are needed and give one burst there, so that it costs no new object.</summary>
public abstract class BurstEffect : Component
{
    private List<ParticleEmitter>? emitters;

    public virtual void Emit(Vector3 pos)
    {
        Object.Position = pos;
        // Gathered at the first burst and kept, so emitters added below the object later are not
        // used.
        foreach (var emitter in emitters ??= Object.GetAllBelow<ParticleEmitter>())
            emitter.Emit();
        Get<PointLight>()?.Flash();
    }

    public void Emit(Vector3 pos, Vector3 direction)
    {
        Object.Rotation = Quaternion.Look(direction);
        // Runs the overridable version, so a subclass that replaces it changes directed bursts as
        // well.
        Emit(pos);
    }

    protected static void Show(SceneObject template, Vector3 pos, float seconds) =>
        PoolManager.Instance.ReturnToPoolWithDelay(
            PoolManager.Instance.GetFromPool(template, pos, Quaternion.Identity),
            seconds
        );
}

public sealed class GunSFX : BurstEffect;

public sealed class TraceSFX : BurstEffect
{
    public static TraceSFX? Instance => Sole<TraceSFX>.Current;

    protected override void OnCreate() => Sole<TraceSFX>.Replace(this);
}

public sealed class SparksSFX : BurstEffect
{
    public static SparksSFX Instance => Sole<SparksSFX>.Located;
}

public sealed class WaterSpraySFX : BurstEffect
{
    public static WaterSpraySFX Instance => Sole<WaterSpraySFX>.Located;
}
