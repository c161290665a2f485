/*
 * Writes key and text pairs as indented JSON and reads them back, even from a damaged document.
 * Read first parses the whole, and only when that fails goes line by line, which depends on Write
 * giving each entry its own line.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brightport.Engine.Storage;

/// <summary>One JSON object of texts, an entry to a line, so that damage to one line spares the others.</summary>
internal static class PreferenceFormat
{
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream stream, KeyValuePair<string, string>[] entries)
    {
        using var writer = new Utf8JsonWriter(stream, Layout);
        writer.WriteStartObject();
        foreach (var (key, text) in entries)
            writer.WriteString(key, text);
        writer.WriteEndObject();
    }

    /// <summary>Adds every readable entry, and tells whether the document was whole.</summary>
    public static bool Read(ReadOnlySpan<byte> document, Dictionary<string, string> entries)
    {
        if (ReadObject(document, entries))
            return true;
        // The line "a": "1", loses its comma and parses as {"a": "1"}; one that does not parse,
        // such as a lone brace, adds nothing. Write escapes line breaks inside a text, so none
        // splits an entry.
        foreach (var line in document.Split((byte)'\n'))
            ReadObject([(byte)'{', .. document[line].TrimEnd(",\r"u8), (byte)'}'], entries);
        return false;
    }

    private static bool ReadObject(ReadOnlySpan<byte> json, Dictionary<string, string> entries)
    {
        Dictionary<string, string?>? found;
        try
        {
            found = JsonSerializer.Deserialize<Dictionary<string, string?>>(json);
        }
        catch (JsonException)
        {
            return false;
        }
        // A null text is skipped, yet does not make the document count as damaged.
        foreach (var (key, text) in found ?? [])
        {
            if (text is not null)
                entries[key] = text;
        }
        return found is not null;
    }
}
