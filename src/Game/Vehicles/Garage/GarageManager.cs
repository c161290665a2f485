namespace Brightport.Game.Vehicles;

/// <summary>Remembers the hero's own vehicle, and keeps it in the garage.</summary>
public sealed class GarageManager : Component
{
    public const string VehicleKey = "MainVehicle";

    public ControlableObjectRespawner MainRespawner = null!;
    public GarageSensor GarageSensor = null!;

    public static GarageManager Instance => Sole<GarageManager>.Located;

    public void SetVehicle(GameItemVehicle vehicle)
    {
        if (vehicle.VehiclePrefab is not { } template || template == MainRespawner.ObjectPrefab)
            return;
        BaseProfile.StoreValue(vehicle.ID, VehicleKey);
        GarageSensor.SpawnNewVehicle(template);
    }

    /// <summary>Puts the saved vehicle back in its place.</summary>
    public void ResetVehicle(bool checkSpawnAvaible = true)
    {
        if (checkSpawnAvaible && !GarageSensor.CheckSpawnAvaible())
            return;
        if (
            ItemsManager.Instance.GetItem(BaseProfile.ResolveValue(VehicleKey, 0)) is GameItemVehicle
            {
                VehiclePrefab: { } template
            }
        )
            MainRespawner.SetNewObject(template, RespawnedObjectType.None, true);
    }

    protected override void OnCreate() => Sole<GarageManager>.Claim(this);

    protected override void OnStart() => ResetVehicle(checkSpawnAvaible: false);
}
