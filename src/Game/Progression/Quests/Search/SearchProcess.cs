namespace Brightport.Game.Progression;

public interface ISeachProcess
{
    void Initialize();

    void Processing();

    void Release();
}

/// <summary>Keeps a number of screen marks on the nearest pooled objects of a kind that pass a condition.</summary>
public sealed class SearchProcess<T>(Predicate<T>? condition = null) : ISeachProcess
    where T : Component
{
    private const int MostCandidates = 200;

    public int CountMarks = 10;
    public string MarkType = "Kill";

    private readonly T[] found = new T[MostCandidates];
    private readonly float[] distances = new float[MostCandidates];
    private readonly List<MarkContainer> containersMarks = [];

    public void Initialize()
    {
        for (var i = 0; i < CountMarks; i++)
            containersMarks.Add(UIMarkManager.Instance.AddDinamicMark(null, MarkType));
    }

    public void Processing()
    {
        var count = PoolManager.Instance.GetItemInUse(found);
        var hero = PlayerInteractionsManager.Instance.GetPlayerPosition();
        for (var i = 0; i < count; i++)
            distances[i] = Vector3.DistanceSquared(found[i].Object.Position, hero);
        Array.Sort(distances, found, 0, count);

        var next = 0;
        foreach (var mark in containersMarks)
        {
            while (next < count && condition?.Invoke(found[next]) == false)
                next++;
            mark.Target = next < count ? found[next++].Object : null;
        }
    }

    public void Release() => containersMarks.ForEach(mark => Sole<UIMarkManager>.Current?.RemoveDinamicMarks(mark));
}

/// <summary>Runs a search for as long as its object exists.</summary>
public sealed class SearchProcessing : Component
{
    private const float Period = 0.3f;

    private ISeachProcess? process;
    private SlowUpdateProc? updateProcess;

    public void Init(ISeachProcess search)
    {
        process = search;
        search.Initialize();
        updateProcess = new SlowUpdateProc(search.Processing, Period);
    }

    protected override void OnStep() => updateProcess?.ProceedOnFixedUpdate();

    protected override void OnDestroy() => process?.Release();
}
