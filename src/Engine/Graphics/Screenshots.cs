/*
 * Queues requests for screenshots and writes them out when a frame arrives. Request only stores a
 * path and a factor; Deliver empties the queue, so one frame serves each waiting request.
 */
using SkiaSharp;

namespace Brightport.Engine.Graphics;

/// <summary>Pictures of the screen, saved as PNG files when the window next draws.</summary>
public static class Screenshots
{
    private static readonly Queue<(string Path, int Enlargement)> Wanted = [];

    public static bool AreWanted => Wanted.Count > 0;

    public static void Request(string path, int enlargement = 1) => Wanted.Enqueue((path, Math.Max(1, enlargement)));

    /// <summary>The window hands over the frame here.</summary>
    public static void Deliver(Texture frame)
    {
        // A request leaves the queue before its save starts, so a failed one is not tried again.
        while (Wanted.TryDequeue(out var wish))
        {
            Log.Guard(
                wish.Path,
                path =>
                {
                    Save(wish.Enlargement == 1 ? frame : Enlarged(frame, wish.Enlargement), path);
                    Log.Info($"Screenshot saved to location: {path}");
                }
            );
        }
    }

    public static void Save(Texture picture, string path)
    {
        // The full path comes first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = ToImage(picture);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// The format must match Texture's byte layout. The pixels are copied, and the caller disposes
    /// the image.
    /// </summary>
    public static SKImage ToImage(Texture picture) =>
        SKImage.FromPixelCopy(
            new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            picture.Pixels
        );

    private static Texture Enlarged(Texture picture, int factor)
    {
        using var image = ToImage(picture);
        var (width, height) = (picture.Width * factor, picture.Height * factor);
        var smoothly = new SKSamplingOptions(SKCubicResampler.CatmullRom);
        // Paint runs the painter before it returns, so the image is still alive when drawn.
        return Texture.Paint(width, height, canvas => canvas.DrawImage(image, SKRect.Create(width, height), smoothly));
    }
}
