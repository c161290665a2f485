/*
 * Turns game events into achievement progress. Most classes here set a target in Init through
 * Begin and then move the counter with CountOne or CountTo. DrownTankAchievement keeps no counter
 * and completes on the first matching event.
 */
namespace Brightport.Game.Progression;

public sealed class GetLevellAchievement : Achievement
{
    private const int ACHIEVTARGERT = 20;

    public override void Init() => Begin(ACHIEVTARGERT);

    /// <summary>
    /// Passes the level itself as the count, not a step of one.
    /// </summary>
    public override void GetLevelEvent(int level) => CountTo(level);
}

public sealed class KillAchievement : Achievement
{
    private const int Target = 100;

    public override void Init() => Begin(Target);

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        // A null killer fails the type test, so a death without a known killer adds nothing, and
        // neither does a destroyed vehicle.
        if (killer is Player && victim is not VehicleStatus)
            CountOne();
    }
}

public sealed class DieAchievment : Achievement
{
    private const int Target = 10;

    public override void Init() => Begin(Target);

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => CountOne();
}

public sealed class GetStoreAchievement : Achievement
{
    private const int Target = 10;

    public override void Init() => Begin(Target);

    public override void GetShopEvent() => CountOne();
}

public sealed class DrownTankAchievement : Achievement
{
    public override void VehicleDrawingEvent(DrivableVehicle vehicle)
    {
        if (vehicle is DrivableTank)
            AchievComplite();
    }
}
