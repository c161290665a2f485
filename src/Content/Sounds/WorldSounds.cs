/*
 * Synthesises the ambient loops of places and weather, along with single sounds such as a flush, a
 * knock or breaking glass. Each clip is a static field made from a list of tones, with SoundLoop
 * taking the loop's length first and Sound taking none. Gull, Breaker and Chirp supply single
 * tones that the loops place in time with At and multiply with Repeat, and Bounce makes a whole
 * clip for each pitch.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Ingredients;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Sounds;

/// <summary>Weather, places and loose things.</summary>
public static class WorldSounds
{
    /// <summary>
    /// Every tremolo and vibrato rate completes whole cycles within the loop of 6, so the swells
    /// join up at the seam: 1/3 gives 2 cycles, 1/2 gives 3, 1/6 gives 1 and 5/6 gives 5. Check the
    /// rates again if the length changes. The divisors are written as 3.0 and 6.0 because integer
    /// division would make the rates zero.
    /// </summary>
    public static readonly SoundClip Wind = SoundLoop(
        6,
        [
            Noise.BandPass(520, 2).Vibrato(1 / 3.0, 0.35).Tremolo(0.5, 0.3),
            Noise.BandPass(1250, 7).Vibrato(0.5, 0.22).Tremolo(1 / 6.0, 0.7).Gain(0.4),
            Noise.LowPass(170).Tremolo(5, 0.3).Gain(0.8),
            Noise.BandPass(3500, 0.7).Tremolo(5 / 6.0, 0.4).Gain(0.12),
        ],
        peak: 0.55
    );

    public static readonly SoundClip Shore = SoundLoop(
        12,
        [
            Noise.LowPass(320).Tremolo(1 / 6.0, 0.4).Gain(0.5),
            Breaker(at: 0),
            Breaker(at: 4.3).Gain(0.6),
            Breaker(at: 7.9).Gain(0.85),
            .. Gull.At(2.6).Repeat(3, 0.36, 0.75),
            .. Gull.At(9.4).Gain(0.5).Repeat(2, 0.42),
        ],
        peak: 0.45
    );

    /// <summary>
    /// The rate 2/9 is tied to the loop of 9 and gives two swells in each turn. The birds start at
    /// 0.4, 2.9, 5.1 and 7.2, which keeps their phrases from covering one another.
    /// </summary>
    public static readonly SoundClip Park = SoundLoop(
        9,
        [
            Noise.BandPass(2800, 0.6).Tremolo(2 / 9.0, 0.6).Gain(0.12),
            Noise.LowPass(300).Gain(0.2),
            .. Chirp(3100, 4300).At(0.4).Repeat(4, 0.13, 0.9),
            .. Chirp(4800, 3300).At(2.9).Gain(0.5).Repeat(7, 0.08, 0.92),
            .. Chirp(2300, 2900).At(5.1).Gain(0.7).Repeat(2, 0.3),
            .. Chirp(3500, 4600).At(7.2).Gain(0.4).Repeat(3, 0.15),
        ],
        peak: 0.3,
        Room.Street
    );

    public static readonly SoundClip Streets = SoundLoop(
        10,
        [
            Noise.LowPass(190).Tremolo(0.3, 0.3),
            Noise.BandPass(700).Vibrato(0.2, 0.3).Tremolo(0.1, 0.6).Gain(0.3),
            Whoosh(900, 350, 3).At(2).Gain(0.5),
            Whoosh(1200, 420, 2.2).At(6.5).Gain(0.4),
        ],
        peak: 0.3
    );

    /// <summary>
    /// The horn's rise, hold and fade add up to 3.05, so from 1.5 it is over at about 4.55, before
    /// the Clang at 6. The tremolo of 3/14 makes three swells in the loop of 14.
    /// </summary>
    public static readonly SoundClip Docks = SoundLoop(
        14,
        [
            Noise.LowPass(140).Tremolo(3 / 14.0, 0.3),
            Noise.BandPass(480).Tremolo(0.5, 0.6).Gain(0.2),
            Saw(82).LowPass(420).At(1.5).Rise(0.25).Hold(1.6).Fade(1.2).Gain(0.5),
            .. Clang(310, 0.9).At(6).Gain(0.2).Repeat(2, 0.45, 0.6),
            Servo(90, 130, 2).At(8).Gain(0.15),
            .. Gull.At(11.5).Gain(0.6).Repeat(3, 0.36, 0.75),
        ],
        peak: 0.4,
        Room.Street
    );

    public static readonly SoundClip Fountain = SoundLoop(
        4,
        [
            Noise.BandPass(2400, 0.6).Tremolo(7, 0.15),
            Crackle(70).BandPass(1100, 12).Gain(0.6),
            .. Bubble(520).At(0.3).Gain(0.3).Repeat(5, 0.7),
        ],
        peak: 0.3
    );

    public static readonly SoundClip Fire = SoundLoop(
        4,
        [Noise.LowPass(260).Tremolo(1.75, 0.35), Crackle(14).BandPass(2600, 2), Crackle(4).BandPass(900, 3)],
        peak: 0.5
    );

    /// <summary>
    /// The bubbles are timed to the water: the noise starts at 0.1, rises for 0.3 and holds for
    /// 2.4, so it begins to fade at 2.8, exactly where the first Bubble is placed. Change one of
    /// these numbers and the start of the bubbles must follow.
    /// </summary>
    public static readonly SoundClip Flush = Sound(
        [
            Tick(1200, 0.05),
            Noise.BandPass(1700, 0.8).Sweep(500, 4).Tremolo(9, 0.3).At(0.1).Rise(0.3).Hold(2.4).Fade(2.4),
            .. Bubble(190).At(2.8).Gain(0.6).Repeat(8, 0.21, 0.88),
        ],
        peak: 0.6,
        Room.Close
    );

    public static readonly SoundClip[] Bounces = [Bounce(95), Bounce(115), Bounce(135)];

    public static readonly SoundClip Knock = Sound(
        [
            Thump(200, 0.15),
            Noise.BandPass(430, 9).Fade(0.15),
            Tick(1900, 0.04).Gain(0.7),
            .. Noise.BandPass(820, 8).At(0.13).Fade(0.07).Gain(0.4).Repeat(3, 0.09, 0.55),
        ],
        peak: 0.7,
        Room.Close
    );

    public static readonly SoundClip Glass = Sound(
        [
            Noise.HighPass(3000).Fade(0.14),
            Clang(2500, 0.2).Gain(0.4),
            Shards(3700, 0.8).Gain(0.6),
            Shards(5600, 0.9).Gain(0.6),
            Shards(8100, 0.7).Gain(0.4),
        ],
        peak: 0.6,
        Room.Close
    );

    public static readonly SoundClip CanopyOpen = Sound(
        [
            Whoosh(500, 1800, 0.35).Tremolo(24, 0.7).Gain(0.6),
            Thump(120, 0.25).At(0.28),
            Noise.LowPass(1200).At(0.28).Fade(0.2),
        ],
        peak: 0.6
    );

    /// <summary>
    /// The latch Tick is placed at 0.5, the length of the Whoosh, so that it lands as the movement
    /// ends.
    /// </summary>
    public static readonly SoundClip CanopyClose = Sound(
        [Whoosh(1900, 500, 0.5).Tremolo(17, 0.7), Tick(2600).At(0.5).Gain(0.5)],
        peak: 0.35
    );

    /// <summary>
    /// This is a property, not a field, because static fields initialise in the order they are
    /// written. As a field down here it would still be unset when Shore and Docks are built above.
    /// One cry takes 0.05 + 0.08 + 0.25 = 0.38, so cries repeated 0.36 apart just touch.
    /// </summary>
    private static Tone Gull =>
        Saw(1500).Glide(1050, 0.3).BandPass(2300, 3).Vibrato(30, 0.02).Rise(0.05).Hold(0.08).Fade(0.25).Gain(0.3);

    /// <summary>
    /// The faint ring follows the Thump at 4.2 times its pitch, so 95 gives 399 and 135 gives 567,
    /// while the Tick stays at 700 in each variant.
    /// </summary>
    private static SoundClip Bounce(double hertz) =>
        Sound(
            [Thump(hertz, 0.45), Sine(hertz * 4.2).Ring(1.2, 1).Fade(0.35).Gain(0.1), Tick(700).Gain(0.4)],
            peak: 0.7
        );

    /// <summary>
    /// Rise and fade add up to 7.1, longer than the gaps between the starts in Shore, so one wave
    /// is still drawing back when the next comes in.
    /// </summary>
    private static Tone Breaker(double at) => Noise.LowPass(500).Sweep(3200, 2).At(at).Rise(1.6).Fade(5.5);

    /// <summary>
    /// A note rises in pitch when to is above from, and falls otherwise. It lasts 0.105, so repeats
    /// 0.13 apart are separate notes and repeats 0.08 apart run together into a trill.
    /// </summary>
    private static Tone Chirp(double from, double to) => Sine(from).Glide(to, 0.07).Rise(0.015).Hold(0.02).Fade(0.07);
}
