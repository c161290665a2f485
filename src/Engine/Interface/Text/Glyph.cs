using System.Text;
using Brightport.Engine.Graphics;
using SkiaSharp;

namespace Brightport.Engine.Interface;

/// <summary>The shape of one character in one typeface.</summary>
internal sealed class Glyph
{
    /// <summary>Shapes are taken at this size, and scaled.</summary>
    private const float MasterSize = 256;

    /// <summary>How much a face with no bold cut is thickened, as a share of the font size.</summary>
    private const float FalseBoldness = 0.02f;

    /// <summary>Text below this many pixels is rendered at three places within a pixel, to keep its spacing even.</summary>
    private const float SmallSize = 32;

    public const int Shifts = 3;
    private const int SizeSteps = 4;
    private const float LargestSize = 600;

    private readonly SKPath shape;
    private readonly SKRect bounds;
    private readonly float thickening;

    public Glyph(Rune character, SKTypeface face, bool bold)
    {
        using var font = new SKFont(face, MasterSize) { Hinting = SKFontHinting.None, Subpixel = true };
        var index = font.GetGlyph(character.Value);
        IsSpace = Rune.IsWhiteSpace(character) || Rune.IsControl(character);
        IsMissing = index == 0 && !IsSpace;
        Advance = font.GetGlyphWidths([index])[0] / MasterSize;
        shape = font.GetGlyphPath(index) ?? new SKPath();
        bounds = shape.Bounds;
        thickening = bold && !face.IsBold ? FalseBoldness : 0;
    }

    /// <summary>How far the pen moves on, as a share of the font size.</summary>
    public float Advance { get; }

    public bool IsSpace { get; }
    public bool IsMissing { get; }

    public static bool IsIn(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(character.Value) != 0;
    }

    /// <summary>Its white image, and the pixels that this covers from the pen, up positive. All sizes are pixels.</summary>
    public (Patch Patch, Rect Ink) Render(Atlas atlas, float size, float outline, float shift)
    {
        var key = new AtlasKey(
            this,
            (int)MathF.Round(MathF.Min(size, LargestSize) * SizeSteps),
            (int)MathF.Round((outline + thickening * size) * SizeSteps),
            size < SmallSize ? (int)(shift * Shifts) : 0
        );
        var frame = FrameOf(key);
        var patch = atlas.Find(key) ?? atlas.Add(key, Paint(key, frame));
        var enlarged = MathF.Max(1, size / LargestSize);
        return (
            patch,
            Rect.Between(
                new Vector2(frame.Left, -frame.Bottom) * enlarged,
                new Vector2(frame.Right, -frame.Top) * enlarged
            )
        );
    }

    private static (float Scale, float Spread, float Shift) Decode(AtlasKey key) =>
        (key.A / (SizeSteps * MasterSize), (float)key.B / SizeSteps, (float)key.C / Shifts);

    private SKRectI FrameOf(AtlasKey key)
    {
        var (scale, spread, _) = Decode(key);
        var margin = spread + 1;
        return new(
            (int)MathF.Floor(bounds.Left * scale - margin),
            (int)MathF.Floor(bounds.Top * scale - margin),
            (int)MathF.Ceiling(bounds.Right * scale + margin + 1),
            (int)MathF.Ceiling(bounds.Bottom * scale + margin)
        );
    }

    private Texture Paint(AtlasKey key, SKRectI frame)
    {
        var (scale, spread, shift) = Decode(key);
        using var ink = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return Texture.Paint(
            frame.Width,
            frame.Height,
            canvas =>
            {
                canvas.Translate(shift - frame.Left, -frame.Top);
                canvas.Scale(scale);
                canvas.DrawPath(shape, ink);
                if (spread == 0 || scale == 0)
                    return;
                (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 2 * spread / scale);
                canvas.DrawPath(shape, ink);
            }
        );
    }
}
