using Brightport.Engine.Audio;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Sounds;

/// <summary>Layers that many sounds share.</summary>
public static class Ingredients
{
    /// <summary>Weight: a low tone that drops as it dies.</summary>
    public static Tone Thump(double hertz, double seconds) =>
        Sine(hertz).Glide(hertz * 0.45, seconds * 0.6).Fade(seconds).Gain(0.45);

    /// <summary>The first instant of a contact.</summary>
    public static Tone Tick(double hertz, double seconds = 0.025) => Noise.BandPass(hertz, 1.5).Fade(seconds);

    /// <summary>Something passing through the air.</summary>
    public static Tone Whoosh(double from, double to, double seconds) =>
        Noise.BandPass(from, 2).Sweep(to, seconds).Rise(seconds * 0.4).Fade(seconds * 0.8);

    /// <summary>Struck metal.</summary>
    public static Tone Clang(double hertz, double seconds) => Sine(hertz).Ring(1.41, 4).Fade(seconds);

    /// <summary>A blast that darkens as it spreads.</summary>
    public static Tone Blast(double from, double to, double seconds) =>
        Noise.LowPass(from).Sweep(to, seconds * 0.7).Hold(seconds * 0.12).Fade(seconds).Drive(6);

    public static Tone Bubble(double hertz) => Sine(hertz).Glide(hertz * 2.2, 0.07).Rise(0.004).Fade(0.09);

    /// <summary>An electric motor turning a joint.</summary>
    public static Tone Servo(double from, double to, double seconds) =>
        Saw(from).Glide(to, seconds).BandPass(1300, 2).Tremolo(38, 0.35).Rise(0.04).Hold(seconds).Fade(0.1);

    public static Tone Shards(double hertz, double seconds) => Crackle(45).BandPass(hertz, 60).Fade(seconds);

    /// <summary>A voice: its pitch falls or rises, and the two resonances of the mouth choose the vowel.</summary>
    public static Tone[] Vowel(double from, double to, double seconds, (double Low, double High) mouth)
    {
        var cords = Saw(from).Glide(to, seconds * 1.5).Vibrato(27, 0.025).Rise(0.02).Hold(seconds).Fade(0.18);
        return
        [
            cords.BandPass(mouth.Low, 5).Sweep(mouth.Low * 0.8, seconds * 2),
            cords.BandPass(mouth.High, 7).Gain(0.55),
            cords.BandPass(2600, 9).Gain(0.2),
            Noise.BandPass(mouth.High, 2).Rise(0.015).Fade(seconds + 0.15).Gain(0.25),
        ];
    }
}
