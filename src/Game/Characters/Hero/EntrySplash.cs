using Brightport.Engine.Audio;
using Brightport.Engine.Effects;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Game.Characters;

/// <summary>Throws up spray when the body that it is part of drops into water.</summary>
public sealed class EntrySplash : Component
{
    /// <summary>Metres a second. Wading in makes no splash.</summary>
    private const float LeastFallSpeed = 3;

    /// <summary>Plays for as long as the body is in the water.</summary>
    public ParticleEmitter Wake = null!;
    public ParticleEmitter Spray = null!;
    public SoundClip? Sound;

    private bool wasWet;

    protected override void OnStep()
    {
        if (Wake.IsPlaying && !wasWet && Object.GetAbove<Body>()?.Velocity.Y < -LeastFallSpeed)
        {
            Spray.Emit();
            PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, Sound);
        }
        wasWet = Wake.IsPlaying;
    }
}
