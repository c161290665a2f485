namespace Brightport.Game.World;

/// <summary>Which seated figure goes into which vehicle.</summary>
public sealed class VehicleDriversWeight : Component
{
    public DummyDriver DefaultDriver = null!;
    public VehicleDistribution[] VehicleDistributions = [];

    public DummyDriver GetVehicleDriver(DrivableVehicle vehicle)
    {
        var driver = DistributionOf(vehicle)?.GetRandomPrefab().Get<DummyDriver>();
        if (driver is null && GameManager.ShowDebugs)
            Log.Info($"Driver for '{vehicle.Object.Name}' not find");
        return driver ?? DefaultDriver;
    }

    /// <summary>Every figure that may be seated in the vehicle, the default one last.</summary>
    public IEnumerable<DummyDriver> DriversOf(DrivableVehicle vehicle)
    {
        foreach (var chance in DistributionOf(vehicle)?.Chances ?? [])
        {
            if (chance.Prefab.Get<DummyDriver>() is { } driver)
                yield return driver;
        }
        yield return DefaultDriver;
    }

    /// <summary>The first record of the vehicle, looked up without a closure since every car spawn asks.</summary>
    private PrefabDistribution? DistributionOf(DrivableVehicle vehicle)
    {
        foreach (var entry in VehicleDistributions)
        {
            if (entry.Vehicle == vehicle)
                return entry.Distribution;
        }
        return null;
    }

    public sealed record VehicleDistribution(DrivableVehicle Vehicle, PrefabDistribution Distribution);
}
