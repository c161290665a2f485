/*
 * Gives the occupant of a vehicle a hit target of its own. Init must run for each new occupant, as
 * it copies defence, faction and health from the hero or the dummy's NPC. Hits on the hero are
 * passed to his own entity, while those on a dummy wear down the health kept here.
 */
namespace Brightport.Game.Npc;

/// <summary>Stands for whoever sits in a driver's seat.</summary>
public sealed class DriverStatus : HitEntity
{
    private DummyDriver? dummyDriver;
    private Player? hero;

    public bool IsPlayer => hero.Exists();
    public bool InArmoredVehicle { get; private set; }

    public void Init(SceneObject originalDriverGO, bool vulnerable)
    {
        Initialization();
        InArmoredVehicle = !vulnerable;
        dummyDriver = originalDriverGO.Get<DummyDriver>();
        // At most one of the two is set, and both are overwritten, so nothing of a former occupant
        // remains.
        hero = dummyDriver.Exists() ? null : originalDriverGO.Get<Player>();
        if (((HitEntity?)dummyDriver?.DriverNPC.Get<BaseStatusNPC>() ?? hero) is not { } driver)
            return;
        (Defence, Faction) = (driver.Defence, driver.Faction);
        // A seated NPC is only a template, whose health has never been filled.
        Health.Setup(hero?.Health.Current ?? driver.Health.Max, driver.Health.Max);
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
        // Armour stops all but instant damage, except for a hero who is a transformer. Stopped
        // hits are not reported to the factions either.
        if (InArmoredVehicle && damageType != DamageType.Instant && hero is not { IsTransformer: true })
            return;
        if (owner?.Faction == Faction.Player)
            FactionsManager.Instance.PlayerAttackHuman(this);
        if (hero.Exists())
            hero.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        else
            base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    protected override void OnDie()
    {
        if (Dead)
            return;
        base.OnDie();
        if (IsPlayer)
            PlayerInteractionsManager.Instance.DieInCar();
        else
            dummyDriver.OrNull()?.DriverDie();
        PoolManager.Instance.ReturnToPool(Object);
    }
}
