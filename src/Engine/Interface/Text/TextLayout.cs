using System.Runtime.InteropServices;
using System.Text;
using Brightport.Engine.Graphics;

namespace Brightport.Engine.Interface;

/// <summary>One letter as a white picture: its rectangle with up positive, and its region of the texture from the top left.</summary>
public readonly record struct GlyphQuad(Rect Rect, Rect Uv, Texture Texture);

/// <summary>Breaks a text into lines and places its letters. Keep one and arrange it again: it reuses its lists.</summary>
public sealed class TextLayout
{
    /// <summary>The baseline lies this share of the size below a line's middle, which centres capitals and Chinese.</summary>
    private const float BaselineDrop = 0.36f;

    private const float WorldPixelSize = 64;
    private const float Tolerance = 0.01f;
    private const string NeverFirstOnALine = "，。、！？：；）》”’…,.!?:;)%";

    private static readonly Atlas WorldAtlas = new(hasMipmaps: true);

    private readonly List<(Rune Character, Glyph Glyph)> characters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<(Glyph Glyph, Vector2 Pen)> letters = [];
    private readonly List<GlyphQuad> quads = [];

    /// <summary>The width of the longest line and the height of all.</summary>
    public Vector2 Size { get; private set; }

    public float FontSize { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>Whether the text fits the rectangle that it was last arranged in, with no word broken.</summary>
    public bool Fits { get; private set; } = true;

    /// <summary>The letters at one fixed sharpness, for text that stands in the world. Their textures never go stale.</summary>
    public ReadOnlySpan<GlyphQuad> Glyphs
    {
        get
        {
            for (var i = quads.Count; i < letters.Count; i++)
            {
                var (glyph, pen) = letters[i];
                var (patch, ink) = glyph.Render(WorldAtlas, WorldPixelSize, 0, 0);
                var scale = FontSize / WorldPixelSize;
                quads.Add(new(Rect.Between(pen + ink.Min * scale, pen + ink.Max * scale), patch.Region, patch.Texture));
            }
            return CollectionsMarshal.AsSpan(quads);
        }
    }

    internal ReadOnlySpan<(Glyph Glyph, Vector2 Pen)> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Sets the text in the rectangle; with none, about the origin.</summary>
    public void Arrange(ReadOnlySpan<char> text, TextStyle style, Rect within = default)
    {
        FontSize = style.Size;
        characters.Clear();
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value != '\r')
                characters.Add((character, style.Font.GlyphOf(character, style.Bold)));
        }

        Fits = true;
        BreakLines(style.Wraps ? within.Width + Tolerance : float.PositiveInfinity);
        PlaceLetters(style, within);
        Fits &= Size.X <= within.Width + Tolerance && Size.Y <= within.Height + Tolerance;
    }

    private static bool IsIdeographic(Rune character) => character.Value >= 0x2E80;

    private void BreakLines(float width)
    {
        lines.Clear();
        for (var start = 0; start < characters.Count; )
        {
            var end = EndOfLine(start, width);
            lines.Add((start, end, WidthOf(start, end)));
            start = end;
        }
    }

    private int EndOfLine(int start, float width)
    {
        var (reach, lastBreak) = (0f, start);
        for (var i = start; i < characters.Count; i++)
        {
            var (character, glyph) = characters[i];
            if (character.Value == '\n')
                return i + 1;
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            reach += glyph.Advance * FontSize;
            if (reach <= width || glyph.IsSpace || i == start)
                continue;
            Fits &= lastBreak > start;
            return lastBreak > start ? lastBreak : i;
        }
        return characters.Count;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (characters[index - 1], characters[index]);
        if (after.Glyph.IsSpace || NeverFirstOnALine.Contains((char)after.Character.Value))
            return false;
        return before.Glyph.IsSpace || IsIdeographic(before.Character) || IsIdeographic(after.Character);
    }

    private float WidthOf(int start, int end)
    {
        while (end > start && characters[end - 1].Glyph.IsSpace)
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += characters[i].Glyph.Advance * FontSize;
        return width;
    }

    private void PlaceLetters(TextStyle style, Rect within)
    {
        letters.Clear();
        quads.Clear();
        var lineHeight = FontSize * style.LineSpacing;
        Size = new(0, lines.Count * lineHeight);
        var top = within.Y + (within.Height - Size.Y) * style.Alignment.Y + Size.Y;
        var pen = new Vector2(0, top - lineHeight / 2 - BaselineDrop * FontSize);
        foreach (var (start, end, width) in lines)
        {
            Size = Size with { X = MathF.Max(Size.X, width) };
            pen.X = within.X + (within.Width - width) * style.Alignment.X;
            for (var i = start; i < end; i++)
            {
                var glyph = characters[i].Glyph;
                if (!glyph.IsSpace)
                    letters.Add((glyph, pen));
                pen.X += glyph.Advance * FontSize;
            }
            pen.Y -= lineHeight;
        }
    }
}
