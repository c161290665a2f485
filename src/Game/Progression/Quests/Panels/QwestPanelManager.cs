/*
 * Fills the quest list from the hub's running quests and sends clicks on a row back to the hub.
 * Enabling the panel runs ReloadRecords, which hands each row its quest or null and then has
 * ReviewRecords set the backgrounds.
 */
namespace Brightport.Game.Progression;

/// <summary>The list of running quests.</summary>
public sealed class QwestPanelManager : Component
{
    /// <summary>The background of the marked quest's row.</summary>
    public Sprite MarkSprite = null!;

    public Sprite DefaultSprite = null!;

    /// <summary>The first row says that no quest runs; the others show one quest each.</summary>
    public List<QwestUIRecord> Records = [];

    public void OnPanelOpen()
    {
        if (Sole<GameEventManager>.Current.Exists())
            ReloadRecords();
    }

    public void ReloadRecords()
    {
        var running = GameEventManager.Instance.ActiveQwests;
        Records[0].Object.SetActive(running.Count == 0);
        // Records[1] shows quest 0, as the first row is the notice. With two quests and five rows,
        // the last two get null and hide; quests beyond the last row are not listed.
        foreach (var (index, row) in Records.Skip(1).Index())
            row.Show(running.ElementAtOrDefault(index));
        ReviewRecords();
    }

    public void ReviewRecords()
    {
        foreach (var row in Records.Where(row => row.Qwest is not null))
            row.Require<Image>().Sprite =
                row.Qwest == GameEventManager.Instance.MarkedQwest ? MarkSprite : DefaultSprite;
    }

    protected override void OnEnable() => OnPanelOpen();
}

/// <summary>A row of the quest list.</summary>
public sealed class QwestUIRecord : Component
{
    public Qwest? Qwest { get; private set; }

    public void RecordClick()
    {
        if (Qwest is not null && GameEventManager.Instance.TaskSelectionAvailable)
            GameEventManager.Instance.Mark(Qwest);
    }

    public void CancelQwest()
    {
        if (Qwest is null)
            return;
        // Ends the countdown if it is this quest's, so that it does not run on and report the
        // quest failed again.
        QwestTimerManager.Instance.QwestCanceled(Qwest);
        GameEventManager.Instance.QwestFailed(Qwest);
    }

    internal void Show(Qwest? qwest)
    {
        Qwest = qwest;
        Object.SetActive(qwest is not null);
        Object.GetBelow<Label>()!.Text = qwest?.GetQwestStatus() ?? "";
    }
}
