/*
 * Teleports the hero as the task starts, and advances only if the manager is found and reports
 * success.
 */
namespace Brightport.Game.Progression;

[JsonKind(Qwest.StoredNamespace)]
public sealed class TeleportPlayerToPositionTask : BaseTask
{
    public Vector3 targetPosition;
    public Quaternion targetRotarion = Quaternion.Identity;

    public override void TaskStart()
    {
        base.TaskStart();
        if (Sole<PlayerInteractionsManager>.Found?.TeleportPlayerToPosition(targetPosition, targetRotarion) == true)
            Advance();
    }
}
