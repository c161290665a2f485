/*
 * Feeds the controller's targets: entering colliders pass through the shared Notice rules with the
 * controller's own vehicle setting, and a leaving one removes the entity found above it, if there
 * is one.
 */
namespace Brightport.Game.Npc;

/// <summary>The volume in which a fighter notices people and vehicles.</summary>
public sealed class NPCSensor : Component, IEnterListener, IExitListener
{
    public bool DebugLog;
    public SmartHumanoidController SmartNpcController = null!;

    public void OnEnter(Collider other) => SmartNpcController.Notice(other, SmartNpcController.VehiclesAsTargets);

    public void OnExit(Collider other)
    {
        if (other.Object.GetAbove<HitEntity>() is not { } entity)
            return;
        SmartNpcController.RemoveTarget(entity, fromSighnLine: true);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info(entity.Object.Name);
    }
}
