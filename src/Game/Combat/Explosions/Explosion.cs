/*
 * Carries out a single blast. Init plays the effects, runs ExplosionProcess and returns the object
 * to the pool, all in the same call. For each collider in range the process finds out what kind of
 * target it is, works out the damage and force left at that distance, and skips it if something
 * shields it. Affect then sends the target to the method for its kind. Damage goes to a hit
 * entity, while props and ragdoll parts are only pushed here.
 */
namespace Brightport.Game.Combat;

public enum ExplodableTypes
{
    None,
    Rigidbody,
    HitEntity,
    BodyPartDMGReceiver,
    PDO,
    Ragdoll,
}

/// <summary>A pooled blast that lives for one call: it shows itself, hurts and pushes what is in range, and goes back.</summary>
public sealed partial class Explosion : Component
{
    /// <summary>The metres by which a blast should stand off a surface that can shield.</summary>
    public const float SurfaceGap = 0.05f;

    public LayerMask AffectedLayerMask = Layers.Solids | LayerMask.Of(Layers.BodyPart);

    /// <summary>The layers that shield from the blast.</summary>
    public LayerMask ExplosionBlockerLayerMask = Layers.Scenery;
    public SceneObject? ExplosionFxPrefab;
    public float ExplosionRange = 10;
    public float MaxDamage = 100;
    public DamageType DamageType = DamageType.Explosion;

    /// <summary>
    /// Both collections are reused from blast to blast and have to be empty when one ends, or the
    /// next would skip entities that this one hit.
    /// </summary>
    private readonly List<Collider> inRange = [];
    private readonly HashSet<HitEntity> explodedEntities = [];

