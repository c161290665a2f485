/*
 * Translates between kinds and the tags that name them in a document. The static constructor fills
 * two tables, which RegisterMarked can extend; TagOf goes from kind to tag, and Find from tag to
 * kind. Both take a collection apart and recurse on its element, so only plain and marked kinds
 * need an entry. Find returns null for a tag that it cannot build from the tables.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Brightport.Game.Core.Json;

/// <summary>The kinds that a tag may name: built-in ones, marked ones, and arrays, lists and maps of those.</summary>
public static partial class JsonKinds
{
    private const int DeepestCollection = 3;
    private const int LongestTag = 500;

    private static readonly Dictionary<string, Type> KindsByTag = [];
    private static readonly Dictionary<Type, string> TagsByKind = [];

    static JsonKinds()
    {
        Type[] plain =
        [
            typeof(object),
            typeof(bool),
            typeof(int),
            typeof(long),
            typeof(float),
            typeof(double),
            typeof(string),
            typeof(Vector2),
            typeof(Vector3),
            typeof(Quaternion),
        ];
        foreach (var kind in plain)
            Add(kind, kind.FullName!);
        RegisterMarked(typeof(JsonKinds).Assembly);
    }

    /// <summary>Admits the marked kinds of another assembly. The game's own are always known.</summary>
    public static void RegisterMarked(Assembly assembly)
    {
        foreach (var kind in assembly.GetTypes())
        {
            if (kind.GetCustomAttribute<JsonKindAttribute>() is not { } mark)
                continue;
            // The former tag goes into KindsByTag alone, so it can still be found, while TagOf
            // gives only the one added below.
            if (mark.FormerNamespace is { } former)
                KindsByTag[Tag(former, kind)] = kind;
            Add(kind, Tag(mark.StoredNamespace, kind));
        }
    }

    internal static string TagOf(Type kind) =>
        TagsByKind.GetValueOrDefault(kind)
        ?? JsonShape.Of(kind) switch
        {
            { Form: JsonForm.Array } array => $"{TagOf(array.Element)}[]",
            { Form: JsonForm.List } list => $"List<{TagOf(list.Element)}>",
            { Form: JsonForm.Map } map => $"Map<{TagOf(map.Key)},{TagOf(map.Element)}>",
            _ => throw new InvalidOperationException($"{kind} needs a [JsonKind] mark to be written with a tag"),
        };

    internal static Type? Find(string tag, int depth = 0)
    {
        // The table comes before the limits, so a known element inside three collections is still
        // found, while a fourth collection gives null.
        if (KindsByTag.TryGetValue(tag, out var known))
            return known;
        if (depth == DeepestCollection || tag.Length > LongestTag)
            return null;
        if (tag.EndsWith("[]", StringComparison.Ordinal))
            return Find(tag[..^2], depth + 1)?.MakeArrayType();

        // In Map<System.String,List<System.Int32>> the key ends at the first comma, and the greedy
        // element runs to the last bracket, giving List<System.Int32>.
        var parts = CollectionTag().Match(tag).Groups;
        if (!parts[0].Success || Find(parts["element"].Value, depth + 1) is not { } element)
            return null;
        if (!parts["key"].Success)
            return typeof(List<>).MakeGenericType(element);
        // A key must stand in the table itself, so a collection as key gives null.
        return KindsByTag.TryGetValue(parts["key"].Value, out var key)
            ? typeof(Dictionary<,>).MakeGenericType(key, element)
            : null;
    }

    [GeneratedRegex("^(?:List<|Map<(?<key>[^,]+),)(?<element>.+)>$")]
    private static partial Regex CollectionTag();

    private static void Add(Type kind, string tag) => (KindsByTag[tag], TagsByKind[kind]) = (kind, tag);

    /// <summary>
    /// An empty namespace would leave a leading dot, hence the trim.
    /// </summary>
    private static string Tag(string storedNamespace, Type kind) =>
        $"{storedNamespace}.{NestedName(kind)}".TrimStart('.');

    /// <summary>
    /// Inner declared in Outer gives Outer+Inner, which keeps it apart from another Inner in the
    /// same namespace.
    /// </summary>
    private static string NestedName(Type kind) =>
        kind.DeclaringType is { } outer ? $"{NestedName(outer)}+{kind.Name}" : kind.Name;
}
