namespace Brightport.Game.Cameras;

public enum CameraEffectType
{
    Explosion,
    Stomp,
    Earthquake,
    Yes,
    No,
    FireKick,
    SprintShake,
}

/// <summary>Keeps one effect of each kind on its object, and lays the playing ones over the mode's pose.</summary>
public sealed class EffectManager : Component
{
    private readonly List<CameraEffect> effects = [];

    public static EffectManager Instance => Sole<EffectManager>.Located;

    public T Create<T>()
        where T : CameraEffect, new() => Object.GetOrAdd<T>();

    public CameraEffect? Create(CameraEffectType effectType) =>
        effectType switch
        {
            CameraEffectType.Explosion => Create<ExplosionCFX>(),
            CameraEffectType.Stomp => Create<Stomp>(),
            CameraEffectType.Earthquake => Create<Earthquake>(),
            CameraEffectType.Yes => Create<Yes>(),
            CameraEffectType.No => Create<No>(),
            CameraEffectType.FireKick => Create<FireKick>(),
            CameraEffectType.SprintShake => Create<SprintShake>(),
            _ => null,
        };

    public void Register(CameraEffect effect) => effects.Add(effect);

    public void Delete(CameraEffect effect) => effects.Remove(effect);

    public void StopAll()
    {
        foreach (var effect in effects)
            effect.Stop();
    }

    public void PostUpdate()
    {
        // In a pause no mode puts the camera back, so the displacements would pile up.
        if (Clock.Delta <= 0)
            return;
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].Playing)
                effects[i].PostUpdate();
        }
    }

    protected override void OnCreate() => Sole<EffectManager>.Replace(this);
}
