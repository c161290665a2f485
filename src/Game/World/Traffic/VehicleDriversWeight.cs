namespace Brightport.Game.World;

/// <summary>Which seated figure goes into which vehicle.</summary>
public sealed class VehicleDriversWeight : Component
{
    public DummyDriver DefaultDriver = null!;
    public VehicleDistribution[] VehicleDistributions = [];

    public DummyDriver GetVehicleDriver(DrivableVehicle vehicle)
    {
        var driver = Array
            .Find(VehicleDistributions, entry => entry.Vehicle == vehicle)
            ?.Distribution.GetRandomPrefab()
            .Get<DummyDriver>();
        if (driver is null && GameManager.ShowDebugs)
            Log.Info($"Driver for '{vehicle.Object.Name}' not find");
        return driver ?? DefaultDriver;
    }

    public sealed record VehicleDistribution(DrivableVehicle Vehicle, PrefabDistribution Distribution);
}
