/*
 * Puts pedestrians on the sidewalks, one call per point, and keeps their count and a list of them.
 * InitDistribution must fill the per-sector mix before SpawnPedestrtianAtPoint draws a prefab from
 * it. By its faction's relations with the player, a new NPC is set on the hero or sent walking
 * along its strip. Callbacks run before its return to the pool take it off the list and free its
 * slot.
 */
namespace Brightport.Game.World;

public sealed partial class TrafficManager
{
    private const float PedestrianRoom = 2;

    /// <summary>Its descendants carry the <see cref="CivilianWeightObject"/>s; there must be at least one.</summary>
    public SceneObject CiviliansWeightPoints = null!;

    private readonly List<BaseNPC> spawnedNpcs = [];
    private readonly ReturnCallbacks<BaseNPC> untracked;
    private readonly PoolEventProcessor.PoolEvent pedestrianSlotFreed;
    private Dictionary<int, PrefabDistribution> sectorToPedestrianDestribution = [];
    private List<CivilianWeightObject> civilianWeightObjects = [];
    private int currentPedestrianCount;

    public IReadOnlyList<BaseNPC> SpawnedNpcs => spawnedNpcs;

    /// <summary>Counts one more pedestrian. The caller frees the slot again.</summary>
    public void TakePedestrianSlot(BaseNPC? npc = null)
    {
        currentPedestrianCount++;
        // Track only takes the NPC off the list when it returns to the pool; the slot stays taken
        // until the caller frees it.
        if (npc.Exists())
            Track(npc);
    }

    /// <summary>
    /// The count may drop below zero here; SlowUpdate lifts it back to 0 before comparing it with
    /// the maximum.
    /// </summary>
    public void FreePedestrianSlot() => currentPedestrianCount--;

    public void InitDistribution()
    {
        civilianWeightObjects = CiviliansWeightPoints.GetAllBelow<CivilianWeightObject>();
        sectorToPedestrianDestribution = PedestrianMix.Build(
            civilianWeightObjects,
            sectorToSidewalkPoints.Keys,
            DebugShowLines
        );
    }

    /// <summary>A lamp or a bench stands by the path and leaves room to walk past it.</summary>
    private static bool IsInAWalkersWay(Collider collider) => !PseudoDynamicObject.IsStanding(collider);

    /// <summary>Returns 1 when a pedestrian was placed, else 0.</summary>
    public int SpawnPedestrtianAtPoint(RoadPoint point)
    {
        // Checked before anything leaves the pool; on 0, SpawnOne goes on to its next point.
        if (FindFreeStrip(point, pathGeometry, PedestrianRoom, IsInAWalkersWay) is not { } strip)
            return 0;
        var template = sectorToPedestrianDestribution[SectorManager.Instance.GetSector(point.Point)].GetRandomPrefab();
        var npc = PoolManager.Instance.GetFromPool(template, strip.Start, strip.Heading).Require<BaseNPC>();
        Track(npc);
        // Only the freeing is arranged here: SlowUpdate adds the returned 1 to the count, so
        // TakePedestrianSlot here would count the NPC twice.
        PoolManager.Instance.AddBeforeReturnEvent(npc, pedestrianSlotFreed);
        npc.WaterSensor?.Reset();
        npc.Object.SetParent(Object);

        if (FactionsManager.Instance.GetPlayerRelations(npc.StatusNpc.Faction) == Relations.Hostile)
            SetOnHero(npc);
        else
            SendWalking(npc, strip);
        return 1;
    }

    private static void SetOnHero(BaseNPC npc)
    {
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController fighter)
            return;
        fighter.AddTarget(PlayerManager.Instance.Player, false);
        fighter.InitBackToDummyLogic();
    }

    private static void SendWalking(BaseNPC npc, Strip strip)
    {
        npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian, out var controller);
        // CalmDownCops returns police to this controller type.
        npc.QuietControllerType = BaseNPC.NPCControllerType.Pedestrian;
        (controller as PedestrianHumanoidController)?.InitPedestrianPath(strip.From, strip.To, strip.Line);
    }

    private void Track(BaseNPC npc)
    {
        spawnedNpcs.Add(npc);
        PoolManager.Instance.AddBeforeReturnEvent(npc, untracked.For(npc));
    }
}
