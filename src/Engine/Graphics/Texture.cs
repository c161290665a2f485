using System.Runtime.InteropServices;
using Brightport.Engine.Assets;
using SkiaSharp;

namespace Brightport.Engine.Graphics;

/// <summary>A picture in memory: rows from the top, four bytes (red, green, blue, straight alpha) a pixel.</summary>
public sealed class Texture(int width, int height) : Asset
{
    public static Texture White { get; } = Paint(1, 1, canvas => canvas.Clear(SKColors.White));

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];
    public bool Repeats { get; init; }
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Rises with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public static Texture Paint(int width, int height, Action<SKCanvas> painter, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        texture.Draw(painter);
        return texture;
    }

    /// <param name="colorAt">Of a pixel's centre, from (0, 0) at the top left to (1, 1).</param>
    public static Texture Compute(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed;
        return texture;
    }

    /// <summary>Draws over the present pixels.</summary>
    public unsafe void Draw(Action<SKCanvas> painter)
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* pixels = Pixels)
        {
            using var surface = SKSurface.Create(format, (nint)pixels);
            painter(surface.Canvas);
        }
        MarkChanged();
    }

    public void MarkChanged() => Version++;
}
