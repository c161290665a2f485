namespace Brightport.Game.World;

public sealed partial class TrafficManager
{
    private const int TransformersAtOnce = 3;
    private const float FastSpawnCooldown = 1;

    /// <summary>The police standing at which the first star is earned.</summary>
    private const float WantedThreshold = -PlayerRelations.OneStarWeight;

    public SpawnVehicleList m_CitizenSpawnVehicles = null!;
    public CopsSpawnLists m_CopsSpawnList = new([]);
    public VehicleDriversWeight VehicleDriversWeight = null!;
    public float CopsSpawnCooldown = 1;
    public int CopsPerStar = 1;

    public TransformerAutopilot? TransformerAutopilotPrefab;
    public DrivableVehicle[] TransformerVehiclesPrefab = [];

    /// <summary>Below 1, robot hunters come only while the hero is in a <see cref="FastSpawnArea"/>.</summary>
    public float TransformerSpawnCooldown;

    public int TransformersMaxCountOnHighLevel = TransformersAtOnce;

    private readonly List<DrivableVehicle> spawnedVehicle = [];

    /// <summary>Cars that nobody drives any more. They stay where they were left, but out of the budget.</summary>
    private readonly HashSet<DrivableVehicle> abandoned = [];

    /// <summary>What each car was given to carry at its take, in the order it was put aboard.</summary>
    private readonly Dictionary<DrivableVehicle, List<Component>> aboard = new(ReferenceEqualityComparer.Instance);

    /// <summary>The lists of cars that went back, for the next cars to carry, so that a car's first take makes none.</summary>
    private readonly Stack<List<Component>> emptyHolds = [];

    private readonly ReturnCallbacks<DrivableVehicle> carGoesBack;
    private readonly ReturnCallbacks<TransformerAutopilot> robotGoesBack;
    private readonly ReturnCallbacks<Autopilot> policeGoesBack;
    private readonly ReturnCallbacks<TrafficDriver> civilianGoesBack = new(static civilian => civilian.DeInit());
    private readonly ReturnCallbacks<DummyDriver> figureGoesBack = new(static figure => figure.DeInitDriver());

    private int currentVehicleCount;
    private int currentCopsVehicleCount;
    private int maxCopsVehicle;
    private int currStarsCount;
    private int currentTransformersCount;
    private float lastCopsSpawnTime;
    private float lastTransformerSpawnTime;
    private float deffTransformerSpawnTime;

    public IReadOnlyList<DrivableVehicle> SpawnedVehicles => spawnedVehicle;

    public int TransformersMaxCount
    {
        get => TransformersAtOnce;
        set => TransformersMaxCountOnHighLevel = value / TransformersAtOnce * TransformersAtOnce;
    }

    private bool HasRoomForCops => currentCopsVehicleCount < maxCopsVehicle;
    private bool HasRoomForTransformers => currentTransformersCount < TransformersMaxCount;

    private bool IsTransformerTurn =>
        FastSpawnArea.PlayerInArea
        || (
            deffTransformerSpawnTime >= FastSpawnCooldown
            && TransformerSpawnCooldown < Clock.Time - lastTransformerSpawnTime
        );

    public void TakeCopVehicleSlot() => currentCopsVehicleCount++;

    public void FreeCopVehicleSlot() => currentCopsVehicleCount--;

    public void TakeTransformerVehicleSlot() => currentTransformersCount++;

    public void FreeTransformerVehicleSlot() => currentTransformersCount--;

    public void ResetTransformersSpawnTime() => lastTransformerSpawnTime = Clock.Time;

    public void UpdateTransformerSpawnRate() =>
        TransformerSpawnCooldown = FastSpawnArea.PlayerInArea ? FastSpawnCooldown : deffTransformerSpawnTime;

    /// <summary>
    /// A car whose driver has got out gives its place in the budget back, though it stays until its sector goes:
    /// otherwise the police cars left standing round a wanted hero would keep all traffic, and the police, away.
    /// </summary>
    private void ReleaseAbandonedCars()
    {
        foreach (var car in spawnedVehicle)
        {
            if (IsAbandoned(car) && abandoned.Add(car))
                currentVehicleCount--;
        }
    }

    private static bool Anything(Collider collider) => true;

