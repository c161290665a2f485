using System.Text.Json.Serialization;

namespace Brightport.Game.Progression;

/// <summary>A quest as the quest list holds it: a chain of tasks with a reward at its end.</summary>
[JsonKind(StoredNamespace)]
public sealed class Qwest
{
    public const string StoredNamespace = "Game.GlobalComponent.Qwest";
    public const int NoMark = -1;

    /// <summary>A dialog text of this length or less is no dialog.</summary>
    private const int MinCharDialogLength = 2;

    private static readonly Phrase CompleteHeader = ("Mission complete", "任务完成");

    /// <summary>Its key in the saved status.</summary>
    public string Name = "";

    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel;

    /// <summary>The seconds of its countdown; 0 for none.</summary>
    public float TimerValue;

    /// <summary>It comes back when it ends, is never recorded as done, and unlocks nothing.</summary>
    public bool RepeatableQuest;

    public int MMMarkId = NoMark;

    /// <summary>The start's map mark, found under the hub on first use; empty in the quest list.</summary>
    [JsonInclude]
    public MarkForMiniMap? MarkForMiniMap;

    /// <summary>The quest starts with the first.</summary>
    public BaseTask[] TasksList = [];

    public Qwest? ParentQwest;

    /// <summary>The quests that this one unlocks.</summary>
    public List<Qwest> QwestTree = [];

    public Vector3 StartPosition;
    public float AdditionalStartPointRadius;
    public string? StartDialog;
    public string? EndDialog;

    private BaseTask? currentTask;

    public Qwest() { }

    /// <summary>A quest that starts at the first of the tasks.</summary>
    public Qwest(BaseTask[] tasks)
    {
        TasksList = tasks;
        currentTask = tasks.FirstOrDefault();
    }

    public bool IsTimeQwest => TimerValue > 0;
    public string Title => Captions.Unpack(QwestTitle);

    public static void StartSelectedDialog(string? dialog)
    {
        if (dialog?.Length > MinCharDialogLength)
            DialogManager.Instance.StartDialog(dialog);
    }

    public BaseTask? GetCurrentTask() => currentTask;

    public SceneObject? GetQwestTarget() => currentTask?.TaskTarget();

    public string GetQwestStatus() => $"{Title}: {currentTask?.TaskStatus()}";

    public void Init()
    {
        StartSelectedDialog(StartDialog);
        foreach (var task in TasksList)
            task.Init(this);
        if (IsTimeQwest)
            QwestTimerManager.Instance.StartCountdown(TimerValue, this);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestStart, Title);
        currentTask = TasksList[0];
        currentTask.TaskStart();
    }

    /// <summary>Null ends the quest. A task may call this from its own start.</summary>
    public void MoveToTask(BaseTask? task)
    {
        currentTask?.Finished();
        if (task is null)
            Complete();
        else
            Begin(task);
    }

    private void Begin(BaseTask task)
    {
        currentTask = task;
        if (IsTimeQwest && task.AdditionalTimer > 0)
        {
            QwestTimerManager.Instance.AddAdditionalTime(task.AdditionalTimer);
            InGameLogManager.Instance.RegisterNewMessage(MessageType.AddQuestTime, $"{(int)task.AdditionalTimer}");
        }
        task.TaskStart();
        GameEventManager.Instance.RefreshQwestArrow();
    }

    private void Complete()
    {
        StartSelectedDialog(EndDialog);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFinished, Title);
        if (IsTimeQwest)
            QwestTimerManager.Instance.EndCountdown();
        Rewards.GiveReward();
        if (ShowQwestCompletePanel)
            QwestCompletePanel.Instance.ShowCompletedQwestInfo(CompleteHeader, Rewards);
        GameEventManager.Instance.QwestResolved(this);
    }
}
