using System.Runtime.CompilerServices;
using Brightport.Engine.Interface;
using SkiaSharp;

namespace Brightport.Content.Screens;

/// <summary>
/// Draws an icon, stroke by stroke, on a sheet of 48 by 48 with the origin at the top left. Shapes are SVG path
/// data. What is given no colour is white, and so takes any tint.
/// </summary>
public sealed class IconSketch([CallerMemberName] string name = "")
{
    public const float Side = 48;

    private const float UsualLine = 5;

    private readonly List<(string Path, SKPaintStyle Style, float Width, Color? Color)> strokes = [];

    public static implicit operator Sprite(IconSketch sketch) => sketch.ToSprite();

    public IconSketch Fill(string path, Color? color = null) => Add(path, SKPaintStyle.Fill, 0, color ?? Color.White);

    /// <summary>A fill with rounded corners, which makes the shape a little larger.</summary>
    public IconSketch Soft(string path, Color? color = null, float rounding = 4) =>
        Fill(path, color).Line(path, rounding, color);

    public IconSketch Line(string path, float width = UsualLine, Color? color = null) =>
        Add(path, SKPaintStyle.Stroke, width, color ?? Color.White);

    public IconSketch Cut(string path) => Add(path, SKPaintStyle.Fill, 0, null);

    public IconSketch CutLine(string path, float width = 3) => Add(path, SKPaintStyle.Stroke, width, null);

    public Sprite ToSprite() => new(Side, Side, Draw) { Name = name };

    private IconSketch Add(string path, SKPaintStyle style, float width, Color? color)
    {
        strokes.Add((path, style, width, color));
        return this;
    }

    private void Draw(SKCanvas canvas)
    {
        // On a layer of its own, a cut does not go through whatever the icon is drawn on.
        canvas.SaveLayer();
        foreach (var (data, style, width, color) in strokes)
        {
            using var path =
                SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Icon {name}: bad path \"{data}\"");
            using var ink = new SKPaint
            {
                Color = color ?? Color.White,
                BlendMode = color is null ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
                Style = style,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
                IsAntialias = true,
            };
            canvas.DrawPath(path, ink);
        }
        canvas.Restore();
    }
}
