/*
 * Keeps a set of emitters scaled to one current radius, which either follows a sphere or grows by
 * itself from step to step. OnCreate must come first, since it picks the starting radius and
 * gathers the emitters that the rest works on. Each enabling then returns to that starting radius,
 * and OnStep moves it on for as long as the effect is active.
 */
namespace Brightport.Game.Combat;

/// <summary>Scales emitters to the radius of an area.</summary>
public sealed class AreaVFX : BaseFX
{
    public bool DebugLog;
    public SceneObject[] ParticleObjects = [];

    /// <summary>Scale per metre of radius; an axis with 0 is not scaled.</summary>
    public Vector3 ScaleMultiplier = Vector3.One;

    /// <summary>A sphere whose radius to follow, in place of growing by itself.</summary>
    public SphereCollider? SampleCollider;
    public float MinRadius = 1;
    public float MaxRadius = 1;
    public float GrowPerSecond;
    public bool StartFromMin = true;

    private readonly List<ParticleEmitter> particleSystems = [];
    private float defaultRadius;
    private float currRadius;

    public override void ActivateFX() => SetAreaRadius(defaultRadius);

    public override void DeactivateFX() => StopParticleSystems();

    public void SetAreaRadius(float radius)
    {
        currRadius = radius;
        foreach (var emitter in particleSystems)
            emitter.Object.LocalScale = new Vector3(
                Scaled(ScaleMultiplier.X),
                Scaled(ScaleMultiplier.Y),
                Scaled(ScaleMultiplier.Z)
            );
    }

    public void StopParticleSystems() => particleSystems.ForEach(static emitter => emitter.Stop());

    public void StopAndClearParticleSystems()
    {
        StopParticleSystems();
        particleSystems.ForEach(static emitter => emitter.Clear());
    }

    protected override void OnCreate()
    {
        defaultRadius = SampleCollider?.Radius ?? (StartFromMin ? MinRadius : MaxRadius);
        foreach (var holder in ParticleObjects)
            holder.GetAllBelow(into: particleSystems);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info($"AreaVFX {Object.Name} started");
        // Set here without StartEffect, so no stop time exists and the inherited timer does not
        // end the effect, whatever EffectDuration says.
        IsActive = true;
    }

    protected override void OnEnable() => ActivateFX();

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsActive)
            return;
        // The range is checked before growing, so the radius can end past the limit: from 1, with
        // MaxRadius 2 and 0.6 a step, it goes to 1.6, then 2.2, and stays there.
        var grows = currRadius >= MinRadius && currRadius <= MaxRadius;
        SetAreaRadius(SampleCollider?.Radius ?? (grows ? currRadius + GrowPerSecond * Clock.StepLength : currRadius));
    }

    /// <summary>
    /// With a radius of 3, a multiplier of (1, 0, 1) gives a scale of (3, 1, 3).
    /// </summary>
    private float Scaled(float multiplier) => multiplier == 0 ? 1 : multiplier * currRadius;
}
