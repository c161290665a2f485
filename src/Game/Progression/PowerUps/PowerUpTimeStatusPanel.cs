/*
 * Keeps a row of pooled status items in line with StuffManager.ActivePowerUps. It checks on being
 * enabled and then periodically from OnStep, so a change may take a moment to appear. Each check
 * removes finished items first, which frees places under the limit, then adds missing ones, and
 * last fits the background and the width to the new count.
 */
namespace Brightport.Game.Progression;

/// <summary>The strip of running power-ups.</summary>
public sealed class PowerUpTimeStatusPanel : Widget
{
    private const float CheckActualPowerUpPeriod = 2;

    public SceneObject ContentContainer = null!;
    public PowerUpTimeStatusItem StatusItemPrefab = null!;

    /// <summary>The strip's width beyond its items, in heights.</summary>
    public float AdditionalAspectRatio = 0.5f;

    /// <summary>At 0 there is no limit.</summary>
    public int MaxShowedItemsCount;

    /// <summary>Above 0, a power-up shows only once it has no more seconds left than this.</summary>
    public int MinRemainingDurationToShow;

    private readonly List<PowerUpTimeStatusItem> shown = [];
    private SlowUpdateProc slowUpdate = null!;

    private bool IsFull => MaxShowedItemsCount > 0 && shown.Count >= MaxShowedItemsCount;

    protected override void OnCreate() => slowUpdate = new(CheckActualPowerUp, CheckActualPowerUpPeriod);

    protected override void OnEnable() => CheckActualPowerUp();

    protected override void OnStep() => slowUpdate.ProceedOnFixedUpdate();

    private void CheckActualPowerUp()
    {
        RemoveFinished();
        // After the removal, each item shown belongs to a running power-up, so equal counts mean
        // that none is missing. While some are held back by the limit or by their remaining time,
        // the counts differ and each check tries again.
        if (shown.Count != StuffManager.ActivePowerUps.Count)
            FillContent();
        Require<Image>().Enabled = shown.Count > 0;
        // Two items at a height of 40, with the ratio at 0.5, make a width of 100.
        Box.Size = Box.Size with { X = Box.Size.Y * (shown.Count + AdditionalAspectRatio) };
    }

    private void RemoveFinished()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].CurrentPowerUp.IsActive)
                continue;
            PoolManager.Instance.ReturnToPool(shown[i]);
            shown.RemoveAt(i);
        }
    }

    private void FillContent()
    {
        foreach (var powerUp in StuffManager.ActivePowerUps)
        {
            // With the threshold at 10, a power-up with 12 seconds left waits and one with 9 is
            // shown.
            var isDue = MinRemainingDurationToShow <= 0 || powerUp.RemainingDuration <= MinRemainingDurationToShow;
            // IsFull is asked anew for each power-up, because the list grows inside this loop.
            if (IsFull || !isDue || shown.Exists(status => status.CurrentPowerUp == powerUp))
                continue;
            var added = PoolManager.Instance.GetFromPool(StatusItemPrefab);
            ContentContainer.AddChild(added.Object).LocalScale = Vector3.One;
            added.Init(powerUp);
            shown.Add(added);
        }
    }
}
