/*
 * Drowns whoever drives a vehicle that goes under. OnStep calls UpdateWater while the vehicle is
 * running, and a slow timer there refreshes DeepInWater. The reactions read that stored flag, but
 * take water contact and surface height straight from the sensor.
 */
namespace Brightport.Game.Vehicles;

public partial class DrivableVehicle
{
    private const float WaterCheckPeriod = 0.5f;
    private const float NoWater = -1000;

    /// <summary>Found among the children when not set.</summary>
    public WaterSensor? WaterSensor;

    /// <summary>The vehicle has sunk once this height above its origin is under water.</summary>
    public float MaxAcceptableWaterHigh = 0.8f;

    private SlowUpdateProc waterCheck = null!;

    public bool DeepInWater { get; private set; }
    public bool TouchesWater => WaterSensor is { InWater: true };
    public bool IsSinking => TouchesWater && DeepInWater;

    private float WaterDepth => WaterSensor?.CurrWaterSurfaceHeight ?? NoWater;

    /// <summary>
    /// Up turns with the vehicle: with the origin at height 2, the tested point is at 2.8 when
    /// upright but 1.2 when overturned.
    /// </summary>
    private void CheckDepth() => DeepInWater = (Object.Position + Object.Up * MaxAcceptableWaterHigh).Y < WaterDepth;

    private void UpdateWater()
    {
        waterCheck.ProceedOnFixedUpdate();
        if (IsSinking && CurrentDriver.Exists())
        {
            CurrentDriver.Drowning(WaterDepth);
            GameEventManager.Instance.Event.VehicleDrawingEvent(this);
        }
        if (DeepInWater)
            DummyDriver?.DropRagdoll(null, Vector3.Zero, canWakeUp: false, isOnWater: true, WaterDepth);
    }
}
