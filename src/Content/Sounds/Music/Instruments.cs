/*
 * Defines the instruments that the tunes play, each a stack of tones with a level and, for some, a
 * pan and an echo. Drums give their tones fixed pitches in hertz and are played with Beats.
 * Pitched instruments give multiples of the played note instead, so Sine(1) sounds the note itself
 * and Sine(4) two octaves above. Because the tunes share these fields, a change of level or tone
 * here shifts the balance in every tune that uses the instrument.
 */
using Brightport.Engine.Audio;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Sounds;

/// <summary>The band. Levels are set against each other, so that any of them can play together.</summary>
public static class Instruments
{
    public static readonly Instrument BassDrum = new(
        Sine(150).Glide(48, 0.06).Hold(0.02).Fade(0.3).Drive(1.5),
        Noise.BandPass(3000).Fade(0.015).Gain(0.2)
    )
    {
        Level = 0.8,
    };

    public static readonly Instrument Snare = new(
        Triangle(230).Glide(170, 0.04).Fade(0.13).Gain(0.7),
        Noise.BandPass(3400, 0.5).Fade(0.24)
    )
    {
        Level = 0.5,
    };

    /// <summary>
    /// Three bursts start at 0, 0.01 and 0.02, and the longer tail follows at 0.028, so they blur
    /// into one clap. The list form is needed because Repeat gives several tones to spread.
    /// </summary>
    public static readonly Instrument Clap = new([
        .. Noise.BandPass(1400, 1.5).Fade(0.025).Repeat(3, 0.01),
        Noise.BandPass(1700).At(0.028).Fade(0.2),
    ])
    {
        Level = 0.36,
        Pan = -0.15,
    };

    public static readonly Instrument HiHat = new(Noise.HighPass(8000).Fade(0.06)) { Level = 0.2, Pan = 0.35 };

    public static readonly Instrument OpenHat = new(
        Noise.HighPass(7000).Fade(0.3),
        Square(3130).Ring(1.47, 5).HighPass(7000).Fade(0.22).Gain(0.3)
    )
    {
        Level = 0.14,
        Pan = 0.35,
    };

    public static readonly Instrument Shaker = new(Noise.BandPass(6500, 1.5).Rise(0.015).Fade(0.07))
    {
        Level = 0.12,
        Pan = -0.5,
    };

    public static readonly Instrument Tom = new(
        Sine(190).Glide(105, 0.15).Fade(0.35),
        Noise.BandPass(900).Fade(0.04).Gain(0.3)
    )
    {
        Level = 0.5,
        Pan = -0.3,
    };

    public static readonly Instrument Cymbal = new(
        Noise.HighPass(4500).Fade(2.2),
        Square(2210).Ring(1.37, 6).HighPass(5000).Fade(1.4).Gain(0.3)
    )
    {
        Level = 0.18,
        Pan = -0.3,
    };

    /// <summary>
    /// The sine carries the note while the filtered saw adds an edge that closes from 1500 towards
    /// 380.
    /// </summary>
    public static readonly Instrument RoundBass = new(
        Sine(1).Rise(0.005).Fade(3).Release(0.04),
        Saw(1).LowPass(1500, 1.5).Sweep(380, 0.18).Rise(0.004).Fade(2).Release(0.04).Gain(0.7)
    )
    {
        Level = 0.3,
    };

    public static readonly Instrument DrivingBass = new(
        Saw(1).LowPass(2400, 2.5).Sweep(320, 0.11).Rise(0.003).Fade(0.7).Release(0.02).Drive(2),
        Sine(1).Rise(0.004).Fade(0.9).Release(0.02).Gain(0.8)
    )
    {
        Level = 0.26,
    };

    public static readonly Instrument Keys = new(
        Sine(1).Ring(1, 1.8).Rise(0.003).Fade(1.8).Release(0.12),
        Sine(4).Fade(0.25).Gain(0.12)
    )
    {
        Level = 0.13,
        Pan = -0.3,
    };

    /// <summary>
    /// The two saws sit slightly below and above the note: at 440 they sound 438.2 and 441.8, and
    /// the slow beating makes it broad. The rise of 0.3 makes it suit held chords better than quick
    /// patterns.
    /// </summary>
    public static readonly Instrument Strings = new(
        Saw(0.996).LowPass(1700).Rise(0.3).Release(0.45),
        Saw(1.004).LowPass(2100).Vibrato(4.5, 0.002).Rise(0.35).Release(0.45)
    )
    {
        Level = 0.045,
        Pan = 0.3,
    };

    public static readonly Instrument Pluck = new(Square(1).LowPass(4500, 1.5).Sweep(700, 0.14).Fade(0.4))
    {
        Level = 0.12,
        Pan = 0.45,
        Echo = 0.35,
    };

    public static readonly Instrument Marimba = new(
        Sine(1).Rise(0.002).Fade(0.4).Release(0.3),
        Sine(4).Fade(0.08).Gain(0.35)
    )
    {
        Level = 0.26,
        Pan = 0.15,
        Echo = 0.3,
    };

    public static readonly Instrument Bell = new(
        Sine(1).Ring(3.5, 0.7).Fade(0.8).Release(0.6),
        Sine(2).Fade(0.35).Gain(0.25)
    )
    {
        Level = 0.1,
        Pan = -0.4,
        Echo = 0.35,
    };

    /// <summary>
    /// The noise fades within 0.1, so it colours only the start of a note, like breath. The two
    /// pitched tones share one vibrato rate and depth, which keeps them moving together.
    /// </summary>
    public static readonly Instrument Flute = new(
        Triangle(1).Vibrato(5.2, 0.005).Rise(0.02).Fade(5).Release(0.09),
        Sine(2).Vibrato(5.2, 0.005).Rise(0.03).Fade(2).Gain(0.25),
        Noise.BandPass(2800).Rise(0.01).Fade(0.1).Gain(0.1)
    )
    {
        Level = 0.3,
        Echo = 0.25,
    };

    /// <summary>
    /// Saw and square are detuned by 0.003 either way, which at 880 puts them about 5.3 hertz
    /// apart.
    /// </summary>
    public static readonly Instrument Lead = new(
        Saw(0.997).LowPass(4200, 1.2).Sweep(2200, 0.3).Vibrato(5.6, 0.004).Rise(0.008).Fade(5).Release(0.06),
        Square(1.003).LowPass(2600).Rise(0.008).Fade(4).Release(0.06).Gain(0.6)
    )
    {
        Level = 0.2,
        Echo = 0.28,
    };

    /// <summary>
    /// Short and long versions of the same horns: only hold, fade, level and pan differ.
    /// </summary>
    public static readonly Instrument Stab = Brass(hold: 0.07, fade: 0.25) with { Level = 0.1, Pan = -0.35 };

    public static readonly Instrument Fanfare = Brass(hold: 0.35, fade: 1.1) with { Level = 0.09 };

    /// <summary>
    /// Sets no level, so each caller adds its own using "with".
    /// </summary>
    private static Instrument Brass(double hold, double fade)
    {
        // The filter opens from 900 to 3400 in 0.06, which gives the note its brassy bite.
        Tone Horn(double detune) =>
            Saw(detune).LowPass(900, 1.2).Sweep(3400, 0.06).Rise(0.015).Hold(hold).Fade(fade).Gain(0.6);
        return new(Horn(0.997), Horn(1.003));
    }
}
