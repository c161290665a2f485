/*
 * Composes the clips of the interface, pickups and jingles from noise layers and short runs of
 * notes. An instrument's Run turns note names into tones, every sets the time between them and
 * start delays the whole run. The runs are spread into the list of layers that Sound mixes into
 * one clip. Layers that should strike together are given equal times by hand, so a change to one
 * start usually means changing the others.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Ingredients;
using static Brightport.Content.Sounds.Instruments;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Sounds;

/// <summary>Controls, pickups and the jingles of success and failure. All are in C major, so that they agree.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip Click = Sound(
        [Sine(1050).Glide(780, 0.03).Fade(0.06), Tick(3200, 0.012).Gain(0.4)],
        peak: 0.35
    );

    public static readonly SoundClip Toggle = Sound(
        [.. Marimba.Run("G5 C6", every: 0.045), Tick(2800, 0.012).Gain(0.4)],
        peak: 0.3
    );

    /// <summary>
    /// The tone climbs an octave, 392 to 784, and the noise rises with it. The closing sound falls
    /// by an octave instead, so the two are heard as a pair.
    /// </summary>
    public static readonly SoundClip OpenPanel = Sound(
        [Whoosh(700, 2800, 0.16).Gain(0.6), Sine(392).Glide(784, 0.09).Rise(0.02).Fade(0.16)],
        peak: 0.25
    );

    public static readonly SoundClip ClosePanel = Sound(
        [Whoosh(2400, 600, 0.15).Gain(0.6), Sine(659).Glide(330, 0.09).Rise(0.01).Fade(0.15)],
        peak: 0.22
    );

    public static readonly SoundClip Accept = Sound([.. Marimba.Run("C5 G5 C6", every: 0.07)], peak: 0.45, Room.Close);

    /// <summary>
    /// The two squares are about a semitone apart, and their difference of 9 Hz makes a rough
    /// beating. Each pulse lasts 0.145 s and repeats after 0.13 s, so the two pulses just touch.
    /// </summary>
    public static readonly SoundClip Refuse = Sound(
        [
            .. Square(147).LowPass(900).Rise(0.005).Hold(0.06).Fade(0.08).Repeat(2, 0.13),
            .. Square(156).LowPass(700).Rise(0.005).Hold(0.06).Fade(0.08).Repeat(2, 0.13),
        ],
        peak: 0.4
    );

    /// <summary>
    /// The bells wait until 0.09 s, so the tick and thump are heard first, as a drawer before its
    /// chime.
    /// </summary>
    public static readonly SoundClip Purchase = Sound(
        [
            Tick(1800, 0.05),
            Thump(240, 0.08).Gain(0.6),
            Shards(5200, 0.45).At(0.05).Gain(0.7),
            .. Bell.Run("G6 C7", every: 0.06, start: 0.09),
        ],
        peak: 0.5,
        Room.Close
    );

    public static readonly SoundClip Money = Sound(
        [.. Bell.Run("E6 G6 E7", every: 0.045), Shards(6400, 0.25).Gain(0.5)],
        peak: 0.4
    );

    /// <summary>
    /// Clangs and ticks both fall at 0 and 0.09 s, and the thump joins the second pair to give it
    /// weight.
    /// </summary>
    public static readonly SoundClip Ammunition = Sound(
        [
            .. Clang(1500, 0.07).Repeat(2, 0.09, 1.2),
            .. Tick(2600).Repeat(2, 0.09),
            Thump(260, 0.08).At(0.09),
            Shards(3900, 0.2).Gain(0.4),
        ],
        peak: 0.45
    );

    /// <summary>
    /// The triangle glides from 262 to 523, which is C4 to C5, so it leads into the run above it.
    /// </summary>
    public static readonly SoundClip Health = Sound(
        [
            Triangle(262).Glide(523, 0.2).Rise(0.05).Fade(0.5),
            .. Keys.Run("E5 G5 C6", every: 0.08, start: 0.05),
            Whoosh(2000, 6000, 0.4).Gain(0.15),
        ],
        peak: 0.45,
        Room.Close
    );

    public static readonly SoundClip Item = Sound(
        [Bubble(420), .. Marimba.Run("A5 D6", every: 0.08, start: 0.04)],
        peak: 0.45,
        Room.Close
    );

    /// <summary>
    /// Six notes 0.055 s apart put the last at 0.275 s, while the shards are still sounding.
    /// </summary>
    public static readonly SoundClip Collectible = Sound(
        [.. Bell.Run("C6 D6 E6 G6 A6 C7", every: 0.055), Shards(7800, 0.8).At(0.1).Gain(0.4)],
        peak: 0.5,
        Room.Hall
    );

    /// <summary>
    /// The stabs fall at 0, 0.1 and 0.2 s. The fanfare, bells and thump share the start of 0.32 s,
    /// and must be moved together.
    /// </summary>
    public static readonly SoundClip Achievement = Sound(
        [
            .. Stab.Run("G4 C5 E5", every: 0.1),
            .. Fanfare.Run("C4 G4 E5 G5", start: 0.32),
            .. Bell.Run("G6 C7 E7", every: 0.07, start: 0.32),
            Thump(130, 0.4).At(0.32),
        ],
        peak: 0.65,
        Room.Hall
    );

    /// <summary>
    /// The last of eight notes falls at 7 * 0.06 = 0.42 s, just ahead of the fanfare at 0.5 s. A
    /// longer run or a wider step would overlap it.
    /// </summary>
    public static readonly SoundClip LevelUp = Sound(
        [
            Whoosh(400, 6000, 0.7),
            .. Marimba.Run("C4 G4 C5 D5 E5 G5 C6 D6", every: 0.06),
            .. Fanfare.Run("C4 C5 E5 G5 C6", start: 0.5),
            .. Bell.Run("E6 G6 C7 G7", every: 0.09, start: 0.5),
            Thump(130, 0.5).At(0.5).Gain(2),
        ],
        peak: 0.7,
        Room.Hall
    );

    /// <summary>
    /// The chords are A flat, B flat and C major, at 0, 0.21 and 0.42 s. The thump repeats at the
    /// same interval, so each chord gets its own beat.
    /// </summary>
    public static readonly SoundClip QuestComplete = Sound(
        [
            .. Stab.Run("Ab3 Eb4 C5"),
            .. Stab.Run("Bb3 F4 D5", start: 0.21),
            .. Fanfare.Run("C3 C4 G4 E5", start: 0.42),
            .. Thump(130, 0.25).Repeat(3, 0.21),
            Noise.HighPass(6000).At(0.42).Fade(1.2).Gain(0.5),
        ],
        peak: 0.7,
        Room.Hall
    );

    /// <summary>
    /// The stabs are 0.22 s apart, so the fanfare at 0.66 s lands on the next beat. Its E flat
    /// makes the closing chord C minor.
    /// </summary>
    public static readonly SoundClip QuestFailed = Sound(
        [
            .. Stab.Run("G4 Eb4 D4", every: 0.22),
            .. Fanfare.Run("C3 Eb3 C4", start: 0.66),
            Thump(95, 0.7).At(0.66).Gain(1.5),
        ],
        peak: 0.6,
        Room.Hall
    );
}
