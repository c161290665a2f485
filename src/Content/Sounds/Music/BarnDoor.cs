/*
 * Composes a 32-bar tune from two eight-bar sections played in turn. Both spread the same Band and
 * differ in chords, melody and an added clap. Band must stay declared above them and they above
 * Clip, because static fields initialise in text order.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Instruments;

namespace Brightport.Content.Sounds;

/// <summary>A country two-step in G major.</summary>
public static class BarnDoor
{
    private static readonly Track[] Band =
    [
        BassDrum.Beats("x... .... x... ...."),
        Snare.Beats("..o. x.oo ..o. x.o."),
        RoundBass.Follows("1--. .... 5--. ..3.", from: "G1"),
        Keys.Follows(".... x-.. .... x-..", from: "G3"),
        Pluck.Follows("1.58 .35. 8.15 .85.", from: "G3"),
    ];

    /// <summary>
    /// Eight chords meet eight bars of melody, with "|" marking the bar lines. Unnumbered notes
    /// last 2 steps, so bar one is 2+2+4+2+2+4 = 16.
    /// </summary>
    private static readonly Section Verse = new(
        "G G C G G Em D7 G",
        [
            .. Band,
            Flute.Plays(
                """
                D5 E5 G5:4 G5 A5 B5:4 | B5 A5 G5 E5 D5:8 | E5 G5 C6:4 C6 B5 A5 G5 | B5:6 G5 D5:8 |
                D5 E5 G5:4 B5 D6 B5:4 | G5 B5 G5 E5 E5:8 | F#5 A5 D6:4 C6 A5 F#5:4 | G5:12 .:4
                """
            ),
        ]
    );

    /// <summary>
    /// The C#6 belongs to the A7 of its bar, and the closing D7 leads back to the G of Verse.
    /// </summary>
    private static readonly Section Reel = new(
        "C C G G C G A7 D7",
        [
            .. Band,
            Clap.Beats(".... x... .... x..."),
            Lead.Plays(
                """
                E5 G5 E5 G5 C6:6 G5 | A5 G5 E5 C5 E5:8 | D5 G5 D5 G5 B5:6 G5 | A5 G5 E5 D5 B4:8 |
                C5 E5 G5 C6 E6:4 C6:4 | D6 B5 G5 B5 D6:8 | C#6 A5 E5 A5 G5:4 E5:4 | F#5 A5 C6 A5 F#5:4 D5:4
                """
            ),
        ]
    );

    public static readonly SoundClip Clip = new Tune("Barn Door", 126, Verse, Reel, Verse, Reel)
    {
        Swing = 0.2,
        Room = Room.Close,
    }.ToClip();
}
