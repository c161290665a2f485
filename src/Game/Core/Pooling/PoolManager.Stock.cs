namespace Brightport.Game.Core;

public sealed partial class PoolManager
{
    private const int DefaultInitialCount = 2;
    private const int RefillCount = 3;
    private const float RefillPeriod = 0.6f;

    private readonly Dictionary<string, PoolConfig> poolConfigsByName = [];
    private readonly Queue<PoolFillRequest> fillRequests = [];

    /// <summary>A pool that runs dry asks once for a refill, however many takes it serves before the refill comes.</summary>
    private readonly HashSet<PoolConfig> refilling = [];

    /// <summary>How many instances the pools have created.</summary>
    public int TotalItemsCount { get; private set; }

    public IEnumerable<PoolConfig> Pools => poolConfigsByName.Values;

    public PoolConfig? GetConfig(string poolName) => poolConfigsByName.GetValueOrDefault(poolName);

    public PoolConfig? GetConfig(SceneObject template) => GetConfig(template.Name);

    public void InitPoolingPrefab(Component template, int initialCount = DefaultInitialCount) =>
        InitPoolingPrefab(template.Object, initialCount);

    /// <summary>Creates the template's pool, unless one of that name exists.</summary>
    public void InitPoolingPrefab(SceneObject template, int initialCount = DefaultInitialCount)
    {
        if (poolConfigsByName.ContainsKey(template.Name))
            return;
        if (template.Name.Contains(SceneObject.CopySuffix))
            throw new ArgumentException("Prefab based objects are only allowed");

        var pool = new PoolConfig(template, initialCount, Object.AddChild($"{template.Name}_Pool"));
        poolConfigsByName[template.Name] = pool;
        for (var i = 0; i < initialCount; i++)
            AddInstance(pool);
    }

    private static void Shelve(SceneObject instance, PoolConfig pool)
    {
        Reparent(instance, pool.Wrapper);
        instance.LocalPosition = Vector3.Zero;
        pool.VacantObjects.Add(instance);
    }

    private static void Reparent(SceneObject instance, SceneObject? parent) =>
        instance.SetParent(parent, keepWorldPose: !instance.Get<Box>().Exists());

    private SceneObject? TakeVacant(PoolConfig pool)
    {
        var vacant = pool.VacantObjects;
        vacant.RemoveAll(static instance => instance.IsDestroyed);
        if (vacant.Count == 0 && !CompleteRequest(pool))
            return null;

        var taken = vacant[^1];
        vacant.RemoveAt(vacant.Count - 1);
        if (vacant.Count == 0 && refilling.Add(pool))
            fillRequests.Enqueue(new PoolFillRequest(pool));
        return taken;
    }

    /// <summary>Adds one instance if the pool may still grow.</summary>
    private bool CompleteRequest(PoolConfig pool)
    {
        ForgetDestroyedItems();
        if (pool.ItemsInUse >= pool.MaximumCount)
            Log.Warning($"PoolManager: pool, named {pool.Prefab.Name} exceed maximum object count {pool.MaximumCount}");
        if (pool.ItemsInUse + pool.VacantObjects.Count >= pool.MaximumCount)
            return false;
        AddInstance(pool);
        return true;
    }

    private void AddInstance(PoolConfig pool)
    {
        // Room on the shelf for all of them at once, made now rather than when they come back.
        var count = pool.ItemsInUse + pool.VacantObjects.Count + 1;
        pool.VacantObjects.EnsureCapacity(count);
        pool.Wrapper.MakeRoomForChildren(count);
        var instance = pool.Prefab.Copy();
        instance.SetActive(false);
        // Made ready to be animated, so that its first frames in view make nothing.
        foreach (var animator in instance.GetAllBelow<Animator>())
            animator.Prepare();
        foreach (var skin in instance.GetAllBelow<SkinnedMeshView>(includeInactive: true))
            skin.Prepare();
        foreach (var ready in instance.GetAllBelow<IPoolReady>())
            ready.GetReady();
        eventProcessor.MakeRoomFor(instance);
        Shelve(instance, pool);
        TotalItemsCount++;
    }

    /// <summary>An instance destroyed along with a parent never comes back, and must not count against the limit.</summary>
    private void ForgetDestroyedItems()
    {
        for (var i = activeItems.Count - 1; i >= 0; i--)
        {
            if (activeItems[i].IsDestroyed)
                EndTake(activeItems[i]);
        }
    }

    private void AutoFillSlowUpdate()
    {
        if (fillRequests.TryPeek(out var request) && (!CompleteRequest(request.Config) || --request.ToFillCount <= 0))
            refilling.Remove(fillRequests.Dequeue().Config);
    }

    private sealed record PoolFillRequest(PoolConfig Config)
    {
        public int ToFillCount = RefillCount;
    }
}
