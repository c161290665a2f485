/*
 * Draws clips in a grid on one texture, each cell holding a caption, a waveform and a spectrogram
 * of the clip's first channel. Draw sizes the grid and moves the canvas's origin to each cell, so
 * the methods it calls work in the cell's own coordinates. Strengths computes the spectrogram's
 * rows in parallel, and they are painted one after another, since they share a canvas.
 */
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using SkiaSharp;

namespace Brightport.Tools.Sounds;

/// <summary>Pictures of clips: each one's waveform above its spectrogram, which runs from 40 Hz up to 16 kHz.</summary>
internal static class SoundSheet
{
    private const int Width = 1920;
    private const int MostColumns = 6;
    private const int Margin = 8;
    private const int CaptionHeight = 22;
    private const int WaveHeight = 70;
    private const double LowestHertz = 40;
    private const double HighestHertz = 16000;
    private const double RangeDecibels = 70;

    public static Texture Draw(IReadOnlyList<(string Name, SoundClip Clip)> clips)
    {
        // There must be at least one clip, since the width is divided by the columns; a group made
        // by GroupBy has one.
        var columns = Math.Min(clips.Count, MostColumns);
        var (cellWidth, bands) = (Width / columns, columns == 1 ? 420 : 120);
        var cellHeight = CaptionHeight + WaveHeight + bands;
        // The rows are rounded up: 7 clips in 6 columns give (7 + 5) / 6 = 2.
        return Texture.Paint(
            Width,
            (clips.Count + columns - 1) / columns * cellHeight,
            canvas =>
            {
                canvas.Clear(SKColors.Black);
                foreach (var (i, (name, clip)) in clips.Index())
                {
                    canvas.ResetMatrix();
                    canvas.Translate(i % columns * cellWidth, i / columns * cellHeight);
                    var samples = ClipInspection.Channel(clip, 0);
                    DrawCaption(canvas, $"{name}  {clip.Length:0.00} s  {ClipInspection.Loudness(samples):0} dB");
                    DrawWave(canvas, samples, cellWidth - Margin);
                    DrawSpectrogram(canvas, samples, cellWidth - Margin, bands);
                }
            }
        );
    }

    private static void DrawCaption(SKCanvas canvas, string text)
    {
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(text, 0, CaptionHeight - 4, SKTextAlign.Left, font, ink);
    }

    private static void DrawWave(SKCanvas canvas, float[] samples, int width)
    {
        static float Height(float sample) => CaptionHeight + (1 - sample) * WaveHeight / 2;
        using var ink = new SKPaint { Color = SKColors.SkyBlue };
        // The added one keeps the chunks within the width: 48000 samples over 312 columns make
        // chunks of 154, hence 312 of them. Strengths divides alike, so a column shows the same
        // moment in both pictures.
        foreach (var (x, slice) in samples.Chunk(samples.Length / width + 1).Index())
            canvas.DrawLine(x, Height(slice.Max()), x, Height(slice.Min()) + 1, ink);
    }

    private static void DrawSpectrogram(SKCanvas canvas, float[] samples, int width, int bands)
    {
        // Band 0 is the top row, at 16 kHz, and each step down lowers the pitch by the same ratio,
        // so the middle band is at 800 Hz. AsOrdered keeps a row's index equal to its band.
        var rows = Enumerable
            .Range(0, bands)
            .AsParallel()
            .AsOrdered()
            .Select(band =>
                Strengths(
                    samples,
                    HighestHertz * Math.Pow(LowestHertz / HighestHertz, (double)band / bands),
                    bands,
                    width
                )
            );
        using var ink = new SKPaint();
        foreach (var (y, row) in rows.ToList().Index())
        foreach (var (x, strength) in row.Index())
        {
            // A strength of 1 gives a heat of 1, and 70 dB less gives 0. The tiny addend keeps
            // silence from asking for the logarithm of zero.
            var heat = Scalar.Clamp01((float)(1 + 20 * Math.Log10(strength + 1e-9) / RangeDecibels));
            ink.Color = SKColor.FromHsl((250 + 170 * heat) % 360, 90, 85 * heat);
            canvas.DrawRect(x, CaptionHeight + WaveHeight + y, 1, 1, ink);
        }
    }

    /// <summary>How strongly two resonators in a row, tuned to the frequency, ring in each column.</summary>
    private static double[] Strengths(float[] samples, double hertz, int bands, int width)
    {
        var turn = Math.Tau * hertz / SoundClip.SampleRate;
        // The leak sets how fast a resonator forgets: it grows with the frequency and shrinks with
        // more bands, trading sharpness in time for sharpness in pitch.
        var leak = Math.Min(0.5, (turn + 0.01) * 6 / bands);
        var pole = Complex.FromPolarCoordinates(1 - leak, turn);
        var (first, second) = (Complex.Zero, Complex.Zero);
        var (strengths, perColumn) = (new double[width], samples.Length / width + 1);
        for (var i = 0; i < samples.Length; i++)
        {
            first = first * pole + samples[i] * leak;
            second = second * pole + first * leak;
            // The doubling makes up for a real wave having half its amplitude at the positive
            // frequency that the pole follows.
            strengths[i / perColumn] += (Math.Abs(second.Real) + Math.Abs(second.Imaginary)) * 2 / perColumn;
        }
        return strengths;
    }
}
