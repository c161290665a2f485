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

    public QuestTracker() => refresh = new SlowUpdateProc(Refresh, RefreshPeriod);

    public Vector3? Destination { get; private set; }

    protected override void OnStep() => refresh.ProceedOnFixedUpdate();

    /// <summary>A quest may end, or a task move on, while a panel holds the game; the card says so at once.</summary>
    protected override void OnAfterFrame()
    {
        if (GameplayUtils.OnPause)
            Refresh();
        if (Destination is { } place && PlayerManager.Hero is { } hero && Camera.Main is { } camera)
            Needle.LocalAngles = new Vector3(0, 0, camera.Object.Forward.Yaw - (place - hero.Position).Yaw);
    }

    private void Refresh()
    {
        var hub = GameEventManager.Instance;
        var lead = hub.AvailableQwests.FirstOrDefault(qwest => Leads.ContainsKey(qwest.Name));
        Card.SetActive((hub.MarkedQwest ?? lead) is not null);
        if (hub.MarkedQwest is { } marked)
            Show(marked.Title, marked.GetCurrentTask()!.TaskStatus(), hub.MarkedTarget?.Position);
        else if (lead is not null)
            Show(Next.With(lead.Title), Leads[lead.Name], lead.StartPosition);
    }

    private void Show(string title, string task, Vector3? destination)
    {
        (TitleText.Text, TaskText.Text, Destination) = (title, task, destination);
        Compass.SetActive(destination is not null);
        SearchSign.SetActive(destination is null);
        if (destination is { } place && PlayerManager.Hero is { } hero)
            DistanceText.Text = Metres.With((int)Vector3.Distance(place, hero.Position));
    }
}
