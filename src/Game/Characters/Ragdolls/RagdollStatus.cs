/*
 * Gathers the hits on a ragdoll's bones into one health value and waits for the bones to rest.
 * Init, called by RagdollWakeUper, records the bodies and puts receivers on the named bones, which
 * then forward their hits here. OnHit lets the base class work out the damage and afterwards tells
 * the wake-up component. CheckWakeUpAbility starts the wait that ends in getting up, while OnDie
 * passes the death to the replaced body. DeInit removes the receivers and the registration.
 */
namespace Brightport.Game.Characters;

/// <summary>Carries a fallen body's health while its ragdoll lies there, and decides when it may get up.</summary>
public sealed class RagdollStatus : HitEntity
{
    private const float CanNotWakeUpSpeedPlayer = 0.3f;
    private const float CanNotWakeUpSpeedNpc = 0.1f;
    private const float BeginCheckWakeUpAbilityTime = 1;
    private const float CheckWakeUpAbilityPeriod = 1;
    private const float HeadDamageMultiplier = 5;
    private const float DefaultDamageMultiplier = 1;
    private const float ToSpecificBodyForceCounter = 1.5f;
    private const string HeadName = "head";
    private const string ChestName = "chest";

    /// <summary>
    /// Names must match exactly. Other bones with a body are still pushed by ApplyForce, but get no
    /// receiver and are not watched for rest.
    /// </summary>
    private static readonly string[] SourcedBonesNames =
    [
        RagdollPose.HipsName,
        HeadName,
        ChestName,
        "upper_arm.L",
        "upper_arm.R",
        "shin.L",
        "shin.R",
    ];

    /// <summary>The template of the sensor that is put on the chest, by which others notice the fallen body.</summary>
    public SceneObject? BoneSource;

    public CharacterWaterSensor? WaterSensor;

    private readonly List<RagdollDamageReciever> damageRecievers = [];
    private readonly List<Body> rigidbodies = [];
    private SceneObject? mainRootObject;
    private float canNotWakeUpSpeed;

    public RagdollWakeUper WakeUper { get; private set; } = null!;

    public void Init(float maxHp, float currentHp, Defence newDefence, SceneObject rootObject, Faction newFaction)
    {
        mainRootObject = rootObject;
        EntityManager.Instance.RegisterLivingRagdoll(this);
        WakeUper = Require<RagdollWakeUper>();
        // IsPlayer depends on the human that RagdollWakeUper.Init stores before it calls this
        // method, so that order must stay.
        canNotWakeUpSpeed = WakeUper.IsPlayer() ? CanNotWakeUpSpeedPlayer : CanNotWakeUpSpeedNpc;
        (Health.Max, Health.Current, Defence, Faction) = (maxHp, currentHp, newDefence, newFaction);
        (Dead, KilledByAbillity, LastHitOwner, LastDamageType) = (false, WeaponNameList.None, null, DamageType.Instant);
        WaterSensor?.Init(this);

        // Init can run again on the same ragdoll, since AttachTo reuses a wake-up component it
        // finds; receivers from the earlier run go first.
        DropRecievers();
        rigidbodies.Clear();
        foreach (var bone in rootObject.GetAllBelow(into: rigidbodies))
        {
            if (SourcedBonesNames.Contains(bone.Object.Name))
                AddReciever(bone.Object, rootObject);
        }
    }

    public void DeInit()
    {
        DropRecievers();
        EntityManager.Instance.UnregisterRagdoll(this);
    }

    public void CheckWakeUpAbility()
    {
        // Stopping the earlier wait leaves one running at a time and starts the initial one-second
        // delay afresh.
        StopRoutines();
        if (Object.IsActive)
            StartRoutine(WaitForRest());
    }

    /// <summary>Changes every bone's velocity, that of the struck one most.</summary>
    public void ApplyForce(Body? appliedBodyPart, Vector3 force)
    {
        // With a force of length 0.75 the struck bone gets 1.125 and the others 0.75; without a
        // struck bone they all get the plain force.
        foreach (var bone in rigidbodies)
            bone.AddForce(
                bone == appliedBodyPart ? force * ToSpecificBodyForceCounter : force,
                ForceKind.VelocityChange
            );
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        WakeUper.OriginHitEntity.OrNull()?.KilledByAbillity = KilledByAbillity;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // Comes after the base call because the hero's health is then set from what the ragdoll
        // has left.
        WakeUper.OnHealthChange(damage);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1)
    {
        // Must precede OnDie, which for anyone but the hero clears the main object that the
        // wake-up component needs to drop the ragdoll limp.
        WakeUper.Drowning(waterHeight);
        if (Dead)
            return;
        // Set before OnDie, which hands this type on to the body as the cause of death.
        LastDamageType = DamageType.Water;
        OnDie();
        foreach (var bone in mainRootObject?.GetAllBelow<Body>() ?? [])
            bone.Velocity = Vector3.Zero;
    }

    /// <summary>The death, and what caused it, are the body's, so the ragdoll announces none of its own.</summary>
    protected override void OnDie()
    {
        Dead = true;
        if (WakeUper.OriginHitEntity.OrNull() is { } body)
        {
            body.KilledByAbillity = KilledByAbillity;
            body.Die(LastHitOwner, LastDamageType);
        }
        if (!WakeUper.IsPlayer())
            WakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: true);
    }

    private void AddReciever(SceneObject bone, SceneObject root)
    {
        var reciever = bone.GetOrAdd<RagdollDamageReciever>();
        // A hit of 10 on the head therefore costs 50 before defence, and on another bone 10.
        reciever.Init(this, root, bone.Name == HeadName ? HeadDamageMultiplier : DefaultDamageMultiplier);
        if (bone.Name == ChestName && BoneSource.Exists())
            reciever.AttachSensor(BoneSource);
        damageRecievers.Add(reciever);
    }

    private void DropRecievers()
    {
        foreach (var reciever in damageRecievers)
        {
            // The receiver holds the reference to its sensor, so the sensor goes back to the pool
            // before the receiver is destroyed.
            reciever.DeInit();
            reciever.DestroyNow();
        }
        damageRecievers.Clear();
    }

    private IEnumerator<Wait> WaitForRest()
    {
        yield return Wait.Seconds(BeginCheckWakeUpAbilityTime);
        // A single watched bone above the limit prolongs the wait: at a speed of 0.2 the hero may
        // rise, but an NPC may not.
        while (damageRecievers.Exists(bone => bone.Magnitude > canNotWakeUpSpeed))
        {
            WakeUper.TryWakeup();
            yield return Wait.Seconds(CheckWakeUpAbilityPeriod);
        }
        WakeUper.SetRagdollWakeUpStatus(true);
    }
}
