using System.Runtime.CompilerServices;

namespace Brightport.Engine.Audio;

/// <summary>The synthesiser: tones to start from, and clips made by layering them. A clip is named after its field.</summary>
public static class Synth
{
    private const double FullPeak = 0.9;

    /// <summary>The share of a room's time after which its echoes are too faint to keep.</summary>
    private const double AudibleEchoes = 0.45;

    public static Tone Noise => new(Wave.Noise, 1);

    public static Tone Sine(double hertz) => new(Wave.Sine, hertz);

    public static Tone Triangle(double hertz) => new(Wave.Triangle, hertz);

    public static Tone Saw(double hertz) => new(Wave.Saw, hertz);

    public static Tone Square(double hertz) => new(Wave.Square, hertz);

    /// <summary>Ticks at random moments: gravel, fire or, through a ringing filter, drops and shards.</summary>
    public static Tone Crackle(double perSecond) => new(Wave.Crackle, perSecond);

    /// <summary>A sound that ends when its last tone has faded.</summary>
    public static SoundClip Sound(
        Tone[] tones,
        double peak = FullPeak,
        Room room = default,
        [CallerMemberName] string name = ""
    )
    {
        if (tones.Any(tone => tone.IsSteady))
            throw new ArgumentException($"Every tone of the sound \"{name}\" needs a fade", nameof(tones));
        var frames =
            SoundClip.FramesIn(tones.Max(tone => tone.Start + tone.Duration) + room.Seconds * AudibleEchoes) + 1;
        return new SoundClip(name, frames, 1, () => Render(tones, frames, peak, room, isLoop: false));
    }

    /// <summary>A sound without a seam. Tones with no fade last all the way round; the tails of others wrap.</summary>
    public static SoundClip SoundLoop(
        double seconds,
        Tone[] tones,
        double peak = FullPeak,
        Room room = default,
        [CallerMemberName] string name = ""
    )
    {
        var frames = SoundClip.FramesIn(seconds);
        return new SoundClip(name, frames, 1, () => Render(tones, frames, peak, room, isLoop: true))
        {
            IsSeamless = true,
        };
    }

    private static float[] Render(Tone[] tones, int frames, double peak, Room room, bool isLoop)
    {
        var samples = new float[frames];
        foreach (var tone in tones)
        {
            var layer = tone.IsSteady ? ToneRenderer.Loop(tone, frames) : ToneRenderer.Once(tone);
            Signal.Add(samples, layer, SoundClip.FramesIn(tone.Start));
        }
        room.Apply(samples, isLoop);
        Signal.Centre(samples, isLoop);
        if (!isLoop)
            Signal.FadeOutEnd(samples);
        Signal.ScaleToPeak(samples, peak);
        return samples;
    }
}
