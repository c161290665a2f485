namespace Brightport.Game.Vehicles;

/// <summary>Remembers the hero's own vehicle, and keeps it in the garage.</summary>
public sealed class GarageManager : Component
{
    public const string VehicleKey = "MainVehicle";

    public ControlableObjectRespawner MainRespawner = null!;
    public GarageSensor GarageSensor = null!;

    public static GarageManager Instance => Sole<GarageManager>.Located;

    /// <summary>
    /// While the garage's street sleeps, the bay may hold nothing, but it is filled as soon as the hero comes near;
    /// that counts as waiting, and calling the vehicle back then would do nothing.
    /// </summary>
    public GarageVehicleState VehicleState
    {
        get
        {
            if (GarageSensor.IsVehiclePending)
                return MainRespawner.IsRunning ? GarageVehicleState.Pending : GarageVehicleState.Waits;
            if (MainRespawner.GetControlledObject().OrNull()?.Get<DrivableVehicle>() is { } own)
            {
                if (PlayerManager.Hero?.IsWithin(own.Object) == true)
                    return GarageVehicleState.Ridden;
                return GarageSensor.Holds(own) ? GarageVehicleState.Waits : GarageVehicleState.Out;
            }
            return !MainRespawner.IsRunning && MainRespawner.IsDue ? GarageVehicleState.Waits : GarageVehicleState.Away;
        }
    }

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
