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
    private const int C_ARRAY_SIZE = 200;

    public int CountMarks = 10;
    public string MarkType = "Kill";

    private readonly T[] m_Founded = new T[C_ARRAY_SIZE];
    private readonly DistanceComparer<T> comparer = new();
    private readonly List<MarkContainer> containersMarks = [];

    public void Initialize()
    {
        for (var i = 0; i < CountMarks; i++)
            containersMarks.Add(UIMarkManager.Instance.AddDinamicMark(null, MarkType));
    }

    public void Processing()
    {
        var count = PoolManager.Instance.GetItemInUse(m_Founded);
        if (count > 0)
        {
            comparer.playerPosition = PlayerInteractionsManager.Instance.GetPlayerPosition();
            Array.Sort(m_Founded, 0, count, comparer);
        }

        // One so near that its mark hides, for the prompt that stands for it, leaves the mark to the next one.
        var next = 0;
        foreach (var mark in containersMarks)
        {
            while (next < count && (condition?.Invoke(m_Founded[next]) == false || IsTooNear(m_Founded[next], mark)))
                next++;
            mark.Target = next < count ? m_Founded[next++].Object : null;
        }
    }

    private bool IsTooNear(T candidate, MarkContainer mark) =>
        Vector3.Distance(candidate.Object.Position, comparer.playerPosition) < mark.MinDistanceView;

    public void Release() => containersMarks.ForEach(mark => Sole<UIMarkManager>.Current?.RemoveDinamicMarks(mark));
}

/// <summary>Puts the nearest to the hero first.</summary>
public sealed class DistanceComparer<T> : IComparer<T>
    where T : Component
{
    public Vector3 playerPosition;

    public int Compare(T? x, T? y) => Distance(x).CompareTo(Distance(y));

    private float Distance(T? candidate) =>
        candidate is null ? float.MaxValue : Vector3.DistanceSquared(candidate.Object.Position, playerPosition);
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
