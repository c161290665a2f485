/*
 * Composes a tune of 36 bars: a four-bar opening and four sections of eight. Verse and Chorus
 * share Groove, whose bass and keys take their notes from whichever chords they are placed under.
 * Opening and Bridge bring their own lighter backing instead. Groove must be declared before the
 * sections that spread it, and the sections before Clip, since static fields initialise in text
 * order.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Instruments;

namespace Brightport.Content.Sounds;

/// <summary>The title theme: an easy, sunny groove in C major.</summary>
public static class HarbourLights
{
    /// <summary>
    /// The patterns run for one, two or four bars, so they all come out even over eight. The snare
    /// saves its busiest bar for the fourth.
    /// </summary>
    private static readonly Track[] Groove =
    [
        BassDrum.Beats("x... ..o. x.x. ....  x... ..o. x... ..o."),
        Snare.Beats(".... x... .... x...  .... x... .... x...  .... x... .... x...  .... x..o .o.. x.oo"),
        HiHat.Beats("x.o. x.oo x.o. x.o."),
        RoundBass.Follows("1--. ..1. 5-8. .5..  1--. ..1. 8-.5 3-1.", from: "A1"),
        Keys.Follows("x--. ..x- --.. o-..", from: "G3"),
    ];

    /// <summary>
    /// Has neither bass drum nor snare, so the beat only arrives with Verse. Gsus leaves the
    /// harmony open until the Cmaj7 that follows.
    /// </summary>
    private static readonly Section Opening = new(
        "Fmaj7 Em7 Dm7 Gsus",
        Keys.Follows("x--- --o- ---- o---", from: "G3"),
        Strings.Follows("x--- ---- ---- ----", from: "C4"),
        RoundBass.Follows("1--- ---- ---- 5---", from: "A1"),
        Marimba.Follows("1.5. 8.5. 7.5. 3.5.", from: "C4"),
        Shaker.Beats("x.oo x.oo x.oo x.oo")
    );

    private static readonly Section Verse = new(
        "Cmaj7 Am7 Dm7 G7 Em7 Am7 Dm7 G7",
        [
            .. Groove,
            Flute.Plays(
                """
                .:2 E5 G5 B5:4 A5 G5:4 | E5:6 C5 E5:3 D5:3 C5 | .:2 D5 F5 A5:4 G5 F5:4 | D5:6 B4 D5:4 .:4 |
                .:2 E5 G5 B5:4 D6 B5:4 | C6:3 B5:3 A5 E5:6 G5 | A5:3 F5:3 D5 F5 A5 C6:4 | B5:6 A5 G5:4 .:4
                """
            ),
        ]
    );

    /// <summary>
    /// The last bar rests for 4 steps and then climbs to Bb5, the seventh of C7, which leads into
    /// the Fmaj7 that opens Bridge.
    /// </summary>
    private static readonly Section Chorus = new(
        "Fmaj7 G7 Em7 Am7 Dm7 G7 Cmaj7 C7",
        [
            .. Groove,
            Cymbal.Opens(),
            Clap.Beats(".... x... .... x..."),
            Strings.Follows("x--- ---- ---- ----", from: "C4"),
            Pluck.Follows("..8. .5.. 8..5 ..3.", from: "G3"),
            Lead.Plays(
                """
                A5:3 A5:3 C6 E6:4 C6:4 | D6:3 B5:3 G5:6 A5 B5 | G5:3 G5:3 B5 D6:4 B5:4 | C6:3 A5:3 E5:6 .:4 |
                F5:3 A5:3 C6 D6:4 C6 A5 | B5:3 D6:3 B5 G5:4 A5 B5 | C6:12 .:4 | .:4 E5 G5 Bb5:3 A5:3 G5
                """
            ),
        ]
    );

    /// <summary>
    /// The melody changes with the chords: A5 over Fmaj7 drops to Ab5 over Fm7. Change a chord and
    /// its bar of notes has to change too.
    /// </summary>
    private static readonly Section Bridge = new(
        "Fmaj7 Fm7 Em7 A7 Dm7 Em7 Fmaj7 G7",
        BassDrum.Beats("x... .... ..o. ...."),
        Clap.Beats(".... .... x... ...."),
        Shaker.Beats("x.oo x.oo x.oo x.oo"),
        RoundBass.Follows("1--- --.1 5--- 8-5-", from: "A1"),
        Keys.Follows("x--- ---- ..o- ----", from: "G3"),
        Strings.Follows("x--- ---- ---- ----", from: "C4"),
        Marimba.Plays(
            """
            A5 C6 E6 C6 A5:4 F5:4 | Ab5 C6 Eb6 C6 Ab5:4 F5:4 | G5 B5 D6 B5 G5:4 E5:4 | G5 A5 C#6 E6 C#6:4 A5:4 |
            F5:3 A5:3 D6:6 .:4 | G5:3 B5:3 E6:6 .:4 | A5:3 C6:3 F6:6 E6 C6 | D6:4 B5:4 G5 A5 B5 D6
            """
        )
    );

    /// <summary>
    /// The last Chorus is the same section with a bell track added on top, so an edit to Chorus is
    /// heard in both places.
    /// </summary>
    public static readonly SoundClip Clip = new Tune(
        "Harbour Lights",
        108,
        Opening,
        Verse,
        Chorus,
        Bridge,
        Chorus.With(Bell.Follows("8... 5... 3... 5...", from: "C5"))
    )
    {
        Swing = 0.16,
    }.ToClip();
}
