/*
 * Builds the clips for mechs and gadgets by layering short tones, each shaped by a chain of calls
 * and placed in time with At. Gain balances the layers against each other, and peak is given once
 * for the whole mix. Repeat yields several tones, so its result has to be spread into the list
 * with "..". No clip here reads another, so their order is free, but first use of the class runs
 * all the initialisers.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Ingredients;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Sounds;

/// <summary>Mechs, robots and gadgets.</summary>
public static class MachineSounds
{
    public static readonly SoundClip Stomp = Sound(
        [
            Thump(85, 0.5).Drive(3),
            Clang(165, 0.45).Gain(0.45),
            Tick(1400, 0.06).Gain(0.6),
            Servo(260, 390, 0.2).At(0.14).Gain(0.25),
            Noise.HighPass(4500).At(0.36).Rise(0.02).Fade(0.25).Gain(0.12),
        ],
        peak: 0.8,
        Room.Close
    );

    /// <summary>
    /// The rates fit the loop length of 2: 55, 110.5 and 660 give 110, 221 and 1320 whole cycles,
    /// so the end meets the start. Keep that when retuning.
    /// </summary>
    public static readonly SoundClip Hum = SoundLoop(
        2,
        [
            Saw(55).LowPass(320, 2),
            Sine(110.5).Gain(0.4),
            Sine(660).Ring(2, 0.6).Tremolo(4, 0.5).Gain(0.06),
            Noise.BandPass(1900, 3).Tremolo(1, 0.6).Gain(0.07),
        ],
        peak: 0.35
    );

    /// <summary>
    /// The clang starts at 0.5, just after the 0.45 given to both servos, so it reads as the stop.
    /// </summary>
    public static readonly SoundClip Turn = Sound(
        [Servo(210, 300, 0.45), Servo(105, 150, 0.45).Gain(0.5), Clang(320, 0.15).At(0.5).Gain(0.6)],
        peak: 0.45
    );

    /// <summary>
    /// Rise 0.5 and Hold 0.3 add up to the 0.8 of the glide and the sweep, so the fade starts when
    /// the pitch arrives. The two beeps follow at 0.85 and 0.97.
    /// </summary>
    public static readonly SoundClip PowerUp = Sound(
        [
            Clang(240, 0.2).Gain(0.6),
            Saw(40).Glide(160, 0.8).LowPass(200, 3).Sweep(2200, 0.8).Rise(0.5).Hold(0.3).Fade(0.4),
            Servo(200, 520, 0.7).Gain(0.4),
            .. Sine(1320).At(0.85).Hold(0.04).Fade(0.08).Gain(0.35).Repeat(2, 0.12),
        ],
        peak: 0.6,
        Room.Close
    );

    /// <summary>
    /// The thump at 0.7 and the hiss at 0.72 land while the saw is still gliding down, which ends
    /// at 0.9.
    /// </summary>
    public static readonly SoundClip PowerDown = Sound(
        [
            Saw(160).Glide(35, 0.9).LowPass(2200, 3).Sweep(150, 0.9).Rise(0.02).Hold(0.4).Fade(0.8),
            Servo(500, 170, 0.6).Gain(0.4),
            Thump(110, 0.3).At(0.7),
            Noise.HighPass(3500).At(0.72).Rise(0.02).Fade(0.5).Gain(0.2),
        ],
        peak: 0.6,
        Room.Close
    );

    /// <summary>As long as the change of form: the shell folds, the limbs swing round, and the last piece locks home.</summary>
    public static readonly SoundClip Transformation = Sound(
        [
            Servo(150, 480, 0.45).Gain(0.6),
            Servo(560, 240, 0.35).At(0.55).Gain(0.6),
            .. Clang(420, 0.12).At(0.05).Gain(0.6).Repeat(4, 0.19),
            .. Tick(2800).At(0.12).Gain(0.5).Repeat(26, 0.12),
            Whoosh(300, 3000, 1).Gain(0.3),
            Servo(220, 620, 0.6).At(1.3).Gain(0.5),
            .. Clang(330, 0.15).At(1.5).Gain(0.5).Repeat(5, 0.3),
            Servo(700, 300, 0.5).At(2.4).Gain(0.5),
            Whoosh(2400, 500, 0.6).At(2.7).Gain(0.25),
            Thump(110, 0.45).Drive(3).At(3.35),
            Clang(190, 0.6).At(3.35).Gain(0.6),
        ],
        peak: 0.8,
        Room.Street
    );

    public static readonly SoundClip Catapult = Sound(
        [
            Tick(1500, 0.04),
            Triangle(70).Glide(190, 0.2).Ring(2, 2).Vibrato(16, 0.12).Fade(0.7),
            Whoosh(300, 2200, 0.5).Gain(0.6),
            Thump(140, 0.25).At(0.16).Drive(2),
        ],
        peak: 0.75,
        Room.Close
    );
}
