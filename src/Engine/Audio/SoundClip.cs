using Brightport.Engine.Assets;

namespace Brightport.Engine.Audio;

/// <summary>A sound or a tune. Its length is known at once; its samples are made only when somebody listens.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples;
    private Task? rendering;

    /// <param name="render">Gives interleaved samples within ±1. It may run on any thread.</param>
    public SoundClip(string name, int frames, int channels, Func<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        (Name, Frames, Channels) = (name, frames, channels);
        samples = new(() => Array.ConvertAll(render(), ToSixteenBits));
    }

    public int Frames { get; }
    public int Channels { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Its end runs into its start, so it is meant for a looping source.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>Interleaved. The first call waits for the rendering, so play never asks before <see cref="IsReady"/>.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Why the background rendering failed, if it did.</summary>
    internal Exception? Failure => rendering?.Exception?.InnerException;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal void RenderInBackground() => rendering ??= Task.Run(() => samples.Value);

    private static short ToSixteenBits(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
