/*
 * Composes a 40-bar tune in which the sections grow out of one another. Pulse is the four-bar
 * backing, Verse lays a clap and a flute over it, and Chorus and Lull have tracks of their own.
 * Verse reads Pulse, and Clip reads them all, so the fields must stay in this order.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Instruments;

namespace Brightport.Content.Sounds;

/// <summary>The city after dark: a steady dance beat in A minor.</summary>
public static class NeonTide
{
    /// <summary>
    /// The bass sounds only on steps where the bass drum is silent, so the two alternate instead of
    /// masking each other.
    /// </summary>
    private static readonly Section Pulse = new(
        "Am F C G",
        BassDrum.Beats("x... x... x... x..."),
        Shaker.Beats("o.xo o.xo o.xo o.xo"),
        DrivingBass.Follows("..1. ..1. ..1. .18.", from: "F1"),
        Pluck.Follows("1.58 .5.3 1.58 .535", from: "F3"),
        Strings.Follows("x--- ---- ---- ----", from: "A3")
    );

    /// <summary>
    /// The flute melody is eight bars long but Pulse has only four chords, so Chords is replaced
    /// with the same four written twice. The "with" applies to the result of Pulse.With and leaves
    /// Pulse at four bars.
    /// </summary>
    private static readonly Section Verse = Pulse.With(
        Clap.Beats(".... x... .... x..."),
        Flute.Plays(
            """
            E5:6 D5 C5:4 A4:4 | C5:6 D5 C5:4 A4:4 | G4:4 C5:4 E5:3 G5:3 E5 | D5:12 .:4 |
            E5:6 D5 C5:4 A4:4 | C5:6 D5 F5:4 A5:4 | G5:6 E5 C5:4 E5:4 | D5:6 B4 G4:4 .:4
            """
        )
    ) with
    {
        Chords = "Am F C G Am F C G",
    };

    /// <summary>
    /// Esus lets the melody hold A5, which then settles on G#5, the third of E. The snare pattern
    /// is four bars long, so its fill falls in bars 4 and 8.
    /// </summary>
    private static readonly Section Chorus = new(
        "F G Am Em F G Esus E",
        BassDrum.Beats("x... x... x... x..."),
        Snare.Beats(".... x... .... x...  .... x... .... x...  .... x... .... x...  .... x... ..o. xoxx"),
        OpenHat.Beats("..x. ..x. ..x. ..x."),
        HiHat.Beats("oo.o oo.o oo.o oo.o"),
        Cymbal.Opens(),
        DrivingBass.Follows("1.8. 1.8. 1.8. 1858", from: "F1"),
        Keys.Follows("x-.x -.x- ..x- .x-.", from: "A3"),
        Strings.Follows("x--- ---- ---- ----", from: "E4"),
        Lead.Plays(
            """
            A5:3 G5:3 A5 C6:4 A5:4 | B5:3 A5:3 G5 D5:4 G5:4 | A5:3 B5:3 C6 E6:4 C6:4 | B5:10 . G5 E5 |
            A5:3 G5:3 A5 C6:4 F6:4 | D6:3 C6:3 B5 G5:4 D6:4 | B5:6 A5 B5:4 A5:4 | G#5:8 B5:4 .:4
            """
        )
    );

    private static readonly Section Lull = new(
        "Dm7 Am7 Fmaj7 E7",
        Strings.Follows("x--- ---- ---- ----", from: "A3"),
        Keys.Follows("x--- ---- o--- ----", from: "E3"),
        RoundBass.Follows("1--- ---- ---- ----", from: "F1"),
        Bell.Follows("8..5 ..3. 7..5 ..3.", from: "A4"),
        Shaker.Beats("..x. ..x. ..x. ..xo")
    );

    /// <summary>
    /// The second Verse gains the open hat of Chorus, so it is fuller than the first.
    /// </summary>
    public static readonly SoundClip Clip = new Tune(
        "Neon Tide",
        118,
        Pulse,
        Verse,
        Chorus,
        Lull,
        Verse.With(OpenHat.Beats("..x. ..x. ..x. ..x.")),
        Chorus
    ).ToClip();
}
