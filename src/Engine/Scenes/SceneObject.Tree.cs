using System.Runtime.InteropServices;

namespace Brightport.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A view of the children. Copy it (<c>ToArray</c>) before a loop that re-parents or adds any.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Makes room for as many children, so that taking them in later makes nothing.</summary>
    public void MakeRoomForChildren(int count) => children.EnsureCapacity(count);

    /// <summary>A new, empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Makes the object a child, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot go under {parent}");
        MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>True for the object itself and for each of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The object and its descendants, active or not, depth first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var (wasActive, oldParent) = (IsActive, Parent);

        Siblings?.Remove(this);
        Parent = parent;
        JoinScene(scene);
        Siblings?.Add(this);
        NoteJoined();
        MarkMoved();
        foreach (var component in Components)
            component.OnPlaced();
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);

        RefreshActivity();
        if (wasActive && IsActive && parent != oldParent)
            TellTreeReparented();
    }

    private void JoinScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.JoinScene(scene);
    }

    private void TellTreeReparented() =>
        ForEachComponent(static component =>
        {
            if (component.IsRunning)
                Log.Guard(component, static component => component.OnReparented());
        });
}
