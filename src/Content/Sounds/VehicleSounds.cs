/*
 * Builds the vehicle clips: loops for what keeps running, such as engines, rotor and siren, and
 * one-off sounds for knocks, doors and gears. Engine and Horn are recipes that turn a few numbers
 * into a clip, while the other clips list their layers directly. The loops use rates that complete
 * whole cycles within the loop length, so the end joins the start. Keep to that when changing one.
 */
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Ingredients;
using static Brightport.Engine.Audio.Synth;

namespace Brightport.Content.Sounds;

/// <summary>Engines, tyres and bodywork. An engine at pitch 1 is cruising; it idles at about 0.4 and screams at 2.</summary>
public static class VehicleSounds
{
    public static readonly SoundClip CarEngine = Engine(firing: 112, brightness: 950, roughness: 0.35);
    public static readonly SoundClip SportsEngine = Engine(firing: 160, brightness: 1900, roughness: 0.45);
    public static readonly SoundClip TruckEngine = Engine(firing: 76, brightness: 700, roughness: 0.65);
    public static readonly SoundClip MotorcycleEngine = Engine(firing: 92, brightness: 2300, roughness: 0.85);

    /// <summary>
    /// Over a length of 2, even the slowest rate here, the vibrato at 1.5, completes 3 whole
    /// cycles.
    /// </summary>
    public static readonly SoundClip TankEngine = SoundLoop(
        2,
        [
            Saw(66).LowPass(560, 2).Tremolo(11, 0.5).Drive(3),
            Noise.LowPass(260).Tremolo(22, 0.6).Gain(0.7),
            Noise.BandPass(1500, 7).Tremolo(9, 1, 8).Gain(0.35),
            Sine(930).Vibrato(1.5, 0.01).Gain(0.03),
        ],
        peak: 0.6
    );

    /// <summary>
    /// The layers are tied to the blade beat of 13: the sine is 5 times that and the upper flutter
    /// 4 times. Change them together or the layers drift apart.
    /// </summary>
    public static readonly SoundClip Rotor = SoundLoop(
        2,
        [
            Noise.LowPass(750).Tremolo(13, 0.92, 5),
            Sine(65).Tremolo(13, 0.9, 2).Gain(0.6),
            Noise.BandPass(2600).Tremolo(52, 0.5).Gain(0.12),
            Saw(1480).LowPass(3500).Vibrato(1, 0.004).Gain(0.025),
        ],
        peak: 0.7
    );

    public static readonly SoundClip BicycleChain = SoundLoop(
        1,
        [Noise.BandPass(4200, 5).Tremolo(22, 1, 24), Noise.LowPass(420).Tremolo(2, 0.3).Gain(0.35)],
        peak: 0.2
    );

    public static readonly SoundClip GearShift = Sound(
        [
            Thump(150, 0.09),
            Tick(1300, 0.04).Gain(0.5),
            Noise.BandPass(4200, 2).Sweep(2400, 0.2).At(0.03).Rise(0.02).Fade(0.22).Gain(0.3),
        ],
        peak: 0.3
    );

    /// <summary>
    /// The uneven wobble rates keep the squeal from sounding regular, yet all fit a length of 2:
    /// 3.5 gives 7 cycles, 8.5 gives 17 and 2.5 gives 5.
    /// </summary>
    public static readonly SoundClip Skid = SoundLoop(
        2,
        [
            Triangle(960).Vibrato(13, 0.025).Tremolo(3.5, 0.3).Gain(0.55),
            Triangle(1310).Vibrato(8.5, 0.03).Tremolo(5, 0.5).Gain(0.35),
            Noise.BandPass(1150, 12).Vibrato(2.5, 0.08),
            Noise.BandPass(2400, 2).Gain(0.25),
            Noise.LowPass(350).Gain(0.35),
        ],
        peak: 0.45
    );

    /// <summary>
    /// SoundRigs turns each of these into its own Klaxon entry, so adding a horn here is enough to
    /// bring it into the game.
    /// </summary>
    public static readonly SoundClip[] Horns =
    [
        Horn(415, 0.42, toots: 1),
        Horn(490, 0.12, toots: 2),
        Horn(250, 0.6, toots: 1),
    ];

    /// <summary>
    /// One slow sweep fills the loop of 3 exactly. The divisor must be written 3.0, as 1 / 3 in
    /// whole numbers is 0.
    /// </summary>
    public static readonly SoundClip Siren = SoundLoop(
        3,
        [Square(960).Vibrato(1 / 3.0, 0.33).BandPass(1300, 1.2), Triangle(480).Vibrato(1 / 3.0, 0.33).Gain(0.25)],
        peak: 0.45,
        Room.Street
    );

