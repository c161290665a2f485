namespace Brightport.Game.Ui;

/// <summary>Phrases for things that are not written as phrases in code: enumeration values and texts in documents.</summary>
public static class Captions
{
    private const string Separator = "||";

    private static readonly Dictionary<Enum, Phrase> ByValue = [];

    /// <summary>Content names the values that the player gets to read.</summary>
    public static void Define(Enum value, Phrase caption) => ByValue[value] = caption;

    public static Phrase Of(Enum value) => ByValue.TryGetValue(value, out var caption) ? caption : value.ToString();

    /// <summary>Both languages in one string, for a document.</summary>
    public static string Pack(Phrase phrase) => phrase.English + Separator + phrase.Chinese;

    /// <summary>A string with one language only serves for both.</summary>
    public static Phrase Unpack(string? text) =>
        text?.Split(Separator) is [var english, var chinese] ? (english, chinese) : text ?? "";
}
