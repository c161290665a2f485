/*
 * Writes a graph in two passes. FindShared first walks it to learn which objects are met more than
 * once; then Write pops pieces from pending, appends each one's lead and either spells its value
 * or pushes the parts of that value through Open. A shared object gets an "$id" where it is first
 * written and a "$ref" wherever it comes again, which also ends cycles. Kinds that differ from
 * their declared place get a "$type".
 */
using System.Collections;
using System.Text;

namespace Brightport.Game.Core.Json;

/// <summary>Writes a graph of values. It keeps its own stack, because a road map nests as deep as its longest road.</summary>
internal sealed class JsonWriter
{
    private readonly StringBuilder text = new();
    /// <summary>
    /// Both tables compare by reference, so two equal but separate objects are not merged.
    /// </summary>
    private readonly HashSet<object> shared = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<Piece> pending = [];

    public static string Write(object? root, Type place)
    {
        var writer = new JsonWriter();
        // This must finish before any writing, since the first appearance of an object already
        // needs its id.
        writer.FindShared(root);
        writer.pending.Push(new Piece("", root, place));
        while (writer.pending.TryPop(out var piece))
            writer.Write(piece);
        return writer.text.ToString();
    }

    /// <summary>
    /// Boxed values and texts are simply written again, and so is an empty collection, even if two
    /// places hold the same one.
    /// </summary>
    private static bool HasIdentity(object value) => value is not (ValueType or string or ICollection { Count: 0 });

    /// <summary>
    /// A text-keyed map with a key such as "$id" would be mistaken for marks, so it is written as a
    /// list of entries instead.
    /// </summary>
    private static bool IsWrittenAsObject(object value, JsonShape shape) =>
        shape.Form == JsonForm.Record
        || (
            shape.Form == JsonForm.Map
            && shape.Key == typeof(string)
            && !((IDictionary)value).Keys.Cast<string>().Any(JsonSyntax.IsReserved)
        );

    /// <summary>The members or elements of a value, each with the text that leads up to it.</summary>
    private static IEnumerable<Piece> PiecesOf(object value, JsonShape shape) =>
        value switch
        {
            Entry entry =>
            [
                Member(JsonSyntax.EntryKey, entry.Key, entry.Map.Key),
                Member(JsonSyntax.EntryValue, entry.Value, entry.Map.Element),
            ],
            _ when shape.Form == JsonForm.Scalar => [],
            _ when shape.Form == JsonForm.Record => shape.Members.Select(member =>
                Member(
                    member.Key,
                    shape.Links.Contains(member.Value) ? null : member.Value.GetValue(value),
                    member.Value.FieldType
                )
            ),
            IDictionary map when IsWrittenAsObject(map, shape) => map
                .Keys.Cast<string>()
                .Select(key => Member(key, map[key], shape.Element)),
            IDictionary map => map
                .Keys.Cast<object>()
                .Select(key => new Piece("", new Entry(shape, key, map[key]), typeof(Entry))),
            _ => ((IList)value).Cast<object?>().Select(element => new Piece("", element, shape.Element)),
        };

    private static Piece Member(string name, object? value, Type place) =>
        new($"{JsonSyntax.Quote(name)}:", value, place);

    /// <summary>
    /// The place is declared as string, so a mark never gets a "$type" of its own.
    /// </summary>
    private static Piece Mark(string key, string value) => Member(key, value, typeof(string));

    private void FindShared(object? root)
    {
        HashSet<object> met = new(ReferenceEqualityComparer.Instance);
        var unvisited = new Stack<object?>([root]);
        while (unvisited.TryPop(out var value))
        {
            if (value is null)
                continue;
            // An object met again is noted but not entered, so the walk ends even on a cycle.
            if (HasIdentity(value) && !met.Add(value))
                shared.Add(value);
            else
                PiecesOf(value, JsonShape.Of(value.GetType())).ToList().ForEach(piece => unvisited.Push(piece.Value));
        }
    }

    private void Write(Piece piece)
    {
        text.Append(piece.Lead);
        // Only the closing sign pushed by Open has no place; its lead is all there is to write.
        if (piece.Place is null)
            return;
        // The bare test must come before the lookup in ids: a wrapped value already has its id
        // there, and would otherwise become a reference to itself.
        if (piece.Value is not { } value)
            text.Append("null");
        else if (piece.IsBare)
            WriteBare(value, []);
        else if (ids.TryGetValue(value, out var id))
            Open('{', [Mark(JsonSyntax.Reference, id.ToString())], '}');
        else
            WriteMarked(value, piece.Place);
    }

    private void WriteMarked(object value, Type place)
    {
        var kind = value.GetType();
        List<Piece> marks = [];
        // The id is recorded before the members are written, so a node whose Next is itself gives
        // {"Next":{"$ref":"0"},"$id":"0"}.
        if (shared.Contains(value))
            marks.Add(Mark(JsonSyntax.Id, (ids[value] = ids.Count).ToString()));
        // A boxed int? reports int as its kind, so the place is stripped of Nullable before
        // comparing.
        if (kind != JsonShape.WithoutNullable(place))
            marks.Add(Mark(JsonSyntax.Type, JsonKinds.TagOf(kind)));

        // Marks need an object to stand in. The int 5 in a place of kind object becomes
        // {"$content":5,"$type":"System.Int32"}.
        if (marks.Count == 0 || IsWrittenAsObject(value, JsonShape.Of(kind)))
            WriteBare(value, marks);
        else
            Open('{', [Member(JsonSyntax.Content, value, kind) with { IsBare = true }, .. marks], '}');
    }

    /// <summary>
    /// Marks are used only in the object branch, so a caller may pass them only for a value written
    /// as an object.
    /// </summary>
    private void WriteBare(object value, List<Piece> marks)
    {
        var shape = JsonShape.Of(value.GetType());
        if (shape.Form == JsonForm.Scalar)
            text.Append(JsonSyntax.Spell(value));
        else if (IsWrittenAsObject(value, shape))
            Open('{', [.. PiecesOf(value, shape), .. marks], '}');
        else
            Open('[', [.. PiecesOf(value, shape)], ']');
    }

    private void Open(char opening, List<Piece> pieces, char closing)
    {
        text.Append(opening);
        // The stack reverses order, so the closing sign goes in first and the first piece last.
        // For [1,2] it receives "]", then ",2", then "1".
        pending.Push(new Piece(closing.ToString(), null, null));
        for (var i = pieces.Count - 1; i >= 0; i--)
            pending.Push(i == 0 ? pieces[i] : pieces[i] with { Lead = "," + pieces[i].Lead });
    }

    /// <summary>Some text, then a value in a place of a declared kind, if there is a place. A bare value gets no marks.</summary>
    private readonly record struct Piece(string Lead, object? Value, Type? Place, bool IsBare = false);

    private readonly record struct Entry(JsonShape Map, object Key, object? Value);
}
