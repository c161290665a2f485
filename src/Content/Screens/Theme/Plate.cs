/*
 * Paints a rounded, stretchable surface from a record of colours and lengths. Converting a Plate
 * to a Sprite, implicitly or through ToSprite, works out the picture's size, its borders and the
 * body's rectangle, and gives the sprite a callback that does the painting. Draw works from back
 * to front: shadow, lip, face, then rim and bevel. A part whose blur, width or height is left at
 * zero is not painted.
 */
using Brightport.Engine.Interface;
using SkiaSharp;

namespace Brightport.Content.Screens;

/// <summary>The design of a rounded surface that stretches to any size. Lengths are units of layout.</summary>
public sealed record Plate(Color Top, Color Bottom, float Radius)
{
    /// <summary>The part that stretches. It is long enough to carry the gradient smoothly.</summary>
    private const float Middle = 48;

    public Plate(Color color, float radius)
        : this(color, color, radius) { }

    public (Color Color, float Width) Rim { get; init; }

    /// <summary>The side that shows below the face and gives it thickness.</summary>
    public (Color Color, float Height) Lip { get; init; }

    /// <summary>A line of light along the inside of the top edge, or of shade for a sunken surface.</summary>
    public (Color Color, float Height) Bevel { get; init; }

    public (Color Color, float Blur, float Drop) Shadow { get; init; }

    public static implicit operator Sprite(Plate plate) => plate.ToSprite();

    public Sprite ToSprite()
    {
        // Room around the body for the shadow to fade out. A blur of 16 with a drop of 12 gives 40
        // + 12 + 2 = 54 units.
        var overhang = MathF.Ceiling(Shadow.Blur * 2.5f + Shadow.Drop) + 2;
        var border = new Edges(overhang + Radius, overhang + Radius, overhang + Radius, overhang + Radius + Lip.Height);
        var size = border.Total + new Vector2(Middle);
        var body = new SKRect(overhang, overhang, size.X - overhang, size.Y - overhang);
        return new(size.X, size.Y, canvas => Draw(canvas, body)) { Border = border, Overhang = overhang };
    }

    private static SKPaint Ink(Color color) => new() { Color = color, IsAntialias = true };

    private void Draw(SKCanvas canvas, SKRect body)
    {
        // The face gives up the lip's height at the bottom. The lip is painted first and that much
        // lower, so only its lower strip shows.
        var face = body with { Bottom = body.Bottom - Lip.Height };
        if (Shadow.Blur > 0)
            DrawShadow(canvas, body);
        if (Lip.Height > 0)
        {
            using var lip = Ink(Lip.Color);
            canvas.DrawRoundRect(body with { Top = body.Top + Lip.Height }, Radius, Radius, lip);
        }
        DrawFace(canvas, face);
        DrawEdges(canvas, face);
    }

    private void DrawShadow(SKCanvas canvas, SKRect body)
    {
        using var ink = Ink(Shadow.Color);
        using var blur = ink.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur);
        // SKRect is a struct, so this moves a copy and leaves the caller's body in place.
        body.Offset(0, Shadow.Drop);
        canvas.DrawRoundRect(body, Radius, Radius, ink);
    }

    private void DrawFace(SKCanvas canvas, SKRect face)
    {
        using var ink = Ink(Color.White);
        // The gradient spans just the 48 units between the rounded ends, and clamping keeps those
        // ends in flat colours.
        using var gradient = ink.Shader = SKShader.CreateLinearGradient(
            new(0, face.Top + Radius),
            new(0, face.Bottom - Radius),
            [(SKColor)Top, (SKColor)Bottom],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRoundRect(face, Radius, Radius, ink);
    }

    private void DrawEdges(SKCanvas canvas, SKRect face)
    {
        using var outer = new SKRoundRect(face, Radius);
        using var inner = new SKRoundRect(outer);
        inner.Deflate(Rim.Width, Rim.Width);
        using var rim = Ink(Rim.Color);
        if (Rim.Width > 0)
            canvas.DrawRoundRectDifference(outer, inner, rim);
        if (Bevel.Height == 0)
            return;

        // Cutting away the same shape moved down leaves a crescent under the top edge, inside the
        // rim. The clips stay on the canvas, so this comes last.
        canvas.ClipRoundRect(inner, antialias: true);
        inner.Offset(0, Bevel.Height);
        canvas.ClipRoundRect(inner, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor((SKColor)Bevel.Color, SKBlendMode.SrcOver);
    }
}
