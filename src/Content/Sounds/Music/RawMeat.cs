/*
 * Composes a 40-bar tune around a guitar defined here rather than among the shared instruments.
 * Riff and Chorus are both eight bars, and Solo is a single track that is laid over Riff for its
 * second pass. Guitar must stay above the sections and Solo above Clip, because static fields
 * initialise in text order.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Instruments;

namespace Brightport.Content.Sounds;

/// <summary>Garage rock in E minor.</summary>
public static class RawMeat
{
    /// <summary>
    /// The second saw at 1.498 is a fifth above the note, so one note sounds as a power chord. Gain
    /// comes after Drive, so it lowers that voice without softening its distortion.
    /// </summary>
    private static readonly Instrument Guitar = new(
        Synth.Saw(1).LowPass(2600).Rise(0.004).Fade(1.6).Release(0.03).Drive(9),
        Synth.Saw(1.498).LowPass(2300).Rise(0.004).Fade(1.6).Release(0.03).Drive(9).Gain(0.7)
    )
    {
        Level = 0.13,
        Pan = -0.3,
    };

    private static readonly Section Riff = new(
        "Em Em G A Em Em C D",
        BassDrum.Beats("x... ..x. x.x. ...."),
        Snare.Beats(".... x... .... x...  .... x... .... x.oo"),
        HiHat.Beats("x.o. x.o. x.o. x.o."),
        DrivingBass.Follows("1-1- 1-1- 1-1- 5-8-", from: "E1"),
        Guitar.Follows("1-.1 .11- ..1. 8-5-", from: "E2")
    );

    private static readonly Section Chorus = new(
        "C G D Em C G D B7",
        Cymbal.Opens(),
        BassDrum.Beats("x.x. ..x. x.x. ..x."),
        Snare.Beats(".... x... .... x..."),
        OpenHat.Beats("x... x... x... x..."),
        DrivingBass.Follows("1-1- 1-1- 1-1- 1-1-", from: "E1"),
        Guitar.Follows("1--- --1- ---- 1-1-", from: "E2"),
        Lead.Plays(
            """
            E5:6 G5:6 E5:4 | D5:6 B4:6 D5:4 | F#5:6 A5:6 F#5 D5 | E5:12 .:4 |
            E5:4 G5:4 C6:6 B5 | B5:6 G5:6 D5:4 | A5:4 F#5:4 D6:6 C6 | B5:8 A5 F#5 D#5:4
            """
        )
    );

    /// <summary>
    /// Written to Riff's chords: the C#5 in bar 4 is the third of A. It needs rechecking if those
    /// chords change.
    /// </summary>
    private static readonly Track Solo = Lead.Plays(
        """
        E4 G4 A4 B4:6 A4 G4 | E4:8 .:4 D4 E4 | G4:3 B4:3 D5:6 B4:4 | C#5:3 A4:3 E4:6 .:4 |
        E5 D5 B4 D5 E5:6 G5 | E5:1 D5:1 B4 A4 G4 E4:8 | G4:3 C5:3 E5:6 C5:4 | A4 D5 F#5 A5 F#5:8
        """
    );

    public static readonly SoundClip Clip = new Tune("Raw Meat", 148, Riff, Riff.With(Solo), Chorus, Riff, Chorus)
    {
        Room = Room.Close,
    }.ToClip();
}
