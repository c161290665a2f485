/*
 * Picks the nearest primary target, turning to the secondary ones only when that yields none,
 * after the registrator has dropped entries that no longer hold.
 */
namespace Brightport.Game.Npc;

public sealed class ClosestEnemyFinder : Component
{
    public EnemyRegistrator EnemyRegistrator = null!;

    public HitEntity? FindNearestEnemyTarget()
    {
        EnemyRegistrator.ValidateCurrentTargets();
        var nearest =
            Targets.Nearest(Object.Position, EnemyRegistrator.PrimaryTargets)
            ?? Targets.Nearest(Object.Position, EnemyRegistrator.SecondaryTargets);
        return nearest.OrItsArmour();
    }
}
