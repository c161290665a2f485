/*
 * Measures the distance to the hero through a timer that each enabling makes anew, so a reused
 * object starts its wait afresh.
 */
namespace Brightport.Game.Core;

/// <summary>Sends its object back to the pool once the hero is far away.</summary>
public sealed class PoolableByDistanceToPlayer : Component
{
    public const float TimeBetweenUpdates = 2;

    /// <summary>
    /// Compared with a squared distance: for 50 units, set 2500.
    /// </summary>
    public float SqrDistanceThreshold;

    private SlowUpdateProc? slowUpdateProc;

    protected override void OnEnable() => slowUpdateProc = new SlowUpdateProc(ReturnIfFar, TimeBetweenUpdates);

    protected override void OnStep() => slowUpdateProc?.ProceedOnFixedUpdate();

    private void ReturnIfFar()
    {
        if (PlayerManager.Hero is not { } hero)
            return;
        if (Vector3.DistanceSquared(hero.Position, Object.Position) <= SqrDistanceThreshold)
            return;
        // Without a timer, OnStep does nothing until the next enabling.
        slowUpdateProc = null;
        PoolManager.Instance.ReturnToPool(Object);
    }
}
