/*
 * Turns a quest laid out as scene objects into the Qwest that the running game uses. ToPo has each
 * child TaskNode make its task, then has the nodes link those tasks to one another, and copies the
 * quest's own settings across. While IsDebug is set, OnFrame draws a sphere at the start.
 */
namespace Brightport.Game.Progression;

/// <summary>A quest as it is authored. Its children are its task nodes and its follow-up quests.</summary>
public sealed class QwestNode : Component
{
    private const float GizmoRadius = 2;

    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel;
    public float TimerValue;
    public bool RepeatableQuest;
    public MarkForMiniMap? MMMark;
    public string? StartDialog;
    public string? EndDialog;

    /// <summary>Null for the node's own place.</summary>
    public SceneObject? StartPosition;

    public float AdditionalPointRadius;
    public bool IsDebug;

    private Vector3 Start => (StartPosition ?? Object).Position;

    public Qwest ToPo()
    {
        // Children without a TaskNode drop out. The order of the rest matters: the quest starts at
        // the first one's task.
        var nodes = Object.Children.ToArray().Select(child => child.Get<TaskNode>()).OfType<TaskNode>().ToList();
        var tasks = nodes.ConvertAll(node => node.ToPo());
        // Linking waits until the tasks exist, since a node may point to one further down the
        // list.
        foreach (var (node, task) in nodes.Zip(tasks))
            node.ProceedTaskLinks(task, tasks, nodes);

        return new Qwest([.. tasks])
        {
            QwestTitle = QwestTitle,
            Rewards = Rewards,
            ShowQwestCompletePanel = ShowQwestCompletePanel,
            TimerValue = TimerValue,
            RepeatableQuest = RepeatableQuest,
            StartDialog = StartDialog,
            EndDialog = EndDialog,
            MMMarkId = MMMark?.Object.SiblingIndex ?? Qwest.NoMark,
            StartPosition = Start,
            AdditionalStartPointRadius = AdditionalPointRadius,
        };
    }

    protected override void OnFrame()
    {
        if (IsDebug)
            DebugLines.Sphere(Start, GizmoRadius, Color.Green with { A = 0.5f });
    }
}
