namespace Brightport.Game.Combat;

/// <summary>Anything that can be held and attacked with. It only reports its hits: whoever wields it deals the damage.</summary>
public abstract class Weapon : Component
{
    private const float MeleeReach = 1;

    public WeaponArchetype Archetype;
    public WeaponTypes Type;
    public AmmoTypes AmmoType = AmmoTypes.None;
    public WeaponNameList WeaponNameInList;
    public string Name = "";

    /// <summary>In metres; 0 for an arm's length in melee, or else as far as the camera sees.</summary>
    public float AttackDistance;
    public float Damage;
    public DamageType WeaponDamageType = DamageType.Bullet;

    /// <summary>Taken off the victim's defence.</summary>
    public float DefenceIgnorence;

    /// <summary>Seconds between attacks.</summary>
    public float AttackDelay;
    public SoundClip? SoundAttack;
    public SoundClip? SoundHit;
    public Sprite? Image;
    public bool Unique;

    /// <summary>The objects that make up the visible model.</summary>
    public SceneObject[] WeaponObjects = [];
    public Vector2 AimOffset;

    public event Action<Weapon>? PerformAttackEvent;

    /// <summary>A hit on an enemy: the weapon, its owner, the victim, the point, the direction and the defence reduction.</summary>
    public event Action<Weapon, HitEntity?, HitEntity, Vector3, Vector3, float>? InflictDamageEvent;

    public HitEntity? WeaponOwner
    {
        get => field.OrNull();
        private set;
    }
    public bool IsOnCooldown => Clock.Time - LastAttackTime < AttackDelay;

    /// <summary>When it last attacked, in game time.</summary>
    public float LastAttackTime { get; protected set; } = float.NegativeInfinity;

    /// <summary>The holder found by <see cref="Init"/>, if that is the hero.</summary>
    protected Player? Hero { get; private set; }

    /// <summary>The plain answer to <see cref="InflictDamageEvent"/>: the weapon's damage as it stands.</summary>
    public static void DealDamage(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    public static void PlaySound(SoundSource? audioSource, SoundClip? clip) => audioSource.OrNull()?.PlayOnce(clip);

    /// <summary>Call it once the weapon hangs below its holder.</summary>
    public virtual void Init()
    {
        WeaponOwner = BodyPartDamageReciever.Reroute(Object.GetAbove<HitEntity>());
        Hero = WeaponOwner as Player;
    }

    public virtual void DeInit() { }

    /// <summary>Attacks whatever is under the crosshair.</summary>
    public abstract void Attack(HitEntity? owner);

    public abstract void Attack(HitEntity? owner, Vector3 direction);

    public abstract void Attack(HitEntity? owner, HitEntity? victim);

    /// <summary>Makes these the only listeners to the weapon's attacks and hits.</summary>
    public void Connect(
        Action<Weapon>? onAttack,
        Action<Weapon, HitEntity?, HitEntity, Vector3, Vector3, float>? onHit
    ) => (PerformAttackEvent, InflictDamageEvent) = (onAttack, onHit);

    public void Disconnect() => Connect(null, null);

    public void SetWeaponOwner(HitEntity? owner) => WeaponOwner = owner;

    public void PlayAttackSound(SoundSource? audioSource) => PlaySound(audioSource, SoundAttack);

    public void PlayHitSound(Vector3 position)
    {
        if (SoundHit is not null)
            PointSoundManager.Instance?.Play3DSoundOnPoint(position, SoundHit);
    }

    internal void ReportHit(
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        InflictDamageEvent?.Invoke(this, owner, victim, hitPos, hitVector, defenceReduction);
        PlayHitSound(hitPos);
    }

    protected void ReportAttack() => PerformAttackEvent?.Invoke(this);

    protected override void OnCreate()
    {
        if (AttackDistance <= 0)
            AttackDistance = Archetype == WeaponArchetype.Melee ? MeleeReach : TargetManager.SightDistance;
        if (Damage <= 0)
            Damage = 1;
        if (AttackDelay <= 0)
            AttackDelay = 1;
    }
}
