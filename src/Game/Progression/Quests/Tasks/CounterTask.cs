namespace Brightport.Game.Progression;

/// <summary>Loops back to an earlier task, until it has been reached often enough.</summary>
[JsonKind(Qwest.StoredNamespace)]
public sealed class CounterTask : BaseTask
{
    public int TaskChecksCount;
    public BaseTask? ReturnTask;

    private int checkedCount;

    public override void Init(Qwest qwest)
    {
        base.Init(qwest);
        checkedCount = 0;
    }

    public override void TaskStart()
    {
        var isDone = ++checkedCount >= TaskChecksCount;
        if (!isDone)
            base.TaskStart();
        MoveTo(isDone ? NextTask : ReturnTask);
    }
}
