/*
 * Switches a group of emitters together, and leaves it to subclasses to connect StartVFX and
 * StopVFX to their notifications. Subscribing happens in OnStart and must be undone in
 * UnsetTriggerEvent, which OnDestroy calls.
 */
namespace Brightport.Game.Combat;

/// <summary>Emitters that notifications switch on and off.</summary>
public class TriggerableVFX : Component
{
    public bool ShowDebug;
    public ParticleEmitter[] ParticleSystems = [];

    public void StartVFX() => SetPlaying(true);

    public void StopVFX() => SetPlaying(false);

    protected virtual void SetTriggerEvent() { }

    protected virtual void UnsetTriggerEvent() { }

    protected override void OnStart()
    {
        // Comes before SetTriggerEvent, because a subclass may start the emitters right there.
        StopVFX();
        SetTriggerEvent();
    }

    protected override void OnDestroy()
    {
        StopVFX();
        UnsetTriggerEvent();
    }

    private void SetPlaying(bool playing)
    {
        if (ShowDebug && GameManager.ShowDebugs)
            Log.Info($"{this} {(playing ? "started" : "stopped")}");
        foreach (var emitter in ParticleSystems)
            emitter.SetPlaying(playing);
    }
}
