/*
 * Paints a run of frames into one contact sheet of fixed width. The crop sets each cell's shape,
 * the cells set the number of rows, and the rows set the sheet's height.
 */
using Brightport.Engine.Graphics;
using SkiaSharp;

namespace Brightport.Tools;

internal static class Pictures
{
    private const int SheetWidth = 1920;
    private const float SheetAspect = 1.9f;

    /// <summary>Lays the frames out in reading order, keeping a share of each one's width about its middle.</summary>
    public static Texture Sheet(IReadOnlyList<Texture> frames, float width)
    {
        // The first frame's size stands for all of them, so an empty list throws.
        var (fullWidth, height) = (frames[0].Width, frames[0].Height);
        var kept = SKRect.Create(fullWidth * (1 - width) / 2, 0, fullWidth * width, height);
        // Picks the rows that bring the sheet nearest to SheetAspect. Twelve 1280x720 frames at
        // width 0.5 keep 640x720 each: the root of 5.6 rounds to 2 rows, giving 6 columns of
        // 320x360 cells.
        var rows = Math.Max(1, (int)MathF.Round(MathF.Sqrt(frames.Count * kept.Width / height / SheetAspect)));
        var columns = (frames.Count + rows - 1) / rows;
        var cell = new SKSize(SheetWidth / columns, SheetWidth / columns * height / kept.Width);

        return Texture.Paint(
            SheetWidth,
            (int)(cell.Height * rows),
            canvas =>
            {
                canvas.Clear(SKColors.Black);
                foreach (var (i, frame) in frames.Index())
                {
                    using var image = Screenshots.ToImage(frame);
                    // Two pixels short each way, so that black parts the frames.
                    var place = SKRect.Create(
                        i % columns * cell.Width,
                        i / columns * cell.Height,
                        cell.Width - 2,
                        cell.Height - 2
                    );
                    canvas.DrawImage(
                        image,
                        kept,
                        place,
                        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                    );
                }
            }
        );
    }
}
