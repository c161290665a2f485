/*
 * Composes a tune from sections and renders it to a clip. A section pairs a string of chords, one
 * to a bar, with tracks whose bars are 16 steps long. Beats tracks carry rhythm only, Follows
 * tracks take their notes from the chords, and Plays tracks spell out a melody. Static fields
 * initialise from top to bottom, so Drive must stay above the sections that spread it, and the
 * sections above Clip.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Instruments;

namespace Brightport.Content.Sounds;

/// <summary>For timed quests: a chase in D minor over a ticking clock.</summary>
public static class AgainstTheClock
{
    private static readonly Section Ticking = new(
        "Dm Dm Bb A",
        BassDrum.Beats("x... x... x... x..."),
        HiHat.Beats("xoxo xoxo xoxo xoxo"),
        DrivingBass.Follows("1.11 8.1. 11.1 8.5.", from: "A1"),
        Marimba.Follows("8... 5... 8... 5...", from: "A4"),
        Stab.Follows("x..x ..x. .... ....", from: "A3")
    );

    /// <summary>
    /// Holds no fixed melody, so it fits the different chords of Chase and Climb. Its patterns are
    /// one, two or four bars long and divide evenly into eight.
    /// </summary>
    private static readonly Track[] Drive =
    [
        BassDrum.Beats("x... ..x. ..x. ....  x... ..x. ..x. .o.."),
        Snare.Beats(".... x... .... x...  .... x..o .... x...  .... x... .... x...  .... x..o .ox. xoxx"),
        HiHat.Beats("x.xo x.xo x.xo x.xo"),
        Cymbal.Opens(),
        DrivingBass.Follows("1.11 8.1. 11.1 8.5.", from: "A1"),
    ];

    /// <summary>
    /// A note without a number lasts 2 steps, so the first bar is 2+2+1+1+2+3+3+2 = 16. A bar that
    /// misses 16 would push the rest of the melody off its chords.
    /// </summary>
    private static readonly Section Chase = new(
        "Dm Dm Bb C Dm Dm Gm A",
        [
            .. Drive,
            Stab.Follows("x..x ..x. .... ..x.", from: "A3"),
            Lead.Plays(
                """
                D5 . D5:1 E5:1 F5 A5:3 G5:3 F5 | E5 F5 D5:6 . A4 C5 | D5 . D5:1 E5:1 F5 Bb5:3 A5:3 F5 | G5:6 E5 C5:4 .:4 |
                D5 . D5:1 E5:1 F5 A5:3 G5:3 F5 | A5 C6 D6:6 . C6 A5 | Bb5:3 A5:3 G5 D5 G5 Bb5:4 | A5:6 E5 C#5:4 E5:4
                """
            ),
        ]
    );

    private static readonly Section Climb = new(
        "Gm Dm Bb F Gm Bb Asus A",
        [
            .. Drive,
            OpenHat.Beats("..x. ..x. ..x. ..x."),
            Strings.Follows("x--- ---- ---- ----", from: "D4"),
            Pluck.Follows("1358 5358 1358 5358", from: "F3"),
            Lead.Plays(
                """
                G5:6 A5 Bb5:8 | A5:6 F5 D5:8 | F5:6 Bb5 D6:8 | C6:6 A5 F5:8 |
                G5:4 Bb5:4 D6:8 | F6:6 D6 Bb5:4 D6:4 | E6:8 D6:8 | C#6:8 A5 G5 F5 E5
                """
            ),
        ]
    );

    /// <summary>
    /// The toms fill the last beat, where the bass drum rests. A7 then pulls back to the Dm that
    /// opens Chase.
    /// </summary>
    private static readonly Section Countdown = new(
        "Dm Eb Dm A7",
        BassDrum.Beats("x..x ..x. x... ...."),
        Tom.Beats(".... .... ..x. xoxo"),
        Shaker.Beats("xoxo xoxo xoxo xoxo"),
        DrivingBass.Follows("1..1 ..1. 1--- ----", from: "A1"),
        Fanfare.Follows("x--- ---- ---- ....", from: "D4"),
        Marimba.Follows("8.5. 8.5. 8.5. 8.5.", from: "A4")
    );

    public static readonly SoundClip Clip = new Tune(
        "Against the Clock",
        152,
        Ticking,
        Chase,
        Climb,
        Countdown,
        Chase.With(Pluck.Follows("8.5. 3.5. 8.5. 3585", from: "F3"))
    )
    {
        // Set in the initialiser, which runs before ToClip renders the tune.
        Room = Room.Street,
    }.ToClip();
}
