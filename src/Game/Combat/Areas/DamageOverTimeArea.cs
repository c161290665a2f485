/*
 * Keeps a list of entities beside the base class's list of colliders and damages them every
 * TicPeriod seconds. Activation, entering and leaving update the colliders first and the entities
 * from them. A body can have several colliders inside, so the entity list holds it once and it
 * takes one hit per beat.
 */
namespace Brightport.Game.Combat;

/// <summary>Hurts everything inside it at a steady beat.</summary>
public sealed class DamageOverTimeArea : EffectGrowingArea
{
    public float TicPeriod = 1;
    public float DamagePerTic = 100;
    public DamageType DamageType;

    private readonly List<HitEntity> affectedHitEntities = [];
    private readonly List<HitEntity> victims = [];
    private HitEntity[] ignoreHitEntities = [];
    private float lastTicTime;

    public override void Activate()
    {
        // The base call gathers the colliders already inside, which the next line turns into
        // entities.
        base.Activate();
        UpdateAffectedHitEntities();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        affectedHitEntities.Clear();
    }

    /// <summary>
    /// Consulted only when an entity is added, so it has to be set before activation to spare those
    /// already inside.
    /// </summary>
    public void SetIgnorable(HitEntity[] entities) => ignoreHitEntities = entities;

    public void UpdateAffectedHitEntities()
    {
        foreach (var collider in AffectedColliders)
            UpdateAffectedHitEntities(EntityOf(collider), delete: false);
    }

    public void UpdateAffectedHitEntities(List<HitEntity> entities, bool delete)
    {
        foreach (var entity in entities)
            UpdateAffectedHitEntities(entity, delete);
    }

    public void UpdateAffectedHitEntities(HitEntity? entity, bool delete)
    {
        if (!entity.Exists())
            return;
        if (delete)
            affectedHitEntities.Remove(entity);
        else if (!ignoreHitEntities.Contains(entity) && !affectedHitEntities.Contains(entity))
            affectedHitEntities.Add(entity);
    }

    public void HitThemAll()
    {
        // A death changes the list, so the hits go over a copy.
        victims.AddRange(affectedHitEntities);
        foreach (var victim in victims)
        {
            // An earlier hit in the same round may have switched this one off.
            if (victim.IsRunning)
                victim.OnHit(DamageType, AreaInitiator, DamagePerTic, Vector3.Zero, Vector3.Zero);
        }
        victims.Clear();
        affectedHitEntities.RemoveAll(static entity => entity.IsDestroyed || entity.IsDead);
    }

    public override void OnEnter(Collider other)
    {
        base.OnEnter(other);
        UpdateAffectedHitEntities(EntityOf(other), delete: false);
    }

    /// <summary>One limb leaving does not save a body that is still inside.</summary>
    public override void OnExit(Collider other)
    {
        base.OnExit(other);
        UpdateAffectedHitEntities(EntityOf(other), delete: true);
        // The base call has already dropped the collider that left, so this puts the entity back
        // only if another of its colliders is still listed.
        UpdateAffectedHitEntities();
    }

    protected override void StartEffect() { }

    protected override void OnStep()
    {
        base.OnStep();
        // With a period of 1 and a last beat at 10, the next comes on the first step at 11 or
        // later.
        if (Clock.Time - lastTicTime < TicPeriod)
            return;
        lastTicTime = Clock.Time;
        HitThemAll();
    }

    private static HitEntity? EntityOf(Collider collider) => BodyPartDamageReciever.Reroute(collider.Get<HitEntity>());
}
