/*
 * Ties together a body's controllers, health, water behaviour and death. Attack, aim and weapon
 * queries go to the WeaponController, which is looked up on first use like the AnimationController
 * and the Body. OnStep refreshes the water state and runs the slow speed check and the ragdoll
 * clean-up. A lethal hit runs from OnHit through the base class to OnDie, which drops pickups,
 * leaves a ragdoll and returns the object to the pool; Init brings it to life again.
 */
namespace Brightport.Game.Characters;

/// <summary>A humanoid body that moves under an <see cref="Characters.AnimationController"/> and fights with weapons.</summary>
public partial class Human : HitEntity, IInitable
{
    private const float AlarmShoutRange = 20;
    private const float MinPlayerHealthToHealthPack = 50;
    private const string FistsName = "Fists";

    /// <summary>The body's height relative to the water's surface while it swims.</summary>
    public float SwimOffset = -1.6f;

    public float SwimLerpMult = 5;
    public float DamagePerDrow = 10;
    public ParticleEmitter? WaterEffect;
    public SceneObject? PickupPrefab;

    /// <summary>The animated model; found among the children when not set.</summary>
    public SceneObject? RootModel;

    public bool IsTransformer;
    public Transformer? Transformer;

    private readonly AttackState attackState = new();
    private AnimationController? animController;
    private WeaponController? weaponController;
    private Body? mainRigidbody;
    private SceneObject? metarig;
    private SceneObject? hips;

    /// <summary>The physics layers of people and of vehicles: none until the first body is created.</summary>
    public static int chatacterLayerNumber { get; private set; } = -1;

    public static int bigDynamicLayerNumber { get; private set; } = -1;

    /// <summary>Something other than the player's input drives the body.</summary>
    public bool Remote { get; set; }

    public bool IsSwiming { get; private protected set; }
    public bool IsDrowning { get; private protected set; }

    public AnimationController AnimController => animController ??= Require<AnimationController>();
    public WeaponController WeaponController => weaponController ??= Require<WeaponController>();

