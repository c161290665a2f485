namespace Brightport.Game.Vehicles;

/// <summary>One of the boxes with which an autopilot feels what is ahead.</summary>
public sealed class CollisionTrigger : Component, IStayListener
{
    public Sensor SensorType;

    private Autopilot? autopilot;

    public enum Sensor
    {
        Front,
        Right,
        Left,
        RightBlocking,
        LeftBlocking,
    }

    public void OnStay(Collider other) => (autopilot ??= Object.GetAbove<Autopilot>())?.OnSensorStay(other, SensorType);
}
