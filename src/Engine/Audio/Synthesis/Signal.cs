namespace Brightport.Engine.Audio;

/// <summary>Work on one channel of samples.</summary>
internal static class Signal
{
    /// <summary>Hertz. Below this there is only offset and wasted headroom.</summary>
    private const double Rumble = 24;

    private const int EdgeFrames = 256;

    /// <summary>Adds the samples from a frame on. What overhangs the end wraps round to the start.</summary>
    public static void Add(Span<float> into, ReadOnlySpan<float> samples, int at, float gain = 1)
    {
        at %= into.Length;
        foreach (var sample in samples)
        {
            into[at] += sample * gain;
            if (++at == into.Length)
                at = 0;
        }
    }

    public static void ScaleToPeak(Span<float> samples, double peak)
    {
        var highest = float.Epsilon;
        foreach (var sample in samples)
            highest = MathF.Max(highest, MathF.Abs(sample));
        foreach (ref var sample in samples)
            sample = sample / highest * (float)peak;
    }

    /// <summary>Takes out any offset. A loop's filter first runs over the end, so that the seam stays smooth.</summary>
    public static void Centre(Span<float> samples, bool isLoop)
    {
        var filter = new Filter(Pass.High);
        filter.Tune(Rumble);
        foreach (var sample in isLoop ? Ending(samples, seconds: 0.5) : [])
            filter.Next(sample);
        foreach (ref var sample in samples)
            sample = (float)filter.Next(sample);
    }

    public static void FadeOutEnd(Span<float> samples)
    {
        for (var i = 0; i < Math.Min(EdgeFrames, samples.Length); i++)
            samples[^(i + 1)] *= (float)i / EdgeFrames;
    }

    public static ReadOnlySpan<float> Ending(ReadOnlySpan<float> samples, double seconds) =>
        samples[Math.Max(0, samples.Length - SoundClip.FramesIn(seconds))..];
}
