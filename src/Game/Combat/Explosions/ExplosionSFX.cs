namespace Brightport.Game.Combat;

/// <summary>The sight and sound of every blast in the scene.</summary>
public sealed class ExplosionSFX : BurstEffect
{
    /// <summary>The seconds that a blast's own visual stays out of the pool.</summary>
    public float VisualLifetime = 3;

    public static ExplosionSFX? Instance => Sole<ExplosionSFX>.Current;

    /// <param name="template">A visual of its own, in place of the emitters below this object.</param>
    public void Emit(Vector3 position, SceneObject? template, SoundClip? customSound = null, float volume = 1)
    {
        if (customSound is null)
            PointSoundManager.Instance?.PlaySoundAtPoint(position, TypeOfSound.Explosion);
        else
            PointSoundManager.Instance?.PlaySoundAtPoint(position, customSound, volume);

        if (template.Exists())
            Show(template, position, VisualLifetime);
        else
            Emit(position);
    }

    protected override void OnCreate() => Sole<ExplosionSFX>.Replace(this);
}
