namespace Brightport.Game.Progression;

/// <summary>A place that a task waits at. The task takes it away, so one reached during another quest's countdown stays.</summary>
public abstract class TaskPoint : Component
{
    public BaseTask? Task { get; internal set; }
}

public sealed class QwestPoint : TaskPoint, IEnterListener
{
    public void OnEnter(Collider other)
    {
        if (Task is not null && other.Get<CharacterSensor>().Exists())
            GameEventManager.Instance.Event.PointReachedEvent(Object.Position, Task);
    }
}

public sealed class QwestVehiclePoint : TaskPoint, IEnterListener
{
    public void SetRadius(float triggerRadius) => Get<SphereCollider>()?.Radius = triggerRadius;

    public void OnEnter(Collider other)
    {
        var hub = PlayerInteractionsManager.Instance;
        if (Task is not null && other.Get<CharacterSource>().Exists() && hub.IsDrivingAVehicle())
            GameEventManager.Instance.Event.PointReachedByVehicleEvent(Object.Position, Task, hub.LastDrivableVehicle!);
    }
}
