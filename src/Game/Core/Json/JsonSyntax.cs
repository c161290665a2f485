using System.Text;

namespace Brightport.Game.Core.Json;

/// <summary>The reserved keys, and the spelling of numbers, flags and texts.</summary>
internal static class JsonSyntax
{
    public const string Type = "$type";
    public const string Content = "$content";
    public const string Id = "$id";
    public const string Reference = "$ref";
    public const string Version = "$version";

    /// <summary>The members of one entry of a map whose keys are not texts.</summary>
    public const string EntryKey = "Key";
    public const string EntryValue = "Value";

    /// <summary>Each of these is written as a backslash and the letter at the same place in <see cref="EscapeLetters"/>.</summary>
    public const string Escaped = "\"\\\a\b\f\n\r\t\0";
    public const string EscapeLetters = "\"\\abfnrt0";

    public static bool IsReserved(string key) => key is Type or Content or Id or Reference or Version;

    public static string Spell(object scalar) =>
        scalar switch
        {
            bool flag => flag ? "true" : "false",
            float single => Spell(MathF.Abs(single) < float.MaxValue ? double.Parse(single.ToString("G7")) : single),
            double number => Spell(number),
            string or char or Enum => Quote(scalar.ToString()!),
            _ => scalar.ToString()!,
        };

    public static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var letter in text)
        {
            if (Escaped.IndexOf(letter) is >= 0 and var place)
                quoted.Append('\\').Append(EscapeLetters[place]);
            else if (letter is < ' ' or > '\x7f')
                quoted.Append($"\\u{(int)letter:x4}");
            else
                quoted.Append(letter);
        }
        return quoted.Append('"').ToString();
    }

    private static string Spell(double number)
    {
        var text = number.ToString("G15");
        return double.IsFinite(number) && !text.AsSpan().ContainsAny('.', 'E') ? text + ".0" : text;
    }
}
