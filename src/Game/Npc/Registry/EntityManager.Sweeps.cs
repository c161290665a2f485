/*
 * Empties an area by sending people and vehicles back to the pool and putting knocked-down bodies
 * to rest. The first sweep ends by calling the ragdoll sweep, which can also be used alone. Both
 * spare the hero: one skips the vehicle he is in, the other his ragdoll.
 */
namespace Brightport.Game.Npc;

public sealed partial class EntityManager
{
    private const float RagdollSweepDelay = 0.2f;

    /// <summary>Clears people and vehicles from around a point.</summary>
    public void ReturnToPoolAllEnemiesAroundPoint(Vector3 point, float radius)
    {
        // The copy lets the register change while entities are being returned; looping over the
        // live set could throw.
        foreach (var entity in enemies.Where(entity => IsNear(entity, point, radius)).ToArray())
        {
            if (entity is BaseStatusNPC)
                PoolManager.Instance.ReturnToPool(entity);
            else if (entity is VehicleStatus && !CarriesHero(entity))
                PoolManager.Instance.ReturnToPool(entity.Object.Parent);
        }
        ReturnAllLivingRagdollsAroundPoint(point, radius);
    }

    /// <summary>Those who lie knocked down within the radius never get up; the hero is spared.</summary>
    public void ReturnAllLivingRagdollsAroundPoint(Vector3 point, float radius)
    {
        foreach (var ragdoll in livingRagdolls)
        {
            if (IsNear(ragdoll, point, radius) && !ragdoll.WakeUper.IsPlayer())
                ragdoll.StartRoutine(PutToRest(ragdoll));
        }
    }

    private static bool CarriesHero(HitEntity vehicle) =>
        PlayerInteractionsManager.Instance is { InVehicle: true, LastDrivableVehicle: { } driven }
        && vehicle.Object.IsWithin(driven.Object);

    private static IEnumerator<Wait> PutToRest(RagdollStatus ragdoll)
    {
        // The wait also lets the loop over livingRagdolls finish before any ragdoll is taken down
        // and can leave that set.
        yield return Wait.Seconds(RagdollSweepDelay);
        ragdoll.WakeUper.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: true, instantly: false);
    }
}
