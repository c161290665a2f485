/*
 * Composes a 40-bar tune from three eight-bar sections. Spark is Charge with a cymbal, stabs and a
 * lead on top, so any edit to Charge is heard in Spark too. Charge must therefore be declared
 * first, as static fields initialise in text order.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Instruments;

namespace Brightport.Content.Sounds;

/// <summary>Fast, broken beats in F minor.</summary>
public static class LiveWire
{
    private static readonly Section Charge = new(
        "Fm Fm Db Eb Fm Fm Db C",
        BassDrum.Beats("x... .... ..x. ....  x... ..o. ..x. ...."),
        Snare.Beats(".... x..o .o.. x...  .... x..o .... x.o."),
        HiHat.Beats("x.x. x.xo x.x. xox."),
        DrivingBass.Follows("1--1 --1- ..8. 1-5-", from: "F1"),
        Pluck.Follows("1585 3585 1585 8535", from: "F4")
    );

    /// <summary>
    /// The last bar spells out the C chord, with E natural where the bars before use Eb.
    /// </summary>
    private static readonly Section Spark = Charge.With(
        Cymbal.Opens(),
        Stab.Follows("x..x ..x. .... x...", from: "C4"),
        Lead.Plays(
            """
            F5:3 F5:3 Ab5 C6:4 Ab5:4 | G5:3 Ab5:3 F5:10 | F5:3 F5:3 Ab5 Db6:4 C6:4 | Bb5:3 G5:3 Eb5:10 |
            F5:3 Ab5:3 C6 F6:4 Eb6:4 | C6:3 Ab5:3 F5:10 | Db6:3 C6:3 Ab5 F5:4 Ab5:4 | G5:6 E5:6 C5:4
            """
        )
    );

    /// <summary>
    /// Drops the drums and holds one bass note a bar. Csus to C then leads back to the Fm of Spark.
    /// </summary>
    private static readonly Section Lull = new(
        "Db Eb Fm Ab Db Eb Csus C",
        Shaker.Beats("x.oo x.oo x.oo x.oo"),
        RoundBass.Follows("1--- ---- ---- ----", from: "F1"),
        Strings.Follows("x--- ---- ---- ----", from: "C4"),
        Bell.Follows("8..5 ..3. 1..5 ..8.", from: "C5")
    );

    public static readonly SoundClip Clip = new Tune("Live Wire", 168, Charge, Spark, Lull, Spark, Spark).ToClip();
}
