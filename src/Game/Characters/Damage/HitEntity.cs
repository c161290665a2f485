namespace Brightport.Game.Characters;

/// <summary>Anything that can be hurt. All damage enters through <see cref="OnHit"/>.</summary>
public class HitEntity : Component
{
    private const int DefenceCapacity = 10;

    public Faction Faction;
    public Collider? MainCollider;
    public HitEffectType HitEffect;

    /// <summary>Hits are recorded and shown, but cost no health.</summary>
    public bool Immortal;

    public CharacterStat Health = new() { Name = "Health" };
    public Defence Defence = new();
    public float ExperienceForAKill = 100;

    /// <summary>The point that NPCs aim at, in the entity's own axes.</summary>
    public Vector3 NpcShootVectorOffset;

    public bool IsDebug;

    private DamageType? deathCause;

    /// <summary>The damage after defence, and who dealt it. On a lethal hit it follows the death.</summary>
    public event ApplyDamage? DamageEvent;

    public event HealthChagedEvent? OnHitEvent;

    /// <summary>Every initialisation drops its listeners.</summary>
    public event AliveStateChagedEvent? DiedEvent;

    public event AliveStateChagedEvent? ResurrectedEvent;

    public Vector3 LastHitVector { get; internal set; }
    public float LastDamage { get; internal set; }
    public DamageType LastDamageType { get; internal set; }

    public HitEntity? LastHitOwner
    {
        get => field.OrNull();
        internal set;
    }

    public bool IsInWater { get; internal set; }
    public bool Dead { get; internal set; }
    public WeaponNameList KilledByAbillity { get; internal set; } = WeaponNameList.None;

    public bool IsDead => Dead;

    /// <summary>Reads in world axes, but is written in the entity's own.</summary>
    public Vector3 NPCShootVectorOffset
    {
        get => Object.DirectionToWorld(NpcShootVectorOffset);
        set => NpcShootVectorOffset = value;
    }

    public virtual void Initialization(bool setUpHealth = true) => ComeAlive(setUpHealth);

    public virtual void Drowning(float waterHeight, float drowningDamageCounter = 1) { }

    public virtual void Resurrect()
    {
        if (!Dead)
            return;
        Health.Setup();
        Dead = false;
        EntityManager.Instance.Register(this);
        ResurrectedEvent?.Invoke();
    }

    public virtual void Die() => Die(null);

    public virtual void Die(HitEntity? lastHitOwner) =>
        OnHit(DamageType.Instant, lastHitOwner, 2 * Health.Current, Vector3.Zero, Vector3.Zero);

    /// <summary>
    /// Kills as <see cref="Die(HitEntity?)"/> does, but the death is put down to the given kind of damage: a body
    /// whose ragdoll is shot or drowned dies of that, not of nothing in particular.
    /// </summary>
    public void Die(HitEntity? lastHitOwner, DamageType cause)
    {
        deathCause = cause;
        try
        {
            Die(lastHitOwner);
        }
        finally
        {
            deathCause = null;
        }
    }

    /// <param name="defenceReduction">Taken off the victim's defence before that is applied.</param>
    public virtual void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        if (Dead)
            return;
        damage -= MathF.Max(0, Defence.GetValue(damageType) - defenceReduction) * damage;
        (LastHitVector, LastHitOwner, LastDamage) = (hitVector, owner, damage);
        LastDamageType = deathCause ?? damageType;
        if (!Immortal)
            Suffer(damage, owner);
        SpecifficEffect(hitPos);
    }

    /// <summary>Heals, and always answers false.</summary>
    public virtual bool OnHealthPickUp(float hp)
    {
        if (!Dead && Health.Current < Health.Max)
            Health.Change(hp);
        return false;
    }

    public virtual void OnDieEventCaller() => OnDie();

    /// <summary>Whether that much damage would kill, defence aside.</summary>
    public bool DeadByDamage(float damage) => damage >= Health.Current;

    protected override void OnCreate() => Defence.Init(DefenceCapacity);

    protected virtual void SpecifficEffect(Vector3 hitPos)
    {
        if (HitEffect == HitEffectType.Blood)
            BloodHitEffect.Instance.Emit(hitPos);
        else if (HitEffect == HitEffectType.Sparks)
            SparksHitEffect.Instance.Emit(hitPos);
    }

    protected virtual void OnDie()
    {
        if (Dead)
            return;
        Dead = true;
        EntityManager.Instance.OnDeath(this);
        DiedEvent?.Invoke();
        // A scene without quests and achievements, such as the first start's street, has nobody to tell.
        Sole<GameEventManager>.Current?.Event.NpcKilledEvent(Object.Position, Faction, this, LastHitOwner);
    }

    private protected void ComeAlive(bool setUpHealth)
    {
        (Dead, DiedEvent, LastDamageType, KilledByAbillity) = (false, null, DamageType.Instant, WeaponNameList.None);
        if (setUpHealth)
            Health.Setup();
        EntityManager.Instance.Register(this);
    }

    private void Suffer(float damage, HitEntity? owner)
    {
        Health.Change(-damage);
        OnHitEvent?.Invoke(owner);
        if (Health.Current <= 0)
            OnDie();
        DamageEvent?.Invoke(damage, owner);
    }
}
