/*
 * Adds crime reports, drowning and ragdolls to the basic NPC health. A hit, a gulp of water or a
 * hard collision goes through OnHit, and a survivor of a collision may fall and get up again.
 * Death leaves a lasting ragdoll in place of the body, which then returns to the pool.
 */
namespace Brightport.Game.Npc;

/// <summary>The health of a person, whom the law may protect and who can drown or be knocked down.</summary>
public sealed partial class HumanoidStatusNPC : BaseStatusNPC
{
    private const float DeductedHpForDrowning = 12;

    public CharacterWaterSensor? WaterSensor;
    public bool IsTransformer;

    public float LastWaterHeight { get; internal set; }

    public override void Init()
    {
        base.Init();
        (LastHitOwner, LastHitVector, LastDamage) = (null, Vector3.Zero, 0);
        WaterSensor?.Init(this);
    }

    /// <summary>
    /// Only drops the links: a corpse may stay in the scene after this body is reused.
    /// </summary>
    public override void DeInit() => (IsInWater, currentRagdoll, currentWakeUper) = (false, null, null);

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        // Asked before the base call, which may kill; hits on a corpse are not reported.
        if (!Dead && owner?.Faction == Faction.Player)
            FactionsManager.Instance.PlayerAttackHuman(this);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter = 1)
    {
        // The height comes first: a lethal gulp floats the corpse at it.
        (IsInWater, LastWaterHeight) = (true, waterHeight);
        OnHit(DamageType.Water, null, drowningDamageCounter * DeductedHpForDrowning, Vector3.Zero, Vector3.Zero);
    }

    protected override void OnCollisionSpecific(Contact? collision)
    {
        if (Ragdollable)
            ReplaceOnRagdoll(canWakeUp: !Dead);
    }

    protected override void OnDie()
    {
        if (Dead)
            return;
        if (LastHitOwner?.Faction == Faction.Player)
            FactionsManager.Instance.CommitedACrime();
        // A body already lying down keeps its ragdoll and only loses the chance to get up.
        if (currentRagdoll.Exists())
            currentWakeUper.OrNull()?.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: false);
        else
            ReplaceOnRagdoll(canWakeUp: false);
        // Comes last, because the base drops the loot and returns this object to the pool.
        base.OnDie();
    }
}
