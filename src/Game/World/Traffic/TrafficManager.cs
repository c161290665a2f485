namespace Brightport.Game.World;

/// <summary>Fills the streets round the hero with cars and pedestrians, out of his sight and within a budget.</summary>
public sealed partial class TrafficManager : Component
{
    private const float SpawnPeriod = 0.5f;

    /// <summary>Seconds from the manager's creation to the first traffic: the city gives the hero a quiet start.</summary>
    public float StartDelay = 10;

    /// <summary>The layers that make a spawn spot busy.</summary>
    public LayerMask CollisionDetectionLayes;

    public int MaxCountVehicles;
    public int MaxCountPedestrians;

    private static readonly List<RoadPoint> NoPoints = [];

    private readonly List<int> currentActiveSectors = [];
    private readonly List<Collider> overlaps = [];
    private SlowUpdateProc? slowUpdateProc;
    private Func<RoadPoint, int>? spawnVehicleAt;
    private Func<RoadPoint, int>? spawnPedestrianAt;
    private readonly StripGeometry laneGeometry;
    private readonly StripGeometry pathGeometry;
    private readonly Func<Vector3, float, bool> isInAMovingCarsWay;

    /// <summary>Its callbacks are made once: the pool's for each car, driver and passer-by, and the strips' shapes.</summary>
    public TrafficManager()
    {
        (carGoesBack, robotGoesBack, policeGoesBack) = (new(CarGoesBack), new(RobotGoesBack), new(PoliceGoesBack));
        (untracked, pedestrianSlotFreed) = (new(npc => spawnedNpcs.Remove(npc)), _ => FreePedestrianSlot());
        (laneGeometry, pathGeometry) = (CalcTargetPoint, CalcTargetSidewalkPoint);
        isInAMovingCarsWay = IsInAMovingCarsWay;
    }

    public static TrafficManager Instance => Sole<TrafficManager>.Required;

    /// <summary>The road maps are loaded and traffic runs.</summary>
    public bool Awaked => slowUpdateProc is not null;

    public void ChangeTrafficDensity(float value) => MaxCountVehicles = MaxCountPedestrians = (int)value;

    /// <summary>Officers on foot lose interest and chasing cars leave, except one that the hero has taken.</summary>
    public void CalmDownCops()
    {
        foreach (var officer in spawnedNpcs.FindAll(npc => npc.StatusNpc.Faction == Faction.Police))
            officer.ChangeController(officer.QuietControllerType, out _);
        foreach (
            var car in spawnedVehicle.FindAll(car => car.Object.GetBelow<Autopilot>().Exists() && !IsHerosRide(car))
        )
            PoolManager.Instance.ReturnToPool(car);
    }

    protected override void OnCreate()
    {
        Sole<TrafficManager>.Claim(this);
        CallLater(DeferredStart, StartDelay);
    }

    /// <summary>The maps are read while the city is still loading, so that the start of traffic does not stall play.</summary>
    protected override void OnStart()
    {
        roads.Prepare(SerializedMapForVehicle, nameof(SerializedMapForVehicle));
        sidewalks.Prepare(SerializedMapForPedestrian, nameof(SerializedMapForPedestrian));
    }

    protected override void OnStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    private static bool IsHerosRide(DrivableVehicle car) =>
        PlayerManager.Hero?.IsWithin(car.Object) == true
        || (PlayerInteractionsManager.Instance is { InVehicle: true } hub && hub.LastDrivableVehicle == car);

    private void DeferredStart()
    {
        roads.Install(SerializedMapForVehicle, nameof(SerializedMapForVehicle));
        sidewalks.Install(SerializedMapForPedestrian, nameof(SerializedMapForPedestrian));
        InitDistribution();
        PrepareCivilianTraffic();
        deffTransformerSpawnTime = TransformerSpawnCooldown;
        TransformersMaxCount = TransformersMaxCountOnHighLevel;
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SpawnPeriod);
    }

    private void SlowUpdate()
    {
        currentPedestrianCount = Math.Max(0, currentPedestrianCount);
        ReleaseAbandonedCars();
        if (MaxCountVehicles - currentVehicleCount > 0)
            currentVehicleCount += SpawnOne(sectorToRoadPoints, spawnVehicleAt ??= SpawnVehicleAtPoint);
        if (currentPedestrianCount < MaxCountPedestrians)
            currentPedestrianCount += SpawnOne(sectorToSidewalkPoints, spawnPedestrianAt ??= SpawnPedestrtianAtPoint);
        UpdateTransformerSpawnRate();
    }

    /// <summary>Tries the far points of the active sectors, from a random one on, until one takes. Returns 1 or 0.</summary>
    private int SpawnOne(Dictionary<int, List<RoadPoint>> sectorToPoints, Func<RoadPoint, int> spawnAt)
    {
        var sectors = SectorManager.Instance;
        currentActiveSectors.Clear();
        sectors.GetAllActiveSectorsNonAlloc(currentActiveSectors);
        var (centre, radius) = (sectors.DynamicWorldCenter, sectors.DynamicSectorSize);
        var (sectorCount, firstSector) = (currentActiveSectors.Count, Dice.Range(0, currentActiveSectors.Count));
        for (var i = 0; i < sectorCount; i++)
        {
            var points =
                sectorToPoints.GetValueOrDefault(currentActiveSectors[(firstSector + i) % sectorCount]) ?? NoPoints;
            var firstPoint = Dice.Range(0, points.Count);
            for (var j = 0; j < points.Count; j++)
            {
                var point = points[(firstPoint + j) % points.Count];
                if (Vector3.Distance(point.Point, centre) > radius && spawnAt(point) > 0)
                    return 1;
            }
        }
        return 0;
    }

    /// <summary>A strip from the point to a neighbour, with room at its start; null when all are busy.</summary>
    /// <param name="isInTheWay">Which of the things found at its start make a strip busy.</param>
    /// <param name="isAboutToBeTaken">Whether what is on its way makes a start, with that much room about it, busy.</param>
    private Strip? FindFreeStrip(
        RoadPoint from,
        StripGeometry geometry,
        float radius,
        Predicate<Collider> isInTheWay,
        Func<Vector3, float, bool>? isAboutToBeTaken = null
    )
    {
        if (from.RoadLinks.Length == 0)
            return null;
        var to = BestDestinationPoint(from);
        for (int i = 0, first = Dice.Range(0, from.LineCount); i < from.LineCount; i++)
        {
            var line = (first + i) % from.LineCount + 1;
            geometry(from, to, line, out var start, out var end);
            overlaps.Clear();
            if (
                !Probe.InSphere(start, radius, CollisionDetectionLayes, overlaps).Exists(isInTheWay)
                && isAboutToBeTaken?.Invoke(start, radius) != true
            )
                return new Strip(from, to, line, start, end, Quaternion.Look(end - start));
        }
        return null;
    }

    private readonly record struct Strip(
        RoadPoint From,
        RoadPoint To,
        int Line,
        Vector3 Start,
        Vector3 End,
        Quaternion Heading
    );
}
