namespace Brightport.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its tuning is what content can set (see
/// <see cref="TuningAttribute"/>) and goes into copies; everything else is running state and starts afresh.
/// </summary>
public abstract class Component : SceneMember
{
    [Tuning]
    private bool enabled = true;

    private bool isDying;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs while this is on and its object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                Refresh();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True once the creation hook has run.</summary>
    public bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }
    internal bool MayHaveRoutines { get; set; }
    internal HookSlots Slots;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Runs the routine at once, up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> routine) => Routines.Start(this, routine);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Calls the action after a delay in game time, also if the object is inactive by then.</summary>
    public void CallLater(Action action, float delay) => DelayedCalls.Add(this, action, delay);

    public void CallRepeatedly(Action action, float delay, float period) =>
        DelayedCalls.Add(this, action, delay, period);

    /// <summary>Cancels the delayed and repeating calls of one method, or of all.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public bool IsCallPending(Action? action = null) => DelayedCalls.IsPending(this, action);

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;
        Retire();
        Object.Detach(this);
        MarkDestroyed();
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    /// <summary>Once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame that the component spends running.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Each frame before the physics steps, once the frame's presses have taken effect: where controls are read.</summary>
    protected internal virtual void OnInput() { }

    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAfterFrame() { }

    /// <summary>Last in the frame: the place to call <see cref="Interface.Overlay"/>.</summary>
    protected internal virtual void OnOverlay() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>While running: the object or one of its ancestors got another parent.</summary>
    protected internal virtual void OnReparented() { }

    /// <summary>While running: the object went to another layer.</summary>
    protected internal virtual void OnLayerChanged() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>It was added to an object, or the object got another parent: in templates too, before any hook.</summary>
    internal virtual void OnPlaced() { }

    /// <summary>Runs the hooks that are owed. Any hook may switch things again, so the state is read anew after each.</summary>
    internal void Refresh()
    {
        if (!IsCreated && Object.IsActive && !isDying)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (!Object.IsActive)
            StopRoutines();
        var shouldRun = enabled && Object.IsActive && !isDying;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Hooks.Join(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Hooks.Leave(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Retire()
    {
        if (isDying)
            return;
        isDying = true;
        Refresh();
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroy());
        StopRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = isDying = true;
}
