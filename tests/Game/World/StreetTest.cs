/*
 * Gives street tests a running traffic manager and the means to steer it: the police standing
 * decides who is hunted, and the vehicle budget decides how many cars appear.
 */
using Brightport.Content.Traffic;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tests.Game.World;

/// <summary>The city's roads and those who use them, on bare ground. The traffic has started, with no budget yet.</summary>
public abstract class StreetTest : VehicleTest
{
    protected StreetTest()
        : base(TrafficScene.AddManager) => RunUntil(() => Traffic.Awaked, 11);

    protected static TrafficManager Traffic => TrafficManager.Instance;

    /// <summary>
    /// Built anew on each access. A car whose autopilot is gone is left out, though it still counts
    /// among the spawned vehicles.
    /// </summary>
    protected static List<Autopilot> Pursuers =>
        [.. Traffic.SpawnedVehicles.Select(car => car.Object.GetBelow<Autopilot>()).OfType<Autopilot>()];

    protected static float DistanceToHero(Component thing) =>
        Vector3.Distance(thing.Object.Position, Hero.Object.Position);

    protected static void SetPoliceStanding(float value)
    {
        var factions = FactionsManager.Instance;
        factions.CommitedACrime();
        // The call takes a change, not a value, so the current standing is read after the crime is
        // reported and subtracted.
        factions.ChangePlayerRelations(Faction.Police, value - factions.GetPlayerRelationsValue(Faction.Police));
    }

    /// <summary>
    /// Expects an empty street, since a car already there would be returned at once. The budget
    /// goes back to zero so that no other car follows.
    /// </summary>
    protected static DrivableVehicle SpawnOneCar()
    {
        Traffic.MaxCountVehicles = 1;
        RunUntil(() => Traffic.SpawnedVehicles.Count == 1);
        Traffic.MaxCountVehicles = 0;
        return Traffic.SpawnedVehicles[0];
    }
}
