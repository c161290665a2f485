using Brightport.Game.Core;

namespace Brightport.Tools.Soak;

/// <summary>
/// Samples memory, the objects in play, the pools' stock and each pool's loans now and then, and tells a leak from a city that
/// is still being discovered: a leak sets a new high at every sample, long after the rest has levelled out.
/// </summary>
internal sealed class GrowthWatch
{
    private readonly Action<string>? report;

    private const float SamplePeriod = 30;

    /// <summary>Samples in a row, each higher than all before, that make a trend: four minutes of it.</summary>
    private const int RisesToFail = 8;

    private const long LeastMemoryRise = 48L << 20;
    private const int LeastObjectRise = 2000;

    /// <summary>A pool that runs dry makes one more at once and then refills a few; more than that is waste.</summary>
    private const int StockBeyondUse = 6;
    private const int LeastLoanRise = 15;

    /// <summary>Scenes in a row that each begin with more memory than any before.</summary>
    private const int ReloadRisesToFail = 3;

    private const long LeastReloadRise = 64L << 20;

    private readonly Trend memory = new("managed memory", LeastMemoryRise, "MB", 1 << 20);
    private readonly Trend memoryAtSceneStart = new(
        "managed memory at the start of each scene",
        LeastReloadRise,
        "MB",
        1 << 20,
        ReloadRisesToFail
    );
    private bool isFirstSampleOfScene = true;
    private Dictionary<string, int>? heldAtFirstScene;
    private readonly Trend objects = new("objects in play", LeastObjectRise, "objects", 1);
    private readonly Dictionary<string, Trend> loans = [];
    private Dictionary<string, int> groupsAtStreakStart = [];
    private float nextSample = SamplePeriod;

    public GrowthWatch(Action<string>? report)
    {
        this.report = report;
        MemberCensus.Start();
    }

    public void Restart()
    {
        // A scene may outlive its reload for a while, so a leak of whole scenes shows between their starts.
        (memory.Reset, objects.Reset, isFirstSampleOfScene) = (true, true, true);
        loans.Clear();
        nextSample = Clock.RealTime + SamplePeriod;
    }

    public string? Check()
    {
        if (Clock.RealTime < nextSample)
            return null;
        nextSample = Clock.RealTime + SamplePeriod;
        var (groups, bytes, made) = (
            CountGroups(),
            GC.GetTotalMemory(forceFullCollection: true),
            Pooled.TotalItemsCount
        );
        report?.Invoke(
            $"{Clock.RealTime, 7:0.0} s  {bytes >> 20} MB, {groups.Values.Sum()} objects in play, {made} pooled"
                + (isFirstSampleOfScene ? ", as the scene begins" : "")
        );
        var fault = memory.Add(bytes) ?? (isFirstSampleOfScene ? SceneStartGrowth(bytes) : null) ?? Overstocked();
        isFirstSampleOfScene = false;
        if (objects.Add(groups.Values.Sum()) is { } growth)
            fault ??= $"{growth}; most of all in {Growers(groups)}";
        if (objects.StreakStarted)
            groupsAtStreakStart = groups;
        foreach (var pool in Pooled.Pools)
        {
            var name = pool.Prefab.Name;
            if (!loans.TryGetValue(name, out var trend))
                loans[name] = trend = new($"the loans of the pool {name}", LeastLoanRise, "in use", 1);
            fault ??= trend.Add(pool.ItemsInUse);
        }
        return fault;
    }

    private static PoolManager Pooled => PoolManager.Instance;

    /// <summary>
    /// A scene that starts with more memory than the ones before, named by the kinds of destroyed objects and
    /// components that are still held, against the first scene's start, and by the static fields that hold them.
    /// </summary>
    private string? SceneStartGrowth(long bytes)
    {
        var held = MemberCensus.HeldAfterDestruction();
        heldAtFirstScene ??= held;
        if (memoryAtSceneStart.Add(bytes) is not { } growth)
            return null;
        var grown = held.Select(kind => (kind.Key, Rise: kind.Value - heldAtFirstScene.GetValueOrDefault(kind.Key)))
            .Where(kind => kind.Rise > 0)
            .OrderByDescending(kind => kind.Rise)
            .Take(12)
            .Select(kind => $"{kind.Key} +{kind.Rise}")
            .ToList();
        if (grown.Count == 0)
            return $"{growth}; no destroyed object is held";
        var roots = StaticHolders.InTheGame();
        return $"{growth}; destroyed but still held, more than at the first scene: {string.Join(", ", grown)}"
            + (
                roots.Count == 0
                    ? "; no static field holds one"
                    : $"; static fields that hold one: {string.Join("; ", roots)}"
            );
    }

    /// <summary>
    /// A pool that holds far more than was ever asked of it at once. The pool itself keeps the most, since a blast can
    /// rouse a crowd and kill it within one frame, lending and taking back a set of arms for each.
    /// </summary>
    private static string? Overstocked()
    {
        foreach (var pool in Pooled.Pools)
        {
            var held = Held(pool);
            if (held > Math.Max(pool.InitialCount, pool.MostInUse) + StockBeyondUse)
                return $"the pool {pool.Prefab.Name} holds {held} instances, though at most {pool.MostInUse} were in use at once";
        }
        return null;
    }

    private static int Held(PoolConfig pool) => pool.ItemsInUse + pool.Wrapper.Children.Length;

    /// <summary>The objects below each root and each child of a root, by path, less what waits in the pools.</summary>
    private static Dictionary<string, int> CountGroups()
    {
        var groups = new Dictionary<string, int>();
        foreach (var root in Stage.Scenes.SelectMany(scene => scene.Roots).Where(root => root != Pooled.Object))
        {
            groups[root.Path] = 1;
            foreach (var child in root.Children)
                groups[child.Path] = CountBelow(child);
        }
        return groups;
    }

    private string Growers(Dictionary<string, int> groups) =>
        string.Join(
            ", ",
            groups
                .Select(group => (group.Key, Rise: group.Value - groupsAtStreakStart.GetValueOrDefault(group.Key)))
                .OrderByDescending(group => group.Rise)
                .Take(3)
                .Select(group => $"{group.Key} (+{group.Rise})")
        );

    private static int CountBelow(SceneObject root)
    {
        var count = 1;
        foreach (var child in root.Children)
            count += CountBelow(child);
        return count;
    }

    private sealed class Trend(string what, long leastRise, string unit, long unitSize, int risesToFail = RisesToFail)
    {
        private long highest;
        private long streakStart;
        private int rises;

        public bool Reset { get; set; } = true;

        /// <summary>The last sample was no new high, so a streak may start from it.</summary>
        public bool StreakStarted => rises == 0;

        public string? Add(long value)
        {
            if (Reset)
                (highest, streakStart, rises, Reset) = (value, value, 0, false);
            else if (value > highest)
                (highest, rises) = (value, rises + 1);
            else
                (streakStart, rises) = (value, 0);
            return rises >= risesToFail && highest - streakStart >= leastRise
                ? $"{what} kept growing, from {streakStart / unitSize} to {highest / unitSize} {unit} in {rises} samples"
                : null;
        }
    }
}
