namespace Brightport.Game.Progression;

/// <summary>Says on the HUD what to do next, how far it is and which way: the marked quest's task, or else the next story quest.</summary>
public sealed class QuestTracker : Component
{
    private const float RefreshPeriod = 0.2f;

    private static readonly Phrase Metres = ("{0} m", "{0} 米");

    /// <summary>A quest that is yet to be started reads as such, so that it is not taken for one that runs.</summary>
    private static readonly Phrase Next = ("Next: {0}", "下一个：{0}");

    /// <summary>Hidden when there is nothing left to do.</summary>
    public SceneObject Card = null!;

    public Label TitleText = null!;
    public Label TaskText = null!;

    /// <summary>Holds the needle and the distance, and is hidden for a task with no place.</summary>
    public SceneObject Compass = null!;

    /// <summary>Shown in place of the compass.</summary>
    public SceneObject SearchSign = null!;

    public SceneObject Needle = null!;
    public Label DistanceText = null!;

    /// <summary>By quest name: whom to see to start it.</summary>
    public Dictionary<string, Phrase> Leads = [];

    private readonly SlowUpdateProc refresh;
    private Heading shownHeading;

    /// <summary>The quest and the target that the card was last written for.</summary>
    private (Qwest?, SceneObject?) shownTarget;
    private (int Metres, bool InChinese) shownMetres = (-1, false);

    public QuestTracker() => refresh = new SlowUpdateProc(Refresh, RefreshPeriod);

    public Vector3? Destination { get; private set; }

    protected override void OnStep() => refresh.ProceedOnFixedUpdate();

    /// <summary>
    /// A quest may end, or a task move on, while a panel holds the game, or between two refreshes; the card says so
    /// at once, so that the needle never leads to a target that the arrow and the flag have left.
    /// </summary>
    protected override void OnAfterFrame()
    {
        var hub = GameEventManager.Instance;
        if (GameplayUtils.OnPause || (hub.MarkedQwest, hub.MarkedTarget) != shownTarget)
            Refresh();
        if (Destination is { } place && Camera.Main is { } camera && Viewer is { } viewer)
            Needle.LocalAngles = new Vector3(0, 0, camera.Object.Forward.Yaw - (place - viewer).Yaw);
    }

    /// <summary>Where the needle and the distance are reckoned from: where the flag's distance is, his seat or his fall.</summary>
    private static Vector3? Viewer =>
        PlayerManager.Hero is null ? null : Sole<PlayerInteractionsManager>.Current?.GetPlayerPosition();

    private void Refresh()
    {
        var hub = GameEventManager.Instance;
        shownTarget = (hub.MarkedQwest, hub.MarkedTarget);
        var lead = FirstLead(hub.AvailableQwests);
        Card.SetActive((hub.MarkedQwest ?? lead) is not null);
        if (hub.MarkedQwest is { } marked)
            Show(new(marked, IsLead: false), marked.GetCurrentTask()!.TaskStatus(), hub.MarkedTarget?.Position);
        else if (lead is not null)
            Show(new(lead, IsLead: true), Leads[lead.Name], lead.StartPosition);
    }

    private Qwest? FirstLead(IReadOnlyList<Qwest> available)
    {
        for (var i = 0; i < available.Count; i++)
        {
            if (Leads.ContainsKey(available[i].Name))
                return available[i];
        }
        return null;
    }

    private void Show(Heading heading, string task, Vector3? destination)
    {
        if (heading != shownHeading)
        {
            var title = heading.Quest.Title;
            TitleText.Text = heading.IsLead ? Next.With(title) : title;
            shownHeading = heading;
        }
        (TaskText.Text, Destination) = (task, destination);
        Compass.SetActive(destination is not null);
        SearchSign.SetActive(destination is null);
        if (destination is { } place && Viewer is { } viewer)
            ShowDistance((int)Vector3.Distance(place, viewer));
    }

    private void ShowDistance(int metres)
    {
        if ((metres, Language.IsChinese) == shownMetres)
            return;
        DistanceText.Text = Metres.With(metres);
        shownMetres = (metres, Language.IsChinese);
    }

    /// <summary>What the title says, which is written anew only when it changes.</summary>
    private readonly record struct Heading(Qwest Quest, bool IsLead)
    {
        public bool InChinese { get; } = Language.IsChinese;
    }
}
