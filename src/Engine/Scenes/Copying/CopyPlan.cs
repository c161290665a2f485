/*
 * Decides per type how Copier treats a value: shared as it is, followed as a closure, refilled as
 * a set, or copied field by field. Of builds a plan on first request and caches it by type.
 * MayHoldReferences settles sharing and filters the fields of plain data, while IsTuning selects
 * those of components.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brightport.Engine.Assets;

namespace Brightport.Engine.Scenes.Copying;

/// <summary>What copying must do for one kind of value, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = [];

    private CopyPlan(Type kind)
    {
        IsShared = !MayHoldReferences(kind);
        IsClosure = kind.IsDefined(typeof(CompilerGeneratedAttribute)) && kind.Name.Contains("DisplayClass");
        if (kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(HashSet<>))
            AddToSet = kind.GetMethod(nameof(HashSet<>.Add));

        // Each type lists just its own fields, because reflection on a derived type leaves out the
        // private fields of its bases.
        var fields = Messages.Lineage(kind).SelectMany(type => type.GetFields(Own));
        Fields = kind.IsAssignableTo(typeof(Component))
            ? [.. fields.Where(IsTuning)]
            : [.. fields.Where(field => MayHoldReferences(field.FieldType))];
    }

    public bool IsShared { get; }
    public bool IsClosure { get; }
    public MethodInfo? AddToSet { get; }

    /// <summary>For a component its tuning; for plain data the fields that a shallow copy would leave shared.</summary>
    public FieldInfo[] Fields { get; }

    public static CopyPlan Of(Type kind) => Plans.GetOrAdd(kind, static kind => new CopyPlan(kind));

    public static bool MayHoldReferences(Type kind)
    {
        if (kind.IsPrimitive || kind.IsEnum || kind.IsPointer || kind == typeof(string))
            return false;
        if (kind.IsAssignableTo(typeof(IShared)) || kind.IsAssignableTo(typeof(MemberInfo)))
            return false;
        // A struct of two floats gives false, one with a list field gives true. Own excludes
        // static fields, so a struct with a static of its own type does not recurse forever.
        return !kind.IsValueType || kind.GetFields(Own).Any(field => MayHoldReferences(field.FieldType));
    }

    private static bool IsTuning(FieldInfo field)
    {
        var owner = field.DeclaringType!;
        // Id and IsDestroyed are stored here, and a copy must keep its own.
        if (owner == typeof(SceneMember))
            return false;
        if (field.IsPublic || field.IsDefined(typeof(TuningAttribute)))
            return true;
        if (owner.GetEvent(field.Name, Own) is { AddMethod.IsPublic: true })
            return true;
        // A get-only property counts, one with a private setter does not.
        return PropertyStoredIn(field) is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }

    /// <summary>
    /// "&lt;Speed&gt;k__BackingField" splits into an empty part, "Speed" and "k__BackingField",
    /// which yields the property Speed; "speed" stays one part and yields null.
    /// </summary>
    private static PropertyInfo? PropertyStoredIn(FieldInfo field) =>
        field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            ? field.DeclaringType!.GetProperty(name, Own)
            : null;
}
