using System.Buffers;
using System.Runtime.InteropServices;

namespace Brightport.Engine.Scenes;

/// <summary>
/// A named node of the world, with a pose, children and components. One that belongs to no scene is a template:
/// none of its hooks run until it is copied, adopted by a scene or given a parent in one.
/// </summary>
public sealed partial class SceneObject : SceneMember
{
    private readonly List<Component> components = [];
    private bool isDying;

    private SceneObject(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            TellRunning(static component => component.OnLayerChanged());
        }
    }

    /// <summary>The object's own switch; see <see cref="IsActive"/> for the outcome.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>True when it and all its ancestors are switched on, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public Scene? Scene { get; private set; }
    public bool IsTemplate => Scene is null;
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>A new, empty object in the current scene.</summary>
    public static SceneObject Create(string name) => Stage.Current.Add(name);

    /// <summary>A new, empty object outside every scene.</summary>
    public static SceneObject Template(string name) => new(name);

    /// <summary>Adds a component whose tuning is already set; on an active object its creation hook runs now.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} is already on an object");
        component.Object = this;
        components.Add(component);
        NoteKind(component.GetType());
        component.OnPlaced();
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Sets the object's own switch. The hooks of it and its descendants run before this returns.</summary>
    public void SetActive(bool on)
    {
        IsSwitchedOn = on;
        RefreshActivity();
    }

    /// <summary>Lets the object, with the whole tree it is in, outlive scene loads.</summary>
    public void KeepAcrossScenes() => Stage.Lasting.Adopt(Root);

    public override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshActivity();
        ForEachComponent(static component => component.Retire());
        Siblings?.Remove(this);
        MarkDestroyed();
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Settles the flags of the whole tree first, so that every hook sees the final state.</summary>
    internal void RefreshActivity()
    {
        if (SettleActivity())
            RunOwedHooks();
    }

    internal bool SettleActivity()
    {
        var active = IsSwitchedOn && !isDying && (Parent?.IsActive ?? Scene is { IsLoaded: true });
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (var child in children)
            child.SettleActivity();
        return true;
    }

    internal void RunOwedHooks() => ForEachComponent(static component => component.Refresh());

    /// <summary>Visits a snapshot of the tree's components, because hooks re-arrange the tree under the visit.</summary>
    private void ForEachComponent(Action<Component> visit)
    {
        var snapshot = ArrayPool<Component>.Shared.Rent(CountComponents());
        var count = CollectComponents(snapshot, 0);
        for (var i = 0; i < count; i++)
            visit(snapshot[i]);
        ArrayPool<Component>.Shared.Return(snapshot, clearArray: true);
    }

    private int CountComponents()
    {
        var count = components.Count;
        foreach (var child in children)
            count += child.CountComponents();
        return count;
    }

    private int CollectComponents(Component[] into, int count)
    {
        components.CopyTo(into, count);
        count += components.Count;
        foreach (var child in children)
            count = child.CollectComponents(into, count);
        return count;
    }

    private void TellRunning(Action<Component> hook)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                Log.Guard(components[i], hook);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = isDying = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
