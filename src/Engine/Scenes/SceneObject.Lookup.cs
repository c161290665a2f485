namespace Brightport.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of a kind or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T wanted && !component.IsDestroyed)
                return wanted;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => CollectOwn<T>([]);

    /// <summary>Searches the object itself, then depth first the descendants that are switched on.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Children)
        {
            if ((includeInactive || child.IsSwitchedOn) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match of <see cref="GetBelow"/>, appended to <paramref name="into"/> when that is given.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into = CollectOwn(into ?? []);
        foreach (var child in Children)
        {
            if (includeInactive || child.IsSwitchedOn)
                child.GetAllBelow(includeInactive, into);
        }
        return into;
    }

    /// <summary>Searches the object itself, then its ancestors.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The child, active or not, with a name or at a path such as "hips/spine/shoulder.R".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        foreach (var child in Children)
        {
            if (child.Follow(path) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first object of that name in the tree, at any depth, active or not.</summary>
    public SceneObject? FindBelow(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in Children)
        {
            if (child.FindBelow(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Calls the method of that name on each component that has one, and tells whether any had.</summary>
    public bool Send(string method, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < components.Count && IsActive; i++)
            received |= Messages.Deliver(components[i], method, argument);
        return received;
    }

    /// <summary>Sends to the object and its active descendants.</summary>
    public bool SendBelow(string method, object? argument = null) =>
        Tree().ToList().Aggregate(false, (received, next) => next.Send(method, argument) | received);

    /// <summary>Sends to the object and its ancestors.</summary>
    public bool SendAbove(string method, object? argument = null) =>
        Send(method, argument) | (Parent?.SendAbove(method, argument) ?? false);

    /// <summary>Follows a path that begins with this object's own name.</summary>
    internal SceneObject? Follow(ReadOnlySpan<char> path)
    {
        if (!path.StartsWith(Name))
            return null;
        var rest = path[Name.Length..];
        return rest switch
        {
            [] => this,
            ['/', .. var below] => Find(below),
            _ => null,
        };
    }

    private List<T> CollectOwn<T>(List<T> into)
    {
        foreach (var component in Components)
        {
            if (component is T wanted && !component.IsDestroyed)
                into.Add(wanted);
        }
        return into;
    }
}
