/*
 * Duplicates the contents of components so that a copied tree works on its own data. The objects
 * and components of the tree must first be registered through Pair and Blank; TakeOverTuning then
 * fills the blanks from the field lists of CopyPlan. Duplicate picks a method by the kind of
 * value, while Rebind and RebindCaptured handle callbacks and what they captured. All share one
 * table from source to copy, so an instance belongs to one copying run.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Brightport.Engine.Scenes.Copying;

/// <summary>One copy of a tree: plain data is duplicated, and references into the tree point into the copy.</summary>
internal sealed class Copier
{
    /// <summary>
    /// Keyed by identity, so two equal but separate values keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public void Pair(object source, object copy) => counterparts[source] = copy;

    /// <summary>
    /// The parameterless constructor, which may be non-public, runs here, so whatever
    /// TakeOverTuning does not overwrite keeps its initial value.
    /// </summary>
    public Component Blank(Component source)
    {
        var copy = (Component)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        Pair(source, copy);
        components.Add((source, copy));
        return copy;
    }

    public void TakeOverTuning()
    {
        foreach (var (source, copy) in components)
        {
            foreach (var field in CopyPlan.Of(source.GetType()).Fields)
                field.SetValue(copy, Duplicate(field.GetValue(source)));
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object source);

    private object? Duplicate(object? value)
    {
        if (value is null)
            return null;
        // A member outside the copied tree has no counterpart and stays the same reference.
        if (value is SceneMember)
            return counterparts.GetValueOrDefault(value, value);

        var plan = CopyPlan.Of(value.GetType());
        if (plan.IsShared)
            return value;
        // Data reached by two paths gets one copy, and a cycle ends here because Remember
        // registers a copy before its contents are filled.
        if (counterparts.TryGetValue(value, out var known))
            return known;
        return value switch
        {
            Delegate callback => Rebind(callback),
            Array array => DuplicateArray(array),
            IDictionary map => DuplicateMap(map),
            _ when plan.AddToSet is not null => DuplicateSet((IEnumerable)value, plan),
            _ => DuplicateRecord(value, plan),
        };
    }

    private object DuplicateRecord(object source, CopyPlan plan)
    {
        var copy = Remember(source, ShallowCopy(source));
        foreach (var field in plan.Fields)
            field.SetValue(copy, Duplicate(field.GetValue(source)));
        return copy;
    }

    private Array DuplicateArray(Array source)
    {
        var copy = Remember(source, (Array)source.Clone());
        // A float array is finished after Clone; an array of lists needs each element duplicated.
        if (source.Rank == 1 && CopyPlan.MayHoldReferences(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < source.Length; i++)
                copy.SetValue(Duplicate(source.GetValue(i)), i);
        }
        return copy;
    }

    private IDictionary DuplicateMap(IDictionary source)
    {
        // Rebuilt entry by entry because a copied key can hash differently: a SceneMember hashes
        // by its Id, which differs on the copy.
        var copy = Remember(source, (IDictionary)Activator.CreateInstance(source.GetType())!);
        foreach (DictionaryEntry entry in source)
            copy.Add(Duplicate(entry.Key)!, Duplicate(entry.Value));
        return copy;
    }

    private object DuplicateSet(IEnumerable source, CopyPlan plan)
    {
        var copy = Remember(source, Activator.CreateInstance(source.GetType())!);
        foreach (var member in source)
            plan.AddToSet!.Invoke(copy, [Duplicate(member)]);
        return copy;
    }

    /// <summary>A callback that content wired to parts of the tree must reach the same parts of the copy.</summary>
    private Delegate? Rebind(Delegate callbacks)
    {
        Delegate? rebound = null;
        // Handlers keep their order. With one bound to a tree component and one static, the first
        // is recreated on the copied component and the second, whose target stays null, is reused.
        foreach (var callback in callbacks.GetInvocationList())
        {
            var target = RebindCaptured(callback.Target);
            var same = ReferenceEquals(target, callback.Target);
            rebound = Delegate.Combine(
                rebound,
                same ? callback : callback.Method.CreateDelegate(callback.GetType(), target)
            );
        }
        return rebound;
    }

    private object? RebindCaptured(object? captured)
    {
        if (captured is null)
            return null;
        if (counterparts.TryGetValue(captured, out var known))
            return known;
        if (captured is Delegate callback)
            return Rebind(callback);
        // Other captured objects stay shared unless they were already copied, unlike in Duplicate,
        // which copies plain data.
        if (CopyPlan.Of(captured.GetType()) is not { IsClosure: true } plan)
            return captured;

        var copy = Remember(captured, ShallowCopy(captured));
        foreach (var field in plan.Fields)
            field.SetValue(copy, RebindCaptured(field.GetValue(captured)));
        return copy;
    }

    private T Remember<T>(object source, T copy)
        where T : class
    {
        Pair(source, copy);
        return copy;
    }
}
