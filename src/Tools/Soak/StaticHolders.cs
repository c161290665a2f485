using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Brightport.Tools.Soak;

/// <summary>
/// The static fields that hold destroyed objects or components, each with its way to the first of them, so that a leak
/// of whole scenes is named by its root. The walk ends at every object and component it meets, destroyed or not: what a
/// live one holds is the scene's own business, and a destroyed one is what was looked for.
/// </summary>
/// <remarks>The fields of generic types are not seen, since only their open definitions can be listed.</remarks>
internal static partial class StaticHolders
{
    /// <summary>Enough of the heap to cross any cache on the way to a scene, not so much that a failing run hangs.</summary>
    private const int MostVisited = 4_000_000;

    private const BindingFlags Own =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly | BindingFlags.Instance;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsOf = [];
    private static readonly Dictionary<Type, bool> StructsHolding = [];

    /// <summary>The game's and the engine's statics that hold a destroyed member, each as a way from the field.</summary>
    public static List<string> InTheGame(int most = 4) =>
        Find(
            AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(assembly => assembly.GetName().Name?.StartsWith("Brightport.", StringComparison.Ordinal) == true)
                .SelectMany(assembly => assembly.GetTypes()),
            most
        );

    public static List<string> Find(IEnumerable<Type> types, int most)
    {
        var ways = new List<string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var type in types.Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                if (field.IsLiteral || field.DeclaringType != type || !MayHoldReferences(field.FieldType))
                    continue;
                if (Walk(StaticValue(field), seen) is { } way)
                {
                    ways.Add($"{type.Name}.{Name(field)}{way}");
                    if (ways.Count >= most)
                        return ways;
                }
            }
        }
        return ways;
    }

    /// <summary>Nothing, for a type whose initialiser failed: it holds nothing.</summary>
    private static object? StaticValue(FieldInfo field)
    {
        try
        {
            return field.GetValue(null);
        }
        catch (TypeInitializationException)
        {
            return null;
        }
    }

    /// <summary>Breadth first from one static, so that the way named is the shortest.</summary>
    private static string? Walk(object? start, HashSet<object> seen)
    {
        if (start is null || !seen.Add(start))
            return null;
        var cameFrom = new Dictionary<object, (object From, string Step)>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<object>([start]);
        while (queue.TryDequeue(out var next) && seen.Count < MostVisited)
        {
            if (next is SceneMember member)
            {
                if (member.IsDestroyed)
                    return Way(member, start, cameFrom);
                continue;
            }
            foreach (var (step, held) in Held(next))
            {
                if (seen.Add(held))
                {
                    cameFrom[held] = (next, step);
                    queue.Enqueue(held);
                }
            }
        }
        return null;
    }

    private static IEnumerable<(string Step, object Held)> Held(object holder)
    {
        if (holder is Array array)
        {
            if (!MayHoldReferences(array.GetType().GetElementType()!))
                yield break;
            foreach (var element in array)
            {
                if (element is not null)
                    yield return ("[]", element);
            }
            yield break;
        }
        if (holder is string or Type or MemberInfo or Assembly or Module or Pointer or Thread)
            yield break;
        foreach (var field in Fields(holder.GetType()))
        {
            if (field.GetValue(holder) is { } held)
                yield return ($".{Name(field)}", held);
        }
    }

    private static string Way(SceneMember found, object start, Dictionary<object, (object From, string Step)> cameFrom)
    {
        var steps = new List<string>();
        for (object at = found; at != start; at = cameFrom[at].From)
            steps.Add($"{cameFrom[at].Step} ({Kind(at)})");
        steps.Reverse();
        var owner = found is Component component ? component.Object : (SceneObject)found;
        return $" ({Kind(start)}){string.Concat(steps)}, destroyed, of '{owner.Path}'";
    }

    /// <summary>A property's name for the field behind it.</summary>
    private static string Name(FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end ? rest[..end] : field.Name;

    /// <summary>The name of the held object's type, without the count of its type arguments.</summary>
    private static string Kind(object held) => Arity().Replace(held.GetType().Name, "");

    [GeneratedRegex("`[0-9]+")]
    private static partial Regex Arity();

    private static FieldInfo[] Fields(Type type)
    {
        if (FieldsOf.TryGetValue(type, out var known))
            return known;
        var fields = new List<FieldInfo>();
        for (var at = type; at is not null; at = at.BaseType)
            fields.AddRange(at.GetFields(Own).Where(field => MayHoldReferences(field.FieldType)));
        return FieldsOf[type] = [.. fields];
    }

    private static bool MayHoldReferences(Type type)
    {
        if (type.IsPointer || type.IsByRefLike || type.IsPrimitive || type.IsEnum || type == typeof(string))
            return false;
        if (!type.IsValueType)
            return true;
        if (!StructsHolding.TryGetValue(type, out var holds))
        {
            holds = (bool)
                typeof(RuntimeHelpers)
                    .GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!
                    .MakeGenericMethod(type)
                    .Invoke(null, null)!;
            StructsHolding[type] = holds;
        }
        return holds;
    }
}
