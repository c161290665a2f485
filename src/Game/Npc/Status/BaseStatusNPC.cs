namespace Brightport.Game.Npc;

/// <summary>An NPC's health: shouts when hurt, suffers from collisions, and leaves loot.</summary>
public class BaseStatusNPC : HitEntity, IInitable, IContactListener
{
    private const float AlarmShoutRange = 20;
    private const float OnBackCollisionRelativeForceCouter = 2;
    private const float OnBigDynamicCollisionForceCounter = 3;
    private const float OnCollisionKnockingTreshold = 10;

    /// <summary>A blow counts as coming from behind when it runs this much along the body's facing.</summary>
    private const float FromBehindCosine = 0.2f;

    /// <summary>The ground speed above which the body loses its footing.</summary>
    private const float MinVelocityToFall = 8;
    private const float SpeedCheckPeriod = 1;

    /// <summary>The seconds after enabling in which speed does not knock the body down.</summary>
    private const float CheckSpeedTime = 2;
    private const float MinPlayerHealthProcentForHealthPack = 0.25f;

    /// <summary>The share of its health at which one of neutral temper flees.</summary>
    public float RunawayHelthProportion = 0.3f;

    private SlowUpdateProc speedCheck = null!;
    private Vector3 lastPosition;
    private float checkSpeedTimer;

    public BaseNPC BaseNPC => Require<BaseNPC>();

    /// <summary>Whether its loot is energy, which robots leave in a game of robots.</summary>
    public bool CanDropEnergy => IsTransformersGame && Get<Transformer>().Exists();

    internal static bool IsTransformersGame => GameManager.Instance is { IsTransformersGame: true };

    public virtual void Init() => Initialization();

    public virtual void DeInit() { }

    public virtual void OnStatusAlarm(HitEntity disturber) => BaseNPC.OnAlarm(disturber);

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        EntityManager.Instance.OverallAlarm(owner, this, Object.Position, AlarmShoutRange);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public virtual void OnContact(Contact contact)
    {
        var impact = ImpactOf(contact);
        if (MathF.Abs(impact) < OnCollisionKnockingTreshold)
            return;
        var driver = contact.Other.Object.GetAbove<DrivableVehicle>()?.CurrentDriver;
        OnHit(DamageType.Collision, driver.OrNull(), impact, contact.Point, contact.Normal);
        if (!Dead)
            OnCollisionSpecific(contact);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        speedCheck = new SlowUpdateProc(CheckSpeed, SpeedCheckPeriod);
    }

    protected override void OnEnable() => (checkSpeedTimer, lastPosition) = (CheckSpeedTime, Object.Position);

    protected override void OnStep() => speedCheck.ProceedOnFixedUpdate();

    /// <param name="collision">Null when it was its own speed that threw the body.</param>
    protected virtual void OnCollisionSpecific(Contact? collision) { }

    protected override void OnDie()
    {
        if (Dead)
            return;
        base.OnDie();
        DropPickup();
        PoolManager.Instance.ReturnToPool(Object);
    }

    protected virtual void DropPickup()
    {
        // Loot is for the hero: a street without one, such as the first start's, is left none.
        if (Sole<PlayerManager>.Found is not { } hub)
            return;
        var place = Object.Position + Object.Right;
        var heroHealth = hub.Player.Health;
        if (heroHealth.Current <= heroHealth.Max * MinPlayerHealthProcentForHealthPack)
            PickUpManager.Instance.GenerateHealthPackOnPoint(place, PickUpManager.HealthPackType.Random);
        else if (CanDropEnergy)
            PickUpManager.Instance.GenerateEnergyOnPoint(place);
        else if (!IsTransformersGame)
            PickUpManager.Instance.GenerateMoneyOnPoint(place);
    }

    private float ImpactOf(Contact contact)
    {
        var impact = contact.Impact;
        if (contact.Other.Object.Layer == Layers.BigDynamic)
            impact *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Object.Forward, contact.RelativeVelocity.Normalized) > FromBehindCosine)
            impact *= OnBackCollisionRelativeForceCouter;
        return impact;
    }

    private void CheckSpeed()
    {
        var speed = (Object.Position - lastPosition).Flat.Length() / speedCheck.DeltaTime;
        lastPosition = Object.Position;
        if (checkSpeedTimer > 0)
            checkSpeedTimer -= speedCheck.DeltaTime;
        else if (speed > MinVelocityToFall)
            OnCollisionSpecific(null);
    }
}
