/*
 * Answers a touch with pooled dust, turned at random about the vertical, and a pooled invisible
 * web that does the slowing, then switches its own object off after a short wait.
 */
namespace Brightport.Game.World;

public sealed class DustCloudParameters : DataAsset
{
    public ParticlesActivator DustParticlesActivatorPrefab = null!;
    public SlowingWeb InvisibleWebPrefab = null!;
    public float WaitBeforeDeactivatingDustObject = 0.62f;
    public float SlowDuration = 2;
}

/// <summary>Bursts when touched and slows what is in it for a moment. It is back when its sector reloads.</summary>
public sealed class DustCloud : CityObject, IEnterListener
{
    public DustCloudParameters DustCloudParameters = null!;

    public void OnEnter(Collider other)
    {
        var (pool, tuning) = (PoolManager.Instance, DustCloudParameters);
        var dust = pool.GetFromPool(
            tuning.DustParticlesActivatorPrefab,
            Object.Position,
            Quaternion.About(Vector3.Up, Dice.Range(-180f, 180))
        );
        dust.Play();
        pool.ReturnToPoolWithDelay(dust, dust.GetDuration());
        // The return is left to the pool and not to this object, which by default is switched off
        // after 0.62, well before the web's 2 are over.
        pool.ReturnToPoolWithDelay(
            pool.GetFromPool(tuning.InvisibleWebPrefab, Object.Position, Quaternion.Identity),
            tuning.SlowDuration
        );
        CallLater(() => Object.SetActive(false), tuning.WaitBeforeDeactivatingDustObject);
    }
}
