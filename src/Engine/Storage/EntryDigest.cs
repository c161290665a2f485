using System.Globalization;
using System.Text;

namespace Brightport.Engine.Storage;

/// <summary>
/// A fingerprint of each entry, kept as one more entry at the end of the file. A value that a stray byte has changed
/// is then known for damaged even where it still reads as something, and so is an entry whose name was changed.
/// </summary>
internal static class EntryDigest
{
    public const string Key = "Digest";

    public static string Of(IEnumerable<KeyValuePair<string, string>> entries)
    {
        var digest = new StringBuilder();
        foreach (var (key, text) in entries)
            digest.Append(CultureInfo.InvariantCulture, $"{Of(key):x8}:{Of(key, text):x8} ");
        return digest.Append(CultureInfo.InvariantCulture, $"{Of(digest.ToString()):x8}").ToString();
    }

    /// <summary>The fingerprint of each entry by that of its key; null when the digest is damaged itself.</summary>
    public static Dictionary<uint, uint>? Read(string digest)
    {
        var end = digest.LastIndexOf(' ') + 1;
        if (!TryHex(digest[end..], out var own) || Of(digest[..end]) != own)
            return null;
        var prints = new Dictionary<uint, uint>();
        foreach (var pair in digest[..end].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split(':') is not [var key, var entry] || !TryHex(key, out var k) || !TryHex(entry, out var e))
                return null;
            prints[k] = e;
        }
        return prints;
    }

    public static uint Of(string key, string text) => Mix(Mix(Of(key), "\0"), text);

    /// <summary>FNV-1a over the text's UTF-16 units: quick, and more than enough to tell damage from chance.</summary>
    public static uint Of(string text) => Mix(2166136261, text);

    private static uint Mix(uint hash, string text)
    {
        foreach (var unit in text)
            hash = (hash ^ unit) * 16777619;
        return hash;
    }

    private static bool TryHex(string text, out uint value) =>
        uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);
}
