using Brightport.Engine.Audio;

namespace Brightport.Tools.Sounds;

/// <summary>Finds the flaws of a clip that can be measured without listening.</summary>
public static class ClipInspection
{
    private const float FullScale = short.MaxValue;
    private const int SeamFrames = 48;

    public static IEnumerable<string> Flaws(SoundClip clip) =>
        Enumerable.Range(0, clip.Channels).SelectMany(channel => Flaws(Channel(clip, channel), clip.IsSeamless));

    public static float[] Channel(SoundClip clip, int channel)
    {
        var samples = new float[clip.Frames];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = clip.Samples[i * clip.Channels + channel] / FullScale;
        return samples;
    }

    /// <summary>The root mean square, in decibels below full scale.</summary>
    public static double Loudness(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private static IEnumerable<string> Flaws(float[] samples, bool isSeamless)
    {
        if (Loudness(samples) < -40)
            yield return "is all but silent";
        if (samples.Max(MathF.Abs) > 0.98f)
            yield return "clips";
        if (MathF.Abs(samples.Average()) > 0.004f)
            yield return "is off centre";
        if (isSeamless && JumpsAtSeam(samples))
            yield return "clicks at its seam";
        if (!isSeamless && MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.004f)
            yield return "clicks at an end";
    }

    /// <summary>The wave must not bend much more sharply at the seam than it does on either side.</summary>
    private static bool JumpsAtSeam(float[] samples)
    {
        float[] around = [.. samples[^SeamFrames..], .. samples[..SeamFrames]];
        float Bend(int i) => MathF.Abs(around[i - 1] - 2 * around[i] + around[i + 1]);
        var usual = Enumerable
            .Range(1, around.Length - 2)
            .Where(i => i is not (SeamFrames - 1 or SeamFrames))
            .Max(Bend);
        return Bend(SeamFrames) > 2 * usual + 0.001f;
    }
}
