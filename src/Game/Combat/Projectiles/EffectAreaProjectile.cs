namespace Brightport.Game.Combat;

/// <summary>Leaves an area effect lying on the surface that it hits.</summary>
public sealed class EffectAreaProjectile : BallisticProjectile
{
    public SceneObject AreaEffectPrefab = null!;

    /// <summary>The seconds that the area is left to fade once its effect is over.</summary>
    public float ReturnToPoolDelay = 5;

    private Vector3 surfaceNormal = Vector3.Up;

    protected override bool Spares(HitEntity struck) => false;

    protected override void Strike(HitEntity? struck, Contact contact)
    {
        surfaceNormal = contact.Normal;
        base.Strike(struck, contact);
    }

    protected override void Explode(Explosion explosion)
    {
        explosion.Init(Load.Owner, Load.ExplosionDamage, ExplosionRange);
        var area = PoolManager
            .Instance.GetFromPool(AreaEffectPrefab, Object.Position, Quaternion.Between(Vector3.Up, surfaceNormal))
            .Require<EffectArea>();
        area.Activate(Load.Owner);
        PoolManager.Instance.ReturnToPoolWithDelay(area, area.EffectDuration + ReturnToPoolDelay);
    }
}
