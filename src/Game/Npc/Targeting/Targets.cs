namespace Brightport.Game.Npc;

/// <summary>The rules of noticing and choosing a target that fighters and sentries share.</summary>
internal static class Targets
{
    /// <summary>Offers the keeper whatever can be attacked about a collider that came into view.</summary>
    public static void Notice(this ITargetKeeper keeper, Collider seen, bool vehiclesAsTargets)
    {
        keeper.AddTarget(seen.Object.GetAbove<HitEntity>());
        if (seen.Object.GetAbove<DrivableVehicle>() is not { } vehicle)
            return;
        if (vehicle.CurrentDriver.OrNull() is { } driver)
            keeper.AddTarget(
                vehicle.DriverIsVulnerable ? driver : vehicle.VehStatus,
                toSecondary: vehicle.DriverIsVulnerable
            );
        if (vehiclesAsTargets)
            keeper.AddTarget(vehicle.VehStatus, toSecondary: true);
    }

    public static bool IsHero(HitEntity entity) => entity is Player or DriverStatus { IsPlayer: true };

    public static bool IsHerosRagdoll(HitEntity entity) =>
        entity is RagdollStatus { WakeUper: { } wakeUper } && wakeUper.IsPlayer();

    /// <summary>The hero's body is switched off for a moment at a vehicle's door, but he has not gone.</summary>
    public static bool IsHeroAtDoor(HitEntity entity) => entity is Player && PlayerManager.Instance.IsGettingInOrOut;

    /// <summary>The squared distance to its bounds, or without a collider to its position.</summary>
    public static float SqrDistance(Vector3 from, HitEntity target) =>
        Vector3.DistanceSquared(
            from,
            target.MainCollider.OrNull()?.Bounds.ClosestPoint(from) ?? target.Object.Position
        );

    /// <summary>Of equally near ones, the first.</summary>
    public static HitEntity? Nearest(Vector3 from, List<HitEntity> candidates)
    {
        var (nearest, least) = (default(HitEntity), float.PositiveInfinity);
        foreach (var candidate in candidates)
        {
            if (SqrDistance(from, candidate) is var sqrDistance && sqrDistance < least)
                (nearest, least) = (candidate, sqrDistance);
        }
        return nearest;
    }

    /// <summary>An armoured driver is attacked through his vehicle.</summary>
    public static HitEntity? OrItsArmour(this HitEntity? target) =>
        target is DriverStatus { InArmoredVehicle: true }
            ? target.Object.GetAbove<DrivableVehicle>()?.VehStatus ?? target
            : target;

    public static void AddOnce(this List<HitEntity> list, HitEntity target)
    {
        if (!list.Contains(target))
            list.Add(target);
    }
}
