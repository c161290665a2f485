namespace Brightport.Game.Ui;

/// <summary>
/// A text in both languages, written as <c>("Pause", "暂停")</c>. Used as a string, it is the text in the
/// <see cref="Language"/> of the moment. A lone string serves for both, as a number or a name does.
/// </summary>
public readonly record struct Phrase(string English, string Chinese)
{
    public static implicit operator Phrase((string English, string Chinese) texts) => new(texts.English, texts.Chinese);

    public static implicit operator Phrase(string text) => new(text, text);

    public static implicit operator string(Phrase phrase) => phrase.ToString();

    /// <summary>Fills in {0}, {1} and so on. A value that is itself a phrase goes in in the matching language.</summary>
    public Phrase With(params object[] values) =>
        new(Fill(English, values, phrase => phrase.English), Fill(Chinese, values, phrase => phrase.Chinese));

    public override string ToString() => (Language.IsChinese ? Chinese : English) ?? "";

    private static string Fill(string format, object[] values, Func<Phrase, string> version) =>
        string.Format(format, Array.ConvertAll(values, value => value is Phrase phrase ? version(phrase) : value));
}
