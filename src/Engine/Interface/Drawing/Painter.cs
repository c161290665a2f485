using Brightport.Engine.Graphics;

namespace Brightport.Engine.Interface;

/// <summary>Draws sprites and text, given in the space of one box, into a <see cref="DrawList"/>.</summary>
public sealed class Painter
{
    /// <summary>A scale must stray this far before things are rendered anew for it, so that a pop reuses them.</summary>
    private const float ZoomStep = 1.5f;

    private readonly Atlas atlas = new();
    private Matrix3x2 toScreen;
    private float opacity;
    private float pixelsPerUnit;
    private bool snapsToPixels;

    /// <summary>Renders what it would draw, and draws nothing.</summary>
    private bool isRehearsing;

    public DrawList List { get; } = new();

    /// <summary>Lifts, when disposed, the clips that were set since.</summary>
    public ClipScope SaveClip() => new(List, List.ClipDepth);

    public void ClipTo(Rect rect)
    {
        var (topLeft, bottomRight) = (new Vector2(rect.X, rect.Max.Y), new Vector2(rect.Max.X, rect.Y));
        ClipAlong(rect.Min, Vector2.UnitX);
        ClipAlong(bottomRight, Vector2.UnitY);
        ClipAlong(rect.Max, -Vector2.UnitX);
        ClipAlong(topLeft, -Vector2.UnitY);
    }

    public void ClipToLeftOf(Vector2 from, Vector2 to) => ClipAlong(from, to - from);

    /// <summary>Stretches the sprite over the rectangle, keeping its border. No sprite is a plain fill.</summary>
    public void Draw(Sprite? sprite, Rect rect, Color color)
    {
        if (rect.IsEmpty || color.A * opacity <= 0)
            return;
        if (sprite is null)
            Draw(SolidPatch(), rect, color);
        else if (sprite.Border == default)
            Draw(sprite.PatchFor(rect.Size * pixelsPerUnit, atlas), rect, color);
        else
            DrawSliced(sprite, sprite.Overhang.Outside(rect), color);
    }

    /// <summary>Draws text that was arranged about this origin; with an outline, only the widened shapes.</summary>
    public void Draw(TextLayout text, Vector2 origin, Color color, float outline = 0)
    {
        if (color.A * opacity <= 0)
            return;
        foreach (var (glyph, pen) in text.Letters)
        {
            var place = origin + pen;
            var shift = 0f;
            if (snapsToPixels)
                (place, shift) = SnapPen(place);
            if (isRehearsing)
                RenderAtEveryShift(glyph, text.FontSize * pixelsPerUnit, outline * pixelsPerUnit);
            var (patch, ink) = glyph.Render(atlas, text.FontSize * pixelsPerUnit, outline * pixelsPerUnit, shift);
            Draw(patch, Rect.Between(place + ink.Min / pixelsPerUnit, place + ink.Max / pixelsPerUnit), color);
        }
    }

    internal void Begin()
    {
        List.Clear();
        atlas.EmptyIfCrowded();
    }

    /// <summary>Renders what the drawable would draw at its place, in full, and adds nothing to the list.</summary>
    internal void Rehearse(Drawable drawable, object? look)
    {
        Enter(drawable.Box.ToScreen, Canvas.Scale, 1);
        isRehearsing = true;
        try
        {
            drawable.Rehearse(this, look);
        }
        finally
        {
            isRehearsing = false;
        }
    }

    /// <param name="usualScale">The pixels to a unit of things that are at rest in this space.</param>
    internal void Enter(Matrix3x2 space, float usualScale, float groupOpacity)
    {
        (toScreen, opacity) = (space, groupOpacity);
        var zoom = Math.Clamp(MathF.Max(space.X.Length(), space.Y.Length()) / usualScale, 0.2f, 8);
        pixelsPerUnit = usualScale * MathF.Pow(ZoomStep, MathF.Round(MathF.Log(zoom, ZoomStep)));
        snapsToPixels = Scalar.Nearly(space.M11, pixelsPerUnit) && Scalar.Nearly(space.M22, pixelsPerUnit);
    }

    /// <summary>Small text is placed at a fraction of a pixel that depends on where it stands, as on a card that slides in.</summary>
    private void RenderAtEveryShift(Glyph glyph, float size, float outline)
    {
        for (var shift = 0; shift < Glyph.Shifts; shift++)
            glyph.Render(atlas, size, outline, (shift + 0.5f) / Glyph.Shifts);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    private void ClipAlong(Vector2 point, Vector2 direction)
    {
        var edge = Vector2.TransformNormal(direction, toScreen) * Scalar.Sign(toScreen.GetDeterminant());
        List.AddClipEdge(Vector2.Transform(point, toScreen), new(-edge.Y, edge.X));
    }

    private Patch SolidPatch()
    {
        var key = new AtlasKey(Texture.White);
        return atlas.Find(key) ?? atlas.Add(key, Texture.White);
    }

    /// <summary>The pixel corner at or left of the pen, and the fraction of a pixel that the glyph must make up for.</summary>
    private (Vector2 Place, float Shift) SnapPen(Vector2 pen)
    {
        var exact = Vector2.Transform(pen, toScreen);
        var whole = new Vector2(MathF.Floor(exact.X), MathF.Round(exact.Y));
        return (pen + (whole - exact) / pixelsPerUnit, exact.X - whole.X);
    }

    private void DrawSliced(Sprite sprite, Rect rect, Color color)
    {
        var border = sprite.Border;
        var squeeze = Vector2.Min(Vector2.One, rect.Size / Vector2.Max(border.Total, Vector2.One));
        var (texture, region) = sprite.PatchFor(sprite.Size * pixelsPerUnit, atlas);
        var foot = new Vector2(region.X, region.Max.Y);
        var uvPerUnit = region.Size / sprite.Size * new Vector2(1, -1);

        ReadOnlySpan<Vector2> lines =
        [
            rect.Min,
            rect.Min + border.Min * squeeze,
            rect.Max - border.Max * squeeze,
            rect.Max,
        ];
        ReadOnlySpan<Vector2> marks = [Vector2.Zero, border.Min, sprite.Size - border.Max, sprite.Size];
        for (var i = 0; i < 9; i++)
        {
            var source = Cell(marks, i % 3, i / 3);
            var topLeft = foot + new Vector2(source.X, source.Max.Y) * uvPerUnit;
            var bottomRight = foot + new Vector2(source.Max.X, source.Y) * uvPerUnit;
            Draw(new Patch(texture, Rect.Between(topLeft, bottomRight)), Cell(lines, i % 3, i / 3), color);
        }
    }

    private void Draw(Patch patch, Rect rect, Color color)
    {
        if (rect.IsEmpty || isRehearsing)
            return;
        var uv = patch.Region;
        List.Add(
            patch.Texture,
            Color.From(Vector4.Clamp(color.ToVector() with { W = color.A * opacity }, Vector4.Zero, Vector4.One)),
            CornerAt(rect.X, rect.Y, uv.X, uv.Max.Y),
            CornerAt(rect.Max.X, rect.Y, uv.Max.X, uv.Max.Y),
            CornerAt(rect.Max.X, rect.Max.Y, uv.Max.X, uv.Y),
            CornerAt(rect.X, rect.Max.Y, uv.X, uv.Y)
        );
    }

    private Corner CornerAt(float x, float y, float u, float v) =>
        new(Vector2.Transform(new Vector2(x, y), toScreen), new(u, v));

    public readonly struct ClipScope(DrawList list, int depth) : IDisposable
    {
        public void Dispose() => list.ClipDepth = depth;
    }
}
