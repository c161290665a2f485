namespace Brightport.Game.Characters;

public enum RagdollState
{
    Animated,
    Ragdolled,
    BlendToAnim,
}

/// <summary>Sits on the hips of a ragdoll that may get up, and in the end hands the body back.</summary>
public sealed partial class RagdollWakeUper : Component
{
    /// <summary>After this many seconds down, the hero starts to fight free.</summary>
    private const float ForceWakeupTime = 10;

    private const float PushRigidbodiesRadius = 10;
    private const float PushForce = 500;
    private const float PeriodicDamage = 10;
    private const float ResistTimeout = 3;

    /// <summary>Its state machine, with the two get-ups, is lent to the ragdoll.</summary>
    public StateMachine WakeUpAnimController = null!;

    private Animator anim = null!;
    private SceneObject rootTransform = null!;
    private RagdollStatus rdStatus = null!;
    private SceneObject? mainObject;
    private HitEntity? mainHitEntity;
    private Human? mainHuman;
    private float knockdownTime;
    private float resistTime;

    /// <summary>The layer of vehicles, which a hero fighting free shoves off himself.</summary>
    public static int BigDynamicLayerNumber { get; private set; } = -1;

    public RagdollState CurrentState { get; private set; } = RagdollState.Ragdolled;
    public HitEntity? OriginHitEntity => mainHitEntity;

    private SceneObject Hips => Bone(HumanBone.Hips);

    /// <summary>Lets a body's ragdoll get up, with the wake-up component it already has or one from the pool.</summary>
    /// <param name="health">What the ragdoll has to lose; by default what the body has.</param>
    public static RagdollWakeUper AttachTo(
        SceneObject ragdoll,
        SceneObject template,
        HitEntity body,
        float? health = null
    )
    {
        if (ragdoll.GetBelow<RagdollWakeUper>() is not { } wakeUper)
        {
            wakeUper = RagdollPose
                .HipsOf(ragdoll)
                .AddChild(PoolManager.Instance.GetFromPool(template))
                .Require<RagdollWakeUper>();
            wakeUper.Object.LocalPosition = Vector3.Zero;
        }
        wakeUper.Init(body.Object, body.Health.Max, health ?? body.Health.Current, body.Defence, body.Faction);
        return wakeUper;
    }

    protected override void OnCreate() => BigDynamicLayerNumber = Layers.BigDynamic;

    public static void SetupRagdollMark(SceneObject objectForAttaching) => objectForAttaching.GetOrAdd<RagdollMark>();

    public bool IsPlayer() => mainHuman is not null;

    public void Init(SceneObject rootObject, float maxHp, float currentHp, Defence newDefence, Faction newFaction)
    {
        anim =
            Object.GetAbove<Animator>()
            ?? throw new InvalidOperationException($"{Object} is not on a ragdoll with an animator");
        rootTransform = anim.Object;
        anim.Controller = WakeUpAnimController;
        anim.Rebind();
        (mainObject, mainHitEntity) = (rootObject, rootObject.Require<HitEntity>());
        mainHuman = mainHitEntity as Human;

        rdStatus = Require<RagdollStatus>();
        rdStatus.Init(maxHp, currentHp, newDefence, rootTransform, newFaction);
        knockdownTime = Clock.Time;
        GoLimp();
    }

    /// <summary>True starts getting up from rest; false drops a body that is in the middle of its get-up clip.</summary>
    public void SetRagdollWakeUpStatus(bool wakeUp)
    {
        if (!mainObject.Exists())
            return;
        if (wakeUp && CurrentState == RagdollState.Ragdolled)
            BeginGettingUp();
        else if (!wakeUp && CurrentState == RagdollState.Animated)
            GoLimp();
    }

    /// <summary>A hero who cannot come to rest shoves vehicles off himself and straightens up, at a price.</summary>
    public void TryWakeup()
    {
        if (!IsPlayer() || Clock.Time <= knockdownTime + ForceWakeupTime)
            return;
        foreach (
            var vehicle in Probe.InSphere(Object.Position, PushRigidbodiesRadius, LayerMask.Of(BigDynamicLayerNumber))
        )
            vehicle.Body?.AddExplosion(PushForce, Object.Position, PushRigidbodiesRadius);
        rdStatus.OnHit(DamageType.Instant, null, PeriodicDamage, Object.Position, Vector3.Zero);

        if (Clock.Time <= resistTime + ResistTimeout)
            return;
        resistTime = Clock.Time;
        foreach (var bone in rootTransform.GetAllBelow<Body>())
            bone.Object.LocalRotation = Quaternion.Blend(bone.Object.LocalRotation, Quaternion.Identity, 0.5f);
    }

    /// <summary>After a hit: the hero's bar follows what his ragdoll has left, and anyone else falls down again.</summary>
    public void OnHealthChange(float amount)
    {
        if (mainHuman is { } hero)
            hero.Health.Change(rdStatus.Health.Current - hero.Health.Current);
        else
            SetRagdollWakeUpStatus(false);
    }

    public void Drowning(float waterDepth)
    {
        if (OriginHitEntity is not HumanoidStatusNPC)
            return;
        SetRagdollWakeUpStatus(false);
        var drowning = Hips.GetOrAdd<RagdollDrowning>();
        PoolManager.Instance.AddBeforeReturnEvent(this, _ => drowning.DestroyNow());
        drowning.Init(Hips, waterDepth);
    }

    public void PlaceEntityToRagdollPlace() => mainObject?.Position = Hips.Position;

    /// <summary>Ends the replacement: the body stands up where its ragdoll lies, or the ragdoll is left as a corpse.</summary>
    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent = true, bool instantly = false)
    {
        if (mainObject.OrNull() is not { } body)
            return;
        mainObject = null;
        body.SetPose((mainObjectDead || instantly ? Hips : rootTransform).Position, rootTransform.Rotation);
        var lender = anim;
        lender.Enabled = false;
        PoolManager.Instance.AddBeforeReturnEvent(rootTransform, _ => lender.Controller = null);
        rdStatus.DeInit();

        SetupRagdollMark(Hips);
        if (mainObjectDead)
            LeaveCorpse(OriginHitEntity!, callOnDieEvent);
        else
            HandBack(OriginHitEntity!);
        PoolManager.Instance.ReturnToPool(Object);
    }

    private SceneObject Bone(HumanBone bone) =>
        anim.Bone(bone) ?? throw new InvalidOperationException($"{rootTransform} has no {bone}");

    private void GoLimp()
    {
        StopRoutines();
        anim.Enabled = false;
        CurrentState = RagdollState.Ragdolled;
        rdStatus.CheckWakeUpAbility();
    }

    private void LeaveCorpse(HitEntity body, bool callOnDieEvent)
    {
        if (callOnDieEvent)
            body.OnDieEventCaller();
        if (body is Human { DestroyTime: > 0 } human)
            human.DestroyRagdollTime = Clock.Time + human.DestroyTime;
        else if (body is HumanoidStatusNPC { RagdollDestroyTime: > 0 } npc)
            PoolManager.Instance.ReturnToPoolWithDelay(rootTransform, npc.RagdollDestroyTime);
    }

    private void HandBack(HitEntity body)
    {
        body.Health.Set(rdStatus.Health.Current);
        if (body is Human human)
        {
            human.ClearCurrentRagdoll();
            (human as Player)?.TakeBackControl();
            human.CheckReloadOnWakeUp();
        }
        else
            PoolManager.Instance.ReturnToPool(rootTransform);
        body.Object.SetActive(true);
    }
}
