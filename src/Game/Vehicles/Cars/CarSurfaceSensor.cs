namespace Brightport.Game.Vehicles;

/// <summary>A trigger under a car controller. While it touches anything, steering rolls a car that is off its wheels.</summary>
public sealed class CarSurfaceSensor : Component, IEnterListener, IExitListener
{
    private CarController? controller;

    public int TriggerCounter { get; private set; }

    public void OnEnter(Collider other) => Count(+1);

    public void OnExit(Collider other) => Count(-1);

    private void Count(int change)
    {
        TriggerCounter += change;
        controller ??= Object.GetAbove<CarController>();
        controller?.IsControllerNearAnySurface = TriggerCounter > 0;
    }
}
