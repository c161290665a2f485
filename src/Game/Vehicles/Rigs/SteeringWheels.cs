namespace Brightport.Game.Vehicles;

public sealed class SteeringWheels : Component
{
    /// <summary>On a two-wheeler the first is the front wheel.</summary>
    public Wheel[] Wheels = [];
}