    private protected SurfaceSensor Surface => AnimController.SurfaceSensor;

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        // Passes over an animator on the body's own object, since the model is a child; the last
        // match wins.
        RootModel ??= Object.GetAllBelow<Animator>().FindLast(animator => animator.Object != Object)?.Object;
        AudioInitialize();
    }

    /// <summary>For a body that is driven before it is set up: checks that it has its controllers.</summary>
    public void InitializationWithoutHPAndAnimator() => _ = (AnimController, WeaponController);

    /// <summary>
    /// The cached rig and hips belong to the old model, so both are forgotten and looked up again
    /// on the next request.
    /// </summary>
    public void SetRootModel(SceneObject model) => (RootModel, metarig, hips) = (model, null, null);

    /// <summary>
    /// Restores health and state without repeating the search for the model or the audio set-up,
    /// which Initialization does.
    /// </summary>
    public virtual void Init() => ComeAlive(setUpHealth: true);

    public virtual void DeInit() => ClearCurrentRagdoll();

    public virtual Body MainRigidbody() => mainRigidbody ??= Require<Body>();

    public AnimationController GetAnimController() => AnimController;

    public SceneObject? GetMetarig() => metarig ??= RootModel?.Find(RagdollPose.RigName);

    public SceneObject? GetHips() => hips ??= RootModel?.Find(RagdollPose.HipsPath);

    public void Attack() => WeaponController.Attack();

    public void Attack(HitEntity entity) => WeaponController.Attack(entity);

    public void Attack(Vector3 direction) => WeaponController.Attack(direction);

    public void Aim(bool status)
    {
        if (status)
            WeaponController.Aim();
        else
            WeaponController.Hold();
    }

    /// <summary>
    /// Get is used instead of the property so that a body without a controller, like one without a
    /// weapon, answers Melee.
    /// </summary>
    public WeaponArchetype GetWeaponType() =>
        Get<WeaponController>()?.CurrentWeapon?.Archetype ?? WeaponArchetype.Melee;

    public RangedWeaponType GetRangedWeaponType() =>
        (WeaponController.CurrentWeapon as RangedWeapon)?.RangedWeaponType ?? RangedWeaponType.None;

    public bool ChangeTypeOfWeapon(WeaponArchetype archetype) => WeaponController.ActivateWeaponByType(archetype);

    /// <summary>
    /// False only for an empty weapon of the ranged archetype; a melee weapon or no weapon gives
    /// true.
    /// </summary>
    public bool CheckWeaponAmmoExist() =>
        WeaponController.CurrentWeapon is not RangedWeapon { Archetype: WeaponArchetype.Ranged, AmmoCount: <= 0 };

    public void CheckReloadOnWakeUp() => Get<WeaponController>()?.CheckReloadOnWakeUp();

    /// <summary>Always the same record, filled anew.</summary>
    public AttackState UpdateAttackState(bool attack) => attackState.Update(WeaponController.CurrentWeapon, attack);

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // Hits without an owner, such as drowning, raise no alarm. It follows the damage, so the
        // body may already be dead.
        if (owner.Exists())
            EntityManager.Instance.OverallAlarm(owner, this, Object.Position, AlarmShoutRange);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1)
    {
        // At the defaults this is 10 health a second before defence: a frame of 0.02 seconds costs
        // 0.2.
        if (!Dead)
            OnHit(
                DamageType.Water,
                null,
                DamagePerDrow * drowningDamageCounter * Clock.Delta,
                Vector3.Zero,
                Vector3.Zero
            );
    }

    protected override void OnCreate()
    {
        speedCheck = new SlowUpdateProc(VelocityCheck, SpeedCheckPeriod);
        // The layers are static, so the first body created fills them for the others.
        if (chatacterLayerNumber < 0)
            (chatacterLayerNumber, bigDynamicLayerNumber) = (Layers.Character, Layers.BigDynamic);
        if (RagdollWakeUper.Exists())
            PoolManager.Instance.InitPoolingPrefab(RagdollWakeUper, SpareWakeUpers);
    }

    /// <summary>
    /// Starting from the present position keeps a move made while disabled from being measured as
    /// speed.
    /// </summary>
    protected override void OnEnable() => (checkSpeedTimer, lastPosition) = (CheckSpeedTime, Object.Position);

    protected override void OnStep()
    {
        speedCheck.ProceedOnFixedUpdate();
        IsInWater = Surface.InWater;
        ClearExpiredRagdoll();
    }

    protected virtual void Swim()
    {
        // With the surface at 10 the default target height is 8.4; X and Z are kept, so only the
        // height is pulled.
        var floating = Object.Position with { Y = Surface.CurrWaterSurfaceHeight + SwimOffset };
        Object.Position = Vector3.Blend(Object.Position, floating, SwimLerpMult * Clock.Delta);
        if (WeaponController.CurrentWeapon?.Object.Name != FistsName)
            WeaponController.ActivateFists();
    }

    protected override void OnDie()
    {
        base.OnDie();
        // A body stored under the pool dies without pickups or a ragdoll.
        if (Object.GetAbove<PoolManager>().Exists())
            return;
        DropPickup();
        OnDieSpecific();
    }

    protected virtual void OnDieSpecific()
    {
        // A body knocked down earlier already has its ragdoll. A new one must copy the pose before
        // the pool takes the body back.
        if (!CurrentRagdoll.Exists())
            ReplaceOnRagdoll(canWakeUp: false, IsInWater);
        PoolManager.Instance.ReturnToPool(Object);
    }

    protected virtual void DropPickup()
    {
        var pickups = PickUpManager.Instance;
        var ahead = Object.Position + Object.Forward;
        pickups.GenerateMoneyOnPoint(Object.Position - Object.Forward);
        // At 50 or less the player's need for health goes before bullets. The weapon cannot be
        // null in the second case, since without one GetWeaponType answers Melee.
        if (PlayerManager.Instance.Player.Health.Current <= MinPlayerHealthToHealthPack)
            pickups.GenerateHealthPackOnPoint(ahead, PickUpManager.HealthPackType.Random);
        else if (GetWeaponType() == WeaponArchetype.Ranged)
            pickups.GenerateBulletsOnPoint(ahead, WeaponController.CurrentWeapon!.AmmoType);
    }
}
