namespace Brightport.Engine.Scenes;

/// <summary>A set of objects that is loaded and unloaded as one. While content builds it, no hooks run.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> createdFirst = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; private set; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string name, Vector3 position = default)
    {
        var added = SceneObject.Template(name);
        added.LocalPosition = position;
        return Adopt(added);
    }

    /// <summary>Moves an object itself, not a copy, to the top of this scene.</summary>
    public SceneObject Adopt(SceneObject adopted)
    {
        adopted.MoveTo(null, this, keepWorldPose: adopted.Parent is not null);
        return adopted;
    }

    /// <summary>The object at a path from the top of the scene, active or not.</summary>
    public SceneObject? Find(string path) =>
        RootList.Select(root => root.Follow(path)).FirstOrDefault(found => found is not null);

    /// <summary>The first component of a kind in the scene, active or not: for wiring a scene while it is built.</summary>
    public T Require<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.MayHoldBelow(typeof(T)) && root.GetBelow<T>(includeInactive: true) is { } found)
                return found;
        }
        throw new InvalidOperationException($"Scene \"{Name}\" has no {typeof(T).Name}");
    }

    /// <summary>Has these objects' creation hooks run first, in this order. The rest follow in the order of the tree.</summary>
    public void CreateFirst(params ReadOnlySpan<SceneObject> managers) => createdFirst.AddRange(managers);

    public override string ToString() => Name;

    internal Scene Open()
    {
        IsLoaded = true;
        foreach (var root in RootList)
            root.SettleActivity();
        foreach (var next in createdFirst.Concat(RootList).ToList())
            next.RunOwedHooks();
        createdFirst.Clear();
        return this;
    }

    internal void Close()
    {
        while (RootList.Count > 0)
        {
            foreach (var root in RootList.ToList().Where(root => root.Scene == this))
                root.DestroyNow();
        }
        IsLoaded = false;
        MemberSlots.ForgetDestroyed();
    }
}
