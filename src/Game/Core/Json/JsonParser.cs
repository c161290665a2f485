/*
 * Reads JSON in one pass, with position as the only cursor. ReadValue returns a scalar complete,
 * but pushes an object or array while it is still empty. The loop in ReadDocument then adds one
 * member or element per turn to the container on top, until HasAnother meets the closing sign and
 * pops it, so a nested container is finished before its parent goes on. Malformed text ends in a
 * FormatException.
 */
using System.Globalization;
using System.Text;

namespace Brightport.Game.Core.Json;

/// <summary>A parsed JSON object. The other nodes are lists, texts, longs, doubles, flags and null.</summary>
internal sealed class JsonObject : Dictionary<string, object?>;

/// <summary>A parsed text, and its objects that have an "$id".</summary>
internal sealed record JsonDocument(object? Root, Dictionary<string, JsonObject> ById);

/// <summary>Turns text into nodes. It keeps its own stack, so no depth of nesting can overflow the real one.</summary>
internal sealed class JsonParser(string text)
{
    private readonly Stack<object> open = [];
    private readonly Dictionary<string, JsonObject> byId = [];
    private int position;

    public static JsonDocument Parse(string text) => new JsonParser(text).ReadDocument();

    private JsonDocument ReadDocument()
    {
        var root = ReadValue();
        while (open.TryPeek(out var container))
        {
            if (container is JsonObject members)
                ContinueObject(members);
            else
                ContinueArray((List<object?>)container);
        }
        // Only blanks may follow the root, so "1 2" is refused.
        SkipBlanks();
        return position == text.Length ? new JsonDocument(root, byId) : throw Expected("the end of the text");
    }

    private void ContinueArray(List<object?> elements)
    {
        if (HasAnother(']', elements.Count))
            elements.Add(ReadValue());
    }

    private void ContinueObject(JsonObject members)
    {
        if (!HasAnother('}', members.Count))
            return;
        Expect('"');
        var key = ReadText();
        Expect(':');
        // A repeated key keeps its last value, whereas TryAdd below keeps the first object for a
        // repeated id.
        members[key] = ReadValue();
        if (key == JsonSyntax.Id && members[key] is string id)
            byId.TryAdd(id, members);
    }

    private bool HasAnother(char closing, int countSoFar)
    {
        if (Accept(closing))
        {
            open.Pop();
            return false;
        }
        // The comma is taken before the next item is read, so in "[1,]" ReadWord finds an empty
        // word at the bracket and throws.
        if (countSoFar > 0)
            Expect(',');
        return true;
    }

    /// <summary>An object or array comes back empty, and is filled while it is on the stack.</summary>
    private object? ReadValue()
    {
        if (Accept('{'))
            open.Push(new JsonObject());
        else if (Accept('['))
            open.Push(new List<object?>());
        else
            return Accept('"') ? ReadText() : ReadWord();
        return open.Peek();
    }

    private object? ReadWord()
    {
        // Accept, called by ReadValue, has already skipped the blanks.
        var start = position;
        while (
            position < text.Length && (char.IsAsciiLetterOrDigit(text[position]) || text[position] is '+' or '-' or '.')
        )
            position++;
        // Whole numbers are tried first: 12 becomes a long, while 99999999999999999999 overflows a
        // long and becomes a double.
        return text.AsSpan(start..position) switch
        {
            "null" => null,
            "true" => true,
            "false" => false,
            var word when long.TryParse(word, out var whole) => whole,
            var word when double.TryParse(word, out var number) => number,
            _ => throw Expected("a value"),
        };
    }

    private string ReadText()
    {
        var read = new StringBuilder();
        // The opening quote is already taken. An escaped quote does not end the loop, because
        // ReadEscape consumes it.
        for (var letter = Next(); letter != '"'; letter = Next())
            read.Append(letter == '\\' ? ReadEscape() : letter);
        return read.ToString();
    }

    private char ReadEscape()
    {
        var letter = Next();
        if (letter == '/')
            return letter;
        if (JsonSyntax.EscapeLetters.IndexOf(letter) is >= 0 and var place)
            return JsonSyntax.Escaped[place];
        if (
            letter == 'u'
            && ushort.TryParse([Next(), Next(), Next(), Next()], NumberStyles.AllowHexSpecifier, null, out var code)
        )
            return (char)code;
        throw Expected("an escape");
    }

    private char Next() => position < text.Length ? text[position++] : throw Expected("the rest of a text");

    private bool Accept(char sign)
    {
        // Blanks are skipped even if the sign then fails to match. ReadText goes through Next
        // instead, which keeps the blanks inside a text.
        SkipBlanks();
        if (position == text.Length || text[position] != sign)
            return false;
        position++;
        return true;
    }

    private void Expect(char sign)
    {
        if (!Accept(sign))
            throw Expected($"'{sign}'");
    }

    private void SkipBlanks()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position]))
            position++;
    }

    /// <summary>
    /// The position is where reading stopped, counted from zero: the lone word "tru" is reported at
    /// character 3.
    /// </summary>
    private FormatException Expected(string what) => new($"Not JSON: expected {what} at character {position}");
}