    public static readonly SoundClip DoorOpen = Sound(
        [
            Tick(2400),
            Clang(700, 0.08).At(0.04).Gain(0.5),
            Thump(190, 0.08).At(0.04).Gain(0.6),
            Whoosh(500, 900, 0.25).At(0.06).Gain(0.2),
        ],
        peak: 0.4
    );

    public static readonly SoundClip DoorShut = Sound(
        [Thump(120, 0.2).Drive(2), Noise.LowPass(800).Fade(0.12).Gain(0.8), Tick(2700).At(0.025).Gain(0.45)],
        peak: 0.6
    );

    public static readonly SoundClip Bump = Sound(
        [Thump(130, 0.2).Drive(2), Clang(210, 0.22).Gain(0.4), Noise.BandPass(750).Fade(0.14).Gain(0.7)],
        peak: 0.6
    );

    public static readonly SoundClip Collision = Sound(
        [
            Thump(120, 0.3).Drive(3),
            Clang(260, 0.4).Gain(0.5),
            Clang(610, 0.3).At(0.03).Gain(0.35),
            Crackle(900).BandPass(1500, 2).Fade(0.4).Drive(30).Gain(0.7),
            Blast(3000, 500, 0.25).Gain(0.6),
        ],
        peak: 0.8,
        Room.Close
    );

    /// <summary>
    /// The clangs strike at 0, 0.11 and 0.22, with glass starting at 0.06 and 0.1 between them. The
    /// peak is left out, so the room has to be passed by name.
    /// </summary>
    public static readonly SoundClip Crash = Sound(
        [
            Thump(100, 0.5).Drive(4),
            Blast(5000, 350, 0.6),
            .. Clang(175, 0.5).Gain(0.5).Repeat(3, 0.11, 0.6),
            Crackle(600).BandPass(1200, 3).Fade(0.7).Drive(30).Gain(0.6),
            Shards(4300, 1.2).At(0.06).Gain(0.4),
            Shards(6700, 1).At(0.1).Gain(0.3),
        ],
        room: Room.Street
    );

    public static readonly SoundClip RunOver = Sound(
        [
            Thump(140, 0.22).Drive(3),
            Noise.LowPass(1100).Fade(0.15).Gain(0.8),
            Clang(150, 0.25).At(0.02).Gain(0.3),
            Thump(170, 0.14).At(0.14).Gain(0.5),
            Tick(700, 0.08).At(0.14).Gain(0.4),
        ],
        peak: 0.8
    );

    public static readonly SoundClip PanelKick = Sound(
        [
            Thump(135, 0.3).Drive(3),
            Clang(142, 0.75).Vibrato(11, 0.03).Gain(0.7),
            Clang(455, 0.4).Gain(0.35),
            Tick(2000, 0.05).Gain(0.7),
        ],
        room: Room.Close
    );

    /// <summary>
    /// All layers scale with firing: at 112 the flutter is 28, the low square 56 and the upper saw
    /// 168. Firing should be an even whole number, as the flutter makes firing / 2 cycles in the
    /// loop, and 75 would end on half a cycle. Roughness deepens the flutter and also raises the
    /// noise, from 0.34 at 0.35 to 0.54 at 0.85.
    /// </summary>
    private static SoundClip Engine(double firing, double brightness, double roughness) =>
        SoundLoop(
            2,
            [
                Saw(firing).LowPass(brightness, 1.5).Tremolo(firing / 4, roughness).Vibrato(3.5, 0.008).Drive(2),
                Square(firing / 2).LowPass(brightness / 3).Gain(0.25),
                Saw(firing * 1.5).BandPass(brightness * 0.7, 2).Vibrato(5.5, 0.006).Gain(0.45),
                Noise.BandPass(brightness * 1.2).Tremolo(firing, 0.9, 3).Gain(0.2 + roughness * 0.4),
            ],
            peak: 0.4
        );

    /// <summary>
    /// Sounds two reeds together, the second at 1.25 times the pitch, a major third: 415 is joined
    /// by 518.75.
    /// </summary>
    private static SoundClip Horn(double hertz, double seconds, int toots)
    {
        // Both reeds share a filter set from the base pitch, not from their own, so they sound
        // like one horn.
        Tone Reed(double ratio) =>
            Saw(hertz * ratio).BandPass(hertz * 4, 1.2).Rise(0.012).Hold(seconds).Fade(0.08).Drive(4);
        // A toot lasts 0.012 + seconds + 0.08, just under the spacing of seconds + 0.1. For 0.12
        // the second starts at 0.22, after the first ends at 0.212; a longer rise or fade would
        // make them overlap.
        return Sound(
            [.. Reed(1).Repeat(toots, seconds + 0.1), .. Reed(1.25).Repeat(toots, seconds + 0.1)],
            peak: 0.6,
            Room.Street
        );
    }
}
