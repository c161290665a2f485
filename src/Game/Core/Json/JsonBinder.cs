/*
 * Turns a parsed document into objects of the declared kinds, with a fresh binder for each call of
 * the static Bind. Values travel in slots: Fill calls Read, which settles nulls and references,
 * then Build picks the kind and form, and Fill stores the result. Containers push their slots on a
 * stack that BindRoot drains from the top, so a nested value is finished before its parent goes
 * on. A misfit yields a marker that is not stored, and its place keeps what it had.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Brightport.Game.Core.Json;

/// <summary>
/// Rebuilds values from parsed nodes. An object is created when it is met and filled afterwards, from a stack of
/// unfinished ones, so that cycles close and deep documents need no deep calls.
/// </summary>
internal sealed class JsonBinder(JsonDocument document)
{
    /// <summary>
    /// Stands for a value that does not fit, since null is itself a value that a document may hold.
    /// </summary>
    private static readonly object Unreadable = new();

    /// <summary>
    /// Maps each node with an id to what it was built into, by the node's identity, so that
    /// references to it share one object.
    /// </summary>
    private readonly Dictionary<JsonObject, object?> built = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<IEnumerator<Slot>> unfinished = [];

    /// <summary>Null when the document holds nothing that fits the place.</summary>
    public static object? Bind(JsonDocument document, Type place) => new JsonBinder(document).BindRoot(place);

    private static Type? KindOf(object node, Type place)
    {
        // A tag that names no known kind, or one that does not suit the place, gives null with no
        // fallback to the place's own kind.
        if (node is JsonObject members && members.TryGetValue(JsonSyntax.Type, out var tag))
            return tag is string name && JsonKinds.Find(name) is { } kind && kind.IsAssignableTo(place) ? kind : null;
        if (place != typeof(object))
            return place;
        // Only an untagged value in a place declared as object gets here: 5 becomes an int, while
        // 3000000000 exceeds int.MaxValue and stays a long.
        return ContentOf(node) switch
        {
            JsonObject => typeof(Dictionary<string, object>),
            long and >= int.MinValue and <= int.MaxValue => typeof(int),
            var content => content?.GetType(),
        };
    }

    private static object? ContentOf(object node) =>
        node is JsonObject members ? members.GetValueOrDefault(JsonSyntax.Content, node) : node;

    private static object ReadScalar(object? node, Type kind)
    {
        try
        {
            // Numbers are converted to the declared kind: 300 for a byte overflows and ends as
            // unreadable, so a member keeps its default.
            return node switch
            {
                string or long when kind.IsEnum => Enum.TryParse(kind, node.ToString(), out var member)
                    ? member
                    : Unreadable,
                long or double when kind.IsPrimitive && kind != typeof(bool) => Convert.ChangeType(node, kind),
                string { Length: 1 } letter when kind == typeof(char) => letter[0],
                _ => kind.IsInstanceOfType(node) ? node : Unreadable,
            };
        }
        catch (Exception misfit) when (misfit is OverflowException or InvalidCastException)
        {
            return Unreadable;
        }
    }

    /// <summary>
    /// The array has its full length from the start, so an unreadable element leaves a default at
    /// its index, whereas a list ends up shorter: 1, "x", 3 read as ints gives 1, 0, 3 here and 1,
    /// 3 in ListSlots.
    /// </summary>
    private static IEnumerable<Slot> ArraySlots(Array array, List<object?> nodes, JsonShape shape) =>
        nodes.Select((node, index) => new Slot(node, shape.Element, value => array.SetValue(value, index)));

    private static IEnumerable<Slot> ListSlots(IList list, List<object?> nodes, JsonShape shape) =>
        nodes.Select(node => new Slot(node, shape.Element, value => list.Add(value)));

    private static IEnumerable<Slot> RecordSlots(object record, JsonObject members, JsonShape shape) =>
        from member in members
        let field = shape.Members.GetValueOrDefault(member.Key)
        where field is not null && !shape.Links.Contains(field)
        select new Slot(member.Value, field.FieldType, value => field.SetValue(record, value));

    private static IEnumerable<Slot> MapSlots(IDictionary map, JsonObject members, JsonShape shape) =>
        from member in members
        where !JsonSyntax.IsReserved(member.Key)
        select new Slot(member.Value, shape.Element, value => map[member.Key] = value);

    private static IEnumerable<Slot> EntrySlots(IDictionary map, List<object?> entries, JsonShape shape)
    {
        foreach (var entry in entries.OfType<JsonObject>())
        {
            object? key = null;
            // The key is stored before this iterator resumes, and its own members are filled by
            // then unless it is part of a cycle, so the map hashes finished contents. An entry
            // with a null or unreadable key is dropped.
            yield return new Slot(entry.GetValueOrDefault(JsonSyntax.EntryKey), shape.Key, value => key = value);
            if (key is not null && entry.TryGetValue(JsonSyntax.EntryValue, out var node))
                yield return new Slot(node, shape.Element, value => map[key] = value);
        }
    }

    private object? BindRoot(Type place)
    {
        object? root = null;
        Fill(new Slot(document.Root, place, value => root = value));
        while (unfinished.TryPeek(out var slots))
        {
            if (slots.MoveNext())
                Fill(slots.Current);
            else
                unfinished.Pop().Dispose();
        }
        return root;
    }

    private void Fill(Slot slot)
    {
        var value = Read(slot.Node, slot.Place);
        if (value != Unreadable)
            slot.Store(value);
    }

    private object? Read(object? node, Type place)
    {
        // Null fits a class or a nullable; for a plain int it is unreadable, so the default stays.
        if (node is null)
            return place.IsValueType && place == JsonShape.WithoutNullable(place) ? Unreadable : null;
        place = JsonShape.WithoutNullable(place);
        if (node is not JsonObject members)
            return Build(node, place);

        if (members.TryGetValue(JsonSyntax.Reference, out var reference))
        {
            if (reference is not string id || !document.ById.TryGetValue(id, out var target))
                return Unreadable;
            members = target;
        }
        if (!members.ContainsKey(JsonSyntax.Id))
            return Build(members, place);
        // Entered first, because a structure is filled at once and may refer to itself.
        if (built.TryAdd(members, Unreadable))
            built[members] = Build(members, place);
        // The first place to reach the node settled its kind, so a later place that cannot hold
        // that kind gets nothing.
        return place.IsInstanceOfType(built[members]) ? built[members] : Unreadable;
    }

    private object Build(object node, Type place)
    {
        // An untagged value for an interface or abstract place stops here, as there is no kind to
        // create.
        if (KindOf(node, place) is not { IsAbstract: false } kind || kind == typeof(object))
            return Unreadable;
        var (shape, content) = (JsonShape.Of(kind), ContentOf(node));
        return (shape.Form, content) switch
        {
            (JsonForm.Scalar, _) => ReadScalar(content, kind),
            (JsonForm.Array, List<object?> nodes) => Begin(
                Array.CreateInstance(shape.Element, nodes.Count),
                nodes,
                ArraySlots
            ),
            (JsonForm.List, List<object?> nodes) => Begin((IList)shape.CreateBlank(), nodes, ListSlots),
            (JsonForm.Map, List<object?> entries) => Begin((IDictionary)shape.CreateBlank(), entries, EntrySlots),
            (JsonForm.Map, JsonObject members) when shape.Key == typeof(string) => Begin(
                (IDictionary)shape.CreateBlank(),
                members,
                MapSlots
            ),
            (JsonForm.Record, JsonObject members) => Begin(shape.CreateBlank(), members, RecordSlots),
            _ => Unreadable,
        };
    }

    private object Begin<TValue, TNode>(
        TValue blank,
        TNode node,
        Func<TValue, TNode, JsonShape, IEnumerable<Slot>> slotsOf
    )
        where TValue : class
    {
        var slots = slotsOf(blank, node, JsonShape.Of(blank.GetType()));
        if (blank is not ValueType)
        {
            // The instance is returned still blank, so Read records it before its members are met,
            // and a cycle finds it.
            unfinished.Push(slots.GetEnumerator());
            return blank;
        }

        // A structure is copied into its place, so it cannot wait to be filled.
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
            return Unreadable;
        // The slots write into the box that blank refers to, so the returned value carries them;
        // class instances met inside still wait on the stack.
        foreach (var slot in slots)
            Fill(slot);
        return blank;
    }

    /// <summary>A node, the kind that its place declares, and how to put the value there.</summary>
    private readonly record struct Slot(object? Node, Type Place, Action<object?> Store);
}