    /// <summary>Takes one from the pool; it goes off with <c>Init</c>.</summary>
    public static Explosion At(SceneObject template, Vector3 position) =>
        PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity).Require<Explosion>();

    public static ExplodableTypes GetExplodableType(Collider collider, out Component? component)
    {
        // The first match wins, so the order matters: a collider with both a body part receiver
        // and a ragdoll mark counts as a body part, and its owner takes damage.
        component =
            collider.Get<PseudoDynamicObject>()
            ?? collider.Get<BodyPartDamageReciever>()
            ?? collider.Get<HitEntity>()
            ?? (Component?)collider.Get<RagdollMark>();
        return component switch
        {
            PseudoDynamicObject => ExplodableTypes.PDO,
            BodyPartDamageReciever => ExplodableTypes.BodyPartDMGReceiver,
            HitEntity => ExplodableTypes.HitEntity,
            RagdollMark => ExplodableTypes.Ragdoll,
            _ => ExplodableTypes.None,
        };
    }

    /// <summary>
    /// Fills in this object's own damage and range, and the next overload adds its force. The last
    /// one does the work.
    /// </summary>
    public void Init(HitEntity? initiator, SceneObject[]? ignored = null) =>
        Init(initiator, MaxDamage, ExplosionRange, ignored);

    public void Init(HitEntity? initiator, float maxDamage, float explosionRange, SceneObject[]? ignored = null) =>
        Init(initiator, maxDamage, explosionRange, MaxForce, ignored);

    /// <param name="ignored">Objects that are left alone, with everything below them.</param>
    public void Init(
        HitEntity? initiator,
        float maxDamage,
        float explosionRange,
        float explosionForce,
        SceneObject[]? ignored = null
    )
    {
        ExplosionSFX.Instance?.Emit(Object.Position, ExplosionFxPrefab);
        // A range of zero or less still shows the effects but touches nothing. The check also
        // keeps the falloff from dividing by zero.
        if (explosionRange > 0)
            ExplosionProcess(new Blast(initiator, maxDamage, explosionRange, explosionForce), ignored ?? []);
        // The object is back in the pool when Init returns, so a caller must not go on using it.
        PoolManager.Instance.ReturnToPool(Object);
    }

    private static bool OneOfThem(SceneObject[] ignored, SceneObject candidate) =>
        Array.Exists(ignored, candidate.IsWithin);

    private void ExplosionProcess(Blast blast, SceneObject[] ignored)
    {
        foreach (var collider in Probe.InSphere(Object.Position, blast.Range, AffectedLayerMask, inRange))
        {
            // An earlier victim may have taken this one out of the world.
            if (
                !collider.IsRunning
                || OneOfThem(ignored, collider.Object)
                || GetExplodableType(collider, out var target) == ExplodableTypes.None
            )
                continue;
            // Worked out before the shielding test, which needs the point where the blast meets
            // the target.
            var impact = blast.On(collider, Object.Position);
            if (!TargetIsBlocked(collider, impact.Point))
                Affect(target, impact);
        }
        inRange.Clear();
        explodedEntities.Clear();
    }

    /// <summary>
    /// Looks for a shield between the centre and a spot just short of the target's nearest point,
    /// so a surface right behind that point doesn't count. The target's own collider doesn't shield
    /// it, as it may itself be on a blocking layer.
    /// </summary>
    private bool TargetIsBlocked(Collider target, Vector3 targetPos) =>
        Probe.Line(
            Object.Position,
            Vector3.Towards(targetPos, Object.Position, SurfaceGap),
            ExplosionBlockerLayerMask,
            triggers: false
        )
            is { } shield
        && shield.Collider != target;

    /// <summary>
    /// Expects the component that GetExplodableType picked, so its cases match the kinds found
    /// there.
    /// </summary>
    private void Affect(Component? target, Impact impact)
    {
        switch (target)
        {
            case PseudoDynamicObject prop:
                ExplodePDO(prop, impact);
                break;
            case BodyPartDamageReciever part:
                ExplodeBodyPart(part, impact);
                break;
            case HitEntity entity:
                ExplodeHitEntity(entity, impact);
                break;
            case RagdollMark bone:
                ExplodeRagdoll(bone, impact);
                break;
        }
    }

    private void ExplodePDO(PseudoDynamicObject prop, Impact impact) =>
        prop.ReplaceOnDynamic(impact.Push * ForceMultipliers.PDO, Vector3.Zero);

    /// <summary>The part's owner takes the blast, once however many of his parts it reaches.</summary>
    private void ExplodeBodyPart(BodyPartDamageReciever part, Impact impact) =>
        ExplodeHitEntity(BodyPartDamageReciever.Reroute(part), impact);

    private void ExplodeHitEntity(HitEntity? entity, Impact impact)
    {
        // Add returns false for an entity already hit in this blast. It stands last, so one that
        // is missing or disabled isn't recorded. The first collider that gets this far decides the
        // damage: if a hand comes before the chest, the distance to the hand counts.
        if (!entity.Exists() || !entity.Enabled || !explodedEntities.Add(entity))
            return;
        entity.OnHit(DamageType, impact.Initiator, impact.Damage, impact.Point, impact.Direction);
        if (ChangeHumanOnRagdoll)
            Throw(entity, impact);
    }

    private readonly record struct Blast(HitEntity? Initiator, float Damage, float Range, float Force)
    {
        /// <summary>
        /// Damage and force fall off evenly with distance. At 4 metres from a blast of range 10,
        /// the share is 1 - 4 / 10 = 0.6, so 100 damage becomes 60 and a force of 1000 becomes 600.
        /// At the full range and beyond, the share is 0.
        /// </summary>
        public Impact On(Collider target, Vector3 centre)
        {
            var point = target.Bounds.ClosestPoint(centre);
            var share = Scalar.Clamp01(1 - Vector3.Distance(centre, point) / Range);
            return new Impact(Initiator, point, (point - centre).Normalized, Damage * share, Force * share);
        }
    }

    /// <summary>What is left of a blast where it meets one target.</summary>
    private readonly record struct Impact(
        HitEntity? Initiator,
        Vector3 Point,
        Vector3 Direction,
        float Damage,
        float Force
    )
    {
        public Vector3 Push => Direction * Force;
    }
}
