using Brightport.Engine.Assets;
using Brightport.Engine.Graphics;
using SkiaSharp;

namespace Brightport.Engine.Interface;

/// <summary>A picture for the interface: a drawing, which stays sharp at any size, or a part of a texture.</summary>
public sealed class Sprite : Asset
{
    private const int LeastTextureSide = 128;

    private readonly Action<SKCanvas>? drawing;
    private Texture? texture;

    /// <summary>A drawing on a sheet of this size, with its origin at the top left.</summary>
    public Sprite(float width, float height, Action<SKCanvas> drawing) =>
        (Size, this.drawing) = (new(width, height), drawing);

    public Sprite(Texture texture, Rect? region = null)
    {
        (this.texture, Region, Name) = (texture, region ?? Rect.Unit, texture.Name);
        Size = Region.Size * new Vector2(texture.Width, texture.Height);
    }

    public Vector2 Size { get; }

    /// <summary>Its part of <see cref="Texture"/>, in fractions from the top left.</summary>
    public Rect Region { get; } = Rect.Unit;

    /// <summary>The rim that keeps its size when the middle is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>How much of the rim lies outside the box, as a shadow or a glow does.</summary>
    public Edges Overhang { get; init; }

    /// <summary>The picture as pixels, for use outside the interface.</summary>
    public Texture Texture => texture ??= Render(Size * MathF.Max(1, LeastTextureSide / MathF.Max(Size.X, Size.Y)));

    /// <summary>Draws it into a rectangle of another drawing.</summary>
    public void DrawOn(SKCanvas canvas, SKRect place)
    {
        if (drawing is null)
            throw new InvalidOperationException($"{this} is not a drawing");
        var saved = canvas.Save();
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / Size.X, place.Height / Size.Y);
        drawing(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The pixels to draw it with when the whole of it covers this many.</summary>
    internal Patch PatchFor(Vector2 pixels, Atlas atlas)
    {
        if (drawing is null)
            return new(Texture, Region);
        var key = new AtlasKey(this, Stepped(pixels.X), Stepped(pixels.Y));
        return atlas.Find(key) ?? atlas.Add(key, Render(new(key.A, key.B)));
    }

    /// <summary>Large sizes come in steps, so that a box that keeps changing does not fill the atlas.</summary>
    private static int Stepped(float pixels)
    {
        var whole = Math.Clamp((int)MathF.Round(pixels), 1, Atlas.LargestSide);
        var step = Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)whole) / 32);
        return Math.Min((whole + step - 1) / step * step, Atlas.LargestSide);
    }

    private Texture Render(Vector2 pixels)
    {
        var (width, height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        return Texture.Paint(width, height, canvas => DrawOn(canvas, SKRect.Create(width, height)));
    }
}