    /// <summary>
    /// A car set down at rest where a moving one will be in a moment is run into: a lookout keeps that road only while
    /// it points along it, and one coming round a bend points past the lane that it is about to take. So a spot is
    /// busy that lies ahead of a moving car within the road its lookout covers, whichever way it turns, and the new
    /// car's length.
    /// </summary>
    private bool IsInAMovingCarsWay(Vector3 spot, float room)
    {
        foreach (var car in spawnedVehicle)
        {
            var (offset, velocity) = (spot - car.Object.Position, car.MainRigidbody.Velocity);
            if (
                Vector3.Dot(offset, velocity) > 0
                && offset.Length() < velocity.Length() * TrafficDriver.CollideTriggerSpeedCoef + room
            )
                return true;
        }
        return false;
    }

    private static bool IsAbandoned(DrivableVehicle car) =>
        !car.CurrentDriver.Exists()
        && !car.Controller.Exists()
        && car.Object.GetBelow<TrafficDriver>() is not { IsControlled: true }
        && car.Object.GetBelow<Autopilot>() is not { IsWorking: true };

    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle, TrafficDriver? trafficDriver) =>
        PoolManager.Instance.ReturnToPool(vehicle);

    /// <summary>Whether a police car is due, from the hero's standing with the police; notes the stars and the quota.</summary>
    private bool CheckCopsSpawn()
    {
        var relation = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);
        currStarsCount = (int)(MathF.Abs(relation) / PlayerRelations.OneStarWeight);
        maxCopsVehicle = CopsPerStar * currStarsCount;
        return relation <= WantedThreshold
            && Clock.Time - lastCopsSpawnTime >= CopsSpawnCooldown
            && HasRoomForCops
            && HasRoomForTransformers;
    }

    /// <summary>
    /// The pools of the everyday traffic are made at the start, as those of the pedestrians are: each car, its
    /// driver and the figures that may sit at its wheel. Each holds one more than the street may have out at once, for
    /// a pool is refilled as soon as its last one is taken; so a calm street makes nothing new when a car comes.
    /// </summary>
    private void PrepareCivilianTraffic()
    {
        // A street without everyday traffic has neither list.
        if (m_CitizenSpawnVehicles is not { } civilians || VehicleDriversWeight is not { } drivers)
            return;
        var pool = PoolManager.Instance;
        var room = Math.Max(MaxCountVehicles, QualityManager.MinCountVehicles) + 1;
        pool.InitPoolingPrefab(civilians.m_AutoPilotPrefab, room);
        foreach (var car in civilians.m_VehicleList.m_Details)
        {
            pool.InitPoolingPrefab(car, room);
            foreach (var figure in drivers.DriversOf(car))
                figure.PrepareParts(room);
        }
    }

    private int SpawnVehicleAtPoint(RoadPoint point)
    {
        if (point.RoadLinks.Length == 0)
            return 0;
        var isHunter = IsTransformerTurn && HasRoomForTransformers && TransformerVehiclesPrefab.Length > 0;
        var policeAreDue = CheckCopsSpawn();
        var list = policeAreDue && !isHunter ? m_CopsSpawnList.GetListByStar(currStarsCount) : m_CitizenSpawnVehicles;
        var template = isHunter ? Dice.Pick(TransformerVehiclesPrefab) : list.m_VehicleList.GetRandomVehicle();
        var room = template.VehicleSpecificPrefab.MaxLength;
        if (FindFreeStrip(point, laneGeometry, room, Anything, isInAMovingCarsWay) is not { } lane)
            return 0;
        // A car with no traffic driver is taken away at its first step outside the waking city, and one launched
        // along a lane that leads out of it may be over the line by then: sent so, a pursuer would count as sent
        // and never come.
        if ((isHunter || policeAreDue) && !LiesInTheWakingCity(lane))
            return 0;

        var car = PlaceCar(template, lane);
        var driver = SeatDriver(isHunter ? TransformerAutopilotPrefab! : list.m_AutoPilotPrefab, car);
        if (driver is not TransformerAutopilot)
            SeatFigure(VehicleDriversWeight.GetVehicleDriver(template), car);
        switch (driver)
        {
            case TransformerAutopilot robot:
                LaunchRobot(robot, car, policeAreDue ? Faction.Police : Faction.Transformers, isHunter);
                break;
            case Autopilot police:
                LaunchPolice(police, car);
                break;
            case TrafficDriver civilian:
                PoolManager.Instance.AddBeforeReturnEvent(civilian, civilianGoesBack.For(civilian));
                civilian.Init(
                    car.MainRigidbody,
                    car.VehiclePoints.TrafficDriverPosition,
                    lane.From,
                    lane.To,
                    lane.Line
                );
                break;
        }
        return 1;
    }

    private static bool LiesInTheWakingCity(Strip lane) =>
        SectorManager.Instance.IsInActiveSector(lane.Start) && SectorManager.Instance.IsInActiveSector(lane.End);

    private DrivableVehicle PlaceCar(DrivableVehicle template, Strip lane)
    {
        var car = PoolManager.Instance.GetFromPool(template, lane.Start, lane.Heading);
        car.Object.SetParent(Object);
        spawnedVehicle.Add(car);
        PoolManager.Instance.AddBeforeReturnEvent(car, carGoesBack.For(car));
        return car;
    }

    /// <summary>What was put aboard goes back with the car, the last first, unless it has left the car by then.</summary>
    private void CarGoesBack(DrivableVehicle car)
    {
        if (aboard.TryGetValue(car, out var passengers))
        {
            for (var i = passengers.Count - 1; i >= 0; i--)
            {
                if (passengers[i].Object.Parent == car.Object)
                    PoolManager.Instance.ReturnToPool(passengers[i]);
            }
            passengers.Clear();
            aboard.Remove(car);
            emptyHolds.Push(passengers);
        }
        spawnedVehicle.Remove(car);
        if (!abandoned.Remove(car))
            currentVehicleCount--;
        if (!car.CurrentDriver.Exists())
            car.VehStatus.Faction = Faction.NoneFaction;
    }

    /// <summary>Puts a pooled thing in the car, to go back with the car unless it has left by then.</summary>
    private T PutAboard<T>(T template, SceneObject place, DrivableVehicle car)
        where T : Component
    {
        var passenger = PoolManager.Instance.GetFromPool(template, place.Position, place.Rotation);
        passenger.Object.SetParent(car.Object);
        if (!aboard.TryGetValue(car, out var passengers))
            aboard[car] = passengers = emptyHolds.TryPop(out var hold) ? hold : [];
        passengers.Add(passenger);
        return passenger;
    }

    private Component SeatDriver(Component template, DrivableVehicle car) =>
        PutAboard(template, car.VehiclePoints.TrafficDriverPosition, car);

    private void SeatFigure(DummyDriver template, DrivableVehicle car)
    {
        var figure = PutAboard(template, car.Object, car);
        PoolManager.Instance.AddBeforeReturnEvent(figure, figureGoesBack.For(figure));
        figure.InitDriver(car);
        car.VehStatus.Faction = figure.DriverStatus?.Faction ?? Faction.NoneFaction;
    }

    private void LaunchRobot(TransformerAutopilot robot, DrivableVehicle car, Faction faction, bool isHunter)
    {
        var health = car.Require<CarTransformer>().NPCRobotPrefab.Require<HumanoidStatusNPC>().Health.Max;
        car.VehStatus.Health.Setup(health, health);
        car.VehStatus.Faction = faction;
        TakeTransformerVehicleSlot();
        PoolManager.Instance.AddBeforeReturnEvent(robot, robotGoesBack.For(robot));
        robot.InitChase(car.MainRigidbody);
        if (isHunter && !HasRoomForTransformers)
            ResetTransformersSpawnTime();
    }

    private void LaunchPolice(Autopilot police, DrivableVehicle car)
    {
        TakeCopVehicleSlot();
        PoolManager.Instance.AddBeforeReturnEvent(police, policeGoesBack.For(police));
        police.InitChase(car.MainRigidbody);
        if (!HasRoomForCops)
            lastCopsSpawnTime = Clock.Time;
    }

    private void RobotGoesBack(TransformerAutopilot robot)
    {
        FreeTransformerVehicleSlot();
        robot.DeInit();
    }

    private void PoliceGoesBack(Autopilot police)
    {
        // A killed driver has freed the slot already, and one who got out frees it when he goes.
        if (!police.DriverWasKilled && police.DriverExit)
            police.ChangeDropedCopKillEvent();
        else if (!police.DriverWasKilled)
            FreeCopVehicleSlot();
        police.DeInit();
    }
}
