/*
 * Draws simple shapes on a Skia canvas for the facades and pavings, and carries the Luck that
 * painters draw their variations from. The caller sets the canvas's scale and direction
 * beforehand, and rectangles pass through unchanged, so their Y is the lower edge. Later strokes
 * cover earlier ones, so painters work from back to front. Write and Inside put the canvas back as
 * they found it.
 */
using SkiaSharp;

namespace Brightport.Content.City;

/// <summary>Paints on a canvas that has been set up in metres, with Y upwards.</summary>
internal sealed class Easel(SKCanvas canvas, Luck luck)
{
    public Luck Luck { get; } = luck;

    /// <summary>Darkens whatever colour lies beneath.</summary>
    public static Color Shade(float strength) => Palette.Ink with { A = strength };

    /// <summary>
    /// The strength is used as opacity, so it should lie between 0 and 1.
    /// </summary>
    public static Color Light(float strength) => Color.White with { A = strength };

    public void Fill(Color color, float x, float y, float width, float height) =>
        Fill(color, new Rect(x, y, width, height));

    public void Fill(Color color, Rect area, float cornerRadius = 0)
    {
        using var paint = Brush(color);
        canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, paint);
    }

    public void Fade(Color bottom, Color top, Rect area)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, area.Y),
            new(0, area.Max.Y),
            [bottom, top],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(ToSkia(area), paint);
    }

    public void Dot(Color color, float x, float y, float radius)
    {
        using var paint = Brush(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Line(Color color, Vector2 from, Vector2 to, float width)
    {
        using var paint = Brush(color);
        // DrawLine strokes whatever the paint's style, so the width is all that needs setting.
        paint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    /// <summary>One line of capitals in the middle of an area, narrowed if need be.</summary>
    public void Write(Color color, string text, Rect area)
    {
        const float size = 100;
        using var font = new SKFont(Lettering.Typeface, size) { Hinting = SKFontHinting.None };
        using var paint = Brush(color);
        // Counts capitals as 73 units tall at size 100, so an area 0.95 m high gives a scale of
        // about 0.013.
        var scale = area.Height / (size * 0.73f);
        canvas.Save();
        canvas.Translate(area.Centre.X, area.Y);
        // Only the width gives way to a long text; the height stays. The minus sign turns the
        // letters upright again on a canvas whose Y points up.
        canvas.Scale(MathF.Min(scale, area.Width / font.MeasureText(text)), -scale);
        canvas.DrawText(text, 0, 0, SKTextAlign.Center, font, paint);
        canvas.Restore();
    }

    /// <summary>Paints with nothing spilling out of an area.</summary>
    public void Inside(Rect area, Action paint)
    {
        canvas.Save();
        // Skia intersects this with the clip already in force, so a shop window stays within its
        // bay too.
        canvas.ClipRect(ToSkia(area));
        paint();
        canvas.Restore();
    }

    private static SKPaint Brush(Color color) => new() { Color = color, IsAntialias = true };

    private static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);
}
