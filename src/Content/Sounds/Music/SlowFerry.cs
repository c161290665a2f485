/*
 * Composes a 24-bar tune from one eight-bar backing. Theme puts a marimba melody over Groove, Lift
 * puts strings and a flute there, and the tune ends on Groove alone. An edit to Groove therefore
 * changes all three, and it must stay declared first.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Instruments;

namespace Brightport.Content.Sounds;

/// <summary>A lazy, swung groove in D minor.</summary>
public static class SlowFerry
{
    private static readonly Section Groove = new(
        "Dm7 Gm7 Bbmaj7 A7 Dm7 Gm7 Em7b5 A7",
        BassDrum.Beats("x... ...o ..x. ...."),
        Clap.Beats(".... x... .... x..."),
        HiHat.Beats("x.oo x.o. x.oo x.o."),
        RoundBass.Follows("1--- ...1 ..5- 7-8.", from: "A1"),
        Keys.Follows("x--- --o- ---. .o--", from: "F3")
    );

    /// <summary>
    /// The C#5 in bars 4 and 8 is the third of A7, and bar 7 runs up E, G and Bb from Em7b5.
    /// </summary>
    private static readonly Section Theme = Groove.With(
        Marimba.Plays(
            """
            .:2 A4 C5 D5 F5:3 E5:3 D5 | D5:6 Bb4 G4:4 .:4 | .:2 F5 A5 F5 D5:3 F5:3 A5 | G5:6 E5 C#5:4 .:4 |
            .:2 D5 F5 A5 C6:3 A5:3 F5 | Bb5:6 G5 D5:4 F5:4 | E5:3 G5:3 Bb5:6 G5:4 | A5:4 G5 E5 C#5:4 A4:4
            """
        )
    );

    private static readonly Section Lift = Groove.With(
        Strings.Follows("x--- ---- ---- ----", from: "C4"),
        Flute.Plays(
            """
            A5:10 F5 G5 A5 | Bb5:8 D6:8 | A5:10 F5 D5 F5 | E5:12 .:4 |
            F5:6 A5:6 D6:4 | D6:6 C6 Bb5:8 | G5:6 Bb5:6 G5:4 | E5:4 C#5:4 A4:8
            """
        )
    );

    public static readonly SoundClip Clip = new Tune("Slow Ferry", 92, Theme, Lift, Groove) { Swing = 0.28 }.ToClip();
}
