/*
 * Carries a task's authored settings and builds the runtime task in two passes. ToPo makes the
 * task; ProceedTaskLinks then sets its neighbours, which GetBaseTask finds through the nodes they
 * were made from. ToPoBase fills in a task that its caller has made.
 */
namespace Brightport.Game.Progression;

/// <summary>A task as it is authored. The plain kind makes an empty <see cref="BaseTask"/>.</summary>
public class TaskNode : Component
{
    public string TaskText = "";
    public TaskNode? PrevTask;
    public TaskNode? NextTask;
    public float AdditionalTimer;
    public string? DialogData;
    public string? EndDialogData;
    public bool IsDebug;

    public virtual BaseTask ToPo() => new();

    public virtual void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes) =>
        (task.NextTask, task.PrevTask) = (GetBaseTask(NextTask, tasks, nodes), GetBaseTask(PrevTask, tasks, nodes));

    public BaseTask ToPoBase(BaseTask task)
    {
        (task.TaskText, task.AdditionalTimer, task.DialogData, task.EndDialogData) = (
            TaskText,
            AdditionalTimer,
            DialogData,
            EndDialogData
        );
        return task;
    }

    public BaseTask? GetBaseTask(TaskNode? node, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        if (node is null)
            return null;
        // A node and its task share an index, so the node at 2 gives tasks[2]. A link to a node
        // outside the list throws, as a null here would pass for the end of the quest.
        return nodes.IndexOf(node) is >= 0 and var index
            ? tasks[index]
            : throw new InvalidOperationException(
                $"TaskNode-Task corresponding failed {Object.Parent?.Name}->{Object.Name}({Id})-{NextTask?.Object.Name}({NextTask?.Id}) "
            );
    }
}
