namespace Brightport.Engine.Scenes;

/// <summary>
/// What kinds of component a tree may hold, so that a search for one kind can pass over a large tree without it,
/// such as the city's, which every step of a scene's wiring would otherwise walk.
/// </summary>
public sealed partial class SceneObject
{
    /// <summary>
    /// Every kind of component that has been below since it was first asked for, the object's own included; a kind
    /// whose last component has gone stays in it. Null until asked.
    /// </summary>
    private HashSet<Type>? kindsBelow;

    /// <summary>False only when the tree holds no component of the kind, destroyed or not.</summary>
    internal bool MayHoldBelow(Type kind)
    {
        kindsBelow ??= CollectKinds([]);
        foreach (var held in kindsBelow)
        {
            if (kind.IsAssignableFrom(held))
                return true;
        }
        return false;
    }

    /// <summary>Tells the ancestors that keep a list of kinds about a component new to the tree.</summary>
    private void NoteKind(Type kind)
    {
        for (var next = this; next is not null; next = next.Parent)
            next.kindsBelow?.Add(kind);
    }

    /// <summary>
    /// Tells the ancestors that keep a list of kinds about what came with an object that joined them. The object keeps
    /// its own list from then on, so that a tree that comes and goes, as a pooled one does, makes nothing.
    /// </summary>
    private void NoteJoined()
    {
        for (var next = Parent; next is not null; next = next.Parent)
        {
            if (next.kindsBelow is not { } kinds)
                continue;
            // Added one by one: a union through the interface makes an enumerator.
            foreach (var kind in kindsBelow ??= CollectKinds([]))
                kinds.Add(kind);
        }
    }

    private HashSet<Type> CollectKinds(HashSet<Type> into)
    {
        foreach (var component in components)
            into.Add(component.GetType());
        foreach (var child in children)
            child.CollectKinds(into);
        return into;
    }
}
