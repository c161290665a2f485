namespace Brightport.Game.Core;

/// <summary>Lets its object's emitter play while it is enabled.</summary>
public sealed class EmitOnEnable : Component
{
    protected override void OnEnable() => Require<ParticleEmitter>().Play();

    protected override void OnDisable() => Get<ParticleEmitter>()?.Stop();
}
