namespace Brightport.Game.Npc;

public sealed class EnemySensor : Component, IEnterListener, IExitListener
{
    public EnemyRegistrator EnemyRegistrator = null!;

    public void OnEnter(Collider other) => EnemyRegistrator.Notice(other, EnemyRegistrator.VehiclesAsTargets);

    /// <summary>One who was switched off has not left: the next validation finds what took his place.</summary>
    public void OnExit(Collider other)
    {
        if (other.Object.GetAbove<HitEntity>() is { IsRunning: true } entity)
            EnemyRegistrator.RemoveTarget(entity);
    }
}
