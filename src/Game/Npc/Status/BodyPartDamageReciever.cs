namespace Brightport.Game.Npc;

/// <summary>A hit box on a limb, which passes its hits on to the body.</summary>
public sealed class BodyPartDamageReciever : HitEntity
{
    public HitEntity RerouteEntity = null!;

    /// <summary>Multiplies all damage but that of blows.</summary>
    public float DamageCounter = 1;

    /// <summary>The body that a part belongs to; any other entity stands for itself.</summary>
    public static HitEntity? Reroute(HitEntity? entity) =>
        entity is BodyPartDamageReciever part ? part.RerouteEntity : entity;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    ) =>
        RerouteEntity.OnHit(
            damageType,
            owner,
            damageType == DamageType.MeleeHit ? damage : damage * DamageCounter,
            hitPos,
            hitVector,
            defenceReduction
        );

    protected override void OnEnable() => Faction = RerouteEntity.OrNull()?.Faction ?? Faction;
}
