/*
 * Runs one flight of a pooled missile, from Init through contact or timeout to DeInit. Init stores
 * the launcher's values in Load and starts the clock; OnContact filters through Spares, then calls
 * Strike for the direct hit and OnHit for the blast. Subclasses change single stages by overriding
 * them. The launcher sets the body's velocity, so Init must leave it alone.
 */
namespace Brightport.Game.Combat;

/// <summary>A pooled missile that ends in an explosion. What a launcher hands it holds for that flight alone.</summary>
public abstract class Projectile : Component, IContactListener
{
    /// <summary>In place of a damage: use the template's.</summary>
    public const float TemplateValue = -1;

    public SceneObject ExplosionPrefab = null!;
    public SceneObject? Trail;
    public float ExplosionRange;
    public float ExplosionDamage;
    public float ExplosionForce;

    /// <summary>The damage of a direct hit.</summary>
    public float ProjectileDamage;
    public DamageType HitDamageType = DamageType.Explosion;
    public float DefenceIgnorance;

    /// <summary>The seconds after which one that has hit nothing is taken back.</summary>
    public float Lifetime = 30;

    /// <summary>
    /// Null means not in flight: contacts are then ignored and the lifetime test is false.
    /// </summary>
    private float? launchTime;

    protected Payload Load { get; private set; }
    protected Body Body => Require<Body>();

    public virtual void Init(HitEntity? owner) => Init(owner, 0, TemplateValue, DamageType.Explosion, 0);

    public virtual void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        // Only -1 selects the template's figure. A 0 is kept, so Init(owner) gives a blast of no
        // damage but the template's direct hit.
        Load = new Payload(
            owner,
            explosionMaxDamage == TemplateValue ? ExplosionDamage : explosionMaxDamage,
            projectileDamage == TemplateValue ? ProjectileDamage : projectileDamage,
            damageType,
            damageReduction
        );
        launchTime = Clock.Time;
        Trail?.SetActive(true);
    }

    public virtual void DeInit()
    {
        (Load, launchTime) = (default, null);
        Trail?.SetActive(false);
        // The body is reused, so speed left over here would carry into the next flight.
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        PoolManager.Instance.ReturnToPool(Object);
    }

    /// <summary>Ends the flight in an explosion.</summary>
    public void OnHit()
    {
        // Must come before DeInit, which wipes the owner and damage that Explode reads from Load.
        Explode(Explosion.At(ExplosionPrefab, Object.Position));
        DeInit();
    }

    public void OnContact(Contact contact)
    {
        var struck = contact.Other.Get<HitEntity>();
        if (launchTime is null || (struck.Exists() && Spares(struck)))
            return;
        Strike(struck, contact);
        OnHit();
    }

    protected override void OnStep()
    {
        // Launched at 100 with a Lifetime of 30, it goes back without exploding on the first step
        // at 130 or later.
        if (Clock.Time - launchTime >= Lifetime)
            DeInit();
    }

    protected virtual bool Spares(HitEntity struck) => false;

    protected virtual void Strike(HitEntity? struck, Contact contact) =>
        struck?.OnHit(
            Load.DamageType,
            Load.Owner,
            Load.HitDamage,
            contact.Point,
            contact.Normal,
            Load.DefenceReduction
        );

    protected virtual void Explode(Explosion explosion) =>
        explosion.Init(Load.Owner, Load.ExplosionDamage, ExplosionRange);

    protected readonly record struct Payload(
        HitEntity? Owner,
        float ExplosionDamage,
        float HitDamage,
        DamageType DamageType,
        float DefenceReduction
    );
}
