/*
 * Sorts damage by its cause and hit effects by their look.
 */
namespace Brightport.Game.Characters;

public enum DamageType
{
    Instant,
    MeleeHit,
    Bullet,
    Explosion,
    Water,
    Collision,
    Energy,
    Fire,
}

public enum HitEffectType
{
    Blood,
    Sparks,
}
