namespace Brightport.Game.Vehicles;

/// <summary>The guns a vehicle carries for whoever drives it, fitted as the driver takes the seat.</summary>
public interface IVehicleGun
{
    void DeInit();
}

/// <inheritdoc cref="IVehicleGun"/>
public interface IVehicleGun<in TVehicle> : IVehicleGun
    where TVehicle : DrivableVehicle
{
    void Init(TVehicle vehicle, HitEntity driver);
}
