/*
 * Adds drag-free flight, a blast scaled by the shooter's stats and smoke that outlives the
 * missile. Init hangs pooled smoke on the projectile, and the projectile's own return to the pool
 * sets it loose. An impact and a timeout both end in that return, so the smoke is released either
 * way.
 */
namespace Brightport.Game.Combat;

/// <summary>Flies as it was thrown, and explodes on the first thing it touches.</summary>
public class BallisticProjectile : Projectile
{
    /// <summary>The template of smoke that hangs in the air after the impact.</summary>
    public ParticleEmitter? DetachedTrail;
    public float DetachedTrailLifeTime;

    public override void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        Body.Drag = 0;
        if (DetachedTrail.Exists())
            AttachSmoke(PoolManager.Instance.GetFromPool(DetachedTrail, Object.Position, Object.Rotation));
    }

    protected override bool Spares(HitEntity struck) =>
        struck.Faction == Faction.Player && Load.Owner?.Faction == Faction.Player;

    protected override void Explode(Explosion explosion)
    {
        var stats = (Load.Owner as Player)?.Stats;
        // The multipliers apply only when the owner is a Player; for any other owner, or none,
        // both are 1.
        var damage = Load.ExplosionDamage * (stats?.GetPlayerStat(StatsList.ExplosionDamageMult) ?? 1);
        var force = ExplosionForce * (stats?.GetPlayerStat(StatsList.ExplosionForceMult) ?? 1);
        explosion.Init(Load.Owner, damage, ExplosionRange, force);
    }

    private void AttachSmoke(ParticleEmitter smoke)
    {
        smoke.Object.SetParent(Object);
        smoke.Play();
        PoolManager.Instance.AddBeforeReturnEvent(Object, _ => LeaveBehind(smoke));
    }

    private void LeaveBehind(ParticleEmitter smoke)
    {
        // Detached first, or the smoke would still hang on an object that is about to enter the
        // pool. Clear waits for the smoke's own delayed return.
        smoke.Object.SetParent(null);
        smoke.Stop();
        PoolManager.Instance.AddBeforeReturnEvent(smoke, _ => smoke.Clear());
        PoolManager.Instance.ReturnToPoolWithDelay(smoke, DetachedTrailLifeTime);
    }
}
