/*
 * Places a pooled trigger at a set position and ties it to the task waiting there. PlacePoint
 * takes the trigger and points the hero at it, and Finished hands it back; ReachPointTask advances
 * when the event names itself as the task.
 */
namespace Brightport.Game.Progression;

/// <summary>A task that waits at a pooled trigger.</summary>
public abstract class PointTask : BaseTask
{
    public Vector3 PointPosition;

    private TaskPoint? point;

    public override void Finished()
    {
        PoolManager.Instance.ReturnToPool(point);
        base.Finished();
    }

    private protected T PlacePoint<T>(T template)
        where T : TaskPoint
    {
        var placed = Hub.TakeTrigger(template, PointPosition);
        (point, placed.Task) = (placed, this);
        PointAt(placed.Object);
        // Clearing happens on return to the pool, so a reused trigger does not still carry this
        // task.
        PoolManager.Instance.AddBeforeReturnEvent(
            placed,
            _ =>
            {
                (point, placed.Task) = (null, null);
                PointAt(null);
            }
        );
        return placed;
    }
}

[JsonKind(Qwest.StoredNamespace)]
public sealed class ReachPointTask : PointTask
{
    public float AdditionalPointRadius;

    public override void TaskStart()
    {
        base.TaskStart();
        // A radius of 0 gives scale 1, and 2 gives 3.
        PlacePoint(Hub.QwestPointPrefab).Object.LocalScale = new Vector3(AdditionalPointRadius + 1);
    }

    public override void PointReachedEvent(Vector3 position, BaseTask task)
    {
        if (task == this)
            Advance();
    }
}
