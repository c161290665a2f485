/*
 * Finds the glyph for a character, regular or bold, trying the listed families in order before the
 * system's own match. Glyphs and faces are kept in dictionaries, so repeated text does not search
 * again.
 */
using System.Text;
using Brightport.Engine.Assets;
using SkiaSharp;

namespace Brightport.Engine.Interface;

/// <summary>A list of the system's font families. Each character comes from the first that has it, or from any that does.</summary>
public sealed class Font(params string[] families) : Asset
{
    private const int RegularWeight = 600;
    private const int BoldWeight = 900;

    private readonly Dictionary<(Rune Character, bool Bold), Glyph> glyphs = [];
    private readonly Dictionary<(string Family, bool Bold), SKTypeface?> faces = [];

    public static Font Default { get; } =
        new(
            "Lato",
            "Segoe UI",
            "Avenir Next",
            "Noto Sans",
            "DejaVu Sans",
            "Noto Sans CJK SC",
            "Microsoft YaHei",
            "PingFang SC",
            "WenQuanYi Micro Hei"
        );

    /// <summary>The characters of the text that no font of this system can draw.</summary>
    public string MissingFrom(string text) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(character => GlyphOf(character, false).IsMissing));

    /// <summary>
    /// Bold is part of the key, since it can change both the face and the thickening.
    /// </summary>
    internal Glyph GlyphOf(Rune character, bool bold)
    {
        if (!glyphs.TryGetValue((character, bold), out var glyph))
            glyphs[(character, bold)] = glyph = new Glyph(character, FaceWith(character, bold), bold);
        return glyph;
    }

    private static SKFontStyle StyleOf(bool bold) =>
        new(bold ? BoldWeight : RegularWeight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>
    /// The families are tried lazily, so those after the first match are not opened. The default
    /// face is the last resort, and the Glyph itself then works out whether the character is
    /// missing.
    /// </summary>
    private SKTypeface FaceWith(Rune character, bool bold) =>
        families
            .Select(family => FaceOf(family, bold))
            .FirstOrDefault(face => face is not null && Glyph.IsIn(face, character))
        ?? SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, character.Value)
        ?? SKTypeface.Default;

    private SKTypeface? FaceOf(string family, bool bold)
    {
        if (faces.TryGetValue((family, bold), out var face))
            return face;
        using var styles = SKFontManager.Default.GetFontStyles(family);
        // A null is stored too, so a family that is not installed is looked up once for each
        // boldness.
        return faces[(family, bold)] = styles is { Count: > 0 } ? styles.CreateTypeface(StyleOf(bold)) : null;
    }
}
