namespace Brightport.Game.Vehicles;

/// <summary>The garage's floor space. A newly chosen vehicle waits until it is clear.</summary>
public sealed class GarageSensor : Component, IEnterListener, IStayListener, IExitListener
{
    private const float RetryPeriod = 1;

    public ControlableObjectRespawner GarageRespawner = null!;

    private readonly List<VehicleSource> enteredVehicles = [];

    /// <summary>The vehicles that the last check sent away.</summary>
    private readonly List<VehicleSource> toRemove = [];
    private readonly Predicate<VehicleSource> toRemovePredicate;
    private SlowUpdateProc slowUpdateProc = null!;
    private SceneObject? newVehicle;
    private bool spawnRequest;

    /// <summary>Something that is no vehicle has been inside since the last retry.</summary>
    private bool garageOccupied;

    public GarageSensor() => toRemovePredicate = toRemove.Contains;

    public static GarageSensor Instance => Sole<GarageSensor>.Required;

    /// <summary>A newly chosen vehicle waits for the bay to be clear.</summary>
    public bool IsVehiclePending => newVehicle.Exists();

    /// <summary>
    /// Whether the vehicle is inside: one just put there is, though no step has yet told the sensor, as while the shop
    /// that called it back holds the game.
    /// </summary>
    public bool Holds(DrivableVehicle vehicle)
    {
        var (at, floor) = (vehicle.Object.Position, Require<Collider>());
        return enteredVehicles.Contains(vehicle.GetVehicleSource())
            || (floor.ClosestPoint(at) - at).Flat.Length() < 0.1f;
    }

    public void SpawnNewVehicle(SceneObject newVehiclePrefab)
    {
        if (CheckSpawnAvaible())
        {
            GarageRespawner.SetNewObject(newVehiclePrefab, RespawnedObjectType.None, !spawnRequest);
            (newVehicle, spawnRequest) = (null, false);
            return;
        }
        GarageRespawner.ObjectPrefab = newVehicle = newVehiclePrefab;
        spawnRequest = IsRunning;
    }

    /// <summary>Sends the vehicles that are parked inside to the pool, and tells whether the garage is then free.</summary>
    public bool CheckSpawnAvaible()
    {
        var own = GarageRespawner.GetControlledObject().OrNull()?.Get<DrivableVehicle>();
        if (garageOccupied || (own.Exists() && (CarriesHero(own) || !enteredVehicles.Contains(own.GetVehicleSource()))))
            return false;
        toRemove.Clear();
        toRemove.AddRange(
            enteredVehicles.Where(static source =>
                !source.Exists()
                || (!CarriesHero(source.RootVehicle) && PoolManager.Instance.ReturnToPool(source.RootVehicle))
            )
        );
        enteredVehicles.RemoveAll(toRemovePredicate);
        return enteredVehicles.Count == 0;
    }

    public void OnEnter(Collider other)
    {
        if (other.Get<VehicleSource>() is { } source && !enteredVehicles.Contains(source))
            enteredVehicles.Add(source);
    }

    public void OnStay(Collider other) => garageOccupied |= !other.Object.GetAbove<DrivableVehicle>().Exists();

    public void OnExit(Collider other) => enteredVehicles.RemoveAll(source => source.Object == other.Object);

    protected override void OnCreate()
    {
        Sole<GarageSensor>.Replace(this);
        slowUpdateProc = new SlowUpdateProc(Retry, RetryPeriod);
    }

    protected override void OnEnable()
    {
        if (newVehicle.Exists())
            SpawnNewVehicle(newVehicle);
    }

    protected override void OnDisable() => spawnRequest = false;

    protected override void OnStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private static bool CarriesHero(DrivableVehicle vehicle) => PlayerManager.Hero?.IsWithin(vehicle.Object) == true;

    private void Retry()
    {
        if (spawnRequest && newVehicle.Exists())
            SpawnNewVehicle(newVehicle);
        garageOccupied = false;
    }
}
