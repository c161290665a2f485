using static Brightport.Game.Core.PoolEventProcessor;

namespace Brightport.Game.Core;

/// <summary>Hands out copies of templates and takes them back. Pools are keyed by the template's name.</summary>
public sealed partial class PoolManager : Component
{
    private const float DebugListingPeriod = 10;
    private const int DelayedReturnRoom = 64;

    public bool IsDebug;

    private readonly Dictionary<SceneObject, Take> itemsInUse = [];
    private readonly List<SceneObject> activeItems = [];

    /// <summary>When each instance in use was taken, in seconds of the scene; kept only while debugging.</summary>
    private readonly Dictionary<SceneObject, float> debugItemsInUse = [];
    private readonly PoolEventProcessor eventProcessor = new();

    /// <summary>
    /// Kept in a list rather than in routines, with room for the sounds and effects of a busy street, so that a sound
    /// played in the street and held back leaves no garbage.
    /// </summary>
    private readonly List<DelayedReturn> delayedReturns = new(DelayedReturnRoom);
    private SlowUpdateProc slowUpdateProc = null!;
    private SlowUpdateProc autoFillUpdateProc = null!;
    private long takeCount;

    public static PoolManager Instance => Sole<PoolManager>.Required;

    public int ItemInUseCount => activeItems.Count;

    /// <summary>The objects that were in use at the last debug listing.</summary>
    public IReadOnlyList<SceneObject> DebugArray { get; private set; } = [];

    public SceneObject GetFromPool(SceneObject template) => GetFromPool(template, Vector3.Zero, Quaternion.Identity);

    public SceneObject GetFromPool(SceneObject template, Vector3 position, Quaternion rotation)
    {
        InitPoolingPrefab(template, DefaultInitialCount);
        return GetFromPoolNotInitable(template.Name, position, rotation);
    }

    public T GetFromPool<T>(T template)
        where T : Component => GetFromPool(template, Vector3.Zero, Quaternion.Identity);

    public T GetFromPool<T>(T template, Vector3 position, Quaternion rotation)
        where T : Component
    {
        // By its own kind, since T may be a base that other components of the object share.
        foreach (var component in GetFromPool(template.Object, position, rotation).Components)
        {
            if (component.GetType() == template.GetType())
                return (T)component;
        }
        throw new InvalidOperationException(
            $"The pool named {template.Object.Name} holds no {template.GetType().Name}"
        );
    }

    public T? GetFromPool<T>(SceneObject template)
        where T : class => GetFromPool(template).Get<T>();

    public T? GetFromPoolNotInitable<T>(string poolName, Vector3 position, Quaternion rotation)
        where T : class => GetFromPoolNotInitable(poolName, position, rotation).Get<T>();

    /// <summary>Takes from a pool that must exist already. The instance is initialised like any other.</summary>
    public SceneObject GetFromPoolNotInitable(string poolName, Vector3 position, Quaternion rotation)
    {
        if (GetConfig(poolName) is not { } pool || TakeVacant(pool) is not { } instance)
            throw new InvalidOperationException($"No such pool named {poolName}");

        Reparent(instance, null);
        instance.SetPose(position, rotation);
        itemsInUse[instance] = new Take(pool, ++takeCount);
        activeItems.Add(instance);
        if (IsDebug)
            debugItemsInUse[instance] = Clock.SinceSceneLoad;
        pool.ItemsInUse++;
        instance.SetActive(true);
        pool.Init(instance);
        return instance;
    }

    /// <summary>True when the object is in the pool afterwards.</summary>
    public bool ReturnToPool(SceneObject? o)
    {
        if (!o.Exists())
            return false;
        if (!itemsInUse.TryGetValue(o, out var take))
            return o.IsWithin(Object);
        // The hooks below may ask for the return again.
        if (take.IsEnding)
            return true;

        itemsInUse[o] = take with { IsEnding = true };
        eventProcessor.InvokeBeforeReturnToPoolEvents(o);
        o.SetActive(false);
        take.Pool.DeInit(o);
        EndTake(o);
        Shelve(o, take.Pool);
        return true;
    }

    public bool ReturnToPool(Component? component) => ReturnToPool(component?.Object);

    /// <summary>Returns the object after some game time, unless this use of it has ended by then.</summary>
    public bool ReturnToPoolWithDelay(SceneObject? o, float timeDelay)
    {
        if (!o.Exists() || !itemsInUse.TryGetValue(o, out var take))
            return false;
        delayedReturns.Add(new(o, take.Number, Clock.Time + timeDelay));
        return true;
    }

    public bool ReturnToPoolWithDelay(Component? component, float timeDelay) =>
        ReturnToPoolWithDelay(component?.Object, timeDelay);

    public bool AddBeforeReturnEvent(SceneObject? o, PoolEvent callback)
    {
        if (!o.Exists() || !itemsInUse.ContainsKey(o))
            return false;
        eventProcessor.AddBeforeReturnEvent(o, callback);
        return true;
    }

    public bool AddBeforeReturnEvent(Component? component, PoolEvent callback) =>
        AddBeforeReturnEvent(component?.Object, callback);

    /// <summary>The template of an object that is handed out; null for any other.</summary>
    public SceneObject? PrefabOf(SceneObject? pooledObject) =>
        pooledObject.Exists() && itemsInUse.TryGetValue(pooledObject, out var take) ? take.Pool.Prefab : null;

    /// <summary>Fills the buffer from the handed-out objects, oldest first, and tells how many it wrote.</summary>
    public int GetItemInUse<T>(T[] items)
        where T : class
    {
        var count = 0;
        for (var i = 0; i < activeItems.Count && count < items.Length; i++)
        {
            if (activeItems[i].Get<T>() is { } item)
                items[count++] = item;
        }
        return count;
    }

    protected override void OnCreate()
    {
        Sole<PoolManager>.Claim(this);
        slowUpdateProc = new SlowUpdateProc(DebugSlowUpdate, DebugListingPeriod);
        autoFillUpdateProc = new SlowUpdateProc(AutoFillSlowUpdate, RefillPeriod);
    }

    protected override void OnStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        autoFillUpdateProc.ProceedOnFixedUpdate();
    }

    protected override void OnFrame() => ReturnTheDue();

    protected override void OnDisable() => delayedReturns.Clear();

    /// <summary>A return belongs to one take: an instance that came back and went out again in between stays out.</summary>
    private void ReturnTheDue()
    {
        for (var i = 0; i < delayedReturns.Count; i++)
        {
            var (instance, takeNumber, due) = delayedReturns[i];
            if (Clock.Time < due)
                continue;
            delayedReturns.RemoveAt(i--);
            if (itemsInUse.TryGetValue(instance, out var take) && take.Number == takeNumber)
                ReturnToPool(instance);
        }
    }

    private void EndTake(SceneObject instance)
    {
        if (!itemsInUse.Remove(instance, out var take))
            return;
        activeItems.Remove(instance);
        debugItemsInUse.Remove(instance);
        take.Pool.ItemsInUse--;
    }

    private void DebugSlowUpdate()
    {
        if (!IsDebug)
            return;
        DebugArray = [.. debugItemsInUse.Keys];
        if (GameManager.ShowDebugs)
            Log.Info(string.Concat(debugItemsInUse.Select(item => $"{item.Value} {item.Key.Name}\n")));
    }

    /// <summary>One use of an instance, from its taking to its return.</summary>
    private readonly record struct Take(PoolConfig Pool, long Number, bool IsEnding = false);

    private readonly record struct DelayedReturn(SceneObject Instance, long TakeNumber, float Due);
}
